/*
 * Takes in notices, records them and lets one be current while the others wait their turn. The
 * Show methods lead through ShowNotification to AddNotification, which either displays the entry
 * or queues it. CloseCurrentNotification, called by the timer, a click or a caller, then brings up
 * the next in order of arrival. The history is kept apart from that flow: closing a notice does
 * not mark it read.
 */
using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>
/// The notification center: keeps a history of notices, makes them current one at a time and announces
/// all that through events. It draws nothing. A negative display time means the default, 0 never closes.
/// </summary>
public sealed partial class NotificationManager : Singleton<NotificationManager>
{
    public const string EnabledKey = "NotificationsEnabled";

    private const string LimitKey = "MaxNotifications";
    private const int DefaultLimit = 10;

    private readonly Queue<NotificationData> notificationQueue = [];
    private readonly List<NotificationData> notificationHistory = [];
    /// <summary>
    /// While this is null nothing waits: an entry is queued only behind a current one, and closing
    /// takes the next from the queue.
    /// </summary>
    private NotificationData? currentNotification;
    private Routine? _scheduledClose;
    private bool enableNotifications;
    private int maxNotifications;

    /// <summary>
    /// These events belong to the class, not to an instance, so a subscriber has to remove its own
    /// handler when it goes.
    /// </summary>
    public static event Action<NotificationData>? OnNotificationReceived;
    public static event Action<NotificationData>? OnNotificationShown;
    public static event Action<NotificationData>? OnNotificationClosed;
    public static event Action<int>? OnUnreadCountChanged;

    public bool IsEnabled => enableNotifications;
    /// <summary>
    /// Counted afresh from the history, so an unread entry dropped from there no longer counts.
    /// </summary>
    public int UnreadCount => notificationHistory.Count(entry => !entry.isRead);
    public bool HasUnreadNotifications => UnreadCount > 0;

    public void ShowNotification(
        string title, string message, NotificationType type, float displayTime = -1, Action? onClicked = null)
    {
        // While switched off, a notice is lost altogether: it doesn't reach the history either.
        if (IsEnabled)
            AddNotification(new NotificationData(title, message, type, displayTime) { onClicked = onClicked });
    }

    public void ShowInfo(string title, string message, float displayTime = -1) =>
        ShowNotification(title, message, NotificationType.Info, displayTime);

    public void ShowWarning(string title, string message, float displayTime = -1) =>
        ShowNotification(title, message, NotificationType.Warning, displayTime);

    public void ShowError(string title, string message, float displayTime = -1) =>
        ShowNotification(title, message, NotificationType.Error, displayTime);

    public void ShowSuccess(string title, string message, float displayTime = -1) =>
        ShowNotification(title, message, NotificationType.Success, displayTime);

    public void ShowAchievement(string title, string message, float displayTime = -1) =>
        ShowNotification(title, message, NotificationType.Achievement, displayTime);

    public void ShowGameEvent(string title, string message, float displayTime = -1) =>
        ShowNotification(title, message, NotificationType.GameEvent, displayTime);

    public void ShowReward(string title, string message, float displayTime = -1) =>
        ShowNotification(title, message, NotificationType.Reward, displayTime);

    public void CloseCurrentNotification()
    {
        if (currentNotification is null)
            return;
        // A notice closed early leaves its timer running, which would otherwise cut the next one
        // short.
        _scheduledClose?.Stop();
        // The entry is still current while the handlers run, so a notice that one of them adds
        // joins the queue and is picked up below.
        OnNotificationClosed?.Invoke(currentNotification);
        currentNotification = null;
        if (notificationQueue.TryDequeue(out var next))
            DisplayNotification(next);
    }

    public void OnNotificationClicked()
    {
        if (currentNotification is not { } entry)
            return;
        MarkAsRead(entry.id);
        // Runs before the close, so a notice shown by the callback waits in the queue behind this
        // one.
        entry.onClicked?.Invoke();
        CloseCurrentNotification();
    }

    public void MarkAsRead(string notificationId)
    {
        // An unknown id and an entry already read both end here, without announcing a count that
        // didn't change.
        if (notificationHistory.Find(entry => entry.id == notificationId) is not { isRead: false } unread)
            return;
        unread.isRead = true;
        AnnounceUnreadCount();
    }

    public void MarkAllAsRead()
    {
        notificationHistory.ForEach(entry => entry.isRead = true);
        AnnounceUnreadCount();
    }

    public void ClearAllNotifications()
    {
        // Emptied before the current notice closes, so handlers of that event already find nothing
        // unread.
        notificationHistory.Clear();
        DropCurrentAndWaiting();
        AnnounceUnreadCount();
    }

    /// <summary>
    /// The list is a copy that the caller may change, but its entries are the center's own.
    /// </summary>
    public List<NotificationData> GetNotificationHistory() => [.. notificationHistory];

    public List<NotificationData> GetUnreadNotifications() => notificationHistory.FindAll(entry => !entry.isRead);

    public int GetUnreadCount() => UnreadCount;

    public void SetNotificationsEnabled(bool enabled)
    {
        // Set before the current notice is dropped, so that a handler of its closing can't add
        // another. The history and its unread entries stay.
        enableNotifications = enabled;
        Preferences.SetSwitch(EnabledKey, enabled);
        // The limit must have been loaded by now, or 0 would be stored in its place.
        Preferences.SetInt(LimitKey, maxNotifications);
        Preferences.Save();
        if (!enabled)
            DropCurrentAndWaiting();
    }

    public void InitializeNotificationManager()
    {
        // Until this has run the switch is false, so earlier notices are ignored.
        enableNotifications = Preferences.GetSwitch(EnabledKey, true);
        maxNotifications = Preferences.GetInt(LimitKey, DefaultLimit);
    }

    protected override void OnBecomeInstance() => InitializeNotificationManager();

    private void AddNotification(NotificationData entry)
    {
        notificationHistory.Add(entry);
        // Keeps twice the limit: with 10, the 21st entry pushes out the oldest. One removal is
        // enough because entries arrive singly. The long factor keeps a very large limit from
        // overflowing.
        if (notificationHistory.Count > 2L * maxNotifications)
            notificationHistory.RemoveAt(0);
        OnNotificationReceived?.Invoke(entry);
        if (currentNotification is null)
            DisplayNotification(entry);
        else
            notificationQueue.Enqueue(entry);
        // Comes last, so entries that the handlers above marked as read are already left out.
        AnnounceUnreadCount();
    }

    private void DisplayNotification(NotificationData entry)
    {
        currentNotification = entry;
        OnNotificationShown?.Invoke(entry);
        // A handler of the event above may have closed this entry already. Starting its timer then
        // would close whichever notice is current later.
        if (entry.displayTime > 0 && currentNotification == entry)
            _scheduledClose = After(entry.displayTime, CloseCurrentNotification);
    }

    private void DropCurrentAndWaiting()
    {
        // Emptied first, or closing the current notice would bring up the next one.
        notificationQueue.Clear();
        CloseCurrentNotification();
    }

    private void AnnounceUnreadCount() => OnUnreadCountChanged?.Invoke(UnreadCount);
}
