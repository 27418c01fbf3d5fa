using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>The stack of toasts. When it is full, an urgent request pushes out a lesser toast and the others wait.</summary>
public sealed class NotificationSystem : OnDemandSingleton<NotificationSystem>
{
    private const int SpareViews = 3;

    public Template notificationTemplate = NotificationUI.BuiltInTemplate;
    public Node? notificationParent;
    public int maxActiveNotifications = 8;
    public float baseNotificationSpacing = 140;
    public Vector2 baseStartPosition = new(0, 100);
    public NotificationStylePreset[] stylePresets = [];

    private readonly Queue<NotificationUI> _pool = [];
    private readonly List<NotificationUI> _shown = [];
    private readonly Queue<NotificationData> _pending = [];

    public void ShowNotification(NotificationData data)
    {
        if (_shown.Count < maxActiveNotifications || (data.priority >= NotificationPriority.High && TryMakeRoomFor(data.priority)))
            DisplayNotification(data);
        else
            _pending.Enqueue(data);
    }

    public void ShowNotification(string message, NotificationType type, NotificationPriority priority = NotificationPriority.Normal) =>
        ShowNotification(Styled(message, type, priority));

    public void ShowNotification(
        string message, NotificationType type, NotificationPriority priority,
        int fontSize, int minFontSize, int maxFontSize, bool enableAutoResize) =>
        ShowNotification(Styled(message, type, priority) with
        {
            fontSize = fontSize,
            minFontSize = minFontSize,
            maxFontSize = maxFontSize,
            enableAutoResize = enableAutoResize,
        });

    public void ForceCompleteNotification(NotificationUI notification) => ReturnNotificationToPool(notification);

    public void PrewarmPool()
    {
        for (int i = 0; i < maxActiveNotifications + SpareViews; i++)
            _pool.Enqueue(CreatePooledNotification());
    }

    protected override void OnBecomeInstance()
    {
        SetupNotificationParent();
        PrewarmPool();
    }

    private NotificationData Styled(string message, NotificationType type, NotificationPriority priority) =>
        new(message, stylePresets.LastOrDefault(preset => preset.type == type) ?? new NotificationStylePreset(type)) { priority = priority };

    private void SetupNotificationParent() =>
        notificationParent ??= Scene.Find<Canvas>()?.Node.Add(new Node("NotificationContainer").Stretch());

    private NotificationUI CreatePooledNotification()
    {
        if (notificationParent is null)
        {
            Log.Warning("[NotificationSystem] 通知父容器为空，重新设置");
            SetupNotificationParent();
        }
        var node = notificationTemplate();
        node.Active = false;
        var view = (notificationParent ?? Node).Add(node).GetOrAdd<NotificationUI>();
        view.Initialize();
        return view;
    }

    private bool TryMakeRoomFor(NotificationPriority priority)
    {
        if (_shown.MinBy(view => view.Priority) is not { } least || least.Priority >= priority)
            return false;
        ReturnNotificationToPool(least);
        return true;
    }

    private void DisplayNotification(NotificationData data)
    {
        var view = _pool.TryDequeue(out var idle) ? idle : CreatePooledNotification();
        view.Setup(data);
        _shown.Add(view);
        ArrangeNotifications();
        view.Play(data, () => ReturnNotificationToPool(view));
    }

    private void ArrangeNotifications()
    {
        foreach (var (index, view) in _shown.Index())
            view.SlideTo(baseStartPosition + new Vector2(0, baseNotificationSpacing * index));
    }

    private void ReturnNotificationToPool(NotificationUI view)
    {
        if (!_shown.Remove(view))
            return;
        view.Node.Active = false;
        _pool.Enqueue(view);
        if (_pending.TryDequeue(out var next))
            DisplayNotification(next);
        else
            ArrangeNotifications();
    }
}
