/*
 * Stacks the beach scenery from the backdrop forward, so the order of the entries decides what
 * covers what. Prop loads each picture, and Sway components supply the motion without a
 * controller. Cloud and Gull take a phase, and the clouds a period as well, so that two copies of
 * one picture don't move in step.
 */
namespace Spindrift.Content.Spin;

/// <summary>The beach that the wheel stands on, from the farthest thing to the nearest, all of it gently in motion.</summary>
internal static class Seascape
{
    public static Node Build() => Kit.Page(
        "Seascape",
        Kit.Backdrop("UI/Wheel/seascape"),
        Cloud(width: 230, period: 46, phase: 0.6f).OnScreen(330, 1560),
        Cloud(width: 340, period: 34, phase: 0).OnScreen(850, 1540),
        Gull(width: 70, phase: 0).OnScreen(370, 1478),
        Gull(width: 52, phase: 0.15f).OnScreen(730, 1452),
        Prop("sailboat", 104).OnScreen(1014, 1246).Also(new Sway { Period = 3.4f, Degrees = 4, Travel = new Vector2(3, 4) }),
        Prop("surf").OnScreen(540, 672).Also(new Sway { Period = 5, Travel = new Vector2(14, 16) }),
        Prop("rocks", 170).OnScreen(1010, 716),
        Palm().OnScreen(34, 440),
        Prop("shrub", 330).OnScreen(56, 500));

    private static Image Prop(string name, float? width = null) => Kit.Picture(name, "UI/Wheel/" + name, width);

    private static Image Cloud(float width, float period, float phase) =>
        Prop("cloud", width).Also(new Sway { Period = period, Phase = phase, Travel = new Vector2(90, 0) });

    /// <summary>
    /// Two motions are nested: the outer group drifts with a period of 17 while the bird inside
    /// bobs and tilts ten times as fast.
    /// </summary>
    private static Node Gull(float width, float phase) => Kit.Group(
            "Flight",
            Prop("gull", width).Also(new Sway { Period = 1.7f, Phase = phase, Degrees = 9, Travel = new Vector2(0, 7) }))
        .With(new Sway { Period = 17, Phase = phase, Travel = new Vector2(70, 14) });

    /// <summary>
    /// The trunk is placed by its foot and stands still; only the crown, its child, sways.
    /// </summary>
    private static Image Palm() => Prop("palm_trunk")
        .Pivoted(0.5f, 0)
        .With(Prop("palm_crown", 420).At(24, 490).Also(new Sway { Period = 4.2f, Degrees = 3.5f }).Node);
}
