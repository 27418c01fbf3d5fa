/*
 * Builds the popup for one buff, a card over a dimmer. Each widget that varies is kept in a local
 * and used twice, as a child in the tree and as a field of the controller, so the controller
 * writes to the very nodes on show.
 */
using Spindrift.Buffs;

namespace Spindrift.Content.Buffs;

/// <summary>The card that tells one buff in words.</summary>
public static class BuffDetail
{
    public static Node Build()
    {
        var dimmer = Kit.Dimmer();
        // The ribbon is made here, not by the titled Card overload, because that one does not hand
        // back the label. Its height of 425 follows the same rule: 880 / 2 - 15.
        var (ribbon, name) = Kit.Ribbon("", 560);
        var icon = Kit.Picture("Icon", "Icons/Spin/default_icon", 280).At(0, 170);
        var description = Kit.Text("Description", "", TextStyle.OnCard(46) with { Wrap = true }).Sized(640, 116).At(0, -70);
        var value = Kit.Text("Value", "", TextStyle.OnCard(56, Palette.DeepSea), 560);
        var time = Kit.Text("Time", "", TextStyle.OnArt(42), 480);
        var close = Kit.CloseButton().OnCorner();
        var card = Kit.Card(
            "Card", 800, 880,
            Kit.Rays(440, Palette.Gold).At(0, 170),
            icon,
            description,
            Kit.Well("ValueWell", 620, 110).With(value).At(0, -190),
            Kit.Pill("TimePill", 540).With(time).At(0, -310),
            ribbon.At(0, 425),
            close);

        // The root comes before the controller because the alpha group must sit on it to cover
        // dimmer and card together.
        var root = Kit.Page("BuffDetailPopup", dimmer, card);
        return root.With(new BuffDetailPopupController
        {
            buffIcon = icon,
            buffNameText = name,
            buffDescText = description,
            remainingTimeText = time,
            buffValueText = value,
            closeButton = close,
            canvasGroup = root.Add(new AlphaGroup()),
            popupPanel = card,
            backgroundMask = dimmer,
        });
    }
}
