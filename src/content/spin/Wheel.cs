using Spindrift.Spin;

namespace Spindrift.Content.Spin;

/// <summary>The wheel, centred on <see cref="Frame"/>. Only its face turns, so the light on rim and hub stays put.</summary>
internal sealed record Wheel(
    Node Frame, Node Turning, Node Slots, WheelSectors Sectors, RimLights Lights, Node Pointer,
    Node Hub, Image Gauge, Label Charge, Node Busy)
{
    private const int Lamps = 16;
    private const float LampRadius = 436;

    public static Wheel Build()
    {
        var sectors = new Node("Sectors").Add(new WheelSectors { discTemplate = Disc, spokeTemplate = Spoke });
        // The plain disc, which shows until the slots come, and the wedges and spokes on it turn as one and change only
        // when the slots do.
        var face = Kit.Group("Face", Disc("").Tinted(Palette.Violet), sectors).With(new Flattened());
        var slots = new Node("Slots");
        var turning = Kit.Group("Turning", face, slots);

        Image[] lamps = [.. Enumerable.Range(0, Lamps).Select(Lamp)];
        var lights = Kit.Group("RimLights", lamps.Select(lamp => lamp.Node))
            .Add(new RimLights { lamps = lamps, wheel = turning });
        var pointer = Kit.Picture("Pointer", "UI/Wheel/pointer").Pivoted(0.5f, 0.675f).At(0, 500)
            .Also(new WheelPointer { wheel = turning, sectors = sectors });

        var gauge = Kit.Picture("Gauge", "UI/Wheel/gauge");
        gauge.FillMode = FillMode.Clockwise;
        gauge.FillAmount = 0;
        var charge = Kit.Text("Charge", "", TextStyle.OnArt(62), 108).At(0, 2);
        var hub = Kit.Picture("Hub", "UI/Wheel/hub").With(gauge, charge);
        var busy = Kit.Picture("Busy", "UI/Wheel/busy").Also(new Sway { DegreesPerSecond = -420 }).Hidden();

        var frame = Kit.Group(
            "Wheel",
            turning,
            Kit.Picture("Rim", "UI/Wheel/rim"),
            lights,
            busy,
            hub,
            pointer);
        return new Wheel(frame, turning, slots, sectors, lights, pointer, hub, gauge, charge, busy);
    }

    private static Image Disc(string rewardType) => Kit.Picture("Disc", "UI/Wheel/face").Tinted(ColorOf(rewardType));

    // Each prize lies on a colour that sets off its icon.
    private static Color ColorOf(string rewardType) => rewardType.ToLowerInvariant() switch
    {
        "gold" or "coins" => Color.Hex(0xFFEFAE),
        "energy" => Color.Hex(0x9B6CFF),
        "shield" or "diamonds" => Color.Hex(0x52DC78),
        "attack" or "raid" => Color.Hex(0x3DBEFF),
        "steal" or "pig" => Color.Hex(0xFF6F61),
        "buff" => Color.Hex(0xFF8CC6),
        _ => Color.Hex(0x35DCCB),
    };

    private static Node Spoke() => Kit.Picture("Spoke", "UI/Wheel/spoke").Pivoted(0.5f, 0);

    private static Image Lamp(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / Lamps);
        return Kit.Picture("Lamp", "UI/Wheel/lamp").At(LampRadius * sin, LampRadius * cos);
    }
}
