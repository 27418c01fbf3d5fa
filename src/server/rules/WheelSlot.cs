namespace Spindrift.Server.Rules;

public enum Prize { Gold, Energy, Shield, Attack, Steal }

/// <summary>One sector of the wheel. Ids count from 1; the weight is its share of the spins.</summary>
public sealed record WheelSlot(int Id, Prize Prize, int Amount, int Weight)
{
    public float Angle => (Id - 1) * 360f / Tuning.Wheel.Count;

    public BuffKind? DoubledBy => Prize switch
    {
        Prize.Gold => BuffKind.DoubleGold,
        Prize.Energy => BuffKind.DoubleEnergy,
        Prize.Attack => BuffKind.DoubleAttack,
        Prize.Steal => BuffKind.DoubleSteal,
        _ => null,
    };
}
