using Spindrift.Buffs;

namespace Spindrift.Content.Buffs;

/// <summary>The row of running buffs under the stats bar.</summary>
public static class BuffBar
{
    private const int Places = 5;
    private const float Pitch = 130;
    private const float Diameter = 122;

    /// <summary>The buffs that have a medallion, in the order in which the bar expects them.</summary>
    internal static IReadOnlyList<(string Type, string Picture)> Medallions { get; } =
    [
        ("DOUBLE_STEAL", "UI/Spin/buff_steal_double"),
        ("DOUBLE_ATTACK", "UI/Spin/buff_attack_double"),
        ("DOUBLE_GOLD", "UI/Spin/buff_gold_double"),
        ("DOUBLE_ENERGY", "UI/Spin/buff_energy_double"),
        ("BUILD_DISCOUNT", "UI/Spin/buff_build_discount"),
    ];

    /// <summary>The bar in its place, for a parent that spans the screen.</summary>
    public static Node Build() => new Node("BuffContainer").Sized(Places * Pitch, 180).OnScreen(345, 1635).With(Manager());

    private static BuffDisplayManager Manager() => new()
    {
        buffIconTemplate = Icon,
        buffIcons = [.. Medallions.Select(medallion => Kit.Sprite(medallion.Picture))],
        fixedPositions = [.. Enumerable.Range(0, Places).Select(place => new Vector2(X(place), 0))],
    };

    private static float X(int place) => (place - (Places - 1) / 2f) * Pitch;

    // An icon for which no place is left stays where it is made: under the first.
    private static Node Icon() => Kit.Group(
        "BuffIcon",
        Kit.Picture("Blank", "UI/Kit/round_violet", Diameter - 14).At(0, 2),
        Kit.Picture("Icon", Medallions[0].Picture, Diameter),
        Kit.Picture("Plate", "UI/Buff/time_plate").At(0, -76),
        Kit.Text("TimeLabel", "", TextStyle.OnCard(32, Color.White), 112).At(0, -75),
        new Node("Button").Sized(Pitch, 164).At(0, -18).Add(new Button())).Sized(Diameter, Diameter).At(X(0), -170);
}
