using Spindrift.Raid;
using Spindrift.Server.Rules;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Raid;

/// <summary>The steps that the stories about the attack pages share.</summary>
internal static class Attacking
{
    public static bool CurtainIsOpen => !UIManager.Instance!.IsTransitionShowing();

    /// <summary>The rival who leads to the attack page, or the one who leads to the legacy page.</summary>
    public static Rival RivalOf(bool isV2) => isV2 ? Rival.Fox : Rival.Octopus;

    /// <summary>Goes to the rival's island with the right to attack it, but without a spin.</summary>
    public static AttackPage Visit(this GameDriver game, Rival rival)
    {
        game.Server.Edit(saved => saved.AttackOffer = new RaidOffer(rival.Id));
        UIManager.Instance!.ShowAttackLandUI(rival.Id, isV2: rival.IsV2);
        game.RunUntil(() => CurtainIsOpen);
        return Scene.Find<AttackPage>()!;
    }

    /// <summary>The buildings that wear a target mark, back to front.</summary>
    public static List<Node> Targets(this GameDriver game) =>
        [.. game.Find("Buildings").Subtree().Where(node => node.Name == AttackPage.TargetMarkName).Select(mark => mark.Parent!)];

    /// <returns>The seconds from the tap to the result.</returns>
    public static float Attack(this GameDriver game, Node building)
    {
        game.Tap(building);
        return game.RunUntil(() => !game.IsShown("Loading"));
    }

    public static void AnswerAttack(this GameDriver game, string outcome, long gold, int shields = 0) => game.Network.Answer(
        "/attack",
        $$$"""{"body":{"attackResult":"{{{outcome}}}","goldEarned":{{{gold}}},"defenderShieldsLeft":{{{shields}}}}}""");

    public static void AssertBackAtTheWheel(this GameDriver game)
    {
        game.RunUntil(() => Scene.Find<AttackPage>() is null && CurtainIsOpen, withinSeconds: 7);
        game.Run(2);
        Assert.Null(Scene.Find<AttackPage>());
        Assert.True(game.CanTouch("SpinButton"));
    }
}
