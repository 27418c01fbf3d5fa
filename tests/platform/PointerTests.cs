/*
 * Feeds touches, wheel turns and keys to an empty game and checks which node receives them. Nodes
 * put up with Show lie under Middle, so a touch there meets them, while Away lies outside. Watched
 * puts a trigger and a button on one node and writes their events into _stages, which the tests
 * compare as the course of a touch.
 */
using Spindrift.Content.Common;

namespace Spindrift.Tests.Platform;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2, Away = new(10);

    private readonly GameDriver _game = GameDriver.Empty();
    private readonly List<string> _stages = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, false, "press release click")]
    [InlineData(true, true, "press exit release")]
    [InlineData(false, false, "press release")]
    [InlineData(false, true, "press exit release")]
    public void A_touch_goes_through_its_stages(bool interactable, bool leaves, string stages)
    {
        // Only the click depends on Interactable. Press, exit and release come from the trigger,
        // so a disabled button still gives "press release".
        Watched(_game.Show(new Node("Button"))).Interactable = interactable;

        _game.Drag(Middle, leaves ? Away : Middle);

        Assert.Equal(stages, string.Join(' ', _stages));
    }

    [Fact]
    public void The_topmost_target_takes_the_touch()
    {
        // Shown first, this node still wins through its sorting order of 1. Among the rest the
        // later one lies on top, so the dimmer covers the button.
        var lifted = _game.Show(new Node("Lifted").With(new Canvas { SortingOrder = 1 }).With(new Button()));
        var button = _game.Show(new Node("Button").With(new Button()));
        var dimmer = _game.Show(Kit.Dimmer());
        // Lies above the dimmer as the last one shown, yet is passed over as a target.
        _game.Show(Kit.Text("Text", "takes no touch", TextStyle.OnArt(40)));

        Assert.Same(lifted, HitTest.TargetAt(Middle));
        lifted.Active = false;
        Assert.Same(dimmer, HitTest.TargetAt(Middle));
        dimmer.Add(new AlphaGroup { BlocksPointer = false });
        Assert.Same(button, HitTest.TargetAt(Middle));
    }

    [Fact]
    public void A_button_may_destroy_itself_in_its_click()
    {
        var button = Watched(_game.Show(new Node("Button")));
        // Added after the handler that notes "click", so the note is written before the node goes.
        // The second tap then finds nothing and adds no stage.
        button.Clicked += button.Node.DestroyNow;

        _game.TapAt(Middle);
        _game.TapAt(Middle);

        Assert.Equal(["press", "release", "click"], _stages);
    }

    [Fact]
    public void A_scroll_view_follows_drag_and_wheel_and_its_mask_hides_what_is_outside()
    {
        var content = new Node("Content").Sized(400, 1400);
        Watched(content);
        var view = _game.Show(new Node("View").Sized(400, 400).With(content).With(new Mask()))
            .Add(new ScrollView { Content = content });

        _game.Drag(Middle - new Vector2(0, 150), Middle + new Vector2(0, 150));
        // The content is 1,000 taller than the view, so a drag of 300 covers 0.3 of the range and
        // takes the position from 1 to 0.7.
        Assert.Equal(0.7f, view.Position, 0.001f);
        Assert.DoesNotContain("click", _stages);

        // Far more notches than the range needs, which shows that the position stops at 1.
        _game.Runtime.TurnMouseWheel(Middle, notches: 100);
        _game.Step();
        Assert.Equal(1, view.Position);
        // This point is 100 below the view's lower edge, where the content still reaches, so only
        // the mask keeps it from being hit.
        Assert.Null(HitTest.TargetAt(Middle - new Vector2(0, 300)));
    }

    [Fact]
    public void A_text_input_keeps_the_keys_to_itself_while_it_has_the_focus()
    {
        var label = Kit.Text("Input", "", TextStyle.OnCard(40));
        var input = _game.Show(label).Add(new TextInput { Label = label });

        _game.Tap("Input");
        // The emoji takes two chars in UTF-16, so a backspace that removed one char would leave
        // half of it behind.
        _game.Runtime.TypeText("岛屿😀");
        _game.PressKey(ConsoleKey.Backspace);
        Assert.Equal("岛屿", input.Text);
        Assert.False(Keyboard.WentDown(ConsoleKey.Backspace));

        // A tap elsewhere takes the focus away, so the next backspace reaches the Keyboard and
        // leaves the text alone.
        _game.TapAt(Away);
        _game.PressKey(ConsoleKey.Backspace);
        Assert.Equal("岛屿", label.Text);
        Assert.True(Keyboard.WentDown(ConsoleKey.Backspace));
    }

    private Button Watched(Node node)
    {
        var trigger = node.Add(new PointerTrigger());
        trigger.Pressed += () => _stages.Add("press");
        trigger.Exited += () => _stages.Add("exit");
        trigger.Released += () => _stages.Add("release");
        var button = node.Add(new Button());
        button.Clicked += () => _stages.Add("click");
        return button;
    }
}
