/*
 * Chooses the look of a reward message by searching its text for prize words. Both public methods
 * go through StyleOf: one builds a full notification from the style, the other returns just the
 * colour for a plain label. A message that names no known prize gets the Plain style.
 */
using Spindrift.Ui;
using static Spindrift.Ui.NotificationPriority;
using static Spindrift.Ui.NotificationType;

namespace Spindrift.Spin;

/// <summary>Styles a reward message by the first kind of prize that it names, in English or in Chinese.</summary>
public static class RewardToasts
{
    private const float Seconds = 2.5f;

    /// <summary>
    /// Has no words, so it can never match by search and serves only as the fallback.
    /// </summary>
    private static readonly Style Plain = new([], NotificationType.System, Normal, Color.White, new(0, 0, 0, 0.85f), Color.White);

    /// <summary>
    /// The order decides when a message names several prizes: one with both "Energy" and "Coins" is
    /// styled as gold, because that entry comes first.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(["Coins", "金币"], Gold, High, new(1, 0.85f, 0), new(0.2f, 0.15f, 0, 0.9f), new(1, 0.85f, 0)),
        new(["Energy", "体力"], Energy, Normal, new(0.3f, 0.8f, 1), new(0, 0.2f, 0.3f, 0.9f), new(0, 0.8f, 1)),
        new(["Shield", "护盾"], Shield, Normal, new(0.7f, 0.9f, 1), new(0.1f, 0.2f, 0.3f, 0.9f), new(0.5f, 0.8f, 1)),
        new(["Attack", "攻击"], Attack, High, new(1, 0.4f, 0.3f), new(0.3f, 0.1f, 0, 0.9f), new(1, 0.3f, 0.3f)),
        new(["Steal", "偷取"], Steal, High, new(0.9f, 0.4f, 1), new(0.2f, 0.1f, 0.3f, 0.9f), new(0.8f, 0.3f, 1)),
        new(["Buff", "强化"], Buff, Normal, new(0.9f, 1, 0.3f), new(0.2f, 0.3f, 0.1f, 0.9f), Color.White),
    ];

    public static NotificationData CreateNotificationFromRewardMessage(string message)
    {
        var style = StyleOf(message);
        return new NotificationData(message, style.Type)
        {
            priority = style.Priority,
            animationStyle = NotificationAnimationStyle.ScalePop,
            duration = Seconds,
            textColor = style.Text,
            backgroundColor = style.Background,
        };
    }

    /// <summary>The message's colour on a plain label.</summary>
    public static Color GetNotificationColor(string message) => StyleOf(message).Label;

    /// <summary>
    /// Contains compares letter case exactly, so "Coins" matches but "coins" falls through to
    /// Plain.
    /// </summary>
    private static Style StyleOf(string message) => Array.Find(Styles, style => style.Words.Any(message.Contains)) ?? Plain;

    /// <summary>
    /// Text is the colour inside the notification and Label the one on a plain label; they differ
    /// for some prizes.
    /// </summary>
    private sealed record Style(
        string[] Words, NotificationType Type, NotificationPriority Priority, Color Text, Color Background, Color Label);
}
