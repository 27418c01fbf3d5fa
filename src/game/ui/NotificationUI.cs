/*
 * Fills and animates a toast view that is used again and again. Initialize finds the parts once;
 * then each request goes through Setup, SlideTo and Play. Play runs the animation of the requested
 * style to its end and only then calls back, which is how the owner learns that the view is free.
 * The slide to a slot is a routine of its own beside that animation, and both use the curve given
 * to Initialize.
 */
namespace Spindrift.Ui;

/// <summary>One pooled toast view, and the ways in which it comes and goes.</summary>
public sealed class NotificationUI : Component
{
    private const float FadeOutSeconds = 0.5f;
    private const float ArrangeSeconds = 0.3f;

    private Label? _textComponent;
    private Image? _iconImage;
    private AlphaGroup _canvasGroup = null!;
    private Func<float, float> _ease = Easing.SmoothStep;
    private Routine? _arranging;

    public NotificationPriority Priority { get; private set; }

    /// <summary>The view for a stack that is given no template.</summary>
    public static Node BuiltInTemplate() => new Node("Notification") { Size = new Vector2(1000, 180) }.With(
        new Node("Text").Stretch(40, 15).With(new Label { Wrap = true, Outline = new Outline(Color.Black, 3) }),
        new Node("Icon") { Size = new Vector2(80), Position = new Vector2(-400, 0) }.With(new Image()));

    /// <summary>Takes the first label for the text, and the first image below the root for the icon.</summary>
    public void Initialize(Func<float, float> ease)
    {
        _ease = ease;
        _textComponent = Node.Find<Label>();
        // An image on the root itself is passed over: Setup would overwrite its sprite, and
        // disable it for a request without an icon.
        _iconImage = Node.FindAll<Image>().FirstOrDefault(image => image.Node != Node);
        _canvasGroup = Node.GetOrAdd<AlphaGroup>();
    }

    /// <summary>Shows the request where the view last stood, whole again after an exit that shrank or faded it.</summary>
    public void Setup(NotificationData data)
    {
        Priority = data.priority;
        Node.Scale = 1;
        _canvasGroup.Alpha = 1;
        _textComponent?.Text = data.message;
        _textComponent?.Color = data.textColor;
        // With auto-resize the text gets the largest size and a lower limit. Without it the limit
        // is cleared, or the one from the view's last request would remain.
        _textComponent?.FontSize = data.enableAutoResize ? data.maxFontSize : data.fontSize;
        _textComponent?.MinFontSize = data.enableAutoResize ? data.minFontSize : null;
        _iconImage?.Sprite = data.icon;
        _iconImage?.Enabled = data.icon is not null;
        // Comes last, so that the view appears with its new content in place.
        Node.Active = true;
    }

    public void SlideTo(Vector2 slot)
    {
        // The stack is laid out anew at each arrival and departure; an older slide left running
        // would pull towards an outdated slot.
        _arranging?.Stop();
        _arranging = Start(Move(Node.Position, slot, ArrangeSeconds));
    }

    /// <summary>Plays entry, hold and exit, then calls back. Switching the view off ends it without the call.</summary>
    public void Play(NotificationData data, Action ended) => Start(PlayNotificationAnimation(data, ended));

    private IEnumerator<Wait> PlayNotificationAnimation(NotificationData data, Action ended)
    {
        // A style without a case of its own fades and slides up. The position is read when the
        // animation starts, and the moves are reckoned from it.
        yield return Wait.For(data.animationStyle switch
        {
            NotificationAnimationStyle.ScalePop => PlayScalePopAnimation(data.duration),
            NotificationAnimationStyle.SlideFromRight => PlaySlideFromRightAnimation(data.duration, Node.Position),
            NotificationAnimationStyle.Bounce => PlayBounceAnimation(data.duration, Node.Position),
            _ => PlayFadeSlideUpAnimation(data.duration, Node.Position),
        });
        ended();
    }

    private IEnumerator<Wait> PlayFadeSlideUpAnimation(float hold, Vector2 start)
    {
        const float FadeInSeconds = 0.3f, RiseSeconds = 1.5f, Rise = 200, HoldShare = 0.8f;
        yield return Fade(0, 1, FadeInSeconds);
        yield return Move(start, start + new Vector2(0, Rise), RiseSeconds);
        // The rise counts towards the time on show, so the hold is cut: a duration of 5 holds for
        // 4 seconds, and the whole takes 0.3 + 1.5 + 4 + 0.5 = 6.3.
        yield return Wait.Seconds(hold * HoldShare);
        yield return Fade(1, 0, FadeOutSeconds);
    }

    private IEnumerator<Wait> PlayScalePopAnimation(float hold)
    {
        const float PopSeconds = 0.2f, SettleSeconds = 0.1f, ShrinkSeconds = 0.3f, Overshoot = 1.1f;
        yield return Tween.Over(PopSeconds, t =>
        {
            _canvasGroup.Alpha = _ease(t);
            // Eases the alpha, which is eased already, so the scale trails it at first. It peaks
            // at 1.1, and the next tween settles it to 1.
            Node.Scale = Overshoot * _ease(_canvasGroup.Alpha);
        });
        yield return Tween.Scale(Node, Overshoot, 1, SettleSeconds, _ease);
        yield return Wait.Seconds(hold);
        yield return Tween.Over(ShrinkSeconds, t =>
        {
            _canvasGroup.Alpha = 1 - _ease(t);
            Node.Scale = 1 - _ease(t);
        });
    }

    private IEnumerator<Wait> PlaySlideFromRightAnimation(float hold, Vector2 start)
    {
        const float InSeconds = 0.5f, OutSeconds = 0.4f;
        var aside = new Vector2(400, 0);
        // Enters from 400 to the right and leaves 400 to the left: from a start of (0, 100) that
        // is (400, 100) and then (-400, 100). The alpha stays untouched.
        yield return Move(start + aside, start, InSeconds);
        yield return Wait.Seconds(hold);
        yield return Move(start, start - aside, OutSeconds);
    }

    private IEnumerator<Wait> PlayBounceAnimation(float hold, Vector2 start)
    {
        const float HopSeconds = 0.15f;
        // Three hops, each lower than the last and each back at the start, take 6 × 0.15 = 0.9
        // seconds before the hold begins.
        foreach (int height in new[] { 30, 22, 14 })
        {
            yield return Move(start, start + new Vector2(0, height), HopSeconds);
            yield return Move(start + new Vector2(0, height), start, HopSeconds);
        }
        yield return Wait.Seconds(hold);
        yield return Fade(1, 0, FadeOutSeconds);
    }

    private Wait Fade(float from, float to, float seconds) => Tween.Fade(_canvasGroup, from, to, seconds, _ease);

    private Wait Move(Vector2 from, Vector2 to, float seconds) => Tween.Move(Node, from, to, seconds, _ease);
}
