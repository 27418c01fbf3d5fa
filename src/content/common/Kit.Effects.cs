/*
 * Makes skeletons, particle effects and tinted light pictures. Sparkles and Coins return plain
 * style records, which Particles turns into a node with an effect; Confetti and Twinkles derive
 * theirs by copying one of these with changes. Twinkles starts from a burst of zero and adds a
 * steady rate without end, so about 4 or 5 sparkles live at once at its default of 5 per second.
 */
namespace Spindrift.Content.Common;

public static partial class Kit
{
    /// <summary>
    /// A missing skeleton throws while the tree is being built, as a missing picture does in
    /// Sprite, so a bad path shows up at once and not as an empty view.
    /// </summary>
    public static SkeletonView Skeleton(string name, string path) => new Node(name).Add(new SkeletonView
    {
        Skeleton = Resources.LoadSkeleton(path) ?? throw new FileNotFoundException($"No skeleton {path}"),
    });

    /// <summary>
    /// The style alone decides whether the effect is a single burst or runs on, through its Burst,
    /// PerSecond and Seconds.
    /// </summary>
    public static ParticleEffect Particles(string name, ParticleStyle style) => new Node(name).Add(new ParticleEffect(style));

    /// <summary>A soft pool of light.</summary>
    public static Image Glow(float diameter, Color color) => Picture("Glow", "Effects/glow", diameter).Tinted(color);

    /// <summary>A sunburst that turns slowly behind a prize.</summary>
    public static Image Rays(float diameter, Color color) =>
        Picture("Rays", "Effects/rays", diameter).Tinted(color).Also(new Sway { DegreesPerSecond = -14 });

    /// <summary>Sparkles that come and go in a box for as long as it is shown.</summary>
    public static ParticleEffect Twinkles(float width, float height, float perSecond = 5) =>
        Particles("Twinkles", Sparkles(0) with
        {
            Area = new Vector2(width, height),
            PerSecond = perSecond,
            Seconds = float.PositiveInfinity,
            Speed = (0, 20),
        });

    /// <summary>A burst of stars, white and gold unless colours are given.</summary>
    public static ParticleStyle Sparkles(int count, params Color[] colors) => new()
    {
        Sprites = [Sprite("Effects/sparkle")],
        Colors = colors.Length > 0 ? colors : [Color.White, Palette.Sand, Palette.Gold],
        Burst = count,
        Life = (0.6f, 1.2f),
        Speed = (300, 1000),
        Drag = 3,
        Width = (40, 100),
        Spin = (-120, 120),
        EndScale = 0.3f,
    };

    /// <summary>A fountain of tumbling coins.</summary>
    public static ParticleStyle Coins(int count) => new()
    {
        Sprites = [Sprite("Icons/Spin/gold_icon")],
        Burst = count,
        Life = (1.1f, 1.6f),
        Speed = (800, 1600),
        Direction = (55, 125),
        Gravity = 2400,
        Width = (70, 110),
        Spin = (-90, 90),
        Tumble = (300, 800),
    };

    /// <summary>
    /// Whatever is not listed here comes from Coins: the burst count, the speed of 800 to 1600 and
    /// the tumble. A change to those in Coins therefore changes confetti too.
    /// </summary>
    public static ParticleStyle Confetti(int count) => Coins(count) with
    {
        Sprites = [Sprite("Effects/confetti")],
        Colors = [Palette.Gold, Palette.Coral, Palette.Leaf, Palette.Sky, Palette.Violet],
        Life = (1.3f, 2),
        Direction = (20, 160),
        Gravity = 900,
        Drag = 1.6f,
        Width = (24, 40),
        Spin = (-400, 400),
    };
}
