/*
 * Fills labels, images and buttons from one entry of the center, and slides the item in and out.
 * The aliases are needed because the namespace has other types with the same short names. The item
 * starts transparent: give it an entry with SetNotificationData, then call Show. A click marks the
 * entry as read in the center and runs its callback, while the close button only hides the item.
 * Labels, images and buttons may be left unset.
 */
using Entry = Spindrift.Ui.NotificationManager.NotificationData;
using EntryType = Spindrift.Ui.NotificationManager.NotificationType;

namespace Spindrift.Ui;

/// <summary>One entry of the notification center as a list item, for a screen that wants to draw them.</summary>
public sealed class NotificationPromptItemController : Component
{
    private const float BackgroundAlpha = 0.1f;
    private const float ReadAlpha = 0.6f;
    private static readonly Vector2 Aside = new(300, 0);

    public Label? titleText, messageText, timeText;
    public Image? iconImage, backgroundImage;
    public Button? clickButton, closeButton;
    public Color infoColor = Color.Blue;
    public Color warningColor = Color.Yellow;
    public Color errorColor = Color.Red;
    public Color successColor = Color.Green;
    public Color achievementColor = new(0.5f, 0, 1);
    public float showDuration = 0.3f;
    public float hideDuration = 0.2f;

    private Entry? notificationData;

    public event Action<NotificationPromptItemController>? OnItemClicked;
    public event Action<NotificationPromptItemController>? OnItemClosed;

    private AlphaGroup Group => Node.GetOrAdd<AlphaGroup>();

    public Entry? GetNotificationData() => notificationData;

    public void SetNotificationData(Entry entry)
    {
        notificationData = entry;
        titleText?.Text = entry.title;
        messageText?.Text = entry.message;
        // Worked out once, so the text does not age until the entry is set again.
        timeText?.Text = Ago(Clock.Now - entry.createdTime);
        backgroundImage?.Color = GetTypeColor(entry.type).WithAlpha(BackgroundAlpha);
        // Takes the type's hue but keeps the icon's own alpha. Without an icon the right side is
        // not evaluated.
        iconImage?.Color = GetTypeColor(entry.type).WithAlpha(iconImage.Alpha);
        ShowReadState(entry.isRead);
    }

    public Color GetTypeColor(EntryType type) => type switch
    {
        EntryType.Warning => warningColor,
        EntryType.Error => errorColor,
        EntryType.Success => successColor,
        EntryType.Achievement => achievementColor,
        _ => infoColor,
    };

    public void Show()
    {
        Node.Active = true;
        // Taken before the movement starts, since each step overwrites the position.
        var place = Node.Position;
        // Starts 300 to the right and invisible. Halfway through the time, OutQuart is 0.9375, so
        // the item is only 18.75 from its place.
        Start(Tween.Over(showDuration, t => Pose(place, gone: 1 - Easing.OutQuart(t))));
    }

    public void Hide() => Start(SlideAway(Node.Position));

    protected override void OnCreate()
    {
        clickButton?.Clicked += OnClicked;
        closeButton?.Clicked += OnClosed;
        Group.Alpha = 0;
    }

    /// <summary>
    /// The first arm that fits wins: 59 seconds reads as just now, 90 minutes as 1 hour, 26 hours
    /// as 1 day. The parts are whole units, rounded down.
    /// </summary>
    private static string Ago(TimeSpan age) => age switch
    {
        { TotalMinutes: < 1 } => "刚刚",
        { TotalHours: < 1 } => $"{age.Minutes}分钟前",
        { TotalDays: < 1 } => $"{age.Hours}小时前",
        _ => $"{age.Days}天前",
    };

    private IEnumerator<Wait> SlideAway(Vector2 place)
    {
        yield return Tween.Over(hideDuration, t => Pose(place, gone: Easing.InQuart(t)));
        // Back in its place, or every showing would stand further to the right.
        Node.Position = place;
        Node.Active = false;
    }

    private void Pose(Vector2 place, float gone)
    {
        // Fades the item as a whole; the dimming of read texts is set on the labels and stays
        // untouched.
        Group.Alpha = 1 - gone;
        Node.Position = place + Aside * gone;
    }

    private void ShowReadState(bool isRead)
    {
        titleText?.Alpha = isRead ? ReadAlpha : 1;
        messageText?.Alpha = isRead ? ReadAlpha : 1;
    }

    private void OnClicked()
    {
        if (notificationData is not null)
        {
            NotificationManager.Instance?.MarkAsRead(notificationData.id);
            // Dimmed here directly, because the item doesn't listen to the center's events.
            ShowReadState(true);
            notificationData.onClicked?.Invoke();
        }
        OnItemClicked?.Invoke(this);
        AudioManager.Instance?.PlaySfx("button_click");
    }

    private void OnClosed()
    {
        // Subscribers hear of it before the slide begins, with the item still in place. The center
        // is not told, so the entry stays in its history, read or unread as it was.
        OnItemClosed?.Invoke(this);
        Hide();
        AudioManager.Instance?.PlaySfx("button_close");
    }
}
