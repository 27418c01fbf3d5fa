namespace Spindrift.Spin;

/// <summary>Divides the wheel's face among its slots, however many they are: each reaches halfway to its neighbours.</summary>
public sealed class WheelSectors : Component
{
    /// <summary>The width of sector that a slot's content is drawn for.</summary>
    private const float RoomyDegrees = 45;

    private const float SmallestContentScale = 0.5f;

    /// <summary>Builds the whole disc, in the colour of a reward type, of which a sector shows its wedge.</summary>
    public required Func<string, Image> discTemplate;

    /// <summary>A divider that points up from its pivot.</summary>
    public required Template spokeTemplate;

    private readonly List<float> _borders = [];

    /// <summary>The angles at which two sectors meet.</summary>
    public IReadOnlyList<float> Borders => _borders;

    public void FitAround(IEnumerable<SpinWheelSlotItem> slots)
    {
        Node.DestroyChildren();
        _borders.Clear();
        var ordered = slots.OrderBy(slot => slot.Node.Angle).ToList();
        for (int i = 0; i < ordered.Count; i++)
        {
            float angle = ordered[i].Node.Angle;
            float previous = i > 0 ? ordered[i - 1].Node.Angle : ordered[^1].Node.Angle - Degrees.FullTurn;
            float next = i + 1 < ordered.Count ? ordered[i + 1].Node.Angle : ordered[0].Node.Angle + Degrees.FullTurn;
            AddSector(ordered[i], border: (angle + next) / 2, width: (next - previous) / 2);
        }
        foreach (float border in _borders)
            Node.Add(spokeTemplate()).Angle = border;
    }

    /// <param name="border">The counter-clockwise edge, from which the wedge is filled.</param>
    private void AddSector(SpinWheelSlotItem slot, float border, float width)
    {
        var wedge = discTemplate(slot.RewardType);
        wedge.FillMode = FillMode.Clockwise;
        wedge.FillAmount = width / Degrees.FullTurn;
        Node.Add(wedge.Node).Angle = border;
        _borders.Add(border);
        // By the square root, because smaller content also sits further out, where the sector is wider.
        slot.content?.Scale = Math.Clamp(MathF.Sqrt(width / RoomyDegrees), SmallestContentScale, 1);
    }
}
