using Spindrift.Spin;
using Spindrift.Ui;

namespace Spindrift.Content.Spin;

/// <summary>What flies, bursts and glows over the wheel page.</summary>
public static class RewardEffects
{
    /// <summary>Where a buff comes out of its box: above the wheel, clear of the prize that the same spin has won.</summary>
    internal const float BoxY = 1570;

    // The skeletons are drawn for this place: prizes fly from here to their counters in the stats bar.
    private const float StageX = 540;
    private const float StageY = 830;

    /// <summary>
    /// A layer that spans the screen and takes no touches, to lie over the wheel and the bars.
    /// The auto-spin indicator is put into the spin button, behind its caption.
    /// </summary>
    public static SpinWheelAnimationManager Build(Button spinButton, Node hub, IReadOnlyList<Node> shieldPips, Node? buffBar)
    {
        var manager = new SpinWheelAnimationManager
        {
            coinAnimation = Skeleton("Coins", "coins").OnScreen(StageX, StageY),
            energyAnimation = Skeleton("Energy", "energy").OnScreen(StageX, StageY),
            shieldAnimation = Skeleton("Shield", "shield").OnScreen(StageX, StageY),
            boxAnimation = Skeleton("Chest", "chest").OnScreen(StageX, BoxY),
            wenhaoAnimation = Skeleton("QuestionMark", "question_mark").OnScreen(StageX, BoxY),
            lightAnimation = Skeleton("BuffLight", "buff_light"),
            autoSpinAnimation = AutoSpinIndicator(spinButton),
            goldCoinEffect = Kit.Particles("CoinFountain", CoinFountain()).OnScreen(StageX, StageY),
            energyEffect = Sparks("EnergySparks", Palette.Sky).OnScreen(StageX, StageY),
            shieldEffect = Sparks("ShieldSparks", Palette.PaleSky).OnScreen(StageX, StageY),
            buffEffect = Kit.Particles("BuffSparks", Kit.Sparkles(30, Palette.Violet, Color.White) with { Life = (0.3f, 0.5f) })
                .OnScreen(StageX, StageY),
            centerEnergyEffect = Sparks("GaugeSparks", Palette.Gold).OnScreen(StageX, WheelPage.WheelY),
            centerEnergyNode = hub,
            shieldNodes = shieldPips,
            buffContainer = buffBar,
            scaleCurve = Easing.OutCubic,
        };
        return Kit.Page(
                "RewardEffects",
                manager.boxAnimation, manager.wenhaoAnimation,
                manager.coinAnimation, manager.goldCoinEffect,
                manager.energyAnimation, manager.energyEffect,
                manager.shieldAnimation, manager.shieldEffect,
                manager.buffEffect, manager.centerEnergyEffect, manager.lightAnimation)
            .Add(manager);
    }

    private static SkeletonView Skeleton(string name, string file) => Kit.Skeleton(name, "Skeletons/Spin/" + file);

    private static SkeletonView AutoSpinIndicator(Button spinButton)
    {
        var indicator = Skeleton("AutoSpinIndicator", "auto_spin").Also(new SkeletalAnimationLoop()).Hidden();
        spinButton.Node.Add(indicator.Node).SiblingIndex = 0;
        return indicator;
    }

    private static ParticleStyle CoinFountain() => Kit.Coins(10) with
    {
        Sprites = [Kit.Sprite("Icons/Spin/gold_icon"), Kit.Sprite("Icons/Spin/gold_icon"), Kit.Sprite("Effects/sparkle")],
        PerSecond = 50,
        Seconds = 0.45f,
        Life = (1, 1.4f),
        Direction = (35, 145),
        Speed = (700, 1300),
        Width = (55, 85),
    };

    private static ParticleEffect Sparks(string name, Color color) =>
        Kit.Particles(name, Kit.Sparkles(22, color, Color.White) with { PerSecond = 22, Seconds = 0.7f, Speed = (600, 1400) });
}
