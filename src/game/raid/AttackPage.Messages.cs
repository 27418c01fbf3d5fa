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
        if (NotificationManager.Instance is { } center)
            center.ShowError(Words.ErrorTitle, message);
        else
            ShowInRewardPanel(message);
    }

    protected void RefusePreview(string reason)
    {
        GameLogger.LogError(Words.LogPrefix + reason);
        ShowErrorMessage(reason);
    }

    protected void ShowInRewardPanel(string message)
    {
        rewardLabel?.Text = message;
        rewardPanel?.Active = true;
        After(MessageSeconds, () => rewardPanel?.Active = false);
    }

    private void ShowLoading(string message)
    {
        loadingText?.Text = message;
        SetLoading(true);
    }

    private void HideLoading() => SetLoading(false);

    private void SetLoading(bool isLoading)
    {
        _isLoading = isLoading;
        loadingPanel?.Active = isLoading;
        SetButtonsInteractable(!isLoading);
    }
}
