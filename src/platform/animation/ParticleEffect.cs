/*
 * Simulates short-lived sprites on the CPU and draws them as part of a node. Play sets the
 * emission time and throws the burst; each OnFrame then emits that frame's share, ages and moves
 * the particles and drops the dead, and Paint only reads the result. The list of particles and the
 * emission time left are shared by all of these, and the effect counts as playing until both have
 * run out.
 */
using System.Runtime.InteropServices;

namespace Spindrift.Platform.Animation;

/// <summary>Throws particles from the node's pivot. Each pops in, and fades out over the end of its life.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Graphic
{
    private const float PopShare = 0.12f;
    private const float FadeShare = 0.3f;

    private readonly List<Particle> _particles = [];
    private float _secondsLeft;
    /// <summary>
    /// The fraction of a particle not yet thrown, carried over so that low rates still add up
    /// across frames.
    /// </summary>
    private float _owed;

    public bool IsPlaying => _secondsLeft > 0 || _particles.Count > 0;

    public void Play()
    {
        _secondsLeft = style.Seconds;
        Emit(style.Burst);
    }

    /// <summary>Throws no more; particles in the air live on until the node is hidden.</summary>
    public void Stop() => _secondsLeft = 0;

    protected override void OnEnable()
    {
        if (float.IsPositiveInfinity(style.Seconds))
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;
        float delta = Clock.Delta;
        // Covers only the part of the frame in which emission still runs: with 0.01 s left of a
        // 0.016 s frame, 0.01 s worth is thrown. Infinity yields the whole delta and stays
        // infinite after the subtraction.
        Emit(style.PerSecond * Math.Clamp(_secondsLeft, 0, delta));
        _secondsLeft -= delta;
        // The span gives references into the list's own storage, so the structs change in place;
        // the list must not grow or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            // The Max stops a strong drag or a long frame from reversing the velocity.
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - style.Drag * delta) - Vector2.UnitY * style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }
        // Leaves only particles with Age below Life, which keeps the progress in Paint under 1.
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    internal override void Paint(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float progress = particle.Age / particle.Life;
            // Growth at birth times the slow change towards EndScale. At progress 0.06 the first
            // factor is OutQuad(0.5) = 0.75.
            float scale = Easing.OutQuad(Math.Min(1, progress / PopShare)) * float.Lerp(1, style.EndScale, progress);
            // The cosine squeezes the width to nothing at 90 degrees and mirrors the sprite
            // beyond.
            var turned = new Vector2(MathF.Cos(float.DegreesToRadians(particle.Tumble * particle.Age)), 1);
            // Full alpha until progress 0.7, then falling: at 0.85 it is 0.15 / 0.3, or half.
            var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, (1 - progress) / FadeShare));
            painter.DrawSprite(
                Placement.Matrix(particle.Position, particle.Spin * particle.Age, turned * scale) * toScreen,
                Rect.Around(Vector2.Zero, particle.Size),
                new SpriteStyle(particle.Sprite, color * Color * tint));
        }
    }

    private static float Draw((float Min, float Max) range) => Dice.Between(range.Min, range.Max);

    private void Emit(float count)
    {
        // Lower quality throws fewer: at level 0 of 3, a count of 10 adds 3.33, so three are
        // thrown and 0.33 stays owed.
        for (_owed += count * (Screen.QualityLevel + 1) / Screen.QualityLevels; _owed >= 1; _owed--)
        {
            var sprite = Dice.Pick(style.Sprites);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(style.Direction)));
            // Dividing by the sprite's width keeps its proportions: a 100 by 50 sprite drawn at
            // width 40 becomes 40 by 20.
            _particles.Add(new Particle(
                sprite, Dice.Pick(style.Colors), sprite.Size / sprite.Size.X * Draw(style.Width),
                Draw(style.Life), Draw(style.Spin), Draw(style.Tumble))
            {
                Position = style.Area * new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Draw(style.Speed),
            });
        }
    }

    private record struct Particle(Sprite Sprite, Color Color, Vector2 Size, float Life, float Spin, float Tumble)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
