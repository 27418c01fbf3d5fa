namespace Spindrift.Buffs;

// Commands for developers who tune the layout; no flow of the game calls them.
public sealed partial class BuffDisplayManager
{
    public void RefreshIconArrangement()
    {
        ArrangeBuffIcons();
        RedrawGuides();
    }

    public void ResetToRecommendedSettings()
    {
        firstIconLeftMargin = RecommendedLeftMargin;
        firstIconY = RecommendedY;
        iconHorizontalSpacing = RecommendedSpacing;
        iconVerticalOffset = RecommendedOffset;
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
        {
            firstIconLeftMargin = MarginShare * shorterSide;
            firstIconY = HeightShare * Node.Size.Y;
        }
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
}
