using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.DevTools;

/// <summary>Resets the token as the host does, at once or after a wait. Several tests may run side by side.</summary>
public sealed class ResetTokenTest : Component
{
    public float delaySeconds = 5;
    public bool autoStartTest;
    public ConsoleKey testKey = ConsoleKey.R;

    public void StartResetTokenTest() => Start(ResetAfter(MathF.Truncate(delaySeconds), settleSeconds: 2));

    public void ExecuteResetTokenImmediately() => Start(ResetAfter(0, settleSeconds: 1));

    public void SimulateBuildingPageResetTest() => Start(ResetOnTheIsland());

    protected override void OnStart()
    {
        if (autoStartTest)
            StartResetTokenTest();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(testKey))
            StartResetTokenTest();
    }

    private static IEnumerator<Wait> ResetAfter(float seconds, float settleSeconds)
    {
        LogCurrentGameState();
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        ExecuteResetToken();
        yield return Wait.Seconds(settleSeconds);
        LogCurrentGameState();
    }

    // Taken before and after the reset. The trace that it leaves is in the host, which is asked for the token.
    private static void LogCurrentGameState() => _ = TokenManager.Instance.GetTokenAsync();

    private static void ExecuteResetToken()
    {
        if (Scene.Find<NativeBridgeReceiver>() is { } receiver)
        {
            receiver.resetToken("测试调用 - 从建筑页面返回主界面");
            return;
        }
        GameLogger.LogError("[ResetTokenTest] ❌ 未找到NativeBridgeReceiver实例");
        Scene.Add(new Node("TempNativeBridgeReceiver")).Add(new NativeBridgeReceiver()).resetToken("测试调用 - 临时receiver");
    }

    private IEnumerator<Wait> ResetOnTheIsland()
    {
        if (UIManager.Instance is { } shell)
        {
            shell.ShowIslandUI();
            yield return Wait.Seconds(1);
        }
        yield return Wait.For(ResetAfter(delaySeconds, settleSeconds: 2));
    }
}
