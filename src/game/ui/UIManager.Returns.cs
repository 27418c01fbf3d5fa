namespace Spindrift.Ui;

// The ways back to the wheel.
public sealed partial class UIManager
{
    public const string ReturningText = "正在返回转盘...";

    // A stand-in is the wheel panel, shown when the scene's own page is lost; nobody else closes the curtain over it.
    private const float CurtainHoldForStandIn = 1.2f;

    // The island page closes the curtain over the scene's wheel itself.
    private static readonly WayBack FromIsland = new(CurtainHoldForStandIn, OverSceneWheelToo: false, CallLossSerious: true);
    private static readonly WayBack FromAttack = new(CurtainHold: 1.6f, OverSceneWheelToo: true, CallLossSerious: true);
    private static readonly WayBack FromSteal = new(CurtainHold: 1.2f, OverSceneWheelToo: true, CallLossSerious: false);

    public void ShowSpinWheelUI()
    {
        if (Scene.Find<ISpinWheelPage>() is not null)
            return;
        CleanupDuplicateSpinWheelInstances();
        if (!ShowExistingSpinWheelPageInstance())
            ShowStandInWheel();
    }

    /// <summary>The island page has drawn the curtain before it calls this.</summary>
    public void HideIslandUI()
    {
        HidePanel(PanelNames.Island);
        ReturnToWheel(FromIsland);
    }

    public void HideAttackLandUI()
    {
        ShowTransition(true, ReturningText);
        foreach (string name in new[] { PanelNames.Attack, PanelNames.AttackV2 }.Where(IsPanelActive))
            HidePanel(name);
        ReturnToWheel(FromAttack);
    }

    public void HideStealUIWithTransition()
    {
        ShowTransition(true, ReturningText);
        HideStealUI();
        ReturnToWheel(FromSteal);
    }

    // In the same frame as the page goes: a frame without either would show the splash, where no curtain is drawn.
    private void ReturnToWheel(WayBack way)
    {
        // A reveal still to come would put the page back over the wheel.
        AbandonPageSwitch();
        CleanupDuplicateSpinWheelInstances();
        if (ShowExistingSpinWheelPageInstance())
        {
            if (!way.OverSceneWheelToo)
                return;
        }
        else
        {
            LogError("❌ 无法找到或激活场景中的SpinWheel实例！");
            if (way.CallLossSerious)
                LogError("这是一个严重问题，原始场景实例可能已丢失");
            ShowPanel(PanelNames.SpinWheel);
        }
        After(way.CurtainHold, HideTransition);
    }

    private void ShowStandInWheel()
    {
        ShowPanel(PanelNames.SpinWheel);
        After(CurtainHoldForStandIn, HideTransition);
    }

    /// <param name="CurtainHold">From the wheel's coming back to the curtain's closing.</param>
    /// <param name="OverSceneWheelToo">The scene's own wheel closes the curtain sooner, so this close then mostly finds it closed.</param>
    private sealed record WayBack(float CurtainHold, bool OverSceneWheelToo, bool CallLossSerious);
}
