using Spindrift.Core;

namespace Spindrift.Buffs;

/// <summary>A card that tells one buff in words and counts its time down. The bar does not use it.</summary>
public sealed class BuffDetailPopupController : Component
{
    private const float TickSeconds = 1;

    public Image? buffIcon;
    public Label? buffNameText;
    public Label? buffDescText;
    public Label? remainingTimeText;
    public Label? buffValueText;
    public Button? closeButton;
    public AlphaGroup? canvasGroup;
    public Node? popupPanel;
    public float animationDuration = 0.3f;
    public Image? backgroundMask;

    private BuffData? currentBuffData;
    private Routine? updateTimeRoutine;

    /// <param name="buff">Its remaining time is lowered in place for as long as it is shown.</param>
    /// <remarks>A hide that is under way still ends by hiding the card and forgetting the buff.</remarks>
    public void ShowBuffDetail(BuffData? buff)
    {
        if (buff is null)
        {
            GameLogger.LogError("[BuffDetailPopupController] BuffData为null，无法显示弹窗");
            return;
        }
        currentBuffData = buff;
        Node.Active = true;
        UpdateBuffDisplay(buff);
        Start(ShowAnimation());
        updateTimeRoutine?.Stop();
        updateTimeRoutine = Start(UpdateRemainingTimeRoutine(buff));
    }

    public void ClosePopup() => Start(HideAnimation());

    protected override void OnCreate() => InitializePopup();

    private void InitializePopup()
    {
        closeButton?.Clicked += ClosePopup;
        if (backgroundMask?.Node.GetOrAdd<Button>() is { } background)
        {
            background.Sinks = false;
            background.Clicked += ClosePopup;
        }

        // A card that was placed switched off is created by its first show, and must then stay on.
        Node.Active = currentBuffData is not null;
    }

    private void UpdateBuffDisplay(BuffData buff)
    {
        buffIcon?.Sprite = buff.buffSprite ?? buffIcon.Sprite;
        buffNameText?.Text = buff.buffName;
        buffDescText?.Text = buff.buffDescription;
        buffValueText?.Text = BuffTexts.GetBuffValueText(buff.buffType, buff.buffValue);
        UpdateRemainingTimeDisplay(buff);
    }

    private void UpdateRemainingTimeDisplay(BuffData buff) =>
        remainingTimeText?.Text = "剩余时间: " + NumberFormat.MinutesAndSeconds(Math.Max(buff.remainingTime, 0));

    private IEnumerator<Wait> UpdateRemainingTimeRoutine(BuffData buff)
    {
        // A buff without time stays until it is closed.
        if (buff.remainingTime <= 0)
            yield break;
        while (buff.remainingTime > 0)
        {
            yield return Wait.Seconds(TickSeconds);
            buff.remainingTime = Math.Max(buff.remainingTime - TickSeconds, 0);
            UpdateRemainingTimeDisplay(buff);
        }
        yield return Wait.Seconds(TickSeconds);
        ClosePopup();
    }

    private IEnumerator<Wait> ShowAnimation()
    {
        canvasGroup?.Interactable = false;
        yield return Tween.Over(animationDuration, SetPresence);
        canvasGroup?.Interactable = true;
    }

    private IEnumerator<Wait> HideAnimation()
    {
        updateTimeRoutine?.Stop();
        updateTimeRoutine = null;
        yield return Tween.Over(animationDuration, t => SetPresence(1 - t));
        currentBuffData = null;
        Node.Active = false;
    }

    private void SetPresence(float share)
    {
        canvasGroup?.Alpha = share;
        popupPanel?.Scale = Easing.SmoothStep(share);
    }

    public sealed class BuffData
    {
        public string? buffType;
        public float buffValue;
        public float remainingTime;
        public Sprite? buffSprite;
        public string? buffName;
        public string? buffDescription;
    }
}
