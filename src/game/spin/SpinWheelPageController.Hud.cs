using Spindrift.Core;

namespace Spindrift.Spin;

// What the page shows of the player.
public sealed partial class SpinWheelPageController
{
    private static readonly Outline ThinOutline = new(Color.Black, Width: 1, Drop: 1);
    private static readonly Outline ThickOutline = new(Color.Black, Width: 2, Drop: 2);

    private readonly List<Node> _activeBuffItems = [];

    /// <summary>Only on a page that shows the countdown itself, rather than leaving it to a stats bar.</summary>
    private EnergyCountdown? _energyCountdown;

    private static void AddOutline(Outline outline, params ReadOnlySpan<Label?> labels)
    {
        foreach (var label in labels)
            label?.Outline ??= outline;
    }

    private void InitializeDisplay()
    {
        rewardPanel?.Active = false;
        settingPanel?.Active = false;
        rewardNotificationLabel?.Node.Active = false;
        HideLoadingIndicator();
        if (energyRecoveryLabel is not null || energyContainer is not null)
            _energyCountdown = new EnergyCountdown(this, energyContainer, energyRecoveryLabel);
        OnBuffsChanged(PlayerState.Instance.ActiveBuffs);
        UpdateAllUI();
        _energyCountdown?.Restart();
        AddOutline(ThickOutline, centerEnergyLabel, rewardNotificationLabel);
        AddOutline(ThinOutline, energyRecoveryLabel, rewardTitle, rewardDescription, playerNickname, playerLevel);
    }

    private void UpdateAllUI()
    {
        var player = PlayerState.Instance;
        playerNickname?.Text = player.Nickname;
        playerLevel?.Text = $"Lv.{player.Level}";
        UpdateSpinButtonState();
        UpdateGauge();
        UpdateShields();
    }

    /// <summary>After the page's routines were cut off, by a stop of the wheel or a change of page.</summary>
    private void ResumeEnergyCountdown() => _energyCountdown?.Restart();

    private void OnEnergyRecoveryTimeChanged(float oldSeconds, float newSeconds) => _energyCountdown?.Restart();

    private void OnEnergyChanged(int oldEnergy, int newEnergy) => UpdateAllUI();

    private void ShowLoadingIndicator() => loadingIndicator?.Active = true;

    private void HideLoadingIndicator() => loadingIndicator?.Active = false;

    private void UpdateShields()
    {
        for (int i = 0; i < shields.Count; i++)
            shields[i]?.Active = i < PlayerState.Instance.Shields;
    }

    /// <summary>Rebuilds the page's own plain buff list, for a page that has an item template in place of the buff bar.</summary>
    private void OnBuffsChanged(List<Buff> buffs)
    {
        _activeBuffItems.ForEach(item => item.Destroy());
        _activeBuffItems.Clear();
        if (buffContainer is null || buffItemTemplate is null)
            return;
        foreach (var buff in buffs.Where(buff => buff.active))
        {
            var item = buffContainer.Add(buffItemTemplate());
            _activeBuffItems.Add(item);
            int index = (int)buff.GetBuffTypeEnum();
            if (buffIcons.Count > 0)
                item.Find<Image>()?.Sprite = buffIcons[index < buffIcons.Count ? index : 0];
            item.Find<Label>()?.Text = NumberFormat.MinutesAndSeconds(buff.remainingTime);
        }
    }
}
