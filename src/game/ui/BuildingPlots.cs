using Spindrift.Net;

namespace Spindrift.Ui;

/// <summary>The server's coordinates count from the bottom centre of the island to the bottom centre of a building.</summary>
public static class BuildingPlots
{
    public static readonly Vector2 BottomCentre = new(0.5f, 0);

    /// <param name="plot">Null stands for the origin.</param>
    public static void StandOn(this Node building, BuildingCoordinates? plot)
    {
        building.Anchor(BottomCentre.X, BottomCentre.Y);
        building.Pivot = BottomCentre;
        building.Position = plot is null ? Vector2.Zero : new Vector2(plot.x, plot.y);
        building.Scale = 1;
    }
}
