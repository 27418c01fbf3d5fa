/*
 * Runs the life cycle of the wheel page. OnStart looks up what is missing, subscribes to the
 * static events of PlayerState, starts loading the wheel's configuration and the player's data
 * side by side, and then hands the page to the auto-spin manager. From there on PlayerState's
 * events drive the display, and OnFrame watches the spin button for a long press. OnEnable and
 * OnDisable frame each showing of the page: the first resumes the countdown and auto-spin, the
 * second resets whatever a cut-off routine left behind. OnDestroy takes the event handlers off
 * again.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

/// <summary>
/// The game's home screen. This file holds its references and its life cycle; each of its duties has a file of its own.
/// A missing reference switches off the feature that uses it.
/// </summary>
public sealed partial class SpinWheelPageController : Component, ISpinWheelPage, ISpinWheelCallbacks
{
    private const string Tag = "[SpinWheelPageController] ";
    private const string FlowTag = "[AutoSpinFlow]" + Tag;
    /// <summary>
    /// Limits how long the start waits for the server, not the request itself, which nothing here
    /// cancels.
    /// </summary>
    private const float StartUpRefreshSeconds = 10;
    private const float LoadCompleteDelaySeconds = 0.5f;
    private const float LoadCompleteSeconds = 1;

    public Node? wheelContainer;
    public Node? slotsContainer;
    public Template? slotItemTemplate;
    public WheelSectors? sectors;
    public Node? pointerNode;
    public Node? loadingIndicator;

    public Button? spinButton;
    public Sprite? normalSpinSprite;
    public Sprite? pressedSpinSprite;

    public Node? rewardPanel;
    public Image? rewardIcon;
    public Label? rewardTitle;
    public Label? rewardDescription;
    public Label? rewardNotificationLabel;
    public IReadOnlyList<Sprite?> rewardIcons = [];

    public Node? centerNode;
    public Image? centerProcessImage;
    public Label? centerEnergyLabel;
    public IReadOnlyList<Node?> shields = [];
    public Label? energyRecoveryLabel;
    public Node? energyContainer;
    public Label? playerNickname;
    public Label? playerLevel;

    public Node? buffContainer;
    public Template? buffItemTemplate;
    public IReadOnlyList<Sprite?> buffIcons = [];
    public Image? buffAnimationImage;

    /// <summary>Enlarges the buff's picture, which is sized for the bar, at the moment that it comes out of the box.</summary>
    public float buffRevealZoom = 1;

    public Button? buildButton;
    public Button? closeButton;
    public Button? settingButton;
    public Button? boxButton;
    public Button? helpButton;
    public Button? testButton;
    public MultiplierButton? multiplierButton;
    public MultiplePanelController? multiplePanelController;
    public Node? settingPanel;

    public SpinWheelAnimationManager? animationManager;
    public FallbackGoldAnimation? fallbackGoldAnimation;
    public ParticleEffect? goldCoinEffect;

    // Held from the start on: asking for the instance while the game shuts down would create a new one.
    private AutoSpinManager? _autoSpin;

    public static string GetNodePath(Node? node) => node?.Path ?? "null";

    /// <summary>
    /// Static, so that it can be called before a page exists. NotifySceneLoadComplete is its
    /// counterpart and opens the curtain.
    /// </summary>
    public static void NotifySceneLoadStart() => UIManager.Instance?.ShowTransition(isLoadingStart: true, "正在初始化转盘...");

    public void NotifySceneLoadComplete() => After(LoadCompleteDelaySeconds, FinishLoading);

    public void StopBoxSequence() => animationManager?.StopBoxSequence();

    /// <summary>The page has no place for the auto-spin controller's messages.</summary>
    void ISpinWheelCallbacks.ShowNotification(string message) { }

    protected override void OnCreate()
    {
        ReportIfMissing(wheelContainer, "wheelContainer 未分配！");
        ReportIfMissing(slotsContainer, "slotsContainer 未分配");
        ReportIfMissing(pointerNode, "pointerNode 未分配");
        ReportIfMissing(spinButton, "spinButton 未分配");
        ReportIfMissing(slotItemTemplate, "slotItemTemplate 未分配");
    }

    protected override void OnStart()
    {
        // Until this is set, OnEnable and OnDisable pass over the auto-spin manager by their null
        // checks, so a page that is enabled before its start does not resume auto-spin twice.
        _autoSpin = AutoSpinManager.Instance;
        InitializeDisplay();
        ConnectAnimationManager();
        ConnectMultiplierSelector();
        Subscribe();
        BindSpinButton();
        BindPageButtons();
        // Not awaited, so the start goes on while the configuration loads. It comes after
        // Subscribe, so that configuration events raised from here on find their handlers in
        // place.
        LoadTurntableConfig().Forget();
        Start(RefreshPlayerAtStart());
        // The manager must know the page before it is asked to resume on it.
        _autoSpin.Initialize(this);
        _autoSpin.CheckAndResumeOnLoad();
        NotifySceneLoadComplete();
    }

    protected override void OnFrame() => HandleLongPress();

    protected override void OnEnable()
    {
        ResumeEnergyCountdown();
        _autoSpin?.CheckAndResumeOnLoad();
    }

    protected override void OnDisable()
    {
        // OnEnable can follow without a new OnStart, so everything here has to leave the page fit
        // for another showing. The subscriptions therefore stay until OnDestroy.
        ForgetPress();
        ClearLeftovers();
        // A spin that is still pending ends with an exception instead of a result, since the page
        // that was to show it is closed.
        EndPendingSpin(new InvalidOperationException(PageClosed));
        _autoSpin?.NotifyLeavingScene();
    }

    protected override void OnDestroy()
    {
        // The events are static and would keep a destroyed page alive and go on calling it. Each
        // handler added in Subscribe needs its removal here; removing one that was never added
        // does no harm, so this also holds if OnStart did not run.
        PlayerState.OnEnergyChanged -= OnEnergyChanged;
        PlayerState.OnCenterEnergyChanged -= OnCenterEnergyChanged;
        PlayerState.OnBuffsChanged -= OnBuffsChanged;
        PlayerState.OnMultiplierChanged -= OnMultiplierChanged;
        PlayerState.OnPlayerStatusUpdated -= UpdateAllUI;
        PlayerState.OnEnergyRecoveryTimeChanged -= OnEnergyRecoveryTimeChanged;
        PlayerState.OnTurntableConfigLoadingStarted -= ShowLoadingIndicator;
        PlayerState.OnTurntableConfigLoaded -= OnTurntableConfigLoaded;
        PlayerState.OnTurntableConfigFailed -= OnTurntableConfigFailed;
        // This event belongs to the button rather than to PlayerState, which is why Subscribe has
        // no line for it.
        multiplierButton?.OnMultiplierChanged -= OnMultiplierButtonChanged;
    }

    private static void ReportIfMissing(object? reference, string complaint)
    {
        if (reference is null)
            GameLogger.LogError($"{Tag}❌ {complaint}");
    }

    private static void FinishLoading()
    {
        if (UIManager.Instance is not { } ui)
            return;
        // A curtain still shut from the start of loading only has to open. Otherwise the
        // completion message is shown first, and the curtain opens about 1.5 seconds after
        // NotifySceneLoadComplete: 0.5 of delay and 1 of message.
        if (ui.IsTransitionShowing())
        {
            ui.HideTransition();
            return;
        }
        ui.ShowTransition(isLoadingStart: false, "加载完成！");
        // Not a routine of the page: a failed spin ends all of those, and the curtain would stay shut.
        ui.After(LoadCompleteSeconds, ui.HideTransition);
    }

    private void Subscribe()
    {
        PlayerState.OnEnergyChanged += OnEnergyChanged;
        PlayerState.OnCenterEnergyChanged += OnCenterEnergyChanged;
        PlayerState.OnBuffsChanged += OnBuffsChanged;
        PlayerState.OnMultiplierChanged += OnMultiplierChanged;
        PlayerState.OnPlayerStatusUpdated += UpdateAllUI;
        PlayerState.OnEnergyRecoveryTimeChanged += OnEnergyRecoveryTimeChanged;
        PlayerState.OnTurntableConfigLoadingStarted += ShowLoadingIndicator;
        PlayerState.OnTurntableConfigLoaded += OnTurntableConfigLoaded;
        PlayerState.OnTurntableConfigFailed += OnTurntableConfigFailed;
    }

    private void ConnectAnimationManager()
    {
        if (animationManager is null)
        {
            Log.Warning(Tag + "⚠️ animationManager未配置，将查找子对象");
            animationManager = Node.Find<SpinWheelAnimationManager>();
        }
        // Asked again instead of in an else, because the search above may have filled the field.
        if (animationManager is null)
            Log.Warning(Tag + "⚠️ 未找到动画管理器，某些动画效果将不可用");
        animationManager?.boxButton = boxButton;
    }

    private IEnumerator<Wait> RefreshPlayerAtStart()
    {
        var refresh = PlayerState.Instance.UpdateFromServerAsync();
        // Goes on as soon as the refresh completes, or after 10 seconds at the latest; the check
        // below tells the two apart.
        yield return Wait.For(refresh, StartUpRefreshSeconds);
        if (!refresh.IsCompleted)
        {
            Log.Warning(Tag + "⚠️ 状态更新超时，继续使用本地数据");
            // Skips UpdateAllUI, so the page keeps what it shows. An answer that comes later can
            // still reach it through OnPlayerStatusUpdated.
            yield break;
        }
        if (PlayerState.Instance.Energy == 0)
            GameLogger.LogError(Tag + "🚨 关键问题发现：玩家体力为0！");
        UpdateAllUI();
    }

    /// <summary>Does what the page's routines would have done at their ends, once they have all been cut off.</summary>
    private void ClearLeftovers()
    {
        // Runs at each OnDisable, whether or not a spin was under way, so a step added here must
        // do no harm on an idle page. A new routine that leaves something visible or sounding
        // needs its clean-up here.
        LeaveSpinningState();
        StopLoopingSpinSound();
        rewardPanel?.Active = false;
        HideGoldCoinEffect();
        SettleGauge();
        EndBuffArrival();
        CleanupNotificationAnimation();
    }
}
