namespace Spindrift.Platform.Widgets;

/// <summary>
/// Draws its node and everything below it as one picture, which is made again only when what they draw changes. It
/// pays for many pictures that seldom change among themselves and move as one, such as the face of a turning wheel.
/// Fades and tints from above apply to the picture as a whole, and a glow inside it lights only what lies inside it.
/// </summary>
public sealed class Flattened : Component
{
    internal PaintRecording Drawing { get; } = new();
}
