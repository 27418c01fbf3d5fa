/*
 * The constructor plays several off-screen games up to the moments a window test must recognise
 * and cuts a patch out of the rendered picture each time. A Sight keeps the patch's pixel
 * rectangle and colours, and IsOn later cuts the same rectangle from a display's capture and
 * compares the two. A Sight renders when it is constructed, so each one has to be created while
 * its game shows the named state; the order of taps and runs is therefore part of the result. The
 * Vector2 properties hold only positions, taken from the same games.
 */
using SkiaSharp;
using Spindrift.Buffs;
using Spindrift.Server.Rules;
using Spindrift.Tests.Game.Island;
using Spindrift.Tests.Game.Raid;

namespace Spindrift.Tests.Desktop;

/// <summary>
/// Patches of the screen by which a test knows what the real window shows. The driver draws them,
/// so a match also proves that the window's renderer draws the same picture as the off-screen one.
/// </summary>
public sealed class Sights
{
    public Sights()
    {
        using (var game = GameDriver.Launch())
        {
            Splash = new Sight("the splash with its caption", game, game.Find("Caption"));
            game.Run(4);
            CheckinClose = new Sight("the check-in", game, game.Find("CheckinCloseButton"));
        }

        // Attack is granted along with gold so that the gold icon stands second; the next game
        // grants gold alone, which puts the same icon first.
        using (var behind = WithBuffs(BuffKind.DoubleAttack, BuffKind.DoubleGold))
            GoldBuffSecond = new Sight("the gold buff in the second place", behind, GoldIcon());

        using (var buffed = WithBuffs(BuffKind.DoubleGold))
        {
            GoldBuffFirst = new Sight("the gold buff in the first place", buffed, GoldIcon());
            buffed.Tap(GoldIcon());
            buffed.Run(1);
            BuffPopup = new Sight("the gold buff's pop-up", buffed, buffed.Find("BuffPopContainer/contentTitleImage"));
            buffed.Run(2);
            buffed.Tap("BoxButton");
            buffed.Run(1);
            BoxPopup = new Sight("the box pop-up", buffed, buffed.Find("BoxPopContainer/Title"));
        }

        using var playing = GameDriver.AtTheWheel();
        SpinButton = new Sight("the spin button at rest", playing, playing.Find("SpinButton"));
        // The outcome is fixed before the tap, so the panel or page that follows is known in
        // advance.
        playing.Server.Next.Spin(Prize.Gold);
        playing.Tap("SpinButton");
        playing.Run(2.5f);
        // Its lower edge, which is the same for every prize.
        Reward = new Sight("the reward panel", playing, playing.Find("RewardPanel"), top: -0.25f, bottom: -0.4f);
        playing.Run(4);
        playing.Server.Next.Spin(Prize.Steal);
        playing.Tap("SpinButton");
        playing.Run(6);
        StealCard = new Sight("the steal page", playing, playing.Find("Card1"));
        playing.ResetFromHost();
        playing.Run(1);
        playing.Tap("BuildButton");
        playing.Run(3);
        PageClose = new Sight("a page's close button", playing, playing.Find("IslandUI/CloseButton"));
        playing.ResetFromHost();
        playing.Run(1);
        FoxTarget = FirstTarget(playing, Rival.Fox);
        OctopusTarget = FirstTarget(playing, Rival.Octopus);

        using var treasure = IslandSteps.AtTheTreasure(isClaimed: false);
        TreasureChest = GameDriver.MiddleOf(treasure.Find("TreasureChest"));
        treasure.Tap("TreasureChest");
        treasure.Run(3);
        NextIsland = GameDriver.MiddleOf(treasure.Find("NextIslandButton"));
        treasure.Tap("NextIslandButton");
        // The wait ends on a condition rather than after a set time, and two more seconds pass
        // before the picture is taken.
        treasure.RunUntil(() => treasure.IsShown(IslandSteps.Map));
        treasure.Run(2);
        Map = new Sight("the map to the next island", treasure, treasure.Find(IslandSteps.Map + "/Ribbon"));
    }

    public Sight Splash { get; }
    public Sight CheckinClose { get; }
    public Sight SpinButton { get; }
    public Sight Reward { get; }
    public Sight StealCard { get; }
    public Sight PageClose { get; }
    public Sight Map { get; }
    public Sight GoldBuffSecond { get; }
    public Sight GoldBuffFirst { get; }
    public Sight BuffPopup { get; }
    public Sight BoxPopup { get; }

    /// <summary>Where a building open to attack stands on the rival's island.</summary>
    public Vector2 FoxTarget { get; }
    public Vector2 OctopusTarget { get; }

    public Vector2 TreasureChest { get; }
    public Vector2 NextIsland { get; }

    /// <summary>
    /// The reset and the second's run at the end bring the game back from the visit, so calls can
    /// follow one another on the same driver.
    /// </summary>
    private static Vector2 FirstTarget(GameDriver game, Rival rival)
    {
        game.Visit(rival);
        var target = GameDriver.MiddleOf(game.Targets()[0]);
        game.ResetFromHost();
        game.Run(1);
        return target;
    }

    private static GameDriver WithBuffs(params BuffKind[] kinds) => GameDriver.AtTheWheel(game => game.Server.Play(rules =>
    {
        foreach (var kind in kinds)
            rules.GrantBuff(kind);
    }));

    /// <summary>
    /// Searches the current Scene, not a given driver, so it must be called while the intended game
    /// is up and its bar holds a gold buff.
    /// </summary>
    private static Node GoldIcon() => Scene.Find<BuffDisplayManager>()!.GetBuffIconObject("DOUBLE_GOLD")!;
}

public sealed class Sight
{
    /// <summary>
    /// Limit for the mean difference per pixel, on the 0 to 255 scale of a channel. If one pixel in
    /// twenty is off by 100 and the rest agree, the mean is 5 and the patch still matches.
    /// </summary>
    private const double ToleratedDifference = 10;

    private readonly string _name;
    private readonly SKRectI _area;
    private readonly SKColor[] _pixels;

    /// <param name="top">The patch's upper edge, in heights of the node from its middle.</param>
    public Sight(string name, GameDriver game, Node node, float top = 0.3f, float bottom = -0.3f)
    {
        const float HalfWidth = 0.3f, PixelsPerUnit = (float)VirtualDisplay.Width / Screen.Width;
        (_name, Middle) = (name, GameDriver.MiddleOf(node));
        // Scene heights grow upwards and picture rows downwards, hence the flip of Y before
        // scaling to pixels. A node of 100 by 200 pixels centred on (500, 800) gives, with the
        // default edges, columns 470 to 530 and rows 740 to 860.
        var (center, size) = (new Vector2(Middle.X, Screen.Height - Middle.Y) * PixelsPerUnit, node.Size * PixelsPerUnit);
        _area = SKRectI.Round(new SKRect(
            center.X - HalfWidth * size.X, center.Y - top * size.Y, center.X + HalfWidth * size.X, center.Y - bottom * size.Y));
        using var picture = game.Render();
        _pixels = Cut(picture);
    }

    public Vector2 Middle { get; }

    public bool IsOn(VirtualDisplay display)
    {
        using var picture = display.Capture();
        return Cut(picture).Zip(_pixels, Difference).Average() < ToleratedDifference;
    }

    public override string ToString() => _name;

    /// <summary>
    /// The largest of the three channel differences: (200, 100, 50) against (190, 130, 50) gives
    /// 30. Alpha is not compared.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private SKColor[] Cut(SKBitmap picture)
    {
        using var patch = new SKBitmap();
        picture.ExtractSubset(patch, _area);
        // Pixels returns an array of its own, so the colours outlive both bitmaps.
        return patch.Pixels;
    }
}
