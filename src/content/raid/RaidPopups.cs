/*
 * Builds the attack and the steal confirmation from one shared layout. Attack and Steal each
 * create their own controller, odds line, confirm button and effect, and then call Frame, which
 * sets the fields common to both controllers, lays out the card and attaches the controller to the
 * page. The labels for odds, name, reward and title start empty.
 */
using Spindrift.Raid;

namespace Spindrift.Content.Raid;

/// <summary>The two cards that ask the player to confirm a raid.</summary>
public static class RaidPopups
{
    // Burnt orange: gold would not stand out from the card's cream.
    private static readonly Color RewardColor = Color.Hex(0xB03A00);

    public static Node Attack()
    {
        var power = OddsLine();
        var confirm = Kit.Button("ConfirmButton", "攻击", Tone.Coral, width: 320);
        var popup = new AttackPopupController
        {
            attackPowerText = power,
            attackButton = confirm,
            attackEffectTemplate = Effect("attack"),
        };
        return Frame("AttackPopup", popup, power, confirm);
    }

    public static Node Steal()
    {
        var chance = OddsLine();
        var confirm = Kit.Button("ConfirmButton", "偷取", Tone.Violet, width: 320);
        var popup = new StealPopupController
        {
            stealChanceText = chance,
            stealButton = confirm,
            stealEffectTemplate = Effect("steal"),
        };
        return Frame("StealPopup", popup, chance, confirm);
    }

    private static Label OddsLine() => Kit.Text("Odds", "", TextStyle.OnCard(44), 640);

    /// <summary>
    /// This returns a function, not a node: each call creates a new skeleton that is already
    /// looping the given animation.
    /// </summary>
    private static Template Effect(string animation) =>
        () => Kit.Skeleton("RaidEffect", "Skeletons/Raid/confirmation").Set(view => view.Play(animation, loop: true));

    /// <summary>
    /// The odds label and the confirm button must be the instances already stored in the popup;
    /// Frame places them but does not assign them.
    /// </summary>
    private static Node Frame<T>(string name, RaidPopupController<T> popup, Label odds, Button confirm) where T : RaidRequest
    {
        var (ribbon, title) = Kit.Ribbon("", 600);
        var (frame, portrait) = Kit.Avatar("Target", 260);
        popup.titleText = title;
        popup.targetImage = portrait;
        popup.targetNameText = Kit.Text("TargetName", "", TextStyle.OnCard(52), 700);
        popup.rewardText = Kit.Text("Reward", "", TextStyle.OnCard(50, RewardColor), 640);
        popup.cancelButton = Kit.Button("CancelButton", "取消", Tone.Blue, width: 320);
        popup.effectContainer = Kit.Group("Effects");
        popup.canvasGroup = new AlphaGroup();

        // The effect container comes last and shares the portrait's centre at (0, 230), so effects
        // play over the portrait. The buttons are 320 wide at -185 and 185, which leaves a gap of
        // 50 between them.
        var card = Kit.Card(
            "Card", 860, 980,
            Kit.Rays(440, Palette.Gold).At(0, 230),
            frame.At(0, 230),
            ribbon.At(0, 475),
            popup.targetNameText.At(0, 40),
            Kit.Well("Stakes", 700, 210).At(0, -125).With(odds.At(0, 44), popup.rewardText.At(0, -40)),
            popup.cancelButton.At(-185, -345),
            confirm.At(185, -345),
            popup.effectContainer.At(0, 230));
        // The alpha group sits on the card and not on the page, so fading it leaves the dimmer as
        // it is.
        return Kit.Page(name, Kit.Dimmer(), card.Also(popup.canvasGroup)).With(popup);
    }
}
