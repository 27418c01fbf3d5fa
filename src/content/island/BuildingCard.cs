/*
 * Builds one building card and hands its parts to a BuildingCardController. Build makes each
 * widget as a local first, because the same instances serve twice: as children of the card and as
 * fields of the controller. The labels start with empty text and the icon's image gets no sprite
 * here. The flash and the sparkles come after the face, so they play over the card without being
 * part of its button.
 */
using Spindrift.Island;

namespace Spindrift.Content.Island;

public static class BuildingCard
{
    private const float Width = 204;
    private const float Height = 376;
    private const int Levels = 3;

    /// <summary>The row that holds a page's cards.</summary>
    public static Node Row() => Kit.Row("Cards", spacing: 8).OnScreen(540, 200);

    public static Node Build()
    {
        var name = Kit.Text("NameLabel", "", TextStyle.OnCard(34), Width - 24).At(0, 156);
        var icon = Kit.Group("Icon").Sized(160, 130).At(0, 63).Add(new Image { PreserveAspect = true });
        var level = Kit.Text("LevelLabel", "", TextStyle.OnCard(32), 130).At(0, -66);
        var stars = Kit.Row("LevelContainer", spacing: 2, Enumerable.Range(1, Levels).Select(Star)).At(0, -22);
        // Coin, price and plate share one centre. The plate is 300 * 0.6 = 180 wide, from -90 to
        // 90; the coin takes -84 to -34 and this label -31 to 79. A wider label would run into the
        // coin.
        var price = Kit.Text("PriceLabel", "", TextStyle.OnArt(36), 110).At(24, 6);
        var plate = Kit.Panel("Plate", "UI/Kit/button_green", 300, 116).Scaled(0.6f);
        var flash = Kit.Skeleton("UpgradeFlash", "Skeletons/Island/card_upgrade").At(0, 60);
        var sparkles = Kit.Particles("UpgradeSparkles", Kit.Sparkles(12) with { Speed = (200, 600), Width = (30, 64) }).At(0, 60);

        var face = Kit.Panel("CardButton", "UI/Island/building_card", Width, Height)
            .With(name, icon, stars, level, Kit.Group("PriceContainer", plate, Coin(), price).At(0, -126))
            .AsButton();
        return Kit.Group("BuildingCard", face, flash, sparkles).Sized(Width, Height).With(new BuildingCardController
        {
            cardButton = face,
            iconImage = icon,
            nameLabel = name,
            levelLabel = level,
            priceLabel = price,
            levelContainer = stars,
            filledStarSprite = Kit.Sprite("UI/Kit/star_full"),
            emptyStarSprite = Kit.Sprite("UI/Kit/star_empty"),
            upgradeSkeletalAnimation = flash,
            upgradeParticleEffect = sparkles,
        });
    }

    private static Node Star(int level) => Kit.Picture($"Star{level}", "UI/Kit/star_empty", 50);

    private static Image Coin() => Kit.Picture("CoinIcon", "Icons/Spin/gold_icon", 50).At(-59, 3);
}
