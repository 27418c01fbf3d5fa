namespace Spindrift.Platform.Animation;

/// <summary>One playing of an animation on a view's track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(SkeletonAnimation animation, bool loop) => (Animation, Loop) = (animation, loop);

    public SkeletonAnimation Animation { get; }
    public bool Loop { get; }

    /// <summary>Whether the first cycle has been played to its end.</summary>
    public bool IsComplete => Elapsed >= Animation.Duration;

    internal double Elapsed { get; set; }
    internal int Cycles => Loop ? (int)(Elapsed / Animation.Duration) : IsComplete ? 1 : 0;
    internal float Time => (float)(Loop ? Elapsed % Animation.Duration : Math.Min(Elapsed, Animation.Duration));
}

/// <summary>Draws a skeleton about the node's pivot and plays its animations on one track, while the node is shown.</summary>
public sealed class SkeletonView : Graphic
{
    private (Matrix3x2 ToScreen, float Alpha)[] _posed = [];

    /// <summary>Raised at the end of every cycle.</summary>
    public event Action<TrackEntry>? Completed;

    public Skeleton? Skeleton { get; set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>What is on the track. A finished animation stays there and holds its last pose.</summary>
    public TrackEntry? Current { get; private set; }

    /// <returns>The new entry, or null, with the track unchanged, when the skeleton has no such animation.</returns>
    public TrackEntry? Play(string name, bool loop = false) =>
        Skeleton?.Animations.GetValueOrDefault(name) is { } animation ? Current = new TrackEntry(animation, loop) : null;

    public void ClearTracks() => Current = null;

    protected internal override void OnFrame()
    {
        if (Current is not { } entry)
            return;
        int cycles = entry.Cycles;
        entry.Elapsed += Clock.Delta * TimeScale;
        if (entry.Cycles > cycles)
            Completed?.Invoke(entry);
    }

    internal override void Paint(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var bones = Skeleton?.Bones ?? [];
        Array.Resize(ref _posed, bones.Length);
        for (int i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            var pose = Current?.Animation.Motions[i]?.At(Current.Time, bone.Rest) ?? bone.Rest;
            var parent = bone.Parent < 0 ? (ToScreen: toScreen, Alpha: 1) : _posed[bone.Parent];
            var (matrix, alpha) = _posed[i] =
                (Placement.Matrix(pose.Position, pose.Angle, pose.Scale) * parent.ToScreen, pose.Alpha * parent.Alpha);
            var style = new SpriteStyle(bone.Sprite, bone.Color.WithAlpha(alpha) * Color * tint, bone.Glow);
            if (bone.Sprite is not null && alpha > 0)
                painter.DrawSprite(matrix, bone.SpriteRect, style);
        }
    }
}
