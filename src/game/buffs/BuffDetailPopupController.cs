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
    private Routine? _hiding;

    /// <param name="buff">Its remaining time is lowered in place for as long as it is shown.</param>
    public void ShowBuffDetail(BuffData? buff)
    {
        if (buff is null)
        {
            GameLogger.LogError("[BuffDetailPopupController] BuffData为null，无法显示弹窗");
            return;
        }
        StopAllRoutines();
        currentBuffData = buff;
        Node.Active = true;
        UpdateBuffDisplay(buff);
        Start(ShowAnimation());
        Start(UpdateRemainingTimeRoutine(buff));
    }

    public void ClosePopup()
    {
        if (_hiding is { IsRunning: true })
            return;
        StopAllRoutines();
        _hiding = Start(HideAnimation());
    }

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
        while (buff.remainingTime > 0)
        {
            yield return Wait.Seconds(TickSeconds);
            buff.remainingTime = Math.Max(buff.remainingTime - TickSeconds, 0);
            UpdateRemainingTimeDisplay(buff);
            if (buff.remainingTime == 0)
                After(TickSeconds, ClosePopup);
        }
    }

    private IEnumerator<Wait> ShowAnimation()
    {
        canvasGroup?.Interactable = false;
        yield return Tween.Over(animationDuration, SetPresence);
        canvasGroup?.Interactable = true;
    }

    private IEnumerator<Wait> HideAnimation()
    {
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
