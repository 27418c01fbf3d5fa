/*
 * Takes the player from the wheel to the island, attack and steal pages under a drawn curtain.
 * Each entry method describes its trip in a PageFlow and starts the Enter routine, which opens the
 * page, waits a frame, looks up the controller and hands over to a reveal where there is one. A
 * step that fails goes to FallBack, which notifies the player and runs the flow's way out. The
 * routine is kept in _pageSwitch, so that the ways back can stop it.
 */
using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Ui;

// The ways from the wheel to the other pages, behind the curtain.
public sealed partial class UIManager
{
    private const float RevealTextDelay = 0.6f;
    private const float RevealPageDelay = 0.3f;

    // Kept for the returns and the host's reset, after which a late reveal would put its page over the wheel.
    private Routine? _pageSwitch;

    public void ShowIslandUI(bool showLoadingIndicator = true)
    {
        string generation = Generation(EnvironmentConfig.USE_BUILDING_V2);
        var flow = new PageFlow(PanelNames.Island, "岛屿", generation, "正在前往岛屿...", "主界面", FallBackFromIsland);
        if (showLoadingIndicator)
            NotificationManager.Instance?.ShowInfo("加载中", "正在加载岛屿数据...");
        // With no reveal the page shows at once, and the panel before it goes into the history.
        // IslandTemplate may supply the other generation, so the page is compared with the
        // setting: with USE_BUILDING_V2 on and only a V1 template, the check fails and
        // FallBackFromIsland decides what stays on screen.
        StartPageSwitch(Enter<IIslandPage>(flow, page => page.IsV2 == EnvironmentConfig.USE_BUILDING_V2, reveal: null));
    }

    public void RefreshIslandUI() => Guard.Run(
        () =>
        {
            if (IsPanelActive(PanelNames.Island) && GetPanelController<IIslandPage>(PanelNames.Island) is { IsV2: false })
            {
                NotificationManager.Instance?.ShowInfo("刷新中", "正在刷新岛屿数据...");
                return;
            }
            if (IsPanelActive(PanelNames.Island))
                LogError("岛屿UI已激活但找不到控制器，重新显示");
            ShowIslandUI();
        },
        error =>
        {
            LogError("刷新岛屿UI失败: " + error.Message);
            NotificationManager.Instance?.ShowError("刷新失败", "无法刷新岛屿数据");
        });

    /// <param name="targetPlayerId">Below 1 there is no target, and the page shows without a preview.</param>
    public void ShowAttackLandUI(int targetPlayerId = 0, bool showLoadingIndicator = true, bool isV2 = false)
    {
        var flow = new PageFlow(
            isV2 ? PanelNames.AttackV2 : PanelNames.Attack, "攻击", Generation(isV2),
            isV2 ? "正在前往V2攻击场景..." : "正在前往攻击场景...", "转盘界面", ShowSpinWheelUI);
        if (showLoadingIndicator)
            NotificationManager.Instance?.ShowInfo("加载中", $"正在加载{flow.Generation}攻击数据...");
        // Any controller of this interface is accepted. The page stays hidden while RevealAttack
        // starts the target's preview.
        StartPageSwitch(Enter<IAttackPage>(flow, _ => true, page => RevealAttack(flow, page, targetPlayerId)));
    }

    public void ShowAttackLandUIV2(int targetPlayerId, bool showLoadingIndicator = true) =>
        ShowAttackLandUI(targetPlayerId, showLoadingIndicator, isV2: true);

    public void ShowStealUI(StealResponse stealResponse, SpinTarget target, bool showLoadingIndicator = true)
    {
        var flow = new PageFlow(PanelNames.Steal, "偷取", "", "正在进入偷取场景...", "转盘界面", ShowSpinWheelUI);
        if (showLoadingIndicator)
            NotificationManager.Instance?.ShowInfo("准备中", "正在准备偷取界面...");
        // Initialize is only wrapped here; RevealSteal calls it once the page has been switched
        // on.
        StartPageSwitch(Enter<IStealPage>(flow, _ => true, page => RevealSteal(flow, () => page.Initialize(stealResponse, target))));
    }

    /// <summary>
    /// Without the transition the panel shows within this call and transitionText goes unused.
    /// </summary>
    public void ShowPanelWithTransition(string panelName, bool showLoadingTransition = true, string? transitionText = null)
    {
        if (showLoadingTransition)
            StartPageSwitch(RevealPanel(panelName, transitionText));
        else
            ShowPanel(panelName);
    }

    private static string Generation(bool isV2) => isV2 ? "V2" : "V1";

    /// <summary>
    /// By the time this returns false the fallback has run, so the calling routine only has to end.
    /// </summary>
    private static bool AttemptOrFallBack(PageFlow flow, Action step)
    {
        if (Guard.RunTraced($"[UIManager] 显示{flow.Subject}UI失败: ", step))
            return true;
        FallBack(flow, "加载失败", $"无法显示{flow.Subject}界面，请重试");
        return false;
    }

    private static void FallBack(PageFlow flow, string title, string message)
    {
        NotificationManager.Instance?.ShowError(title, message);
        // The way out is guarded too, so that a failure in it is logged with its name instead of
        // ending in the routine.
        Guard.Run($"[UIManager] 回退到{flow.FallbackName}也失败: ", flow.Fallback);
    }

    private void StartPageSwitch(IEnumerator<Wait> steps) => _pageSwitch = Start(steps);

    private void AbandonPageSwitch() => _pageSwitch?.Stop();

    /// <param name="reveal">Null for a page that shows at once; any other stays hidden until its reveal.</param>
    private IEnumerator<Wait> Enter<TPage>(PageFlow flow, Predicate<TPage> isExpected, Func<TPage, IEnumerator<Wait>>? reveal)
        where TPage : class
    {
        if (!AttemptOrFallBack(flow, () => Open(flow, showAtOnce: reveal is null)))
            yield break;
        yield return Wait.Frame;

        // Two failures meet here, and the log tells them apart: no living panel, because Open
        // could not create one, or a panel whose controller is missing or of the wrong generation.
        if (GetPanelController<TPage>(flow.Panel) is not { } page || !isExpected(page))
        {
            LogError(Panel(flow.Panel) is null ? $"未找到已实例化的{flow.Subject}UI面板" : $"❌ {flow.Panel}上没有所需的控制器组件");
            FallBack(flow, "配置错误", $"{flow.Subject}UI{flow.Generation}预制体缺少必要的控制器组件");
            yield break;
        }
        AudioManager.Instance?.PlaySfx("ui_panel_open");
        if (reveal is not null)
            yield return Wait.For(reveal(page));
    }

    /// <summary>
    /// The curtain is drawn first so that it covers the change of panels. A page awaiting its
    /// reveal is kept out of the history, and the panel before it is then not switched off by
    /// ShowPanel.
    /// </summary>
    private void Open(PageFlow flow, bool showAtOnce)
    {
        ShowTransition(true, flow.CurtainText);
        ShowPanel(flow.Panel, addToHistory: showAtOnce);
        // ShowPanel has just switched the page on, so a page with a reveal is switched off again
        // within the same call. If the panel could not be created this does nothing, and Enter
        // finds the controller missing a frame later.
        Panel(flow.Panel)?.Active = showAtOnce;
    }

    /// <summary>
    /// The preview is requested while the page is still hidden, so a target that cannot be shown
    /// sends the player back before the page appears. From then on the way out is HideAttackLandUI,
    /// which closes the curtain 1.6 s after the wheel is back.
    /// </summary>
    private IEnumerator<Wait> RevealAttack(PageFlow flow, IAttackPage page, int targetPlayerId)
    {
        bool hasTarget = targetPlayerId >= 1;
        if (hasTarget && !AttemptOrFallBack(flow with { Fallback = HideAttackLandUI }, () => page.ShowTargetWithPreview(targetPlayerId)))
            yield break;
        yield return Wait.For(Reveal(flow.Panel, flow.Panel == PanelNames.AttackV2 ? "进入V2攻击场景..." : "进入攻击场景..."));
        // Without a preview to wait for, the page would never open the curtain.
        if (!hasTarget)
            HideTransition();
    }

    /// <summary>
    /// Unlike the attack page, this one is initialized after it has been switched on. Counted from
    /// the start of the reveal, the page is on at 0.9 s, the completion text comes at 1.1 s and the
    /// curtain closes at 1.9 s.
    /// </summary>
    private IEnumerator<Wait> RevealSteal(PageFlow flow, Action initialize)
    {
        const float ReadyDelay = 0.2f, ReadyHold = 0.8f;
        yield return Wait.For(Reveal(flow.Panel, "进入偷取场景..."));
        if (!AttemptOrFallBack(flow with { Fallback = HideStealUIWithTransition }, initialize))
            yield break;
        yield return Wait.Seconds(ReadyDelay);
        ShowTransition(false, "偷取场景准备完成！");
        yield return Wait.Seconds(ReadyHold);
        HideTransition();
    }

    /// <summary>
    /// The page is switched on 0.6 + 0.3 = 0.9 s after the start; closing the curtain is left to
    /// the caller.
    /// </summary>
    private IEnumerator<Wait> Reveal(string panelName, string curtainText)
    {
        yield return Wait.Seconds(RevealTextDelay);
        ShowTransition(true, curtainText);
        yield return Wait.Seconds(RevealPageDelay);
        Panel(panelName)?.Active = true;
    }

    /// <summary>
    /// Creating the panel 0.1 s before its showing keeps the two costs out of the same step. The
    /// curtain starts to close 0.2 + 0.1 + 0.4 = 0.7 s after the start. There is no fallback here:
    /// an unknown name is logged by ShowPanel, and the curtain still closes.
    /// </summary>
    private IEnumerator<Wait> RevealPanel(string panelName, string? curtainText)
    {
        const float PrepareDelay = 0.2f, ShowDelay = 0.1f, Hold = 0.4f;
        ShowTransition(true, curtainText);
        yield return Wait.Seconds(PrepareDelay);
        PreparePanel(panelName);
        yield return Wait.Seconds(ShowDelay);
        ShowPanel(panelName);
        ShowTransition(false, "加载完成！");
        yield return Wait.Seconds(Hold);
        HideTransition();
    }

    /// <summary>
    /// Without a main template ShowMainUI only logs, so the result is checked instead of assumed.
    /// When neither the main panel nor any island controller is there, HideIslandUI brings back the
    /// wheel.
    /// </summary>
    private void FallBackFromIsland()
    {
        ShowMainUI();
        if (IsPanelActive(PanelNames.Main))
            HideTransition();
        // An island page of the other generation still works, and opens the curtain itself.
        else if (GetPanelController<IIslandPage>(PanelNames.Island) is null)
            HideIslandUI();
    }

    /// <param name="Subject">What the page is about, as it stands in the notices and the log.</param>
    /// <param name="Fallback">Where the player is taken when the page cannot be shown.</param>
    private sealed record PageFlow(
        string Panel, string Subject, string Generation, string CurtainText, string FallbackName, Action Fallback);
}
