/*
 * Checks the shield effect through a whole play: its drawing by skeleton or icon, its position,
 * its length and its reports. A play starts with PlayShieldProtectionAnimation, lasts about two
 * seconds of the driver's clock, hides the effect and then reports through the callback and the
 * OnAnimationComplete event. One effect serves several plays, so the tests also cut a play short
 * and start another on the same node.
 */
using Spindrift.Content.Raid;
using Spindrift.Raid;

namespace Spindrift.Tests.Game.Raid;

public class ShieldProtectionTests
{
    private static readonly Vector2 Place = new(540, 1100);

    [Theory]
    [InlineData("shield_protection", 0)]
    [InlineData("bandit", 2)]
    [InlineData("missing", 2)]
    public void A_play_shows_the_skeleton_or_else_the_icon_and_reports_once(string skeleton, int complaints)
    {
        using var game = GameDriver.AtTheWheel();
        var effect = game.Show<ShieldProtectionAnimation>(ShieldProtection.Build());
        effect.shieldSkeletalAnimation!.Skeleton = Resources.LoadSkeleton("Skeletons/Raid/" + skeleton);
        List<string> reports = [];
        effect.OnAnimationComplete += () => reports.Add("event");
        game.Step();
        Assert.False(effect.Node.IsShown);

        effect.PlayShieldProtectionAnimation(Place, () => reports.Add($"callback, shown: {effect.Node.IsShown}"));
        // Counted before the second play, so nothing that the refused one might log gets into the
        // number.
        Assert.Equal(complaints, game.Log.Complaints.Count);
        // A play asked for during another is refused: its callback stays silent and the effect
        // keeps to Place.
        effect.PlayShieldProtectionAnimation(Vector2.One, () => reports.Add("refused"));
        game.Run(0.6f);
        bool skeletal = complaints == 0;
        game.Screenshot(skeletal ? "shield-protection" : "shield-protection-fallback");

        // With a usable skeleton the effect's alpha group stays at 0; otherwise the skeleton is
        // hidden and the group is at 1.
        Assert.Equal((skeletal, skeletal ? 0 : 1), (game.IsShown("ShieldSkeleton"), effect.Node.Get<AlphaGroup>()!.Alpha));
        Assert.Equal(Place, game.Find(skeletal ? "ShieldSkeleton" : "ShieldEffect").WorldPosition);
        // The 0.6 seconds already run and these 1.4 make a play of about 2 seconds in either form.
        Assert.Equal(1.4f, game.RunUntil(() => !effect.IsAnimating()), 0.06f);
        // The callback comes before the event and finds the node hidden already.
        Assert.Equal(["callback, shown: False", "event"], reports);
        Assert.False(game.IsShown("ShieldSkeleton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_play_that_is_stopped_or_hidden_reports_nothing_and_leaves_the_effect_ready(bool stopped)
    {
        using var game = GameDriver.Empty();
        var page = game.Show(ShieldProtection.Build());
        var effect = page.Find<ShieldProtectionAnimation>()!;
        int plays = 0;
        effect.PlayShieldProtectionAnimation(Place, () => plays++);
        game.Run(0.5f);

        if (stopped)
            effect.StopAnimation();
        else
            page.Active = false;
        page.Active = true;
        // Longer than a whole play, so a callback left over from the interrupted one would have
        // come by now.
        game.Run(3);
        Assert.Equal((0, false), (plays, game.IsShown("ShieldSkeleton")));

        effect.PlayShieldProtectionAnimation(Vector2.Zero, () => plays++);
        game.Run(2.1f);
        // A position of Vector2.Zero does not move the effect: it stays where the play before had
        // put it.
        Assert.Equal((1, Place), (plays, effect.Node.WorldPosition));
    }

    [Fact]
    public void A_bare_effect_draws_its_own_shield()
    {
        using var game = GameDriver.Empty();
        var effect = game.Show<ShieldProtectionAnimation>(new Node("Bare").With(new ShieldProtectionAnimation()));

        var picture = Assert.IsType<PixelSprite>(effect.Node.Child("ShieldIcon")!.Get<Image>()!.Sprite);
        (int X, int Y)[] probes = [(64, 64), (64, 114), (64, 115), (64, 34), (30, 60)];
        // The probe's y is turned over before indexing into rows of 128, so (64, 64) reads index
        // 63 * 128 + 64 = 8128; the shift keeps the top byte of the pixel.
        Assert.Equal([255u, 43u, 0u, 128u, 0u], probes.Select(at => picture.Pixels[(127 - at.Y) * 128 + at.X] >> 24));
    }
}
