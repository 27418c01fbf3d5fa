/*
 * Shows short messages that bypass the center's queue, history and events. ShowPrompt opens a node
 * from the template and starts a routine for it; PlayPrompt fades it in, holds it, lets it rise
 * while fading out, and destroys it. Each prompt has its own node and routine, so overlapping ones
 * don't disturb each other.
 */
namespace Spindrift.Ui;

public sealed partial class NotificationManager
{
    private const float PromptFadeInSeconds = 0.3f;
    private const float PromptFadeOutSeconds = 0.5f;
    private const float PromptRise = 100;

    public string promptTemplatePath = "UI/PromptContainer";
    public float promptDefaultDuration = 2;

    /// <summary>Shows a short message in the middle of the screen. Several may be up at once.</summary>
    public void ShowPrompt(string? message, float duration = -1)
    {
        if (!IsEnabled || string.IsNullOrEmpty(message))
            return;
        var prompt = Overlays.Open(
            promptTemplatePath,
            noTemplate: "[NotificationManager] 无法加载提示框预制体: " + promptTemplatePath,
            noCanvas: "[NotificationManager] 场景中没有Canvas组件，无法显示提示框");
        // A negative duration takes the default, so a prompt lasts 0.3 + 2 + 0.5 = 2.8 seconds; 0
        // skips the hold.
        if (prompt is not null)
            Start(PlayPrompt(prompt, message, duration < 0 ? promptDefaultDuration : duration));
    }

    private static IEnumerator<Wait> PlayPrompt(Node node, string message, float hold)
    {
        node.Anchor(0.5f, 0.5f);
        node.Pivot = new Vector2(0.5f);
        node.Position = Vector2.Zero;
        var prompt = node.GetOrAdd<PromptContainerController>();
        prompt.ShowMessage(message);

        yield return Tween.Over(PromptFadeInSeconds, t => prompt.SetAlpha(Easing.InOutCubic(t)));
        yield return Wait.Seconds(hold);
        yield return Tween.Over(PromptFadeOutSeconds, t =>
        {
            // Halfway, the alpha is 0.5 and the node has risen 50.
            prompt.SetAlpha(1 - Easing.InOutCubic(t));
            node.Position = new Vector2(0, PromptRise * Easing.InOutCubic(t));
        });
        node.Destroy();
    }
}
