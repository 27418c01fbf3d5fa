namespace Spindrift.Core;

// A refresh that lowers the energy leaves the multiplier alone: the pages decide when it steps down.
public sealed partial class PlayerState
{
    private readonly int[] availableMultipliers = [1, 2, 3, 5];

    public int CurrentMultiplier { get; private set; } = 1;

    public int[] GetAvailableMultipliers() => [.. availableMultipliers];

    public bool IsMultiplierAvailable(int multiplier) => Energy >= multiplier;

    public int GetMaxAvailableMultiplier() => availableMultipliers.LastOrDefault(IsMultiplierAvailable, 1);

    public bool SetCurrentMultiplier(int multiplier)
    {
        if (!availableMultipliers.Contains(multiplier) || !IsMultiplierAvailable(multiplier))
            return false;
        ChangeMultiplier(multiplier);
        return true;
    }

    public void ResetMultiplier() => SetCurrentMultiplier(1);

    public void AutoAdjustMultiplierOnEnergyChange()
    {
        if (!IsMultiplierAvailable(CurrentMultiplier) && GetMaxAvailableMultiplier() != CurrentMultiplier)
            ChangeMultiplier(GetMaxAvailableMultiplier());
    }

    public bool ConsumeEnergyForCurrentMultiplier()
    {
        if (!IsMultiplierAvailable(CurrentMultiplier))
            return false;
        int old = Energy;
        Energy -= CurrentMultiplier;
        OnEnergyChanged?.Invoke(old, Energy);
        AutoAdjustMultiplierOnEnergyChange();
        return true;
    }

    private void ChangeMultiplier(int multiplier)
    {
        int old = CurrentMultiplier;
        CurrentMultiplier = multiplier;
        OnMultiplierChanged?.Invoke(old, multiplier);
    }
}
