namespace Spindrift.Platform.Widgets;

public enum FillMode { LeftToRight, BottomToTop, Clockwise }

/// <summary>A sprite over the node's rectangle, or plain colour without one. A sprite with borders is drawn sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public bool PreserveAspect { get; set; }

    /// <inheritdoc cref="SpriteStyle.Glow"/>
    public bool Glow { get; set; }

    /// <summary>A promise that the picture has no clear pixel. While it fills the screen, nothing behind it is drawn.</summary>
    public bool IsOpaque { get; init; }

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Shows the sprite undistorted at its natural size.</summary>
    public void ShowAtNaturalSize(Sprite sprite)
    {
        (Sprite, PreserveAspect) = (sprite, true);
        Node.Size = sprite.Size;
    }

    internal override void Paint(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var rect = Node.Rect;
        if (FillAmount == 0 || rect.Size.X <= 0 || rect.Size.Y <= 0)
            return;
        if (PreserveAspect && Sprite is not null)
            rect = Rect.Around(rect.Center, Sprite.Size * Math.Min(rect.Size.X / Sprite.Size.X, rect.Size.Y / Sprite.Size.Y));

        var style = new SpriteStyle(Sprite, Color * tint, Glow);
        if (FillAmount == 1 || FillMode == FillMode.Clockwise)
        {
            painter.DrawSprite(toScreen, rect, style with { Sweep = FillAmount });
            return;
        }

        var share = FillMode == FillMode.LeftToRight ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var filled = rect with { Size = rect.Size * share };
        // A sliced bar shortens and keeps its rounded end; any other picture is cut off.
        if (Sprite is null || Sprite.Borders != default)
        {
            painter.DrawSprite(toScreen, filled, style);
            return;
        }
        painter.PushClip(toScreen, filled, 0);
        painter.DrawSprite(toScreen, rect, style);
        painter.PopClip();
    }
}
