/*
 * Builds the checkout card with its ribbon, number and coin shower, and gives the parts to a
 * CheckoutPanelController. The card starts hidden, with its texts empty.
 */
using Spindrift.Raid;

namespace Spindrift.Content.Raid;

public static class CheckoutCard
{
    /// <summary>The card hangs from its top edge, so that it comes to rest over the sea and leaves the island in view.</summary>
    public static CheckoutPanelController Build()
    {
        var (ribbon, title) = Kit.Ribbon("", 900);
        var subTitle = Kit.Text("SubTitle", "", TextStyle.OnCard(44), 400).At(90, 62);
        var number = Kit.Digits("Number", 92, 480).At(90, -48);
        var close = Kit.RoundButton("CheckoutClose", "close", Tone.Blue, 100).At(440, 45);
        var coins = Kit.Particles("Coins", Kit.Coins(14) with { Seconds = float.PositiveInfinity, Area = new Vector2(600, 0) });
        var card = Kit.Card(
            "Card", 900, 360,
            Kit.Well("Well", 520, 130).At(90, -48),
            Kit.Glow(380, Palette.Gold).At(-280, -10),
            Kit.Picture("Pile", "Icons/coin_pile_large", 230).At(-285, -12),
            subTitle,
            number,
            ribbon.At(0, 170),
            Kit.Twinkles(800, 260),
            close);
        // The group is anchored to the bottom of the screen and the card's middle hangs 160 below
        // its origin. At y 0 the card therefore reaches from 20 down to -340, almost wholly out of
        // view.
        return Kit.Group("CheckoutCard", coins, card.At(0, -160)).Anchor(0.5f, 0).Hidden().Add(new CheckoutPanelController
        {
            titleText = title,
            subTitleText = subTitle,
            numberText = number,
            closeButton = close,
            animationDuration = 0.4f,
        });
    }
}
