using Spindrift.Spin;

namespace Spindrift.Content.Spin;

/// <summary>Lets the pointer be knocked aside by every peg that passes, and swing back.</summary>
internal sealed class WheelPointer : Component
{
    private const float KnockDegrees = 22;
    private const float SwingsPerSecond = 5;
    private const float Damping = 9;

    public required Node wheel;
    public required WheelSectors sectors;

    private float _lastWheelAngle;
    private float _knock;
    private float _secondsSinceKnock;

    protected override void OnFrame()
    {
        float turn = Degrees.ShorterWay(_lastWheelAngle, wheel.Angle);
        _secondsSinceKnock += Clock.Delta;
        // A peg passes at some moment within the frame, which keeps the pointer trembling at full speed.
        if (PegPasses(turn))
        {
            _knock = -Math.Sign(turn) * KnockDegrees;
            _secondsSinceKnock = Dice.Between(0, Clock.Delta);
        }
        _lastWheelAngle = wheel.Angle;
        float swing = MathF.Cos(MathF.Tau * SwingsPerSecond * _secondsSinceKnock);
        Node.Angle = _knock * swing * MathF.Exp(-Damping * _secondsSinceKnock);
    }

    private bool PegPasses(float turn)
    {
        for (int i = 0; i < sectors.Borders.Count; i++)
        {
            float before = Degrees.ShorterWay(0, _lastWheelAngle + sectors.Borders[i]);
            float after = before + turn;
            if ((before < 0) != (after < 0))
                return true;
        }
        return false;
    }
}
