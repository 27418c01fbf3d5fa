/*
 * Copies the player's gold, energy, spins, experience, name, avatar and shields into the bar.
 * UpdateDisplay rewrites them all from PlayerState, whichever event calls it, so no handler has to
 * know what changed. The subscriptions last from OnStart to OnDestroy and so outlive a hiding of
 * the bar, while OnEnable starts a new synchronisation of the countdown at each showing.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

/// <summary>The bar at the top of a page that mirrors the player state.</summary>
public sealed partial class StatsDisplayController : Component
{
    public const float MAX_ENERGY_BAR_WIDTH = 414;

    public Label? coinsLabel;
    public Label? myEnergyLabel;
    public Image? energyProgressBar;
    public Label? spinsLabel;
    public Label? experienceLabel;
    public Label? nicknameLabel;
    public Image? avatarSprite;
    public Image? shield1;
    public Image? shield2;
    public Image? shield3;
    public Node? energyRecoveryContainer;
    public Label? energyRecoveryLabel;

    private string? _currentAvatarUrl;
    /// <summary>
    /// Kept so that a newer avatar, or the end of the bar, can stop a load that is still running.
    /// </summary>
    private Routine? _avatarLoad;

    /// <summary>The nodes of the shield icons, first to third.</summary>
    public List<Node> ShieldPips => [.. new Node?[] { shield1, shield2, shield3 }.OfType<Node>()];

    public static string FormatNumberWithK(int value) => NumberFormat.WholeThousands(value);

    public static string FormatTime(float seconds) => NumberFormat.MinutesAndSeconds(seconds);

    /// <summary>
    /// Passes on a share, not a percentage: 30 of 120 gives 0.25. A maximum of zero or less gives 0
    /// instead of a division by zero.
    /// </summary>
    public static string FormatPercentage(float value, float maxValue) => NumberFormat.Percent(maxValue > 0 ? value / maxValue : 0);

    /// <summary>For the debugger: the names from the top of the scene down to the node.</summary>
    public static string GetNodePath(Node? node) => SpinWheelPageController.GetNodePath(node);

    /// <summary>
    /// Returns the label's text, which is the shortened form and not the exact amount; without a
    /// label it is "0".
    /// </summary>
    public string GetDisplayedCoins() => coinsLabel?.Text ?? "0";

    public string GetDisplayedExperience() => experienceLabel?.Text ?? "0";

    public void RefreshDisplay() => UpdateDisplay();

    public void SetEnergyProgressBar(int currentEnergy, int maxEnergy)
    {
        myEnergyLabel?.Text = $"{currentEnergy}/{maxEnergy}";
        // The factor 100f makes this a float division; whole numbers would lose the fraction. 30
        // of 120 gives 25.
        SetEnergyProgressBarByPercent(maxEnergy > 0 ? 100f * currentEnergy / maxEnergy : 0);
    }

    /// <summary>
    /// Takes 0 to 100 and changes the width alone: 25 gives 414 × 0.25 = 103.5. The clamp keeps
    /// energy above the maximum, say 125, at the full 414.
    /// </summary>
    public void SetEnergyProgressBarByPercent(float progressPercent)
    {
        if (energyProgressBar?.Node is { } bar)
            bar.Size = bar.Size with { X = MAX_ENERGY_BAR_WIDTH * Math.Clamp(progressPercent / 100, 0, 1) };
    }

    public void SetShieldsDisplay(int shields)
    {
        // Two shields light the first two icons. More than three look like three, and zero or less
        // hides them all.
        shield1?.Node.Active = shields >= 1;
        shield2?.Node.Active = shields >= 2;
        shield3?.Node.Active = shields >= 3;
    }

    // The status event follows every change of a shown value, except the energy that a multiplier costs.
    protected override void OnStart()
    {
        PlayerState.OnPlayerStatusUpdated += UpdateDisplay;
        PlayerState.OnEnergyChanged += OnEnergyChanged;
        PlayerState.OnEnergyRecoveryTimeChanged += OnEnergyRecoveryTimeChanged;
        UpdateDisplay();
        Countdown.Restart();
    }

    protected override void OnEnable() => Start(SyncCountdown());

    /// <summary>
    /// FloatGain destroys its text only at its end, which a routine that is cut off does not reach.
    /// </summary>
    protected override void OnDisable() => DestroyGainTexts();

    protected override void OnDestroy()
    {
        PlayerState.OnPlayerStatusUpdated -= UpdateDisplay;
        PlayerState.OnEnergyChanged -= OnEnergyChanged;
        PlayerState.OnEnergyRecoveryTimeChanged -= OnEnergyRecoveryTimeChanged;
        // The load was started through AvatarLoader and not by this component's own Start, so it
        // is stopped by hand.
        _avatarLoad?.Stop();
    }

    private void OnEnergyChanged(int oldEnergy, int newEnergy) => UpdateDisplay();

    private void UpdateDisplay()
    {
        var player = PlayerState.Instance;
        coinsLabel?.Text = FormatNumberWithK(player.Gold);
        SetEnergyProgressBar(player.Energy, player.MaxEnergy);
        spinsLabel?.Text = $"可用次数: {player.Spins}";
        experienceLabel?.Text = FormatNumberWithK(player.Experience);
        nicknameLabel?.Text = string.IsNullOrEmpty(player.Nickname) ? "匿名玩家" : player.Nickname;
        ShowAvatar(player.AvatarUrl);
        SetShieldsDisplay(player.Shields);
    }

    private void ShowAvatar(string? url)
    {
        // UpdateDisplay comes here at each event, and without this check every change of gold
        // would load the avatar again. A null address at the start equals the field's first value,
        // so the picture stays as it is.
        if (avatarSprite is null || url == _currentAvatarUrl)
            return;
        // Stopped before the next load starts, so that an older picture cannot arrive late and
        // cover the newer one.
        _avatarLoad?.Stop();
        _currentAvatarUrl = url;
        _avatarLoad = AvatarLoader.Instance.LoadAvatar(avatarSprite, url);
    }
}
