using Spindrift.Net;

namespace Spindrift.Tests.Game.Net;

/// <summary>A game with nothing in it but an initialised server client.</summary>
public abstract class ClientTest : IDisposable
{
    private GameDriver? _game;

    // Started on first use. Made in a constructor, it would have the test runner wait for work that only a frame can finish.
    protected GameDriver Game => _game ?? Start();

    protected GameAPI Api => InGame(() => GameAPI.Instance);

    public virtual void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs when the game has started.</summary>
    protected virtual void Arrange() { }

    /// <summary>Reaches for something that needs a running game.</summary>
    protected T InGame<T>(Func<T> get)
    {
        _ = Game;
        return get();
    }

    protected int HostCalls(string method) => Game.Host.Calls.Count(call => call == method);

    private GameDriver Start()
    {
        _game = GameDriver.Connected();
        Arrange();
        return _game;
    }
}
