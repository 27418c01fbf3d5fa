/*
 * Lays out the map on which the camel travels from the home island to the next one. Each island is
 * a Spot, and Build turns the spots into icons through Open and Locked, and into the boardwalks
 * that join them. The goal exists twice in the same place: once locked, and once as a hidden
 * "reached" icon with rays and twinkles. The boardwalks come first in the page so that the islands
 * cover their ends, and the camel walks above both. The controller is handed the camel alone.
 */
using Spindrift.Island;

namespace Spindrift.Content.Island;

/// <summary>Five islands that zigzag towards the horizon, joined by boardwalks.</summary>
public static class MigrationMap
{
    private const string HiddenIsland = "UI/Island/hidden_island";
    private const float StepSeconds = 0.6f;

    // The middle of each island's ground, and the width of its picture.
    private static readonly Spot Home = new(235, 330, 440);
    private static readonly Spot Goal = new(845, 620, 440);
    private static readonly Spot[] Beyond = [new(280, 920, 330), new(790, 1150, 280), new(350, 1335, 230)];

    /// <summary>From the middle of an island to the end of its boardwalk, where the camel sets out or arrives.</summary>
    private static readonly Vector2 Landing = new(150, 30);

    public static Node Build()
    {
        var home = Open("landIconActive", Home, Landing);
        // The minus sign puts this pivot on the near side of the goal. The walk thus leads from
        // (235 + 150, 330 + 30) = (385, 360) to (845 - 150, 620 - 30) = (695, 590), which are also
        // the ends of line1 before its overlap.
        var goal = Locked("landIconLock2", Goal, -Landing);
        var reached = Open("nextIslandIconActive", Goal, Vector2.Zero);
        // Index 0 moves the rays behind the island's picture, which Icon has already added. The
        // twinkles keep their place at the end, in front.
        reached.Add(Kit.Rays(760, Palette.Cream.WithAlpha(0.8f)).At(0, 110).Node).SiblingIndex = 0;
        reached.Add(Kit.Twinkles(440, 400, perSecond: 24).At(0, 130).Node);
        var camel = Camel();

        return Kit.Page(
                "IslandMoveNextUI",
                Kit.Backdrop("UI/Island/sea_chart"),
                Boardwalk("line4", Beyond[1], Beyond[2]),
                Boardwalk("line3", Beyond[0], Beyond[1]),
                Boardwalk("line2", Goal, Beyond[0]),
                Boardwalk("line1", Home, Goal),
                Locked("landIconLock5", Beyond[2]),
                Locked("landIconLock4", Beyond[1]),
                Locked("landIconLock3", Beyond[0]),
                goal,
                reached.Hidden(),
                home,
                camel,
                Kit.Ribbon("向新岛屿出发！", 720).Ribbon.OnScreen(540, 1740))
            .With(new IslandLevelSelectionController { camelObject = camel });
    }

    private static Node Open(string name, Spot spot, Vector2 pivot) => Icon(name, "unlockName", Palette.Gold, spot, pivot);

    private static Node Locked(string name, Spot spot, Vector2 pivot = default) =>
        Icon(name, "lockName", Color.White, spot, pivot)
            .With(Kit.Picture("Lock", "UI/Island/padlock", spot.Width * 0.26f).At(-pivot.X, spot.Width * 0.14f - pivot.Y));

    /// <param name="pivot">The camel walks from pivot to pivot.</param>
    private static Node Icon(string name, string labelName, Color labelColor, Spot spot, Vector2 pivot)
    {
        // Text shrinks with distance but stops at 34: a width of 440 gives 52.8, while 230 would
        // give 27.6 and so gets 34.
        var style = TextStyle.OnArt(Math.Max(34, spot.Width * 0.12f), labelColor);
        // The group stands at spot plus pivot and its children are shifted back by the pivot, so
        // the island stays on its spot whatever the pivot is. A new child needs the same shift, as
        // the padlock has.
        return Kit.Group(
                name,
                Kit.Picture("IslandImage", HiddenIsland, spot.Width).Pivoted(0.5f, 0.3f).At(-pivot.X, -pivot.Y),
                Kit.Text(labelName, "", style, 440).At(-pivot.X, -spot.Width * 0.33f - pivot.Y))
            .OnScreen(spot.X + pivot.X, spot.Y + pivot.Y);
    }

    private static Image Boardwalk(string name, Spot near, Spot far)
    {
        // The side is 1 when the path leads right and -1 when it leads left, which mirrors the
        // landing. From the goal (845) to the first island beyond (280) it is -1, so the boardwalk
        // starts at 845 - 150 = 695. Landings also shrink with the island: a width of 330 gives
        // 0.75 of the offset.
        var side = new Vector2(Math.Sign(far.X - near.X), 1);
        var from = near.Middle + Landing * side * near.Width / Home.Width;
        var to = far.Middle - Landing * side * far.Width / Home.Width;
        var (span, middle) = (to - from, (from + to) / 2);
        // The extra 100 tucks the ends under the islands. Atan, unlike Atan2, stays within 90
        // degrees either way, so a boardwalk that leads left is tilted and not turned upside down.
        // Home to goal spans (310, 230): about 386 + 100 long and turned by some 37 degrees.
        return Kit.Panel(name, "UI/Island/boardwalk", span.Length() + 100, (near.Width + far.Width) / 8)
            .Pivoted(0.5f, 0.6f)
            .Turned(float.RadiansToDegrees(MathF.Atan(span.Y / span.X)))
            .OnScreen(middle.X, middle.Y);
    }

    /// <summary>Its pivot lies between its feet.</summary>
    private static Node Camel()
    {
        var farSide = new Color(0.8f, 0.75f, 0.75f);
        var body = Kit.Picture("Body", "Images/camel").At(30, 170);
        // Drawn from back to front: the two darker far legs, the near legs, then the body over
        // their tops. Legs with equal phase swing together, one far and one near. The body bobs at
        // half the period, so it dips once for each half of the stride.
        var figure = Kit.Group(
            "Figure",
            Leg(-34, phase: 0.5f).Tinted(farSide),
            Leg(62, phase: 0).Tinted(farSide),
            Leg(-58, phase: 0),
            Leg(38, phase: 0.5f),
            body.Also(new Sway { Period = StepSeconds / 2, Travel = new Vector2(0, 3), Degrees = 1 }));
        return Kit.Group("CamelObject", figure.Scaled(0.8f).Turned(12)).OnScreen(0, 0).Hidden();
    }

    /// <summary>
    /// The pivot is near the top of the picture, so the leg swings from the hip.
    /// </summary>
    private static Image Leg(float x, float phase) => Kit.Picture("Leg", "UI/Island/camel_leg")
        .Pivoted(0.43f, 0.85f).At(x, 88).Also(new Sway { Period = StepSeconds, Phase = phase, Degrees = 22 });

    private readonly record struct Spot(float X, float Y, float Width)
    {
        public Vector2 Middle => new(X, Y);
    }
}
