/*
 * Wires the page's buttons to their handlers and opens the panels they lead to. BindPageButtons
 * attaches the handlers, most of which click first and then stop whatever their action would leave
 * running. Panels that aren't on the page yet come from Open, which loads a template and hands
 * back its controller, or null if any step fails. Callers therefore chain on the result with a
 * null check.
 */
using Spindrift.Buffs;
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

// Every button but the spin button.
public sealed partial class SpinWheelPageController
{
    /// <summary>
    /// Gives the transition time to start before the island's page is shown.
    /// </summary>
    private const float IslandCurtainSeconds = 0.3f;

    /// <summary>Above this opacity the help panel counts as open.</summary>
    private const float HelpOpenAlpha = 0.5f;

    /// <summary>Opens a template from "UI/" over the page, and returns its controller.</summary>
    private static T? Open<T>(string name, string what) where T : Component
    {
        var copy = Overlays.Open(
            $"UI/{name}",
            noTemplate: $"{Tag}无法加载{name}预制体，请确保预制体位于Resources/UI/{name}",
            noCanvas: $"{Tag}未找到Canvas，无法创建{what}");
        if (copy is null)
            return null;
        if (copy.Get<T>() is { } controller)
            return controller;
        GameLogger.LogError($"{Tag}{typeof(T).Name}组件未找到");
        // Only narrows down the cause in the log; the copy is discarded either way.
        if (copy.Get<BuffPopContainer>() is not null)
            Log.Warning($"{Tag}找到了BuffPopContainer而不是{typeof(T).Name}，可能是预制体缓存问题");
        // Without its controller the copy would stay over the page with nothing to drive it.
        copy.Destroy();
        return null;
    }

    private static void ToggleHelpPanel()
    {
        // Hidden panels are searched too, so one that was closed earlier is shown again instead of
        // a second being opened.
        var help = Scene.Find<HelpPanelController>(includeHidden: true);
        // Closes only a panel that is active and has no AlphaGroup or an opacity above 0.5. One
        // that is active at 0.3 is shown instead.
        if (help is { Node.Active: true } && help.Node.Get<AlphaGroup>() is null or { Alpha: > HelpOpenAlpha })
            help.ClosePanel();
        else
            (help ?? Open<HelpPanelController>("HelpPanel", "帮助面板"))?.ShowPanel();
    }

    private static void OnBoxButtonClicked()
    {
        AudioManager.Instance?.PlayButtonClick();
        Guard.Run(Tag + "显示宝箱奖励弹窗失败: ", () => Open<BoxPopContainer>("BoxPopContainer", "弹窗")?.ShowBoxPopup());
    }

    private void BindPageButtons()
    {
        buildButton?.Clicked += OnBuildButtonClicked;
        closeButton?.Clicked += OnCloseButtonClicked;
        settingButton?.Clicked += OnSettingButtonClicked;
        boxButton?.Clicked += OnBoxButtonClicked;
        helpButton?.Clicked += OnHelpButtonClicked;
        testButton?.Clicked += OnTestButtonClicked;
    }

    private void OnBuildButtonClicked()
    {
        // Checked before anything else, so an ignored click makes no sound and leaves auto-spin
        // running.
        if (WhatKeepsThePlayerHere() is { } activity)
        {
            Log.Warning($"{Tag}🚫 {activity}期间建筑按钮被触发，这可能是UI重叠导致的误触！忽略此次点击");
            return;
        }
        AudioManager.Instance?.PlayButtonClick();
        _autoSpin?.StopAutoSpin();
        StopBoxSequence();
        if (UIManager.Instance is not { } ui)
        {
            GameLogger.LogError(Tag + "❌ UIManager实例未找到，无法显示转场");
            return;
        }
        ui.ShowTransition(isLoadingStart: true, "正在前往岛屿...");
        After(IslandCurtainSeconds, () => ui.ShowIslandUI());
    }

    /// <summary>
    /// Returns the first reason that applies, as text for the log, or null when the player may
    /// leave. IsAnimating covers only the gold animation, so other rewards don't hold the player.
    /// </summary>
    private string? WhatKeepsThePlayerHere() =>
        _isSpinning ? "转盘正在旋转"
        : animationManager is { IsAnimating: true } ? "奖励动画正在播放"
        : _notificationAnimationRoutine is not null ? "通知动画正在播放"
        : null;

    private void OnCloseButtonClicked()
    {
        AudioManager.Instance?.PlayButtonClick();
        _autoSpin?.StopAutoSpin();
        NativeBridge.ExitApp();
    }

    private void OnSettingButtonClicked()
    {
        AudioManager.Instance?.PlayButtonClick();
        StopBoxSequence();
        var controller = settingPanel?.Get<SettingPanelController>();
        if (settingPanel is null)
        {
            Log.Warning(Tag + "settingPanel 未设置，请在Inspector中分配SettingPanel对象");
        }
        else if (!settingPanel.Active)
        {
            // Activated before ShowPanel is called on it; without a controller, switching the node
            // on and off is all the button does.
            settingPanel.Active = true;
            controller?.ShowPanel();
        }
        else if (controller is not null)
        {
            controller.HidePanel();
        }
        else
        {
            settingPanel.Active = false;
        }
    }

    private void OnHelpButtonClicked()
    {
        AudioManager.Instance?.PlayButtonClick();
        StopBoxSequence();
        Guard.Run(Tag + "创建动态帮助面板失败: ", ToggleHelpPanel);
    }

    /// <summary>
    /// Runs the whole buff arrival with the default buff, without a spin result.
    /// </summary>
    private void OnTestButtonClicked() => HandleCenterEnergyBuffTriggered(DefaultBuffType);
}
