using Spindrift.Core;

namespace Spindrift.Spin;

// Joins the multiplier selector to the player's state and to the banner.
public sealed partial class SpinWheelPageController
{
    private void ConnectMultiplierSelector()
    {
        if (multiplierButton is null)
            GameLogger.LogError(Tag + "倍数按钮组件未配置，请检查Inspector面板");
        multiplierButton?.OnMultiplierChanged += OnMultiplierButtonChanged;

        if (multiplePanelController is not { Node: var banner })
        {
            GameLogger.LogError(Tag + "倍数面板控制器未配置，请检查Inspector面板");
            return;
        }
        // The banner hides itself when it starts, so it has to have started before its first show.
        banner.Active = true;
        After(0, () => banner.Active = false);
    }

    private void OnMultiplierButtonChanged(int newMultiplier)
    {
        PlayerState.Instance.SetCurrentMultiplier(newMultiplier);
        if (multiplePanelController is null)
            GameLogger.LogError(Tag + "MultiplePanelController引用为空，无法播放动画");
        else if (Node.IsShown)
            multiplePanelController.PlayShowAnimation();
    }

    private void OnMultiplierChanged(int oldMultiplier, int newMultiplier)
    {
        var player = PlayerState.Instance;
        if (_autoSpin is not { IsAutoSpinProcessActive: true } || player.IsMultiplierAvailable(player.CurrentMultiplier))
            return;
        _autoSpin.StopAutoSpin();
        player.ResetMultiplier();
    }
}
