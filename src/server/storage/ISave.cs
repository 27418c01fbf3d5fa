using Spindrift.Server.Rules;

namespace Spindrift.Server.Storage;

/// <summary>Where the game is kept. A save is used by one thread at a time.</summary>
public interface ISave
{
    /// <summary>Hands the game to <paramref name="change"/> and keeps what it made of it, unless it throws.</summary>
    T Transact<T>(Func<SavedGame, T> change);
}
