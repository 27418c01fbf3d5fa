using Spindrift.Ui;

namespace Spindrift.DevTools;

/// <summary>The page switches on keys: I for the island, B for back, C to check which page is up.</summary>
public sealed class TestButtonClicker : TestUISwitch
{
    public static void CheckCurrentState() => Log.Info(
        $"[TestButtonClicker] SpinWheelPage: {Scene.FindAll<ISpinWheelPage>().Count}, "
        + $"IslandUI: {Scene.Find(PanelNames.Island) is not null}");

    public void TestBackToSpinWheel() => TestHideIslandUI();

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(ConsoleKey.I))
            TestShowIslandUI();
        if (Keyboard.WentDown(ConsoleKey.B))
            TestBackToSpinWheel();
        if (Keyboard.WentDown(ConsoleKey.C))
            CheckCurrentState();
    }
}
