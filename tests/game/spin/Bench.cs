using Spindrift.Core;
using Spindrift.Server.Rules;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Spin;

/// <summary>A game with a player and sound but no pages, on which to try one of the wheel page's companions by itself.</summary>
internal static class Bench
{
    public static GameDriver Open(Action<SavedGame>? player = null)
    {
        var game = GameDriver.Connected();
        AudioManager.Ensure();
        game.ChangePlayer(player ?? (_ => { }));
        return game;
    }

    /// <summary>Changes the player on the server and lets the client learn of it.</summary>
    public static void ChangePlayer(this GameDriver game, Action<SavedGame> change)
    {
        game.Server.Edit(change);
        game.Await(PlayerState.Instance.UpdateFromServerAsync());
    }

    public static void HideAndShow(this Node node)
    {
        node.Active = false;
        node.Active = true;
    }
}
