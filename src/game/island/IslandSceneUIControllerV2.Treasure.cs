/*
 * Claims the treasure of the current island and shows what it held. A tap disables the chest and
 * sends the claim; a good answer marks the reward as claimed, starts the chest's animation and the
 * toasts, and brings up the next island button after a pause. A missing answer or an exception
 * ends in HandleClaimFailure, which marks the page's data for loading again.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// Claiming the island's treasure.
public sealed partial class IslandSceneUIControllerV2
{
    private const float NextIslandDelaySeconds = 2;
    private const float NextIslandBounceSeconds = 0.5f;

    private async Task OnTreasureChestClicked()
    {
        AudioManager.Instance?.PlaySfx("treasure_chest_click");
        // Disabled before the await, so that a second tap cannot send another claim while the
        // first is pending.
        treasureChestButton?.Interactable = false;
        // Remembered now because CurrentIslandId may change during the request; the comparison
        // below needs the island that was asked about.
        int islandId = CurrentIslandId;
        try
        {
            var response = await GameAPI.Instance.ClaimIslandRewardV2Async(islandId);
            // A late answer may be about an island that the player has left, though its treasure was paid all the same.
            if (!IsAlive || islandId != CurrentIslandId)
            {
                PlayerState.Instance.UpdateFromServerAsync().Forget();
                return;
            }
            if (response is null)
            {
                GameLogger.LogError(RewardTag + "❌ 奖励领取API返回null");
                HandleClaimFailure("领取失败", "无法领取岛屿奖励，请稍后重试");
                return;
            }
            HandleClaimSuccess(response);
        }
        catch (Exception error)
        {
            GameLogger.LogError(RewardTag + "❌ 宝箱点击处理异常: " + error.Message);
            GameLogger.LogError(RewardTag + "异常类型: " + error.GetType().Name);
            GameLogger.LogError(RewardTag + "完整堆栈: " + error.StackTrace);
            HandleClaimFailure("系统异常", "奖励领取失败: " + error.Message);
        }
    }

    private void HandleClaimSuccess(IslandClaimRewardResponse response)
    {
        NoteChange();
        // Set before the steps that show the result: if one of them throws, HandleClaimFailure
        // finds the reward claimed and keeps the chest disabled.
        _isRewardClaimed = true;
        PlayTreasureChestOpenAnimation();
        ShowRewardsSimple(response.rewards);
        Start(DelayedShowNextIslandButton());
        if (response.playerUpdate is { } player)
            UpdatePlayerV2Info(player);
        RefreshPlayerAsync().Forget();
        NotificationManager.Instance?.ShowSuccess("恭喜！", "岛屿奖励领取成功！");
    }

    private void HandleClaimFailure(string title, string message)
    {
        // If only the answer was lost, the server will refuse every further claim.
        _isDataLoaded = false;
        treasureChestButton?.Interactable = !_isRewardClaimed;
        NotificationManager.Instance?.ShowError(title, message);
    }

    private void ShowRewardsSimple(IEnumerable<IslandReward?>? rewards) =>
        Start(TreasureToasts.ShowRewardsSequentially(rewards ?? []));

    /// <summary>
    /// Runs beside the toasts and does not wait for them: the button appears after two seconds,
    /// however many rewards there are.
    /// </summary>
    private IEnumerator<Wait> DelayedShowNextIslandButton()
    {
        yield return Wait.Seconds(NextIslandDelaySeconds);
        if (nextIslandButton is not { } button)
        {
            Log.Warning(RewardTag + "⚠️ nextIslandButton 为 null，无法显示");
            yield break;
        }
        Offer(button, true);
        yield return Tween.Scale(button, 0, 1, NextIslandBounceSeconds, Easing.OutBounce);
    }
}
