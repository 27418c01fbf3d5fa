namespace Spindrift.Core;

public enum RewardType { COINS, ENERGY, ATTACK, SHIELD, PIG, CHEST, RAID }

/// <summary>A row of <see cref="SpinWheelConfig.REWARDS"/>.</summary>
public sealed record SpinReward(RewardType type, int value, int weight, string name);
