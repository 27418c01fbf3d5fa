/*
 * Tests layout and drawing by placing nodes on a 1080 by 1920 screen whose origin is at the bottom
 * left, then checking world positions or pixels. ColorAt renders the scene anew for each sample,
 * so changes made between samples are seen. The picture is half the screen's size with its rows
 * running from the top, so coordinates have to be halved and flipped.
 */
using SkiaSharp;
using Spindrift.Content.Common;

namespace Spindrift.Tests.Platform;

public sealed class DrawingTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Anchors_pivots_and_turns_place_a_node_on_the_screen()
    {
        var child = new Node("Child").Anchor(1, 0).At(-10, 20);
        var parent = _game.Show(new Node("Parent").Stretch(insetX: 40, insetY: 60).With(child));
        // The insets put the parent's bottom right corner at (1040, 60); adding (-10, 20) gives
        // this point.
        Assert.Equal(new Vector2(1030, 80), child.WorldPosition);

        parent.Angle = 90;
        // From the screen's centre the child lies at (490, -880). A quarter turn counterclockwise
        // maps (x, y) to (-y, x), which is (880, 490).
        Assert.True(Vector2.Distance(new Vector2(540 + 880, 960 + 490), child.WorldPosition) < 0.01f);

        child.WorldPosition = new Vector2(100, 200);
        Assert.True(Vector2.Distance(new Vector2(100, 200), child.WorldPosition) < 0.01f);
    }

    [Fact]
    public void Rows_and_grids_centre_their_switched_on_children()
    {
        var row = _game.Show(Kit.Row("Row", 20, new Node("A"), new Node("Off").Hidden(), new Node("B").Sized(200, 50)));
        var grid = _game.Show(Kit.Group("Grid", new Node("A"), new Node("B"), new Node("C")))
            .With(new GridLayout { Columns = 2, Pitch = new Vector2(200, 100) });
        _game.Step();

        // A is 100 wide and B 200, so with the gap of 20 the row is 320 wide and starts at -160.
        // A's middle is at -110 and B's at 60. The hidden node takes neither width nor gap.
        Assert.Equal((-110, 60), (row.Child("A")!.Position.X, row.Child("B")!.Position.X));
        // The last row holds a single cell, which is centred at x 0 instead of standing in the
        // first column.
        Assert.Equal([new(-100, 50), new(100, 50), new Vector2(0, -50)], grid.Children.Select(cell => cell.Position));
    }

    [Fact]
    public void A_turn_about_y_mirrors_a_picture_and_a_tint_above_one_is_clamped()
    {
        var sprite = PixelSprite.Draw("halves", 64, 64, (x, _) => x < 32 ? Color.Red : new Color(0, 0, 0.4f));
        var card = _game.Show(new Node("Card").Sized(400, 400)).Add(new Image { Sprite = sprite, Color = new Color(3, 3, 3) });
        Assert.Equal(SKColors.Red, ColorAt(440, 960));

        card.Node.TurnY = 180;
        // The blue of 0.4 stays 102 out of 255 under a tint of 3, so the tint is cut to 1 before
        // multiplying; cutting the product instead would give 255. The turn brings the blue half
        // to the left.
        Assert.Equal(new SKColor(0, 0, 102), ColorAt(440, 960));
    }

    /// <summary>
    /// The gauge spans 340 to 740 across and 760 to 1160 upwards, and 0.4 of 400 is 160. Left to
    /// right therefore shows x up to 500, and bottom to top shows y up to 920. Clockwise covers 144
    /// degrees from the top, which takes in the upper right but not the upper left.
    /// </summary>
    [Theory]
    [InlineData(FillMode.LeftToRight, 440, 960, 640, 960)]
    [InlineData(FillMode.BottomToTop, 540, 860, 540, 1060)]
    [InlineData(FillMode.Clockwise, 620, 1040, 460, 1040)]
    public void A_fill_amount_shows_a_share_of_the_picture(FillMode mode, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        var white = PixelSprite.Draw("white", 8, 8, (_, _) => Color.White);
        _game.Show(new Node("Gauge").Sized(400, 400).With(new Image { Sprite = white, FillMode = mode, FillAmount = 0.4f }));

        Assert.Equal((SKColors.White, SKColors.Black), (ColorAt(shownX, shownY), ColorAt(hiddenX, hiddenY)));
    }

    [Theory]
    [InlineData("转动转盘赢取金币，攻击其他岛屿。Spin for gold and raid other islands.", true)]
    [InlineData("A line too long for it", false)]
    public void Text_wraps_and_shrinks_to_stay_in_its_box(string text, bool wrap)
    {
        var box = _game.Show(Kit.Text("Text", text, TextStyle.OnCard(90, Color.White) with { Wrap = wrap }).Sized(500, 200));

        using var picture = _game.Render();
        var lit = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128)
            .Select(pixel => new Vector2(pixel.Index % picture.Width * 2, Screen.Height - pixel.Index / picture.Width * 2))
            .ToList();

        // Guards against shrinking too far: the text must use more than 400 of the 500 units,
        // while the next check keeps it inside the box.
        Assert.True(lit.Max(point => point.X) - lit.Min(point => point.X) > 400);
        Assert.All(lit, point => Assert.True(box.Rect.Contains(box.ToLocal(point)!.Value)));
    }

    [Fact]
    public void A_flattened_group_turns_as_one_picture_and_shows_each_change_below_it()
    {
        var white = PixelSprite.Draw("white", 8, 8, (_, _) => Color.White);
        var bar = new Node("Bar").Sized(100, 400).At(0, 200).With(new Image { Sprite = white, Color = Color.Red });
        var group = _game.Show(new Node("Group").With(new Flattened()).With(bar));
        Assert.Equal((SKColors.Red, SKColors.Black), (ColorAt(540, 1100), ColorAt(700, 960)));

        group.Angle = -90;
        bar.Get<Image>()!.Color = Color.Green;
        // The turn carries the bar from above the centre to its right, where it covers x 540 to
        // 940. Both the angle and the child's new colour must show, so an earlier flattened
        // picture cannot be reused.
        Assert.Equal((SKColors.Black, SKColors.Lime), (ColorAt(540, 1100), ColorAt(700, 960)));

        bar.Size = new Vector2(100, 200);
        // The bar's middle stays at x 740. At half its length it covers 640 to 840, so 600 falls
        // dark while 700 stays lit.
        Assert.Equal((SKColors.Black, SKColors.Lime), (ColorAt(600, 960), ColorAt(700, 960)));
    }

    private SKColor ColorAt(int x, int y)
    {
        using var picture = _game.Render();
        return picture.GetPixel(x / 2, (Screen.Height - y) / 2);
    }
}
