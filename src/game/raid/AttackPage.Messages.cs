/*
 * Shows waiting, errors and results to the player. ShowLoading also drives _isLoading and the
 * buttons, so each call with true needs one with false, or the page stays locked.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Raid;

// What the page tells the player: that it is waiting, what went wrong, how the attack ended.
public abstract partial class AttackPage
{
    private const float MessageSeconds = 3;

    public Label? rewardLabel;
    public Node? rewardPanel;
    public Node? loadingPanel;
    public Label? loadingText;

    private bool _isLoading;

    protected void ShowErrorMessage(string message)
    {
        GameLogger.LogError("[AttackLandUI] " + message);
        // Without a notification centre the error borrows the reward panel and disappears after
        // MessageSeconds, 3 seconds.
        if (NotificationManager.Instance is { } center)
            center.ShowError(Words.ErrorTitle, message);
        else
            ShowAttackResult(message);
    }

    protected void RefusePreview(string reason)
    {
        GameLogger.LogError(Words.LogPrefix + reason);
        ShowErrorMessage(reason);
    }

    protected void ShowAttackResult(string message)
    {
        rewardLabel?.Text = message;
        rewardPanel?.Active = true;
        HideRewardAfterDelay(MessageSeconds);
    }

    private void HideRewardAfterDelay(float delay) => After(delay, () => rewardPanel?.Active = false);

    private void ShowLoading(bool show, string message = "Loading...")
    {
        _isLoading = show;
        loadingPanel?.Active = show;
        if (show)
            loadingText?.Text = message;
        // Ending a load switches the buttons on even in the middle of an attack; from then on
        // _isAttacking, through IsBusy, turns taps away.
        SetButtonsInteractable(!show);
    }
}
