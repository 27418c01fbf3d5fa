/*
 * Carries the page through its life. OnCreate finds the parts, OnStart hooks up the events and
 * starts the first load, and each later OnEnable calls ComeBack, which loads again only if needed.
 * While the page exists it listens for changes of the player's status and rebuilds the cards on
 * each, even when hidden. Closing draws the curtain, raises OnIslandClosed and then swaps the page
 * for the wheel.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Island;

/// <summary>
/// What both generations of the island page share: coming up, loading, the row of cards and the way back to the wheel.
/// One page lives as long as the game; leaving the island only hides it.
/// </summary>
public abstract partial class IslandPage : Component, IIslandPage
{
    protected const string Tag = "[IslandSceneUIController] ";

    private const string CardTemplatePath = "UI/BuildingCard";
    private const float LeaveSeconds = 0.3f;

    public Button? closeButton;
    public BuildingUpgradeAnimationManager? upgradeAnimationManager;

    public event Action? OnIslandClosed;

    public abstract bool IsV2 { get; }

    public static string FormatNumber(int number) => NumberFormat.Compact(number);

    protected override void OnCreate() => InitializeUI();

    protected override void OnEnable()
    {
        // The first showing is left to OnStart, which loads once the buttons and listeners are
        // registered.
        if (!_isFirstActivation)
            ComeBack();
        _isFirstActivation = false;
    }

    protected override void OnStart()
    {
        RegisterButtonEvents();
        RegisterEventListeners();
        LoadBehindCurtainAsync().Forget();
    }

    /// <summary>
    /// Pairs with RegisterEventListeners; the event manager would otherwise go on calling a
    /// destroyed page.
    /// </summary>
    protected override void OnDestroy() =>
        EventManager.Instance?.RemoveListener(GameConfig.EVENT.PLAYER_STATUS_UPDATED, OnPlayerStateUpdated);

    /// <summary>Finds the parts that the template has not handed over.</summary>
    protected virtual void InitializeUI()
    {
        // Only an empty field is filled, so a template that was assigned by hand stays.
        buildingCardTemplate ??= Resources.LoadTemplate(CardTemplatePath);
        if (buildingCardTemplate is null)
            GameLogger.LogError(Tag + "❌ 无法从Resources/UI/BuildingCard加载建筑卡片预制体");
        upgradeAnimationManager ??= AutoFindUpgradeAnimationManager();
    }

    protected virtual void RegisterButtonEvents() => closeButton?.Clicked += OnCloseButtonClicked;

    protected virtual void OnPlayerStateUpdated() => UpdateBuildingCards();

    private static void ShowTransitionToMainScene() =>
        UIManager.Instance?.ShowTransition(isLoadingStart: true, UIManager.ReturningText);

    private void RegisterEventListeners() =>
        EventManager.Instance?.AddListener(GameConfig.EVENT.PLAYER_STATUS_UPDATED, OnPlayerStateUpdated);

    private BuildingUpgradeAnimationManager? AutoFindUpgradeAnimationManager()
    {
        Log.Warning(Tag + "upgradeAnimationManager未配置，尝试自动查找...");
        // Searched from near to far: below this node, then above it, then in the whole scene. The
        // first find wins.
        var manager = Node.Find<BuildingUpgradeAnimationManager>()
            ?? Node.FindAbove<BuildingUpgradeAnimationManager>()
            ?? Scene.Find<BuildingUpgradeAnimationManager>();
        if (manager is null)
            GameLogger.LogError(Tag + "❌ 未找到BuildingUpgradeAnimationManager组件");
        return manager;
    }

    private void OnCloseButtonClicked()
    {
        AudioManager.Instance?.PlaySfx("button_close");
        // The curtain is drawn first and the pages change 0.3 seconds later, so that the swap
        // happens behind it. OnIslandClosed is raised in between, while the page is still up.
        ShowTransitionToMainScene();
        OnIslandClosed?.Invoke();
        After(LeaveSeconds, () =>
        {
            UIManager.Instance?.HideIslandUI();
            UIManager.Instance?.ShowSpinWheelUI();
        });
    }
}
