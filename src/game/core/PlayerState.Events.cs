using Spindrift.Net;

namespace Spindrift.Core;

// The value events carry the old value and then the new one.
public sealed partial class PlayerState
{
    private const float SmallestRecoveryChange = 0.1f;

    // What subscribers were last told. No player has these values, so the first comparison reports everything.
    private int _lastGold = -1;
    private int _lastEnergy = -1;
    private int _lastSpins = -1;
    private int _lastCenterEnergy = -1;
    private int _lastExperience = -1;
    private int _lastShields = -1;
    private string? _lastNickname = "<initial_nickname_placeholder>";
    private string? _lastAvatarUrl = "<initial_avatar_placeholder>";
    private float _lastEnergyRecoveryTime = -1;
    private List<Buff> _lastActiveBuffs = [];

    public static event Action<int, int>? OnGoldChanged;
    public static event Action<int, int>? OnEnergyChanged;
    public static event Action<int, int>? OnSpinsChanged;
    public static event Action<int, int>? OnCenterEnergyChanged;
    public static event Action<int, int>? OnExperienceChanged;
    public static event Action<int, int>? OnShieldsChanged;
    public static event Action<string?, string?>? OnNicknameChanged;
    public static event Action<string?, string?>? OnAvatarChanged;
    public static event Action<List<Buff>>? OnBuffsChanged;
    public static event Action<int, int>? OnMultiplierChanged;
    public static event Action<float, float>? OnEnergyRecoveryTimeChanged;

    /// <summary>Follows the value events, and every refresh even if it changed nothing.</summary>
    public static event Action? OnPlayerStatusUpdated;

    public static event Action? OnTurntableConfigLoadingStarted;
    public static event Action<List<TurntableSlot>>? OnTurntableConfigLoaded;
    public static event Action<string>? OnTurntableConfigFailed;

    protected override void OnRetire()
    {
        OnGoldChanged = OnEnergyChanged = OnSpinsChanged = OnCenterEnergyChanged = null;
        OnExperienceChanged = OnShieldsChanged = OnMultiplierChanged = null;
        OnNicknameChanged = OnAvatarChanged = null;
        OnBuffsChanged = null;
        OnEnergyRecoveryTimeChanged = null;
        OnPlayerStatusUpdated = OnTurntableConfigLoadingStarted = null;
        OnTurntableConfigLoaded = null;
        OnTurntableConfigFailed = null;
    }

    private void EmitStateChanges()
    {
        Report(OnGoldChanged, ref _lastGold, () => Gold);
        Report(OnEnergyChanged, ref _lastEnergy, () => Energy);
        Report(OnSpinsChanged, ref _lastSpins, () => Spins);
        Report(OnCenterEnergyChanged, ref _lastCenterEnergy, () => CenterEnergy);
        Report(OnExperienceChanged, ref _lastExperience, () => Experience);
        Report(OnShieldsChanged, ref _lastShields, () => Shields);
        Report(OnNicknameChanged, ref _lastNickname, () => Nickname);
        Report(OnAvatarChanged, ref _lastAvatarUrl, () => AvatarUrl);
        if (Math.Abs(_lastEnergyRecoveryTime - EnergyRecoveryTime) > SmallestRecoveryChange)
            Report(OnEnergyRecoveryTimeChanged, ref _lastEnergyRecoveryTime, () => EnergyRecoveryTime);
        if (!ActiveBuffs.Select(WithoutTimes).SequenceEqual(_lastActiveBuffs.Select(WithoutTimes)))
        {
            OnBuffsChanged?.Invoke(ActiveBuffs);
            _lastActiveBuffs = [.. ActiveBuffs];
        }
        OnPlayerStatusUpdated?.Invoke();

        static (int, string?, float, bool) WithoutTimes(Buff buff) => (buff.id, buff.buffType, buff.buffValue, buff.active);
    }

    private static void Report<T>(Action<T, T>? changed, ref T last, Func<T> current)
    {
        if (EqualityComparer<T>.Default.Equals(last, current()))
            return;
        changed?.Invoke(last, current());
        // Read again: a handler may have changed the value.
        last = current();
    }

    private static void Announce(Action<int, int>? changed, int old, int value)
    {
        changed?.Invoke(old, value);
        OnPlayerStatusUpdated?.Invoke();
    }
}
