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
    private void FollowUpRaid<T>(string kind, string? outcomeType, T? opportunity, Action<T> begin) where T : class
    {
        bool isWon = kind.Equals(outcomeType, StringComparison.OrdinalIgnoreCase);
        if (isWon && opportunity is not null)
            begin(opportunity);
        else if (isWon)
            ShowRewardNotification($"No {kind} targets available at the moment");
        else if (opportunity is not null)
            Log.Warning($"{Tag}⚠️ 逻辑错误：outcome.type为{outcomeType}但存在{kind}Opportunity，这不应该发生！");
    }

    private void HandleAttackOpportunity(AttackOpportunity attack)
    {
        if (attack.target is not { } target)
            ShowRewardNotification("No targets available to attack");
        else if (target.gamePlayerId <= 0)
            ShowRewardNotification("Invalid attack target");
        else if (string.IsNullOrEmpty(target.nickname))
            ShowRewardNotification("Invalid attack target name");
        else
            _attackHandOver = Start(TransitionToAttackScene(target, attack.isV2));
    }

    private IEnumerator<Wait> TransitionToAttackScene(SpinTarget target, bool isV2)
    {
        animationManager?.PauseBoxSequence();
        yield return Wait.Seconds(AttackAnnouncementSeconds);
        if (UIManager.Instance is not { } ui)
        {
            Log.Error(Tag + "UIManager实例未找到，无法跳转到攻击场景");
            animationManager?.ResumeBoxSequence();
            yield break;
        }
        ui.ShowTransition(isLoadingStart: true, $"正在前往 {target.nickname} 的岛屿...");
        yield return Wait.Seconds(AttackCurtainSeconds);
        ui.ShowAttackLandUI(target.gamePlayerId, showLoadingIndicator: true, isV2);
        Node.Active = false;
    }

    private async Task HandleStealOpportunity(StealOpportunity steal)
    {
        if (steal.targets is not [{ } target, ..])
            return;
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
            Log.Error("[Steal] UIManager实例不存在，无法显示偷取界面");
        animationManager?.ResumeBoxSequence();
    }

    /// <returns>Null when the steal has failed.</returns>
    private static async Task<StealResponse?> Steal(SpinTarget target)
    {
        try
        {
            var reply = await GameAPI.Instance.ExecuteStealAsync(target.gamePlayerId, PlayerState.Instance.CurrentMultiplier);
            if (reply is { code: GameAPI.SuccessCode })
                return reply;
            Log.Error("[Steal] 偷取API调用失败: " + (reply?.message ?? "偷取失败"));
        }
        catch (Exception error)
        {
            Log.Error("[Steal] 偷取过程发生异常: " + error.Message);
            Log.Error("[Steal] 异常堆栈: " + error.StackTrace);
        }
        return null;
    }
}
