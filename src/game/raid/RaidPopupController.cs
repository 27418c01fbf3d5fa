/*
 * Runs one confirmation pop-up from opening to closing, and leaves what differs between kinds of
 * raid to the subclass. Show stores the request, fills the labels and animates the opening. The
 * confirm button starts Raid, which locks both buttons, waits out the effect, rolls, shows the
 * result and then starts Close; the cancel button goes straight to Close. _request and _isRaiding
 * carry the state between these steps, and ResetPopupState clears both when a showing begins and
 * when a closing ends.
 */
using Spindrift.Ui;

namespace Spindrift.Raid;

/// <summary>
/// Asks the player to confirm a raid, plays an effect and rolls the outcome locally. The reward is only shown: nothing
/// reaches the server or the player state.
/// </summary>
public abstract class RaidPopupController<TRequest> : Component where TRequest : RaidRequest
{
    private const float ShowSeconds = 0.3f;
    private const float CloseSeconds = 0.2f;
    private const float ResultSeconds = 2;

    public Label? titleText;
    public Label? targetNameText;
    public Label? rewardText;
    public Image? targetImage;
    public Button? cancelButton;
    public Node? effectContainer;
    public AlphaGroup? canvasGroup;

    private TRequest? _request;
    /// <summary>
    /// Stays true through the two seconds of the result and the closing after it, until
    /// ResetPopupState, so that one request cannot be raided twice.
    /// </summary>
    private bool _isRaiding;

    protected abstract string Title { get; }
    protected abstract string StartSound { get; }
    protected abstract Button? ConfirmButton { get; }
    protected abstract Template? EffectTemplate { get; }
    /// <summary>
    /// Both the lifetime of the effect and the wait before the roll, so the two end together.
    /// </summary>
    protected abstract float RaidSeconds { get; }

    /// <summary>Closes the pop-up even during a raid, whose result then never shows.</summary>
    public void ClosePopup() => Start(Close());

    /// <summary>Fills the line that only this kind of raid has.</summary>
    protected abstract void ShowOdds(TRequest request);

    /// <summary>
    /// A share from 0 to 1, since Raid compares it with a roll in that range.
    /// </summary>
    protected abstract float ChanceOfSuccess(TRequest request);

    protected abstract Report Success(TRequest request);

    protected abstract Report Failure(TRequest request);

    protected void Show(TRequest? request)
    {
        // A raid or a closing that is still under way belongs to the previous request.
        StopAllRoutines();
        // Must come before the assignment, because it sets _request to null. It also unlocks the
        // buttons that an interrupted raid left locked.
        ResetPopupState();
        _request = request;
        Node.Active = true;
        if (request is not null)
            UpdatePopupDisplay(request);
        PlayShowAnimation();
    }

    protected override void OnStart() => InitializePopup();

    private void InitializePopup()
    {
        ConfirmButton?.Clicked += OnConfirmButtonClicked;
        cancelButton?.Clicked += OnCancelButtonClicked;
        // If Show has run before this start, the request is set and the pop-up stays open.
        Node.Active = _request is not null;
    }

    private void PlayShowAnimation()
    {
        if (canvasGroup is not { } group)
            return;

        Start(Tween.Over(ShowSeconds, t =>
        {
            group.Alpha = t;
            group.Node.Scale = Easing.OutBack(t);
        }));
    }

    private void UpdatePopupDisplay(TRequest request)
    {
        titleText?.Text = Title;
        targetNameText?.Text = "目标: " + request.targetName;
        ShowOdds(request);
        rewardText?.Text = $"预期奖励: {request.potentialReward} 金币";
        if (request.targetSprite is not null)
            targetImage?.Sprite = request.targetSprite;
    }

    private void OnConfirmButtonClicked()
    {
        if (!_isRaiding && _request is not null)
            Start(Raid(_request));
    }

    private void OnCancelButtonClicked()
    {
        if (!_isRaiding)
            ClosePopup();
    }

    private IEnumerator<Wait> Raid(TRequest request)
    {
        SetRaiding(true);
        AudioManager.Instance?.PlaySfx(StartSound);
        if (EffectTemplate is { } effect)
            effectContainer?.Add(effect()).Destroy(afterSeconds: RaidSeconds);
        yield return Wait.Seconds(RaidSeconds);

        // The roll must fall below the chance: at 0.35, a roll of 0.34 succeeds and one of 0.35
        // fails.
        ShowResult(request, succeeded: Dice.Between(0, 1) < ChanceOfSuccess(request));
        yield return Wait.Seconds(ResultSeconds);
        ClosePopup();
    }

    private void ShowResult(TRequest request, bool succeeded)
    {
        var report = succeeded ? Success(request) : Failure(request);
        rewardText?.Text = report.Text;
        AudioManager.Instance?.PlaySfx(report.Sound);
        if (succeeded)
            NotificationManager.Instance?.ShowSuccess(report.NoticeTitle, report.Notice);
        else
            NotificationManager.Instance?.ShowWarning(report.NoticeTitle, report.Notice);
    }

    private IEnumerator<Wait> Close()
    {
        if (canvasGroup is { } group)
        {
            // The closing shrinks and fades from the values the group has now, not from 1: from
            // alpha 0.5, half-way gives 0.25.
            var (alpha, scale) = (group.Alpha, group.Node.Scale);
            yield return Tween.Over(CloseSeconds, t =>
            {
                group.Alpha = alpha * (1 - t);
                // InBack dips below 0 at first, which would make the pop-up grow before it
                // shrinks. Max holds the scale until the curve turns positive.
                group.Node.Scale = scale * (1 - Math.Max(0, Easing.InBack(t)));
            });
        }
        Node.Active = false;
        ResetPopupState();
        AudioManager.Instance?.PlaySfx("button_close");
    }

    private void ResetPopupState()
    {
        _request = null;
        SetRaiding(false);
    }

    private void SetRaiding(bool isRaiding)
    {
        _isRaiding = isRaiding;
        ConfirmButton?.Interactable = !isRaiding;
        cancelButton?.Interactable = !isRaiding;
    }

    /// <summary>How an outcome is told: in the pop-up, by a sound and to the notification center.</summary>
    protected sealed record Report(string Text, string Sound, string NoticeTitle, string Notice);
}
