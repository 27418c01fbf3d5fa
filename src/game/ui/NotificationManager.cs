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

    private readonly Queue<NotificationData> _queue = [];
    private readonly List<NotificationData> _history = [];
    private NotificationData? _current;
    private Routine? _scheduledClose;
    private int _maxNotifications;

    public static event Action<NotificationData>? OnNotificationReceived;
    public static event Action<NotificationData>? OnNotificationShown;
    public static event Action<NotificationData>? OnNotificationClosed;
    public static event Action<int>? OnUnreadCountChanged;

    public bool IsEnabled { get; private set; }
    public int UnreadCount => _history.Count(entry => !entry.isRead);
    public bool HasUnreadNotifications => UnreadCount > 0;

    public void ShowNotification(string title, string message, NotificationType type, float displayTime = -1, Action? onClicked = null)
    {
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
        if (_current is null)
            return;
        _scheduledClose?.Stop();
        OnNotificationClosed?.Invoke(_current);
        _current = null;
        if (_queue.TryDequeue(out var next))
            DisplayNotification(next);
    }

    public void OnNotificationClicked()
    {
        if (_current is not { } entry)
            return;
        MarkAsRead(entry.id);
        entry.onClicked?.Invoke();
        CloseCurrentNotification();
    }

    public void MarkAsRead(string notificationId)
    {
        if (_history.Find(entry => entry.id == notificationId) is not { isRead: false } unread)
            return;
        unread.isRead = true;
        AnnounceUnreadCount();
    }

    public void MarkAllAsRead()
    {
        _history.ForEach(entry => entry.isRead = true);
        AnnounceUnreadCount();
    }

    public void ClearAllNotifications()
    {
        _history.Clear();
        DropCurrentAndWaiting();
        AnnounceUnreadCount();
    }

    public List<NotificationData> GetNotificationHistory() => [.. _history];

    public List<NotificationData> GetUnreadNotifications() => _history.FindAll(entry => !entry.isRead);

    public int GetUnreadCount() => UnreadCount;

    public void SetNotificationsEnabled(bool enabled)
    {
        IsEnabled = enabled;
        Preferences.SetSwitch(EnabledKey, enabled);
        Preferences.SetInt(LimitKey, _maxNotifications);
        Preferences.Save();
        if (!enabled)
            DropCurrentAndWaiting();
    }

    public void InitializeNotificationManager() =>
        (IsEnabled, _maxNotifications) = (Preferences.GetSwitch(EnabledKey, true), Preferences.GetInt(LimitKey, DefaultLimit));

    protected override void OnBecomeInstance() => InitializeNotificationManager();

    private void AddNotification(NotificationData entry)
    {
        _history.Add(entry);
        if (_history.Count > 2L * _maxNotifications)
            _history.RemoveAt(0);
        OnNotificationReceived?.Invoke(entry);
        if (_current is null)
            DisplayNotification(entry);
        else
            _queue.Enqueue(entry);
        AnnounceUnreadCount();
    }

    private void DisplayNotification(NotificationData entry)
    {
        _current = entry;
        OnNotificationShown?.Invoke(entry);
        if (entry.displayTime > 0 && _current == entry)
            _scheduledClose = After(entry.displayTime, CloseCurrentNotification);
    }

    private void DropCurrentAndWaiting()
    {
        _queue.Clear();
        CloseCurrentNotification();
    }

    private void AnnounceUnreadCount() => OnUnreadCountChanged?.Invoke(UnreadCount);
}
