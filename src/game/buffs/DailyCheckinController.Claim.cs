using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Buffs;

// Claiming the day's gift.
public sealed partial class DailyCheckinController
{
    private const float SuccessPauseSeconds = 1;

    private bool _isProcessing;

    /// <summary>Raised with what a claim has granted.</summary>
    public static event Action<DailyRewardItem[]>? OnRewardDisplay;

    private async Task Claim()
    {
        _isProcessing = true;
        ShowStatus("Processing check-in...", "Checking In...", canTap: false);
        try
        {
            if (await GameAPI.Instance.PostCheckinAsync() is { code: GameAPI.SuccessCode, body: { } claim })
                await PayOut([.. claim.rewardsGranted.Present()]);
            else
                ShowClaimError("签到失败", "Check-in failed, please try again");
        }
        catch (Exception error)
        {
            ShowClaimError("签到异常: " + error.Message, "Check-in failed: " + error.Message);
        }
        _isProcessing = false;
    }

    private async Task PayOut(DailyRewardItem[] granted)
    {
        _canClaimToday = false;
        if (granted.Length > 0)
        {
            ShowRewardPanel(granted);
            OnRewardDisplay?.Invoke(granted);
        }
        await PlayerState.Instance.UpdateFromServerAsync();
        ShowStatus("Check-in successful! Today's check-in completed", "Already Checked In", canTap: false);
        await Clock.Delay(SuccessPauseSeconds);

        // The server now reports today as claimed, which removes the panel.
        RefreshCheckinInfo();
    }

    private void ShowClaimError(string logLine, string message)
    {
        GameLogger.LogError(Tag + logLine);
        ShowStatus(message, _canClaimToday ? "Retry Check-in" : CannotCheckIn, canTap: _canClaimToday);
    }
}
