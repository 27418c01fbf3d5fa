using Spindrift.Spin;

namespace Spindrift.Content.Spin;

/// <summary>One slot, pointing up from the wheel's centre.</summary>
internal static class WheelSlot
{
    // The content hangs from here, so that it keeps to the rim when it shrinks for a narrow sector.
    private const float OuterRadius = 388;

    public static Node Build()
    {
        var bump = Kit.Picture("SlotsBackground", "UI/Wheel/jinsetuqi", 108).At(0, -222);
        var item = new SpinWheelSlotItem
        {
            glowEffect = Kit.Glow(380, Palette.Gold).At(0, -100).Hidden(),
            highlightEffect = Kit.Picture("Highlight", "Effects/ring", 250).At(0, -100).Hidden(),
            iconImage = Kit.Picture("RewardIcon", "Icons/Spin/default_icon", 176).At(0, -96),
            coinIcon = Kit.Picture("CoinIcon", "Icons/Spin/gold_icon", 116).At(0, -130),
            valueText = Kit.Text("Value", "", TextStyle.OnArt(68, Palette.Gold), 216).At(0, -42),
            slotsBackground = bump,
            buffBackgroundImage = bump,
            buffIcon = Kit.Picture("BuffIcon", "UI/Kit/star_full", 88).At(0, -222),
        };
        item.content = Kit.Group(
                "ContentContainer",
                item.glowEffect, item.iconImage, item.coinIcon, item.valueText, bump, item.buffIcon, item.highlightEffect)
            .At(0, OuterRadius);
        return Kit.Group("Slot", item.content).With(item);
    }
}
