/*
 * Turns a tap on a card into the reveal of the prize. OnCardClick locks the cards and starts
 * FlipCard, which plays the press on the tapped card, moves cardFront to its place, turns it over
 * and finally has ShowRewardPrompt called. ResetCards undoes all this for the next showing. The
 * animations run strictly one after another, because each starts from the scale and position that
 * the one before has left.
 */
using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Raid;

// The tap on a card and the turn that reveals the prize.
public sealed partial class StealUI
{
    private const float PressSeconds = 0.15f;
    private const float ReleaseSeconds = 0.1f;
    private const float PressScale = 1.2f;
    private const float PressDegrees = 5;

    private const float RiseSeconds = 0.25f;
    private const float TurnSeconds = 0.2f;
    private const float SettleSeconds = 0.3f;
    private const float RestSeconds = 0.3f;
    private const float RiseHeight = 25;
    private const float RiseDegrees = 3;
    private const float RaisedScale = 1.3f;
    private const float SettledScale = 1.15f;
    private const float HalfTurn = 180;

    /// <summary>The point of the turn from which the card is nearly edge-on, so that its face can change unseen.</summary>
    private const float EdgeOn = 0.45f;

    /// <summary>
    /// Set by the first accepted tap and cleared by ResetCards, so that one showing reveals the
    /// prize, and adds its gold, at most once.
    /// </summary>
    private bool _isCardFlipped;

    /// <param name="cardIndex">1, 2 or 3.</param>
    public void OnCardClick(int cardIndex)
    {
        if (_isCardFlipped)
            return;
        // Checked before the flag is set, so a tap without a result leaves the cards open to
        // another try.
        if (_stealResult is null)
        {
            GameLogger.LogError("[StealUI] 没有抢夺结果数据，无法翻牌");
            return;
        }

        _isCardFlipped = true;
        foreach (var card in Cards)
            card?.Interactable = false;
        // An index out of range and an unassigned card both come back as null: card 4 would ask
        // for element 3 of three.
        if (Cards.ElementAtOrDefault(cardIndex - 1) is { } tapped)
            Start(FlipCard(tapped, _stealResult));
        else
            GameLogger.LogError($"[StealUI] 找不到卡片 {cardIndex}");
    }

    private static IEnumerator<Wait> PlayCardClickAnimation(Node card)
    {
        yield return Tween.Over(PressSeconds, t =>
        {
            card.Scale = float.Lerp(1, PressScale, Easing.SmoothStep(t));
            card.Angle = PressDegrees * Easing.Arch(t);
        });
        yield return Tween.Over(ReleaseSeconds, t =>
        {
            // OutBack runs past 1 before it settles. The cap keeps the card from shrinking below 1
            // and from tilting past 0.
            float eased = Math.Min(1, Easing.OutBack(t));
            card.Scale = float.Lerp(PressScale, 1, eased);
            card.Angle = float.Lerp(PressDegrees, 0, eased);
        });
        // Clears the spot that cardFront takes next.
        card.Active = false;
    }

    private static void Straighten(Node card)
    {
        card.Scale = 1;
        card.Angle = 0;
        card.TurnY = 0;
    }

    private IEnumerator<Wait> FlipCard(Node card, StealResponseBody steal)
    {
        yield return Wait.For(PlayCardClickAnimation(card));
        if (cardFront is null)
        {
            GameLogger.LogError("[StealUI] cardFront节点不存在，无法播放翻牌动画");
            yield break;
        }

        // Must precede the flip, which takes the front's position as the place to rise from and to
        // settle back to.
        cardFront.WorldPosition = card.WorldPosition;
        yield return Wait.For(ShowFlippedReward(cardFront, steal));
    }

    private IEnumerator<Wait> ShowFlippedReward(Node card, StealResponseBody steal)
    {
        card.Active = true;
        yield return Wait.For(PlayCardFlipAnimation(card, StealPrize.TierOf(steal)));
        yield return Wait.Seconds(RestSeconds);
        ShowRewardPrompt(steal);
    }

    private IEnumerator<Wait> PlayCardFlipAnimation(Node card, string tier)
    {
        var rest = card.Position;
        var raised = rest + Vector2.UnitY * RiseHeight;
        yield return Tween.Over(RiseSeconds, t =>
        {
            card.Scale = float.Lerp(1, RaisedScale, Easing.OutQuart(t));
            card.Position = Vector2.Lerp(rest, raised, Easing.OutQuart(t));
            card.Angle = RiseDegrees * Easing.Arch(t);
        });
        yield return Tween.Over(TurnSeconds, t =>
        {
            // InOutQuad stands at 0.405 when t is 0.45, so the icon appears at about 73 degrees.
            // Later steps set the same icon again.
            card.TurnY = HalfTurn * Easing.InOutQuad(t);
            if (t >= EdgeOn)
                ShowRewardIcon(tier);
        });
        yield return Tween.Over(SettleSeconds, t =>
        {
            card.Scale = float.Lerp(RaisedScale, SettledScale, Easing.OutBounce(t));
            card.Position = Vector2.Lerp(raised, rest, Easing.OutBounce(t));
        });
    }

    /// <summary>
    /// Null matches no tier and so hides all three icons.
    /// </summary>
    private void ShowRewardIcon(string? tier)
    {
        largeRewardIcon?.Active = tier == PrizeTier.Large;
        mediumRewardIcon?.Active = tier == PrizeTier.Medium;
        smallRewardIcon?.Active = tier == PrizeTier.Small;
    }

    private void ResetCards()
    {
        _isCardFlipped = false;
        foreach (var card in Cards.OfType<Button>())
        {
            card.Node.Active = true;
            card.Interactable = true;
            Straighten(card);
        }
        if (cardFront is not null)
        {
            cardFront.Active = false;
            // FlipCard has moved the front to the tapped card; this returns it to the origin of
            // its parent.
            cardFront.LocalPosition = Vector2.Zero;
            Straighten(cardFront);
        }
        ShowRewardIcon(null);
    }
}
