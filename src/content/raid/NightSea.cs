namespace Spindrift.Content.Raid;

/// <summary>Open water under the moon, where no island is in sight. It is translucent and takes the colour behind it.</summary>
public static class NightSea
{
    public static Node Build() => Kit.Page(
        "NightSea",
        Kit.Panel("Water", "UI/Attack/night_sea", Screen.Width, Screen.Height),
        Kit.Twinkles(1000, 380, perSecond: 3).OnScreen(540, 1480),
        Mist(x: 760, y: 1150, width: 820, phase: 0),
        Mist(x: 260, y: 1060, width: 760, phase: 0.4f),
        Mist(x: 820, y: 700, width: 900, phase: 0.7f));

    private static Node Mist(float x, float y, float width, float phase) => Kit.Picture("Mist", "UI/Attack/mist", width)
        .OnScreen(x, y).Also(new Sway { Travel = new Vector2(60, 0), Period = 11, Phase = phase });
}
