namespace Spindrift.Platform.Animation;

/// <summary>Bones, parents first and in drawing order, and the animations that move them.</summary>
public sealed class Skeleton
{
    internal Skeleton(Bone[] bones, Dictionary<string, SkeletonAnimation> animations) =>
        (Bones, Animations) = (bones, animations);

    public IReadOnlyDictionary<string, SkeletonAnimation> Animations { get; }

    internal Bone[] Bones { get; }
}

public sealed class SkeletonAnimation
{
    internal SkeletonAnimation(string name, float duration, BoneMotion?[] motions) =>
        (Name, Duration, Motions) = (name, duration, motions);

    public string Name { get; }
    public float Duration { get; }

    /// <summary>By bone index; null for a bone that rests.</summary>
    internal BoneMotion?[] Motions { get; }
}

internal readonly record struct Pose(Vector2 Position, float Angle, Vector2 Scale, float Alpha);

/// <param name="Parent">The parent's index, or -1.</param>
internal sealed record Bone(int Parent, Pose Rest, Sprite? Sprite, Rect SpriteRect, Color Color, bool Glow);

/// <param name="Ease">Shapes the way from the previous keyframe to this one.</param>
internal readonly record struct Keyframe(float Time, Vector2 Value, Func<float, float> Ease);

/// <param name="Delay">Shifts all keyframes, so that several bones can share one motion in turn.</param>
internal sealed record BoneMotion(float Delay, Keyframe[] Position, Keyframe[] Angle, Keyframe[] Scale, Keyframe[] Alpha)
{
    public Pose At(float time, Pose rest)
    {
        time -= Delay;
        return new Pose(
            Sample(Position, time) ?? rest.Position,
            Sample(Angle, time)?.X ?? rest.Angle,
            Sample(Scale, time) ?? rest.Scale,
            Sample(Alpha, time)?.X ?? rest.Alpha);
    }

    private static Vector2? Sample(Keyframe[] keys, float time)
    {
        if (keys.Length == 0)
            return null;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector2.Lerp(from.Value, to.Value, to.Ease((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
