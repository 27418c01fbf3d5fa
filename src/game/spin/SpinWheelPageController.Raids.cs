using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Spin;

// Hands the player over to the attack page or the steal page.
public sealed partial class SpinWheelPageController
{
    private const float AttackAnnouncementSeconds = 1.5f;
    private const float AttackCurtainSeconds = 0.5f;

    private Routine? _attackHandOver;

    /// <summary>A raid takes both: its kind as the outcome, and an opportunity to go with it.</summary>
    private void FollowUpRaids(SpinResponseBody result)
    {
        string? type = result.outcome?.type;
        if (type?.ToLowerInvariant() is "attack")
            HandleAttackOpportunity(result.attackOpportunity);
        else if (result.attackOpportunity is not null)
            Log.Warning($"{Tag}⚠️ 逻辑错误：outcome.type为{type}但存在attackOpportunity，这不应该发生！");

        if (type?.ToLowerInvariant() is "steal")
            HandleStealOpportunity(result.stealOpportunity).Forget();
        else if (result.stealOpportunity is not null)
            Log.Warning($"{Tag}⚠️ 逻辑错误：outcome.type为{type}但存在stealOpportunity，这不应该发生！");
    }

    /// <summary>
    /// The raid has fallen through and the player stays on the wheel, so nothing may go on waiting for their return:
    /// the box sequence goes on, and auto-spin, which the raid has paused until that return, stops.
    /// </summary>
    private void StayOnWheelAndStopAutoSpin(string? toast = null)
    {
        if (toast is not null)
            ShowRewardNotification(toast);
        animationManager?.ResumeBoxSequence();
        _autoSpin?.StopAutoSpin();
    }

    private void HandleAttackOpportunity(AttackOpportunity? attack)
    {
        if (attack is null)
            StayOnWheelAndStopAutoSpin("No attack targets available at the moment");
        else if (attack.target is not { } target)
            StayOnWheelAndStopAutoSpin("No targets available to attack");
        else if (target.gamePlayerId <= 0)
            StayOnWheelAndStopAutoSpin("Invalid attack target");
        else if (string.IsNullOrEmpty(target.nickname))
            StayOnWheelAndStopAutoSpin("Invalid attack target name");
        else
            _attackHandOver = Start(TransitionToAttackScene(target, attack.isV2));
    }

    private IEnumerator<Wait> TransitionToAttackScene(SpinTarget target, bool isV2)
    {
        animationManager?.PauseBoxSequence();
        yield return Wait.Seconds(AttackAnnouncementSeconds);
        if (UIManager.Instance is not { } ui)
        {
            GameLogger.LogError(Tag + "UIManager实例未找到，无法跳转到攻击场景");
            StayOnWheelAndStopAutoSpin();
            yield break;
        }
        ui.ShowTransition(isLoadingStart: true, $"正在前往 {target.nickname} 的岛屿...");
        yield return Wait.Seconds(AttackCurtainSeconds);
        ui.ShowAttackLandUI(target.gamePlayerId, showLoadingIndicator: true, isV2);
        Node.Active = false;
    }

    private async Task HandleStealOpportunity(StealOpportunity? steal)
    {
        if (steal?.targets is not [{ } target, ..])
        {
            StayOnWheelAndStopAutoSpin(steal is null ? "No steal targets available at the moment" : null);
            return;
        }
        animationManager?.PauseBoxSequence();
        var loot = await Steal(target);
        // The player has gone elsewhere while the server took its time. The gold is theirs all the same.
        if (!Node.IsShown)
            return;
        if (loot is not null && UIManager.Instance is { } ui)
        {
            ui.ShowStealUI(loot, target, showLoadingIndicator: true);
            return;
        }
        if (loot is not null)
            GameLogger.LogError("[Steal] UIManager实例不存在，无法显示偷取界面");
        StayOnWheelAndStopAutoSpin();
    }

    /// <returns>Null when the steal has failed.</returns>
    private static async Task<StealResponse?> Steal(SpinTarget target)
    {
        try
        {
            var reply = await GameAPI.Instance.ExecuteStealAsync(target.gamePlayerId, PlayerState.Instance.CurrentMultiplier);
            if (reply is { code: GameAPI.SuccessCode })
                return reply;
            GameLogger.LogError("[Steal] 偷取API调用失败: " + (reply?.message ?? "偷取失败"));
        }
        catch (Exception error)
        {
            Guard.LogFailure("[Steal] ", "偷取过程发生异常: ", error);
        }
        return null;
    }
}
