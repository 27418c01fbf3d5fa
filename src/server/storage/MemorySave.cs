using Spindrift.Server.Rules;

namespace Spindrift.Server.Storage;

/// <summary>A new game that lasts as long as this object.</summary>
public sealed class MemorySave : ISave
{
    private SavedGame _game = new();

    public T Transact<T>(Func<SavedGame, T> change)
    {
        var draft = _game.Copy();
        var result = change(draft);
        _game = draft;
        return result;
    }
}
