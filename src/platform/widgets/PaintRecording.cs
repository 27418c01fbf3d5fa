using System.Runtime.InteropServices;

namespace Spindrift.Platform.Widgets;

/// <summary>What a <see cref="Flattened"/> node drew in its own space in the latest frame, to be drawn again as one picture.</summary>
public sealed class PaintRecording : IPainter
{
    private List<Call> _calls = [];
    private List<Call> _previous = [];

    /// <summary>Changes whenever a frame draws something other than the frame before.</summary>
    public int Version { get; private set; }

    /// <summary>Everything drawn, in the node's space.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Draws it all again, through <paramref name="toScreen"/> and in <paramref name="tint"/>.</summary>
    public void Replay(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        foreach (var call in _calls)
        {
            var matrix = call.ToNode * toScreen;
            switch (call.Kind)
            {
                case CallKind.Sprite:
                    painter.DrawSprite(matrix, call.Rect, call.Sprite with { Tint = call.Sprite.Tint * tint });
                    break;
                case CallKind.Text:
                    painter.DrawText(matrix, call.Rect, call.Text, call.Tint * tint);
                    break;
                case CallKind.PushClip:
                    painter.PushClip(matrix, call.Rect, call.CornerRadius);
                    break;
                default:
                    painter.PopClip();
                    break;
            }
        }
    }

    internal void Begin()
    {
        (_previous, _calls) = (_calls, _previous);
        _calls.Clear();
    }

    internal void End()
    {
        if (CollectionsMarshal.AsSpan(_calls).SequenceEqual(CollectionsMarshal.AsSpan(_previous)))
            return;
        Version++;
        Bounds = Enclosing();
    }

    void IPainter.DrawSprite(in Matrix3x2 toScreen, Rect rect, in SpriteStyle style) =>
        _calls.Add(new Call(CallKind.Sprite, toScreen, rect, Sprite: style));

    void IPainter.DrawText(in Matrix3x2 toScreen, Rect rect, in TextBlock text, Color tint) =>
        _calls.Add(new Call(CallKind.Text, toScreen, rect, Text: text, Tint: tint));

    // A flattened node inside another is part of the other's picture.
    void IPainter.DrawFlattened(in Matrix3x2 toScreen, PaintRecording drawing, Color tint) => drawing.Replay(this, toScreen, tint);

    void IPainter.PushClip(in Matrix3x2 toScreen, Rect rect, float cornerRadius) =>
        _calls.Add(new Call(CallKind.PushClip, toScreen, rect, CornerRadius: cornerRadius));

    void IPainter.PopClip() => _calls.Add(new Call(CallKind.PopClip, default, default));

    private Rect Enclosing()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var call in _calls.Where(call => call.Kind is CallKind.Sprite or CallKind.Text))
        {
            // Letters and their outline may reach past their box, though by less than a letter's height.
            var (low, high) = call.Kind == CallKind.Text
                ? (call.Rect.Min - new Vector2(call.Text.FontSize), call.Rect.Max + new Vector2(call.Text.FontSize))
                : (call.Rect.Min, call.Rect.Max);
            foreach (var corner in (ReadOnlySpan<Vector2>)[low, high, new(low.X, high.Y), new(high.X, low.Y)])
            {
                var point = Vector2.Transform(corner, call.ToNode);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return min.X <= max.X ? new Rect(min, max - min) : default;
    }

    private enum CallKind { Sprite, Text, PushClip, PopClip }

    private readonly record struct Call(
        CallKind Kind, Matrix3x2 ToNode, Rect Rect, SpriteStyle Sprite = default, TextBlock Text = default, Color Tint = default,
        float CornerRadius = 0);
}
