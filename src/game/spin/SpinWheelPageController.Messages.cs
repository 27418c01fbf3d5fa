/*
 * Shows a reward message through the notification system when that is on screen, and otherwise
 * animates the page's label. ShowRewardNotification picks the way, and ShowNotificationFallback
 * starts the label's routine, which fades in, rises, holds and fades out in 2.3 seconds
 * altogether. The running routine and the label's resting position are kept in fields, so that a
 * new message can cut an old one short and still start from the right place.
 */
using Spindrift.Ui;

namespace Spindrift.Spin;

// Reward messages: as toasts, or on the page's own label when there are none to be had.
public sealed partial class SpinWheelPageController
{
    private const float LabelFadeInSeconds = 0.3f;
    private const float LabelRise = 100;
    private const float LabelRiseSeconds = 1;
    private const float LabelHoldSeconds = 0.5f;
    private const float LabelFadeOutSeconds = 0.5f;

    private Routine? _notificationAnimationRoutine;
    private Vector2 _notificationLabelHome;

    public void ShowNotificationFallback(string message)
    {
        // Must come before the new routine, which reads the label's position as its home: a label
        // caught halfway up would otherwise climb higher with each message.
        CleanupNotificationAnimation();
        if (rewardNotificationLabel is null)
            Log.Warning(Tag + "rewardNotificationLabel为空，无法播放动画");
        else if (Node.IsShown)
            _notificationAnimationRoutine = Start(PlayNotificationAnimation(rewardNotificationLabel, message));
    }

    private void ShowRewardNotification(string message)
    {
        if (NotificationSystem.Instance is { Node.IsShown: true } toasts)
        {
            toasts.ShowNotification(RewardToasts.CreateNotificationFromRewardMessage(message));
            return;
        }
        Log.Warning(Tag + "未找到通知系统，使用备用方法");
        ShowNotificationFallback(message);
    }

    private IEnumerator<Wait> PlayNotificationAnimation(Label label, string message)
    {
        var group = label.Node.GetOrAdd<AlphaGroup>();
        var home = label.Node.Position;
        _notificationLabelHome = home;
        label.Text = message;
        label.Node.Active = true;
        yield return Tween.Fade(group, 0, 1, LabelFadeInSeconds);
        yield return Tween.Move(label.Node, home, home + new Vector2(0, LabelRise), LabelRiseSeconds, Easing.OutCubic);
        yield return Wait.Seconds(LabelHoldSeconds);
        yield return Tween.Fade(group, 1, 0, LabelFadeOutSeconds);
        CleanupNotificationAnimation();
    }

    private void CleanupNotificationAnimation()
    {
        // With no routine on record the stored home may never have been set, and writing it would
        // move the label to the origin.
        if (_notificationAnimationRoutine is null)
            return;
        _notificationAnimationRoutine.Stop();
        _notificationAnimationRoutine = null;
        rewardNotificationLabel?.Node.Active = false;
        rewardNotificationLabel?.Node.Position = _notificationLabelHome;
    }
}
