/*
 * Describes a timed buff, which CatchUp drops once End is reached.
 */
namespace Spindrift.Server.Rules;

public enum BuffKind { DoubleGold, DoubleEnergy, DoubleAttack, DoubleSteal, BuildDiscount }

public sealed record TimedBuff(int Id, BuffKind Kind, DateTimeOffset Start, DateTimeOffset End);
