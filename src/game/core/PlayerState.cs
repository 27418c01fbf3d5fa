using Spindrift.Net;

namespace Spindrift.Core;

/// <summary>
/// The game's one model of the player: a copy of the server's status, and the multiplier that the player has chosen.
/// The changes made here are local, and last until the next refresh from the server.
/// </summary>
public sealed partial class PlayerState : OnDemandSingleton<PlayerState>
{
    public int PlayerId { get; private set; }
    /// <summary>Null when the server sends none, which counts as a change from "".</summary>
    public string? Nickname { get; private set; } = "";
    public string? AvatarUrl { get; private set; } = "";
    public int Level { get; private set; } = 1;
    public int Experience { get; private set; }
    public int VipLevel { get; private set; }
    public int Gold { get; private set; }
    public int Diamonds { get; private set; }
    public int Energy { get; private set; }
    public int MaxEnergy { get; private set; } = 50;
    public int Shields { get; private set; }
    public int CenterEnergy { get; private set; }
    public int CenterEnergyThreshold { get; private set; } = 20;
    public bool AutoSpinUnlocked { get; private set; }
    public int TutorialStep { get; private set; }

    /// <summary>Follows the energy through <see cref="AddEnergy"/> and <see cref="UseOneSpin"/> only.</summary>
    public int Spins { get; private set; }

    /// <summary>Seconds to the next energy, as the server last told them. The pages count down by themselves.</summary>
    public float EnergyRecoveryTime { get; private set; }

    // When the server told them: news may reach the pages a while after it came.
    private double _energyRecoveryStartTime;

    /// <summary>Seconds to the next energy from now on, as far as the server has told; 0 once that moment has passed.</summary>
    public float GetAccurateEnergyRecoveryTime() =>
        Math.Max(0, EnergyRecoveryTime - (float)(Clock.Time - _energyRecoveryStartTime));

    public void AddGold(int amount)
    {
        int old = Gold;
        Gold = Sum(old, amount);
        Announce(OnGoldChanged, old, Gold);
    }

    public void AddEnergy(int amount)
    {
        int old = Energy;
        Energy = Math.Min(Sum(old, amount), MaxEnergy);
        if (Energy == old)
            return;
        OnEnergyChanged?.Invoke(old, Energy);
        int oldSpins = Spins;
        Spins = Energy;
        if (Spins != oldSpins)
            OnSpinsChanged?.Invoke(oldSpins, Spins);
        OnPlayerStatusUpdated?.Invoke();
    }

    public void AddCenterEnergy(int amount)
    {
        int old = CenterEnergy;
        CenterEnergy = Sum(old, amount);
        if (amount != 0)
            Announce(OnCenterEnergyChanged, old, CenterEnergy);
    }

    public void AddExperience(int amount)
    {
        int old = Experience;
        Experience = Sum(old, amount);
        if (amount != 0)
            Announce(OnExperienceChanged, old, Experience);
    }

    public bool UseOneSpin()
    {
        if (Energy <= 0)
            return false;
        var (oldEnergy, oldSpins) = (Energy, Spins);
        Energy--;
        Spins = Energy;
        OnEnergyChanged?.Invoke(oldEnergy, Energy);
        Announce(OnSpinsChanged, oldSpins, Spins);
        return true;
    }

    /// <summary>Takes over the resources that a spin's answer reports.</summary>
    public void UpdateFromResponse(PlayerStatus? update)
    {
        if (update is null)
            return;
        Energy = update.energy;
        Gold = update.gold;
        Shields = update.shields;
        CenterEnergy = update.centerEnergy;
        EmitStateChanges();
    }

    protected override void OnBecomeInstance() => SceneCleanupManager.Instance.RegisterPersistentComponent(this);

    // Stops at the ends of the range, so that a fortune cannot wrap round into a debt.
    private static int Sum(int value, int amount) => NumberFormat.ClampToInt((long)value + amount);
}
