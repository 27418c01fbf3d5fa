namespace Spindrift.Content.Island;

/// <summary>The panel of a completed island, and the parts of it that the page drives.</summary>
internal sealed class RewardPanel
{
    /// <summary>The panel grows from nothing; this much overhang lets its dimmer cover the screen almost at once.</summary>
    private const float DimmerOverhang = 20_000;

    public RewardPanel()
    {
        // The toasts that name the treasure rise from the middle of the screen, so the chest stands low, under an open sky.
        var stage = Kit.Group(
            "Stage",
            Kit.Rays(900, Palette.Gold.WithAlpha(0.7f)).At(0, 110),
            Kit.Glow(620, Palette.Gold).At(0, 40),
            // Stands behind the chest, and is what remains to be seen once the treasure has been claimed.
            Kit.Picture("Trophy", "UI/Island/trophy").At(0, -42),
            Kit.Group("Rocker", Chest).With(new Sway { Period = 1.6f, Degrees = 1.5f, Travel = new Vector2(0, 5) }));
        var beach = Kit.Picture("Beach", "UI/Island/treasure_beach")
            .Also(new Mask { CornerRadius = 36 })
            .With(stage.At(0, -212), Kit.Twinkles(680, 800));
        var card = Kit.Card(
            "Card", "岛屿建设完成！", 880, 1320,
            beach.At(0, 70),
            Kit.Row("Stars", spacing: 10, Star(120), Star(160), Star(120)).At(0, 455),
            Hint,
            Next,
            Close,
            Burst);
        Root = Kit.Page("RewardPanel", Kit.Dimmer().Stretch(-DimmerOverhang, -DimmerOverhang), card.At(0, -80)).Hidden();
    }

    public Node Root { get; }

    public Button Chest { get; } = Kit.Picture("TreasureChest", "Images/UI/treasure/treasure_chest_closed", 516)
        .AsButton().Set(chest => chest.DisabledColor = Color.White);

    public Label Hint { get; } = Kit.Text("TreasureHint", "点击宝箱，领取岛屿宝藏", TextStyle.OnCard(50), 740).At(0, -520);

    public Button Next { get; } = Kit.Button("NextIslandButton", "前往下一座岛", Tone.Green, 540, 150).At(0, -525).Hidden();

    public Button Close { get; } = Kit.CloseButton("CloseRewardButton").OnCorner();

    public ParticleEffect Burst { get; } = Kit.Particles("TreasureBurst", Fountain).At(0, -120);

    private static ParticleStyle Fountain => Kit.Coins(16) with { PerSecond = 30, Seconds = 0.6f, Area = new Vector2(260, 40) };

    private static Image Star(float width) => Kit.Picture("Star", "UI/Kit/star_full", width);
}
