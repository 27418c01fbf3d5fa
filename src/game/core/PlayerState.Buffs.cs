namespace Spindrift.Core;

public sealed partial class PlayerState
{
    /// <summary>The live list, refilled in place by every refresh.</summary>
    public List<Buff> ActiveBuffs { get; } = [];

    public static string GetBuffTypeString(BuffType type) => Enum.GetName(type) ?? nameof(BuffType.DOUBLE_STEAL);

    public bool IsBuffActive(BuffType type) => GetActiveBuff(type) is not null;

    /// <summary>Whether such a buff is listed, whatever its own flag says.</summary>
    public bool IsBuffActive(string buffTypeString) => FindBuff(buffTypeString, mustBeActive: false) is not null;

    public Buff? GetActiveBuff(BuffType type) => GetActiveBuff(GetBuffTypeString(type));

    public Buff? GetActiveBuff(string buffTypeString) => FindBuff(buffTypeString, mustBeActive: true);

    public void AddBuff(Buff buff)
    {
        ActiveBuffs.Add(buff);
        AnnounceBuffs();
    }

    public void RemoveBuff(int buffId)
    {
        if (ActiveBuffs.RemoveAll(buff => buff.id == buffId) > 0)
            AnnounceBuffs();
    }

    // A plain loop, so that asking in every frame allocates nothing.
    private Buff? FindBuff(string type, bool mustBeActive)
    {
        foreach (var buff in ActiveBuffs)
        {
            if (buff.buffType == type && (buff.active || !mustBeActive))
                return buff;
        }
        return null;
    }

    private void AnnounceBuffs()
    {
        OnBuffsChanged?.Invoke(ActiveBuffs);
        OnPlayerStatusUpdated?.Invoke();
    }
}
