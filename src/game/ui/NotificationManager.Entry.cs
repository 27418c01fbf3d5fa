/*
 * Defines what the notification center keeps for each notice; inside the manager these nested
 * types hide the namespace's types of the same names.
 */
namespace Spindrift.Ui;

public sealed partial class NotificationManager
{
    public enum NotificationType { Info, Warning, Error, Success, Achievement, GameEvent, Reward }

    public sealed class NotificationData(string title, string message, NotificationType type, float displayTime = -1)
    {
        private const float DefaultDisplayTime = 2;

        /// <summary>
        /// Fresh for each notice, so MarkAsRead can tell apart two with the same text.
        /// </summary>
        public readonly string id = Guid.NewGuid().ToString();
        public readonly string title = title;
        public readonly string message = message;
        public readonly NotificationType type = type;
        public readonly float displayTime = displayTime < 0 ? DefaultDisplayTime : displayTime;
        public readonly DateTimeOffset createdTime = Clock.Now;
        public bool isRead;
        public Action? onClicked;
    }
}
