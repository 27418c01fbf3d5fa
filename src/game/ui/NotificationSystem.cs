/*
 * Turns requests into toasts on a bounded stack. DisplayNotification draws a view from the pool,
 * fills it, lists it as active, lays out the stack and plays it. When the animation ends, its
 * callback returns the view to the pool, and that return shows the next waiting request or closes
 * the gap. A prepared view is thus either active or idle, and ReturnNotificationToPool is the way
 * back from the one to the other.
 */
using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>The stack of toasts. When it is full, an urgent request pushes out a lesser toast and the others wait.</summary>
public sealed class NotificationSystem : OnDemandSingleton<NotificationSystem>
{
    /// <summary>
    /// Idle views beyond the limit, so that overfilling by a replacement need not build one: with a
    /// limit of 8, 11 are made ahead.
    /// </summary>
    private const int SpareViews = 3;

    public Template notificationTemplate = NotificationUI.BuiltInTemplate;
    public Node? notificationParent;
    public int maxActiveNotifications = 8;
    public float baseNotificationSpacing = 140;
    public Vector2 baseStartPosition = new(0, 100);
    public Func<float, float> easeCurve = Easing.SmoothStep;

    /// <summary>For requests made from a message and a type. Of two presets for one type the later holds.</summary>
    public NotificationStylePreset[] stylePresets = [];

    private readonly Queue<NotificationUI> _notificationPool = [];
    private readonly List<NotificationUI> _activeNotifications = [];
    private readonly Queue<NotificationData> _pendingNotifications = [];

    public void ShowNotification(NotificationData data)
    {
        if (_activeNotifications.Count < maxActiveNotifications)
            DisplayNotification(data);
        else if (data.priority < NotificationPriority.High || !TryReplaceLowestPriorityNotification(data))
            _pendingNotifications.Enqueue(data);
    }

    public void ShowNotification(
        string message, NotificationType type, NotificationPriority priority = NotificationPriority.Normal) =>
        ShowNotification(ApplyStylePreset(message, type, priority));

    public void ShowNotification(
        string message, NotificationType type, NotificationPriority priority,
        int fontSize, int minFontSize, int maxFontSize, bool enableAutoResize) =>
        ShowNotification(ApplyStylePreset(message, type, priority) with
        {
            fontSize = fontSize,
            minFontSize = minFontSize,
            maxFontSize = maxFontSize,
            enableAutoResize = enableAutoResize,
        });

    /// <summary>
    /// Skips the exit animation. A view that is not active is left alone.
    /// </summary>
    public void ForceCompleteNotification(NotificationUI notification) => ReturnNotificationToPool(notification);

    public void PrewarmPool()
    {
        for (int i = 0; i < maxActiveNotifications + SpareViews; i++)
            _notificationPool.Enqueue(CreatePooledNotification());
    }

    protected override void OnBecomeInstance()
    {
        SetupNotificationParent();
        PrewarmPool();
    }

    private NotificationData ApplyStylePreset(string message, NotificationType type, NotificationPriority priority)
    {
        var style = stylePresets.LastOrDefault(preset => preset.type == type) ?? new NotificationStylePreset(type);
        return new NotificationData(message, style) { priority = priority };
    }

    /// <summary>
    /// With no canvas in the scene the field stays null, so the next view to be made tries again.
    /// </summary>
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
        // Off until Setup, so that an idle view does not show.
        node.Active = false;
        var view = (notificationParent ?? Node).Add(node).GetOrAdd<NotificationUI>();
        view.Initialize(easeCurve);
        return view;
    }

    private NotificationUI GetPooledNotification() =>
        _notificationPool.TryDequeue(out var idle) ? idle : CreatePooledNotification();

    // A waiting request moves up into the freed place as well, so the stack may overfill for a while.
    private bool TryReplaceLowestPriorityNotification(NotificationData data)
    {
        // Of equals MinBy yields the first, so the toast listed longest goes. Equal priority
        // pushes nothing out: a High request that meets only High toasts has to wait.
        if (_activeNotifications.MinBy(view => view.Priority) is not { } least || least.Priority >= data.priority)
            return false;
        ReturnNotificationToPool(least);
        DisplayNotification(data);
        return true;
    }

    private void DisplayNotification(NotificationData data)
    {
        var view = GetPooledNotification();
        view.Setup(data);
        _activeNotifications.Add(view);
        ArrangeNotifications();
        view.Play(data, () => ReturnNotificationToPool(view));
    }

    private void ArrangeNotifications()
    {
        // The oldest toast takes the base position and each later one the next slot: y is 100,
        // 240, 380 with the default values.
        foreach (var (index, view) in _activeNotifications.Index())
            view.SlideTo(baseStartPosition + new Vector2(0, baseNotificationSpacing * index));
    }

    private void ReturnNotificationToPool(NotificationUI view)
    {
        // A second return of the same view stops here; it would otherwise be pooled twice and
        // serve two toasts at once.
        if (!_activeNotifications.Remove(view))
            return;
        view.Node.Active = false;
        // Pooled before the next request is taken, so that this request can use the view even if
        // no other is idle.
        _notificationPool.Enqueue(view);
        if (_pendingNotifications.TryDequeue(out var next))
            DisplayNotification(next);
        else
            ArrangeNotifications();
    }
}
