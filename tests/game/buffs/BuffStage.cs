using Spindrift.Buffs;
using Spindrift.Content.Buffs;
using Spindrift.Core;

namespace Spindrift.Tests.Game.Buffs;

/// <summary>What the tests of this area share.</summary>
internal static class BuffStage
{
    /// <summary>Shows a bar of its own, lets it start and hands it the buffs.</summary>
    public static BuffDisplayManager ShowBar(this GameDriver game, params (string? Type, float Seconds)[] buffs)
    {
        var bar = game.Show<BuffDisplayManager>(BuffBar.Build());
        game.Step();
        bar.UpdateBuffs([.. buffs.Select(buff => new Buff { buffType = buff.Type, remainingTime = buff.Seconds })]);
        return bar;
    }

    public static List<string?> Times(this BuffDisplayManager bar) =>
        [.. bar.Node.FindAll<Label>(includeHidden: true).Select(label => label.Text)];

    public static int StatusRequests(this GameDriver game) => game.Network.RequestsTo("/me/status").Count;
}
