using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>Tells the player that they cannot pay for what they have tapped.</summary>
public static class ShortagePrompt
{
    private const float Seconds = 2.5f;

    /// <param name="tag">The page's prefix in the log.</param>
    public static void Show(string tag, string message, string logLine)
    {
        if (NotificationManager.Instance is not { } notices)
        {
            GameLogger.LogError(tag + "NotificationManager实例不存在，无法显示提示");
            return;
        }
        GameLogger.LogError(logLine);
        notices.ShowPrompt(message, Seconds);
    }
}
