/*
 * Shows and hides the reward panel and decides which button it offers. A load or a new showing of
 * the page goes through CheckInitialIslandRewardStatus, an upgrade through
 * CheckAndShowIslandRewardUI, and both end in ShowIslandRewardPanel, which checks the flags once
 * more. The claimed flag then chooses between the chest and the next island. Opening and closing
 * share _panelMotion, so that one can stop the other.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// The panel that a completed island brings up: first with the chest, then with the way to the next island.
public sealed partial class IslandSceneUIControllerV2
{
    private const float PanelDelaySeconds = 1;
    private const float PanelInSeconds = 0.5f;
    private const float PanelOutSeconds = 0.3f;

    public Node? islandRewardPanel;
    public Button? treasureChestButton;
    public Button? nextIslandButton;
    public Button? closeRewardPanelButton;

    /// <summary>Asks for a tap on the chest for as long as it is closed.</summary>
    public Node? treasureHint;

    private bool _isIslandCompleted;
    private bool _isRewardClaimed;
    /// <summary>
    /// Stays true until the shrinking has ended, so a request to show the panel during that time is
    /// ignored.
    /// </summary>
    private bool _isRewardPanelShowing;
    private Routine? _panelMotion;

    private static void Offer(Button? button, bool isOffered)
    {
        button?.Node.Active = isOffered;
        button?.Interactable = isOffered;
    }

    private void RegisterRewardPanelEvents()
    {
        treasureChestButton?.Clicked += () => OnTreasureChestClicked().Forget();
        nextIslandButton?.Clicked += OnNextIslandClicked;
        closeRewardPanelButton?.Clicked += OnCloseRewardPanelClicked;
    }

    private void CheckInitialIslandRewardStatus()
    {
        // The flags may change during the delay, for instance when a migration starts, and
        // ShowIslandRewardPanel therefore tests them when it runs.
        if (_isIslandCompleted)
            After(PanelDelaySeconds, ShowIslandRewardPanel);
        else
            ResetRewardUIElements();
    }

    private void CheckAndShowIslandRewardUI(IslandStatus status)
    {
        // The flags only rise here: a status that says false after an earlier true leaves true
        // standing. UseV2ApiData assigns them afresh when an island is loaded.
        _isIslandCompleted |= status.isCompleted;
        _isRewardClaimed |= status.isRewardClaimed;
        if (status.isCompleted)
            ShowIslandRewardPanel();
    }

    private void ShowIslandRewardPanel()
    {
        if (islandRewardPanel is not { } panel)
        {
            GameLogger.LogError(RewardTag + "❌ 岛屿奖励面板未配置！");
            return;
        }
        if (_isRewardPanelShowing || _isMigrating || !_isIslandCompleted)
            return;

        _isRewardPanelShowing = true;
        panel.Active = true;
        SetupRewardPanelUI();
        var group = panel.GetOrAdd<AlphaGroup>();
        // The panel is not shrunk beforehand: on a hidden page no routine runs, and it is to come up whole, not unseen.
        _panelMotion = Start(Tween.Over(PanelInSeconds, t =>
        {
            panel.Scale = Easing.OutBounce(t);
            group.Alpha = t;
        }));
    }

    private void SetupRewardPanelUI()
    {
        Offer(treasureChestButton, !_isRewardClaimed);
        Offer(nextIslandButton, _isRewardClaimed);
        treasureHint?.Active = !_isRewardClaimed;
    }

    private void OnCloseRewardPanelClicked()
    {
        AudioManager.Instance?.PlaySfx("button_close");
        HideIslandRewardPanel();
    }

    private void HideIslandRewardPanel()
    {
        // Without this stop, an opening still under way would go on writing the same scale and
        // alpha as the shrinking.
        _panelMotion?.Stop();
        if (islandRewardPanel is { } panel)
            _panelMotion = Start(ShrinkAway(panel));
    }

    private IEnumerator<Wait> ShrinkAway(Node panel)
    {
        var group = panel.GetOrAdd<AlphaGroup>();
        // Starting from the current values avoids a jump when the opening was cut short: from
        // scale 0.6, halfway through gives 0.3.
        var (scale, alpha) = (panel.Scale, group.Alpha);
        yield return Tween.Over(PanelOutSeconds, t =>
        {
            panel.Scale = scale * (1 - t);
            group.Alpha = alpha * (1 - t);
        });
        panel.Active = false;
        _isRewardPanelShowing = false;
    }

    /// <summary>Puts the panel away at once, as it was before its first showing.</summary>
    private void ResetRewardUIElements()
    {
        // A stopped ShrinkAway never reaches its last two lines, so their work is done here. Scale
        // and alpha return to 1 because the shrinking takes them towards 0.
        _panelMotion?.Stop();
        _isRewardPanelShowing = false;
        islandRewardPanel?.Active = false;
        islandRewardPanel?.Scale = 1;
        islandRewardPanel?.Get<AlphaGroup>()?.Alpha = 1;
        Offer(nextIslandButton, false);
        nextIslandButton?.Node.Scale = 1;
        closeRewardPanelButton?.Interactable = true;
        CloseTreasureChest();
    }
}
