using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Raid;

/// <summary>
/// What both attack pages do: show a rival's island, attack the building that the player taps, play the outcome that
/// the server decided and hand back to the wheel. This file is the way in.
/// </summary>
public abstract partial class AttackPage : Component, IAttackPage
{
    private const float GrowSeconds = 0.3f;
    private const float CurtainTextDelay = 0.3f;
    private const float CurtainCloseDelay = 1;

    private int _targetPlayerId;

    // Counts the resets, so that a late preview can tell that the page has moved on to another rival.
    private int _visit;

    protected abstract Wording Words { get; }

    public void ShowTargetWithPreview(int targetPlayerId) => EnterAsync(targetPlayerId).Forget();

    public void SetTargetPlayerId(int targetPlayerId) => _targetPlayerId = targetPlayerId;

    public void PlayShowAnimation() => Start(Tween.Scale(Node, 0, 1, GrowSeconds, Easing.OutBack));

    public void HideTransitionAfterInitialization() => Start(HideTransitionRoutine());

    protected override void OnCreate() => InitializeUI();

    // The shell can also reveal the page without naming a target.
    protected override void OnEnable() => ResetAttackState();

    protected override void OnStart() => RegisterEvents();

    protected override void OnDisable() => PlayerState.RefreshAfterAbandonedAsync(_attackRequest).Forget();

    protected override void OnDestroy() => _avatarLoadRoutine?.Stop();

    protected virtual void InitializeUI() => Node.Active = false;

    /// <summary>Leaves nothing of the previous rival or of the attack on them.</summary>
    protected virtual void ResetAttackState()
    {
        _visit++;
        StopAllRoutines();
        Node.Scale = 1;
        _isAttacking = false;
        ResetAllData();
        HideEffects();
        ShowRevengePanel(false);
        rewardPanel?.Active = false;
        ResetBuildingSelection();
        ShowLoading(false);
    }

    protected bool IsCurrent(int visit) => IsAlive && visit == _visit;

    private static IEnumerator<Wait> HideTransitionRoutine()
    {
        yield return Wait.Seconds(CurtainTextDelay);
        UIManager.Instance?.ShowTransition(false, "攻击场景加载完成！");
        yield return Wait.Seconds(CurtainCloseDelay);
        UIManager.Instance?.HideTransition();
    }

    private async Task EnterAsync(int targetPlayerId)
    {
        // A hidden page resets itself as it is switched on.
        if (Node.IsShown)
            ResetAttackState();
        SetTargetPlayerId(targetPlayerId);
        Node.Active = true;
        PlayShowAnimation();

        int visit = _visit;
        try
        {
            await LoadTargetIslandPreview();
            if (IsCurrent(visit))
                HideTransitionAfterInitialization();
        }
        catch (Exception error)
        {
            GameLogger.LogError("[AttackLandUI] 显示攻击目标预览失败: " + error.Message);
            ShowErrorMessage("Failed to load target information, please try again");
            Start(ShrinkAndLeave());
        }
    }

    /// <summary>The texts in which the two pages differ.</summary>
    protected sealed record Wording(string LogPrefix, string ErrorTitle, string LoadingPreview, string PreviewFailed);
}
