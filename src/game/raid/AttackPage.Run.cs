using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// One attack, from the tap to its outcome.
public abstract partial class AttackPage
{
    protected const string Success = "Success";
    protected const string Defended = "Defended";

    // Stays set after a result, so that nothing can be tapped until the page is left.
    private bool _isAttacking;
    private Task<AttackResult>? _attackRequest;

    public event Action<AttackResult>? OnAttackCompleted;

    public static int GetCurrentMultiplier() => PlayerState.Instance.CurrentMultiplier;

    /// <summary>Whether the energy covers the multiplier. An attack goes ahead either way.</summary>
    public static bool IsCurrentMultiplierAvailable() => PlayerState.Instance.IsMultiplierAvailable(GetCurrentMultiplier());

    protected abstract void ShowOutcome(AttackResult result, BuildingInfo building);

    /// <summary>Plays the strike while the server decides, and goes on when both are done.</summary>
    protected IEnumerator<Wait> RunAttack(BuildingInfo building, string loadingMessage, string failureLog)
    {
        _isAttacking = true;
        PlayAttackSound();
        ShowLoading(true, loadingMessage);

        var strike = Start(PlayAttackAnimationAndWait());
        var request = ExecuteAttackRequest(building.buildingTypeId);
        _attackRequest = request;
        yield return strike;
        yield return Wait.For(request);
        ShowLoading(false);

        if (request.IsCompletedSuccessfully)
        {
            ProcessAttackResult(request.Result, building);
            yield break;
        }
        GameLogger.LogError(failureLog + (request.Exception?.InnerException?.Message ?? "Attack request failed"));
        ShowErrorMessage("Attack failed, please try again");
        EndAttack();
    }

    private static void PlayAttackSound() => AudioManager.Instance?.PlaySfx("attack_start");

    private static void PlaySuccessSound() => AudioManager.Instance?.PlaySfx("attack_success");

    private static void PlayFailSound() => AudioManager.Instance?.PlaySfx("attack_fail");

    private Task<AttackResult> ExecuteAttackRequest(int buildingTypeId) =>
        GameAPI.Instance.ExecuteAttackAsync(_targetPlayerId, _targetIslandId, buildingTypeId, GetCurrentMultiplier());

    private void ProcessAttackResult(AttackResult result, BuildingInfo building)
    {
        switch (result.attackResult)
        {
            case Success or "" or null:
                PlaySuccessSound();
                PlaySmokeAnimation();
                break;
            case Defended:
                PlayFailSound();
                PlayShieldProtectionAnimation();
                break;
            default:
                PlayFailSound();
                break;
        }
        ShowOutcome(result, building);
        OnAttackCompleted?.Invoke(result);
        ResetBuildingSelection();
        // The marks let go of the building that was hit.
        SetButtonsInteractable(true);
        Start(WaitAndReturn(result.attackResult));
    }

    private void EndAttack()
    {
        _isAttacking = false;
        SetButtonsInteractable(true);
    }
}
