using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Buffs;

/// <summary>Offers the day's gift as soon as it starts, and removes itself once that is claimed.</summary>
public sealed partial class DailyCheckinController : Component
{
    private const string Tag = "[DailyCheckinController] ";
    private const string CannotCheckIn = "Cannot Check In";
    private const float RemovalDelaySeconds = 0.1f;

    /// <summary>The calendar's card. Hidden until the first answer, which may well remove the panel: a day already claimed shows no calendar.</summary>
    public Node? card;

    public Label? infoLabel;
    public Button? checkinButton;
    public Button? closeButton;

    /// <summary>When empty, the first label of <see cref="checkinButton"/>.</summary>
    public Label? buttonLabel;

    public Node? loadingPanel;
    public Label? loadingText;

    private CheckinInfoData? _currentCheckinData;
    private bool _canClaimToday;
    private bool _fetchFailed;

    public void RefreshCheckinInfo() => FetchCheckinInfo().Forget();

    public bool CanCheckin() => _canClaimToday && !_isProcessing;

    public CheckinInfoData? GetCurrentCheckinData() => _currentCheckinData;

    public void SetUIVisible(bool visible) => Node.Active = visible;

    protected override void OnCreate()
    {
        if (infoLabel is null)
            Log.Warning(Tag + "infoLabel 未分配");
        if (checkinButton is null)
            GameLogger.LogError(Tag + "checkinButton 未分配");
        buttonLabel ??= checkinButton?.Node.Find<Label>();
        checkinButton?.Clicked += OnCheckinButtonClicked;
        closeButton?.Clicked += () => SetUIVisible(false);

        // Never taken off again: the reward panel outlives this one, and must still close then.
        rewardCloseButton?.Clicked += () => rewardPanel?.Active = false;
        card?.Active = false;
    }

    protected override void OnStart()
    {
        rewardPanel?.Active = false;
        RefreshCheckinInfo();
    }

    protected override void OnDestroy() => checkinButton?.Clicked -= OnCheckinButtonClicked;

    private void OnCheckinButtonClicked()
    {
        if (_fetchFailed)
            RefreshCheckinInfo();
        else if (CanCheckin())
            Claim().Forget();
    }

    private async Task FetchCheckinInfo()
    {
        _fetchFailed = false;
        loadingPanel?.Active = true;
        loadingText?.Text = "加载中...";
        ShowStatus("Getting check-in information...", "Loading...", canTap: false);
        try
        {
            if (await GameAPI.Instance.GetCheckinInfoAsync() is { code: GameAPI.SuccessCode, body: { } info })
                ShowInfoOrLeave(info);
            else
                ShowFetchError("获取签到信息失败", "Failed to get check-in information");
        }
        catch (Exception error)
        {
            ShowFetchError("获取签到信息异常: " + error.Message, "Network error: " + error.Message);
        }
        loadingPanel?.Active = false;
    }

    private void ShowInfoOrLeave(CheckinInfoData info)
    {
        if (!IsAlive)
            return;
        _currentCheckinData = info;
        _canClaimToday = info.canClaimToday;
        if (!info.canClaimToday && info.rewards.Present().Any(day => day.day == info.currentDayIndex && day.claimed))
        {
            Node.Destroy(RemovalDelaySeconds);
            return;
        }

        string streak = $"Check-in streak: {info.consecutiveDays} days";
        if (info.canClaimToday)
            ShowStatus(streak + ". Today's reward available!", "Claim Reward", canTap: true);
        else
            ShowStatus(streak, CannotCheckIn, canTap: false);
        BuildCalendar(info);
        card?.Active = true;
    }

    private void ShowFetchError(string logLine, string message)
    {
        GameLogger.LogError(Tag + logLine);
        _fetchFailed = true;
        ShowStatus(message, "Retry", canTap: true);
        card?.Active = true;
    }

    private void ShowStatus(string info, string caption, bool canTap)
    {
        infoLabel?.Text = info;
        buttonLabel?.Text = caption;
        checkinButton?.Interactable = canTap;
    }
}
