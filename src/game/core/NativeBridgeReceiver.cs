using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Core;

/// <summary>Takes the host's messages: the reset, and its replies to the bridge's callbacks.</summary>
public sealed class NativeBridgeReceiver : Component, IHostMessageReceiver
{
    public static void ResetGameToMainMenu()
    {
        try
        {
            PlayerState.Instance.ClearAllSessionUIStates();
            UIManager.Instance?.ClearSceneUIAndResetMainGame();
            if (GameManager.Instance is not null)
                Clock.TimeScale = 1;
            AudioManager.Instance?.PlayBackgroundMusicMain();
        }
        catch (Exception error)
        {
            Report("重置游戏到主界面失败: ", error);
            throw;
        }
    }

    /// <summary>Drops the tokens and starts over from the wheel.</summary>
    /// <param name="message">The host sends a text with every message; this one needs none.</param>
    public void resetToken(string message) => Guard.Run(
        () =>
        {
            TokenManager.Instance.ResetToken();
            GameAPI.Instance.ClearGameSessionToken();
            ResetGameToMainMenu();
        },
        error => Report("重置 Token 和游戏失败: ", error));

    bool IHostMessageReceiver.Receive(string method, string argument)
    {
        if (method != nameof(resetToken))
            return NativeBridge.DeliverReply(method, argument);
        resetToken(argument);
        return true;
    }

    protected override void OnCreate() => Node.KeptAcrossScenes = true;

    private static void Report(string what, Exception error)
    {
        GameLogger.LogError($"[NativeBridgeReceiver] ❌ {what}{error.Message}");
        GameLogger.LogError($"[NativeBridgeReceiver] 错误堆栈: {error.StackTrace}");
    }
}
