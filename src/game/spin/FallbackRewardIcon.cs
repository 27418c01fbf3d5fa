namespace Spindrift.Spin;

/// <summary>A plain icon that turns and fades in place of a reward's skeleton, when that cannot be played.</summary>
/// <param name="Covers">The shape to draw when the picture is missing too, by offset from its centre.</param>
/// <param name="Angle">Degrees, over the icon's life from 0 to 1.</param>
/// <param name="Throb">The share by which its size swings.</param>
internal sealed record FallbackRewardIcon(
    string Name, string SpritePath, Color Color, Func<Vector2, bool> Covers, Func<float, float> Angle, float Throb = 0)
{
    public static readonly FallbackRewardIcon Gold = new("TempGoldIcon", "Icons/gold_coin", Color.Yellow, InDisc, t => 720 * t);

    public static readonly FallbackRewardIcon Energy =
        new("TempEnergyIcon", "Icons/energy_icon", Color.Cyan, InDisc, t => 360 * t);

    public static readonly FallbackRewardIcon Shield =
        new("TempShieldIcon", "Icons/shield_icon", Color.Blue, InShield, t => 15 * float.SinPi(4 * t), Throb: 0.1f);

    private const float Size = 60;
    private const int Pixels = 64;
    private const float DiscRadius = 30;
    private const float ShieldRadius = 28;
    private const float ShieldSlope = 0.8f;

    private static Vector2 Middle => new(Pixels / 2);

    public Image CreateUnder(Node parent) => parent
        .Add(new Node(Name) { Size = new Vector2(Size) })
        .Add(new Image { Sprite = Resources.LoadSprite(SpritePath) ?? DrawShape(), Color = Color });

    public void Pose(Image icon, float t, float scale)
    {
        icon.Node.Scale = scale * (1 + Throb * float.SinPi(3 * t));
        icon.Node.Angle = Angle(t);
        icon.Alpha = 1 - t;
    }

    private static bool InDisc(Vector2 offset) => offset.Length() <= DiscRadius;

    private static bool InShield(Vector2 offset) =>
        offset.Y < 0 ? Math.Abs(offset.X) <= -ShieldSlope * offset.Y : offset.Length() <= ShieldRadius;

    private PixelSprite DrawShape() =>
        PixelSprite.Draw(Name, Pixels, Pixels, (x, y) => Covers(new Vector2(x, y) - Middle) ? Color : Color.Clear);
}
