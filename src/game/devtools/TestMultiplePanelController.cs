/*
 * Sends multipliers to PlayerState, either a fixed one or the next from testMultipliers. OnFrame
 * calls the same stepping method as a manual command, so both share currentTestIndex. The panel
 * controller is needed only for TestRefreshDisplay; stepping works without it.
 */
using Spindrift.Core;
using Spindrift.Spin;

namespace Spindrift.DevTools;

/// <summary>Steps through the multipliers, on command or by itself. One that the energy does not allow is passed over.</summary>
public sealed class TestMultiplePanelController : Component
{
    public MultiplePanelController? multiplePanelController;
    public bool autoTest;
    public float testInterval = 2;
    public int[] testMultipliers = [1, 2, 3, 5];

    private double lastTestTime;
    private int currentTestIndex;

    public static void TestSetMultiplier1() => PlayerState.Instance.SetCurrentMultiplier(1);

    public static void TestSetMultiplier2() => PlayerState.Instance.SetCurrentMultiplier(2);

    public static void TestSetMultiplier3() => PlayerState.Instance.SetCurrentMultiplier(3);

    public static void TestSetMultiplier5() => PlayerState.Instance.SetCurrentMultiplier(5);

    public void TestNextMultiplier()
    {
        // The array needs at least one entry. The index moves on whatever became of the request,
        // so four entries give 0, 1, 2, 3 and 0 again.
        PlayerState.Instance.SetCurrentMultiplier(testMultipliers[currentTestIndex]);
        currentTestIndex = (currentTestIndex + 1) % testMultipliers.Length;
    }

    public void TestRefreshDisplay() => multiplePanelController?.RefreshDisplay();

    protected override void OnStart()
    {
        multiplePanelController ??= Scene.Find<MultiplePanelController>();
        if (multiplePanelController is null)
            GameLogger.LogError("[TestMultiplePanelController] 未找到MultiplePanelController组件");
    }

    protected override void OnFrame()
    {
        // Only automatic steps set lastTestTime, so a manual step does not postpone the next one.
        // Switching autoTest on after a long pause steps at once.
        if (!autoTest || Clock.Time - lastTestTime < testInterval)
            return;
        TestNextMultiplier();
        lastTestTime = Clock.Time;
    }
}
