namespace Spindrift.Buffs;

// Commands for developers who tune the layout; no flow of the game calls them.
public sealed partial class BuffDisplayManager
{
    private Node? _guides;

    public void RefreshIconArrangement()
    {
        ArrangeBuffIcons();
        if (_guides is null)
            return;
        _guides.DestroyNow();
        _guides = DrawGuides();
    }

    public void ResetToRecommendedSettings()
    {
        (firstIconLeftMargin, firstIconY) = (RecommendedLeftMargin, RecommendedY);
        (iconHorizontalSpacing, iconVerticalOffset) = (RecommendedSpacing, RecommendedOffset);
        RefreshIconArrangement();
    }

    public void ApplyBottomLeftArcPreset() => ResetToRecommendedSettings();

    public void ApplyLeftArcPreset() => ResetToRecommendedSettings();

    public void ApplyTopArcPreset() => ResetToRecommendedSettings();

    public void ApplyRightArcPreset() => ResetToRecommendedSettings();

    /// <summary>Draws the arc layout's start closer in when the bar is small.</summary>
    public void AutoFixIconDisplay()
    {
        const float SmallBelow = 300, MarginShare = 0.3f, HeightShare = 0.6f;
        float shorterSide = Math.Min(Node.Size.X, Node.Size.Y);
        if (shorterSide < SmallBelow)
            (firstIconLeftMargin, firstIconY) = (MarginShare * shorterSide, HeightShare * Node.Size.Y);
        RefreshIconArrangement();
        DiagnoseIconDisplay();
    }

    public void DiagnoseIconDisplay()
    {
        CheckContainerSize();
        foreach (var (index, entry) in _activeDisplayBuffs.Index())
        {
            if (entry.LiveIcon is not { } icon)
                Log.Warning($"{Tag}图标{index}的iconNode为null");
            else if (Vector2.GreaterThanOrEqualAny(Vector2.Abs(icon.Position), (icon.Size + Node.Size) / 2))
                Log.Warning($"{Tag}图标{index}可能超出容器范围！位置:{icon.Position}, 容器大小:{Node.Size}");
        }
    }

    /// <summary>Shows or removes marks on the first places of the arc layout.</summary>
    public void ToggleDebugGizmos()
    {
        _guides?.DestroyNow();
        _guides = _guides is null ? DrawGuides() : null;
    }

    private Node DrawGuides()
    {
        const int Places = 5;
        const float RingDiameter = 30, LineWidth = 3;
        var ringSprite = Resources.LoadSprite("Effects/ring");
        var guides = Node.Add(new Node("LayoutGuides"));
        for (int place = 0; place < Places; place++)
        {
            var to = ArcPosition(place);
            var from = place == 0 ? to with { X = 0 } : ArcPosition(place - 1);
            var line = new Node("Line")
            {
                Position = (from + to) / 2,
                Size = new Vector2(Vector2.Distance(from, to), LineWidth),
                Angle = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)),
            };
            var ring = new Node("Ring") { Position = to, Size = new Vector2(RingDiameter) };
            guides.With(
                line.With(new Image { Color = place == 0 ? Color.Red : Color.Green }),
                ring.With(new Image { Color = place == 0 ? Color.Red : Color.Yellow, Sprite = ringSprite }));
        }
        return guides;
    }
}
