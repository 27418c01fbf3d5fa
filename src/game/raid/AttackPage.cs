using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Raid;

/// <summary>
/// What both attack pages do: show a rival's island, attack the building that the player taps, play the outcome that
/// the server decided and hand back to the wheel. This file is the way in and the way out.
/// </summary>
public abstract partial class AttackPage : Component, IAttackPage
{
    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.2f;
    private const float CurtainTextDelay = 0.3f;
    private const float CurtainCloseDelay = 1;

    private int _targetPlayerId;

    // Counts the resets, so that a late preview can tell that the page has moved on to another rival.
    private int _visit;

    public event Action? OnUIClose;

    protected abstract Wording Words { get; }

    public void ShowTargetWithPreview(int targetPlayerId) => EnterAsync(targetPlayerId).Forget();

    public void SetTargetPlayerId(int targetPlayerId) => _targetPlayerId = targetPlayerId;

    public void Hide() => Start(HideWithAnimation());

    protected override void OnCreate() => Node.Active = false;

    // The shell can also reveal the page without naming a target.
    protected override void OnEnable() => ResetAttackState();

    protected override void OnStart() => RegisterEvents();

    protected override void OnDisable() => PlayerState.RefreshAfterAbandonedAsync(_attackRequest).Forget();

    protected override void OnDestroy() => _avatarLoadRoutine?.Stop();

    /// <summary>Leaves nothing of the previous rival or of the attack on them.</summary>
    protected virtual void ResetAttackState()
    {
        _visit++;
        StopAllRoutines();
        Node.Scale = 1;
        _isAttacking = false;
        ClearTarget();
        HideEffects();
        ShowRevengePanel(false);
        rewardPanel?.Active = false;
        ResetBuildingSelection();
        HideLoading();
    }

    private async Task EnterAsync(int targetPlayerId)
    {
        if (Node.IsShown)
            ResetAttackState();
        SetTargetPlayerId(targetPlayerId);
        Node.Active = true;
        Start(Tween.Scale(Node, 0, 1, GrowSeconds, Easing.OutBack));

        int visit = _visit;
        bool IsCurrent() => IsAlive && _visit == visit;
        try
        {
            await LoadTargetIslandPreview(IsCurrent);
            if (IsCurrent())
                Start(HideTransitionRoutine());
        }
        catch (Exception error)
        {
            GameLogger.LogError("[AttackLandUI] 显示攻击目标预览失败: " + error.Message);
            ShowErrorMessage("Failed to load target information, please try again");
            Hide();
        }
    }

    private static IEnumerator<Wait> HideTransitionRoutine()
    {
        yield return Wait.Seconds(CurtainTextDelay);
        UIManager.Instance?.ShowTransition(false, "攻击场景加载完成！");
        yield return Wait.Seconds(CurtainCloseDelay);
        UIManager.Instance?.HideTransition();
    }

    private IEnumerator<Wait> HideWithAnimation()
    {
        float scale = Node.Scale;
        yield return Tween.Over(ShrinkSeconds, t => Node.Scale = scale * Easing.InBack(1 - t));
        // The shell brings the wheel back and opens the curtain, neither of which a hidden page could do.
        UIManager.Instance?.HideAttackLandUI();
        Node.Active = false;
        OnUIClose?.Invoke();
    }

    private void Leave()
    {
        if (UIManager.Instance is { } shell)
            shell.HideAttackLandUI();
        else
            Hide();
    }

    /// <summary>The texts in which the two pages differ.</summary>
    protected sealed record Wording(
        string LogPrefix, string ErrorTitle, string LoadingPreview, string PreviewFailed, string Attacking);
}
