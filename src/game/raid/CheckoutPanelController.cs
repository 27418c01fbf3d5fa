/*
 * Slides a card with title, subtitle and gold amount into view and out again. ShowCheckoutPanel
 * sets the texts and then starts the show animation; HidePanel, also reached from the close
 * button, plays a shorter one and switches the node off at its end. Both animations go through
 * Pose, which sets alpha, position and scale together, and both keep the card from reacting to
 * taps while it moves.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Raid;

/// <summary>The card that slides up with the gold of an attack. Its page chooses the words and takes it away again.</summary>
public sealed class CheckoutPanelController : Component
{
    /// <summary>
    /// Hiding takes this share of animationDuration: 0.07 seconds at the default of 0.1.
    /// </summary>
    private const float HideShare = 0.7f;
    private const float StartScale = 0.5f;
    private const float PeakScale = 1.15f;
    private const float PeakTime = 0.6f;
    private const float Wobble = 0.02f;
    private const float WobbleSwings = 3;
    private const float EndScale = 0.8f;

    private static readonly Vector2 ShownPosition = new(0, 360);
    private static readonly Vector2 HiddenPosition = new(0, -360);

    public Label? titleText;
    public Label? subTitleText;
    public Label? numberText;
    public Button? closeButton;
    public AlphaGroup? canvasGroup;
    public Node? panelTransform;
    public float animationDuration = 0.1f;
    public Func<float, float> easeCurve = Easing.SmoothStep;

    private bool isInitialized;
    private Routine? showAnimationRoutine;
    private Routine? hideAnimationRoutine;

    /// <summary>
    /// A card without an assigned group finds or adds one on first use and keeps it.
    /// </summary>
    private AlphaGroup Group => canvasGroup ??= Node.GetOrAdd<AlphaGroup>();
    private Node Panel => panelTransform ?? Node;

    public static string ConvertNumberToSpriteText(int number) => NumberFormat.SpriteDigits(number);

    public void ShowCheckoutPanel(string title, string subTitle, int coinAmount)
    {
        ConfigureContent(title, subTitle, coinAmount);
        ShowPanel();
    }

    /// <summary>
    /// Starts no animation, so it can also change the texts of a card that is already open.
    /// </summary>
    public void ConfigureContent(string title, string subTitle, int coinAmount)
    {
        titleText?.Text = title;
        subTitleText?.Text = subTitle;
        numberText?.Text = ConvertNumberToSpriteText(coinAmount);
    }

    public void ShowPanel()
    {
        InitializePanel();
        Node.Active = true;
        showAnimationRoutine?.Stop();
        showAnimationRoutine = Start(ShowPanelAnimation());
    }

    public void HidePanel()
    {
        hideAnimationRoutine?.Stop();
        hideAnimationRoutine = Start(HidePanelAnimation());
    }

    protected override void OnStart() => InitializePanel();

    /// <summary>
    /// Grows from 0.5 to 1.15 over the first 60 percent of the time, then settles to 1. At t = 0.3
    /// the scale is 0.825; at t = 0.8 it is 1.075 plus the wobble. The wobble is weighted by 1 -
    /// settled, so it has died out at t = 1.
    /// </summary>
    private static float PopScale(float t)
    {
        if (t < PeakTime)
            return float.Lerp(StartScale, PeakScale, t / PeakTime);
        float settled = (t - PeakTime) / (1 - PeakTime);
        return float.Lerp(PeakScale, 1, settled) + (1 - settled) * Wobble * Easing.Arch(WobbleSwings * settled);
    }

    /// <summary>
    /// Runs from ShowPanel or OnStart, whichever comes first. The flag makes the second call do
    /// nothing; otherwise an OnStart that follows ShowPanel would switch off the card just opened
    /// and connect the close button twice.
    /// </summary>
    private void InitializePanel()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        Panel.Position = ShownPosition;
        closeButton?.Clicked += OnCloseButtonClicked;
        Node.Active = false;
    }

    private void OnCloseButtonClicked()
    {
        AudioManager.Instance?.PlaySfx("button_click");
        HidePanel();
    }

    private IEnumerator<Wait> ShowPanelAnimation()
    {
        Group.Interactable = false;
        // Alpha runs at twice the eased progress, so the card is opaque by the time it has risen
        // halfway. PopScale takes the plain t, because it has its own timing.
        yield return Tween.Over(animationDuration, t => Pose(easeCurve(t), alpha: 2 * easeCurve(t), PopScale(t)));
        Group.Interactable = true;
    }

    private IEnumerator<Wait> HidePanelAnimation()
    {
        Group.Interactable = false;
        yield return Tween.Over(HideShare * animationDuration, t =>
        {
            // Runs from 1 down to 0, so the card sinks, fades and shrinks to 0.8 together. The
            // clamp keeps alpha and scale in range too if easeCurve overshoots.
            float risen = 1 - Math.Clamp(easeCurve(t), 0, 1);
            Pose(risen, alpha: risen, float.Lerp(EndScale, 1, risen));
        });
        Node.Active = false;
    }

    private void Pose(float risen, float alpha, float scale)
    {
        Group.Alpha = alpha;
        // The show animation passes its curve unclamped; the clamp here stops a curve that
        // overshoots from carrying the card past its end positions.
        Panel.Position = Vector2.Lerp(HiddenPosition, ShownPosition, Math.Clamp(risen, 0, 1));
        Panel.Scale = scale;
    }
}
