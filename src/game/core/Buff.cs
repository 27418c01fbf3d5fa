using static System.FormattableString;

namespace Spindrift.Core;

/// <summary>One timed buff of the player. The field names are its JSON keys.</summary>
public sealed class Buff
{
    public int id;
    public string? buffType;
    public float buffValue;
    public bool active;
    public string? startTime;
    public string? endTime;

    /// <summary>In seconds.</summary>
    public float remainingTime;

    // Spelled out, because Enum.TryParse would also take "2" and " DOUBLE_GOLD".
    public BuffType GetBuffTypeEnum() => buffType switch
    {
        nameof(BuffType.DOUBLE_ATTACK) => BuffType.DOUBLE_ATTACK,
        nameof(BuffType.DOUBLE_GOLD) => BuffType.DOUBLE_GOLD,
        nameof(BuffType.DOUBLE_SHIELD) => BuffType.DOUBLE_SHIELD,
        nameof(BuffType.DOUBLE_ENERGY) => BuffType.DOUBLE_ENERGY,
        nameof(BuffType.BUILD_DISCOUNT) => BuffType.BUILD_DISCOUNT,
        _ => BuffType.DOUBLE_STEAL,
    };

    public override string ToString() =>
        Invariant($"Buff[id={id}, type={buffType}, value={buffValue}, active={active}, remaining={remainingTime:F1}s]");
}
