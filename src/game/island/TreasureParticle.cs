/*
 * Throw builds a node with a yellow image and this component, then starts the routine that moves
 * and fades it for one second. The node destroys itself when the flight ends or when it is
 * disabled earlier, so the caller has nothing to clean up.
 */
namespace Spindrift.Island;

/// <summary>A fleck of gold that drifts up from the opened chest and fades.</summary>
public sealed class TreasureParticle : Component
{
    private const float Size = 20;
    private const float FlightSeconds = 1;
    private const int Spread = 100;
    private const int LowestRise = 50;
    private const int HighestRise = 150;

    private static readonly Color FlightColor = new(1, 1, 0);

    public static void Throw(Node parent, Vector2 origin)
    {
        var node = parent.Add(new Node("TreasureParticle") { Size = new Vector2(Size) });
        var image = node.Add(new Image { Color = Color.Yellow });
        var particle = node.Add(new TreasureParticle());
        particle.Start(particle.AnimateParticle(image, origin));
    }

    protected override void OnDisable() => Node.Destroy();

    private IEnumerator<Wait> AnimateParticle(Image image, Vector2 origin)
    {
        // Chosen once for each flight: with a drift of (40, 100), halfway through the fleck is
        // (20, 50) from its origin at alpha 0.5.
        var drift = new Vector2(Dice.Next(-Spread, Spread), Dice.Next(LowestRise, HighestRise));
        yield return Tween.Over(FlightSeconds, t =>
        {
            Node.WorldPosition = origin + drift * t;
            image.Color = FlightColor.WithAlpha(1 - t);
        });
        Node.Destroy();
    }
}
