/*
 * Shows, hides and steps back through panels by name, keeping one current panel and a stack of
 * those it replaced. ShowPanel gets the node from GetOrCreatePanel, puts the previous panel on the
 * stack and makes the new one current; GoBack pops the stack. The scene's own wheel page is
 * outside this bookkeeping and is switched off separately when a page covers it.
 */
namespace Spindrift.Ui;

public sealed partial class UIManager
{
    private const float FadeSeconds = 0.25f;

    private readonly Stack<Node> panelHistory = [];
    /// <summary>
    /// Null after the current panel is hidden, even while older panels wait in the history.
    /// </summary>
    private Node? currentActivePanel;

    /// <summary>
    /// These events are static, so a subscriber stays referenced until it unsubscribes. GoBack and
    /// HideAllPanels raise none of them.
    /// </summary>
    public static event Action<string>? OnPanelOpened;
    public static event Action<string>? OnPanelClosed;

    /// <summary>From one panel's name to another's.</summary>
    public static event Action<string, string>? OnPanelTransition;

    public bool IsPanelActive(string panelName) => Panel(panelName) is { IsShown: true };

    public void ShowPanel(string panelName, bool addToHistory = true, bool fadeIn = false)
    {
        AutoSelectMainCanvas();
        if (panelName is PanelNames.Island or PanelNames.Steal or PanelNames.Attack or PanelNames.AttackV2)
        {
            // The scene's wheel is never the current panel, so the history step below would not
            // switch it off.
            HideExistingSpinWheelPageInstance();
            StopTreasureChestAnimation();
        }
        if (GetOrCreatePanel(panelName) is not { } panel)
        {
            LogError("❌ GetOrCreatePanel返回null，无法显示面板: " + panelName);
            return;
        }

        // Read before ShowAsCurrent overwrites it, because the transition event needs the old
        // panel's name.
        var previous = currentActivePanel;
        // With addToHistory false the previous panel stays switched on underneath, and GoBack
        // cannot return to it.
        if (previous is not null && addToHistory)
        {
            panelHistory.Push(previous);
            previous.Active = false;
        }
        ShowAsCurrent(panel);
        if (fadeIn)
            Start(Tween.Fade(panel.GetOrAdd<AlphaGroup>(), 0, 1, FadeSeconds));
        // Raised after the state has changed, so a handler that asks IsPanelActive already sees
        // the new panel.
        OnPanelOpened?.Invoke(panelName);
        if (previous is not null)
            OnPanelTransition?.Invoke(previous.Name, panelName);
    }

    /// <summary>
    /// Neither the history nor the panel underneath is touched. With a fade, the close event comes
    /// and the current panel is cleared at once, while the node stays on for another 0.25 s.
    /// </summary>
    public void HidePanel(string panelName, bool fadeOut = false)
    {
        if (Panel(panelName) is not { } panel)
            return;
        // A panel without an AlphaGroup cannot fade and is switched off directly.
        if (fadeOut && panel.Get<AlphaGroup>() is { } group)
            Start(FadeOut(group));
        else
            panel.Active = false;
        if (panel == currentActivePanel)
            currentActivePanel = null;
        OnPanelClosed?.Invoke(panelName);
    }

    public void TogglePanel(string panelName)
    {
        if (IsPanelActive(panelName))
            HidePanel(panelName);
        else
            ShowPanel(panelName);
    }

    /// <summary>
    /// The panel being left is not stored, so there is no way forward again; with an empty history
    /// nothing changes.
    /// </summary>
    public void GoBack()
    {
        if (!panelHistory.TryPop(out var previous))
            return;
        currentActivePanel?.Active = false;
        ShowAsCurrent(previous);
    }

    public void HideAllPanels()
    {
        // Loops over a copy, because code that runs as a panel is switched off could add a panel
        // and break the enumeration.
        foreach (var panel in instantiatedPanels.Values.ToList())
            panel.Active = false;
        currentActivePanel = null;
        panelHistory.Clear();
    }

    public void ShowMainUI() => ShowPanel(PanelNames.Main);

    public void HideMainUI() => HidePanel(PanelNames.Main);

    public void HideSpinWheelUI() => HidePanel(PanelNames.SpinWheel);

    /// <summary>
    /// Shows the panel without giving it any steal data; the overload with a StealResponse does
    /// that.
    /// </summary>
    public void ShowStealUI() => ShowPanel(PanelNames.Steal);

    public void HideStealUI() => HidePanel(PanelNames.Steal);

    public void ShowRevengeListUI() => ShowPanel(PanelNames.RevengeList);

    public void HideRevengeListUI() => HidePanel(PanelNames.RevengeList);

    public void ShowShopUI() => ShowPanel(PanelNames.Shop);

    public void HideShopUI() => HidePanel(PanelNames.Shop);

    public void ShowSettingsUI() => ShowPanel(PanelNames.Settings);

    public void HideSettingsUI() => HidePanel(PanelNames.Settings);

    public void ShowLeaderboardUI() => ShowPanel(PanelNames.Leaderboard);

    public void HideLeaderboardUI() => HidePanel(PanelNames.Leaderboard);

    private static IEnumerator<Wait> FadeOut(AlphaGroup group)
    {
        yield return Tween.Fade(group, 1, 0, FadeSeconds);
        group.Node.Active = false;
        // Or the next showing without a fade would be invisible.
        group.Alpha = 1;
    }

    /// <summary>
    /// Raises the curtain before the panel is switched on, so that the panel cannot appear over it.
    /// </summary>
    private void ShowAsCurrent(Node panel)
    {
        KeepTransitionOnTop();
        panel.Active = true;
        currentActivePanel = panel;
    }
}
