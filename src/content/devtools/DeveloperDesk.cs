/*
 * Assembles a floating panel of test buttons and the components behind them. Each tester is
 * created with its buttons, the panel then takes those same widgets as children, and the testers
 * are attached to the page root beside a canvas.
 */
using Spindrift.DevTools;
using Spindrift.Spin;

namespace Spindrift.Content.DevTools;

/// <summary>The developer test components with their panel, which floats over the pages.</summary>
public static class DeveloperDesk
{
    /// <param name="multiplierBanner">The wheel page's banner, which the multiplier cycler refreshes.</param>
    public static Node Build(MultiplePanelController? multiplierBanner)
    {
        // One label with two roles: it is the child that shows inside the tile, and the text
        // input's Label.
        var typed = Kit.Text("Text", "", TextStyle.OnCard(36), 110).At(0, 7);
        var tokenTest = new ResetTokenTestManager
        {
            statusText = Kit.Text("StatusText", "", TextStyle.OnArt(30) with { Align = Alignment.Start, Wrap = true })
                .Sized(310, 240).At(-150, 50).Set(label => label.VerticalAlign = Alignment.Start),
            delayInputField = Kit.Tile("DelayInputField", 140, 84).With(typed.Node).At(-70, -128).Node
                .Add(new TextInput { Label = typed }),
            testButton = Command("DelayedResetButton", "延时测试", row: 0),
            immediateTestButton = Command("ImmediateResetButton", "立即测试", row: 1),
            buildingPageTestButton = Command("IslandResetButton", "建筑页面测试", row: 2),
        };
        var buffTest = new BuffPopContainerTester { testButton = Command("ShowBuffButton", "Buff弹窗", row: 3) };

        // The panel takes the pointer, so touches between its buttons do not fall through to the
        // page below.
        var panel = Kit.Pill("TestPanel", 680, 410).Set(it => it.TakesPointer = true).With(
            tokenTest.statusText,
            Kit.Text("DelayCaption", "延时(秒)", TextStyle.OnArt(32), 160).At(-228, -122),
            tokenTest.delayInputField,
            tokenTest.testButton,
            tokenTest.immediateTestButton,
            tokenTest.buildingPageTestButton,
            buffTest.testButton);

        // Order 1000 keeps the desk above the pages and open lists, but below the curtain, toasts
        // and prompts.
        return Kit.Page("DeveloperDesk", panel.OnScreen(360, 1350))
            .With(new Canvas { SortingOrder = Layer.DeveloperDesk })
            .With(tokenTest)
            .With(buffTest)
            .With(new TestButtonClicker())
            .With(new TestMultiplePanelController { multiplePanelController = multiplierBanner });
    }

    /// <summary>
    /// Rows count from the top, 92 apart: rows 0 to 3 lie at 138, 46, -46 and -138. At 88 high they
    /// leave gaps of 4 and reach 182 from the middle, inside the panel's 205. A fifth row would
    /// need a taller panel.
    /// </summary>
    private static Button Command(string name, string caption, int row) =>
        Kit.Button(name, caption, Tone.Blue, 290, 88).At(170, 138 - 92 * row);
}
