namespace Spindrift.Buffs;

public sealed partial class BuffDisplayManager
{
    private const float RecommendedLeftMargin = 50;
    private const float RecommendedY = 100;
    private const float RecommendedSpacing = 60;
    private const float RecommendedOffset = 25;

    /// <summary>When off, the icons follow the arc layout: a slope down to the right, set by the four numbers below.</summary>
    public bool useFixedPositions = true;

    /// <summary>An icon beyond these stays where its template put it.</summary>
    public Vector2[] fixedPositions = [new(-409, -54), new(-296, -131), new(-179, -187), new(-56, -218), new(75, -222)];

    public float firstIconLeftMargin = RecommendedLeftMargin;
    public float firstIconY = RecommendedY;
    public float iconHorizontalSpacing = RecommendedSpacing;
    public float iconVerticalOffset = RecommendedOffset;

    private void ArrangeBuffIcons()
    {
        foreach (var (place, icon) in _activeDisplayBuffs.Select(entry => entry.LiveIcon).OfType<Node>().Index())
        {
            if (!useFixedPositions)
                icon.Position = ArcPosition(place);
            else if (place < fixedPositions.Length)
                icon.Position = fixedPositions[place];
        }
    }

    private Vector2 ArcPosition(int place) =>
        new(firstIconLeftMargin + iconHorizontalSpacing * place, firstIconY - iconVerticalOffset * place);

    private void CheckContainerSize()
    {
        const float RoomForAnIcon = 50;
        var size = Node.Size;
        var needed = new Vector2(firstIconLeftMargin + iconHorizontalSpacing, firstIconY + iconVerticalOffset)
            + new Vector2(RoomForAnIcon);
        if (size.X >= needed.X && size.Y >= needed.Y)
            return;
        Log.Warning($"{Tag}容器可能太小！当前:{size.X}x{size.Y}, 建议:{needed.X}x{needed.Y}");
        Log.Warning(Tag + "这可能导致图标显示不完整，请调整容器大小或弧形参数");
    }
}
