namespace Spindrift.Ui;

// The ways back to the wheel.
public sealed partial class UIManager
{
    public const string ReturningText = "正在返回转盘...";

    // A stand-in is the wheel panel, shown when the scene's own page is lost.
    private const float CurtainHoldForStandIn = 1.2f;
    private const float CurtainHoldForStandInAfterAttack = 1.6f;

    public void ShowSpinWheelUI()
    {
        if (Scene.Find<ISpinWheelPage>() is not null)
            return;
        AbandonSwitch();
        if (!ShowExistingSpinWheelPageInstance())
            ShowStandInWheel(CurtainHoldForStandIn);
    }

    /// <summary>The island page has drawn the curtain before it calls this.</summary>
    public void HideIslandUI()
    {
        HidePanel(PanelNames.Island);
        ReturnToWheel(CurtainHoldForStandIn);
    }

    public void HideAttackLandUI()
    {
        ShowTransition(true, ReturningText);
        foreach (string name in new[] { PanelNames.Attack, PanelNames.AttackV2 }.Where(IsPanelActive))
            HidePanel(name);
        ReturnToWheel(CurtainHoldForStandInAfterAttack);
    }

    public void HideStealUIWithTransition()
    {
        ShowTransition(true, ReturningText);
        HideStealUI();
        ReturnToWheel(CurtainHoldForStandIn);
    }

    // In the same frame as the page goes, since a frame without either would flash the splash.
    private void ReturnToWheel(float curtainHoldForStandIn)
    {
        AbandonSwitch();
        if (ShowExistingSpinWheelPageInstance())
            return;
        LogError("❌ 无法找到或激活场景中的SpinWheel实例！");
        LogError("这是一个严重问题，原始场景实例可能已丢失");
        ShowStandInWheel(curtainHoldForStandIn);
    }

    private void ShowStandInWheel(float curtainHold)
    {
        ShowPanel(PanelNames.SpinWheel);
        After(curtainHold, HideTransition);
    }
}
