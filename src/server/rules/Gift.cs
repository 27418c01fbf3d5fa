namespace Spindrift.Server.Rules;

/// <summary>What a treasure or a check-in holds.</summary>
public sealed record Gift(int Gold = 0, int Energy = 0);
