using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// One attack, from the tap to the return to the wheel.
public abstract partial class AttackPage
{
    protected const string Success = "Success";
    protected const string Defended = "Defended";

    private const float ReturnAfterSuccessSeconds = 4;
    private const float ReturnOtherwiseSeconds = 3;

    // Stays set after a result, so that nothing can be tapped until the page is left.
    private bool _isAttacking;
    private Task<AttackResult>? _attackRequest;

    public event Action<AttackResult>? OnAttackCompleted;

    /// <summary>Tells the player the outcome, while the attacked building is still selected.</summary>
    protected abstract void ShowAttackResult(AttackResult result);

    /// <summary>What the attack button does. Only a first-generation preview gives it something to aim at.</summary>
    protected virtual void AttackSelectedPreviewBuilding() => GameLogger.LogError("[AttackLandUI] 没有可用的建筑数据");

    protected IEnumerator<Wait> ExecuteAttackRoutine(int buildingTypeId)
    {
        _isAttacking = true;
        PlaySound("attack_start");
        ShowLoading(Words.Attacking);

        var strike = Start(PlayAttackAnimationAndWait());
        var request = _attackRequest = GameAPI.Instance.ExecuteAttackAsync(
            _targetPlayerId, _targetIslandId, buildingTypeId, PlayerState.Instance.CurrentMultiplier);
        yield return strike;
        yield return Wait.For(request);

        _isAttacking = request.IsCompletedSuccessfully;
        HideLoading();
        if (request.IsCompletedSuccessfully)
        {
            ProcessAttackResult(request.Result);
            yield break;
        }
        string reason = request.Exception?.InnerException?.Message ?? "Attack request failed";
        GameLogger.LogError($"{Words.LogPrefix}攻击失败: {reason}");
        ShowErrorMessage("Attack failed, please try again");
    }

    private void ProcessAttackResult(AttackResult result)
    {
        bool isHit = result.attackResult is Success or "" or null;
        PlaySound(isHit ? "attack_success" : "attack_fail");
        if (isHit)
            Start(PlaySmokeAnimationSequence());
        else if (result.attackResult == Defended)
            Start(Play(shieldProtectionAnimation, Shield));

        ShowAttackResult(result);
        OnAttackCompleted?.Invoke(result);
        ResetBuildingSelection();
        After(result.attackResult == Success ? ReturnAfterSuccessSeconds : ReturnOtherwiseSeconds, ReturnToMainScene);
    }

    private void ReturnToMainScene()
    {
        AudioManager.Instance?.PlayCloudTransition();
        AudioManager.Instance?.PlayBackgroundMusicMain();
        Leave();
    }
}
