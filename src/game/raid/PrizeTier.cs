namespace Spindrift.Raid;

/// <summary>The three sizes of prize that a steal can win.</summary>
public enum PrizeTier { Small, Medium, Large }
