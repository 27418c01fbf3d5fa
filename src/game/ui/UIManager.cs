/*
 * Holds what the rest of the manager builds on: the templates, the created panels and the canvas
 * they hang under. On becoming the instance it picks a canvas, looks for the scene's wheel,
 * registers the templates and creates the curtain. Later requests reach GetOrCreatePanel, which
 * returns a living panel or builds one from its registered template. A name must therefore be
 * registered before it can be shown.
 */
using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>
/// The panel manager. Pages never open one another: each is made here from its template the first
/// time it is asked for, and afterwards only switched on and off.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>
    /// Parent of the panels and, as a rule, of the curtain. One set beforehand is kept; otherwise
    /// the best available is chosen.
    /// </summary>
    public Canvas? mainCanvas;

    // While all of these are empty, the shipped pages are loaded by path.
    public Template? mainUITemplate;
    public Template? spinWheelUITemplate;
    public Template? stealUITemplate;
    public Template? islandUITemplate;
    public Template? islandUIV2Template;
    public Template? attackLandUITemplate;
    public Template? attackLandUIV2Template;
    public Template? revengeListUITemplate;
    public Template? shopUITemplate;
    public Template? settingsUITemplate;
    public Template? leaderboardUITemplate;

    // All three by panel name.
    private readonly Dictionary<string, Template> uiPanels = [];
    /// <summary>
    /// Filled only by a RegisterPanel call that passes a controller; GetPanelController prefers
    /// these to a search.
    /// </summary>
    private readonly Dictionary<string, Component> uiControllers = [];
    /// <summary>
    /// An entry stays after its node is destroyed, so read it through Panel, which checks that the
    /// node is alive.
    /// </summary>
    private readonly Dictionary<string, Node> instantiatedPanels = [];

    /// <summary>Adds a template under a name that has none yet.</summary>
    public void RegisterPanel(string panelName, Template? template, Component? controller = null)
    {
        // The first registration wins: for a name already taken, or a null template, the
        // controller is ignored as well.
        if (template is not null && uiPanels.TryAdd(panelName, template) && controller is not null)
            uiControllers[panelName] = controller;
    }

    /// <summary>Creates a panel ahead of its first showing.</summary>
    public void PreparePanel(string panelName)
    {
        // An unregistered name is passed over silently here, whereas ShowPanel logs it.
        if (uiPanels.ContainsKey(panelName))
            Guard.Run($"[UIManager] ❌ 预加载面板 {panelName} 失败: ", () => GetOrCreatePanel(panelName));
    }

    /// <summary>The names from the scene's root down to the node, joined by "/", for the log.</summary>
    public static string GetTransformPath(Node node) => node.Path;

    /// <summary>
    /// Hidden nodes are searched because a page is looked up before its reveal. The result is null
    /// when the panel does not exist or holds no T.
    /// </summary>
    public T? GetPanelController<T>(string panelName) where T : class =>
        uiControllers.GetValueOrDefault(panelName) as T ?? Panel(panelName)?.Find<T>(includeHidden: true);

    /// <summary>
    /// The canvas comes first because the curtain is attached to it; without one the curtain
    /// becomes a separate root.
    /// </summary>
    protected override void OnBecomeInstance()
    {
        AutoSelectMainCanvas();
        FindAndSaveOriginalSpinWheelPage();
        RegisterTemplates();
        InitializeTransition();
    }

    /// <summary>
    /// The curtain hangs under the canvas or at the root, so it is destroyed explicitly.
    /// </summary>
    protected override void OnRetire() => transitionController?.Node.DestroyNow();

    private static void LogError(string message) => GameLogger.LogError("[UIManager] " + message);

    private Node? Panel(string panelName) =>
        instantiatedPanels.GetValueOrDefault(panelName) is { IsAlive: true } panel ? panel : null;

    private void AutoSelectMainCanvas()
    {
        mainCanvas ??= CanvasChoice.Best();
        if (mainCanvas is null)
            LogError("未找到任何Canvas！");
    }

    private void RegisterTemplates()
    {
        // A single template set by hand turns off all loading by path: with only shopUITemplate
        // set, the island stays unregistered and is reported below. The load covers six templates,
        // so the main, revenge list, shop, settings and leaderboard panels remain unregistered
        // unless supplied.
        if (NamedTemplates().All(entry => entry.Template is null))
        {
            spinWheelUITemplate = Resources.LoadTemplate("UI/SpinWheelUI");
            stealUITemplate = Resources.LoadTemplate("UI/StealUI");
            islandUITemplate = Resources.LoadTemplate("UI/IslandUI");
            islandUIV2Template = Resources.LoadTemplate("UI/IslandUIV2");
            attackLandUITemplate = Resources.LoadTemplate("UI/AttacklandUI");
            attackLandUIV2Template = Resources.LoadTemplate("UI/AttacklandUIV2");
        }
        // The list is built again because the first one was read before the fields were loaded.
        // RegisterPanel skips the entries that are still null.
        foreach (var (name, template) in NamedTemplates())
            RegisterPanel(name, template);
        if (!uiPanels.ContainsKey(PanelNames.Island))
            LogError("❌ 岛屿UI预制体未设置");
    }

    private (string Name, Template? Template)[] NamedTemplates() =>
    [
        (PanelNames.Main, mainUITemplate),
        (PanelNames.SpinWheel, spinWheelUITemplate),
        (PanelNames.Steal, stealUITemplate),
        (PanelNames.Island, IslandTemplate()),
        (PanelNames.Attack, attackLandUITemplate),
        (PanelNames.AttackV2, attackLandUIV2Template),
        (PanelNames.RevengeList, revengeListUITemplate),
        (PanelNames.Shop, shopUITemplate),
        (PanelNames.Settings, settingsUITemplate),
        (PanelNames.Leaderboard, leaderboardUITemplate),
    ];

    // Either generation stands in for the other where that is missing.
    private Template? IslandTemplate() =>
        EnvironmentConfig.USE_BUILDING_V2 ? islandUIV2Template ?? islandUITemplate : islandUITemplate ?? islandUIV2Template;

    /// <summary>
    /// Returns a new panel switched off, or null after logging when the name is unknown or there is
    /// no canvas. Switching it on is the caller's task.
    /// </summary>
    private Node? GetOrCreatePanel(string panelName)
    {
        if (Panel(panelName) is { } existing)
            return existing;
        if (!uiPanels.TryGetValue(panelName, out var template))
        {
            LogError($"❌ 未找到面板: {panelName}，已注册的面板:");
            foreach (string known in uiPanels.Keys)
                LogError("  - " + known);
            return null;
        }
        if (mainCanvas is null)
        {
            LogError("❌ mainCanvas为null，无法实例化面板!");
            return null;
        }
        // Only a warning; the panel is still created on this canvas.
        if (!CanvasChoice.IsValidForPanels(mainCanvas))
            LogError("重新选择后Canvas仍不合适: " + mainCanvas.Node.Name);

        var panel = template();
        // The node takes the registered name, which ShowPanel later reports as the panel being
        // left.
        panel.Name = panelName;
        // Switched off before it joins the scene, so that a panel made ahead of time does not
        // appear.
        panel.Active = false;
        // Replaces the entry of an earlier panel that has been destroyed.
        instantiatedPanels[panelName] = mainCanvas.Node.Add(panel);
        KeepTransitionOnTop();
        return panel;
    }
}
