namespace Spindrift.Core;

/// <summary>The kinds of buff. They travel by these names.</summary>
public enum BuffType { DOUBLE_STEAL, DOUBLE_ATTACK, DOUBLE_GOLD, DOUBLE_SHIELD, DOUBLE_ENERGY, BUILD_DISCOUNT }
