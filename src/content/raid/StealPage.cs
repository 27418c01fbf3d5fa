/*
 * Builds the steal page: the sign with the rival's hoard, three face-down cards, one card front
 * that stands for whichever card is turned, and the prompt that shows the loot. The widgets are
 * shared between the page, which fixes their drawing order, StealUI, which receives them as
 * fields, and StealCelebration, which sits on the prompt. Showing the prompt starts the
 * celebration: rays and bursts move to the card front, the bandit cheers, and the sign and hint
 * are hidden. Hiding the prompt reverses the cheering and brings both back.
 */
using Spindrift.Content.Spin;
using Spindrift.Raid;
using Spindrift.Spin;

namespace Spindrift.Content.Raid;

/// <summary>A moonlit cove: the raccoon bandit stands on the rival's hoard, with three cards before him.</summary>
public static class StealPage
{
    private const float CardsY = 900;
    private const float CardPitch = 335;

    public static Node Build()
    {
        var rival = Kit.Avatar("Rival", 190);
        var name = Kit.Text("TargetName", "", TextStyle.OnArt(58), 430);
        var jackpot = Kit.Digits("BigMoney", 72, 340);
        var sign = Kit.Panel("Sign", "UI/Steal/sign", 730, 290).OnScreen(540, 1730).With(
            rival.Frame.At(-228, 6),
            name.At(100, 76),
            Kit.Text("Caption", "宝藏大奖", TextStyle.OnArt(36, Palette.Sand), 400).At(100, 10),
            Kit.Picture("Coin", "Icons/Spin/gold_icon", 84).At(-68, -58),
            jackpot.At(144, -58));
        var hint = Kit.Pill("Hint", 620, 96).OnScreen(540, 590)
            .With(Kit.Text("Label", "选一张卡牌，偷走金币！", TextStyle.OnArt(48), 580));

        Button[] cards = [FaceDownCard(1), FaceDownCard(2), FaceDownCard(3)];
        var large = CardFace("Large", stars: 3);
        var medium = CardFace("Medium", stars: 2);
        var small = CardFace("Small", stars: 1);
        // The front starts from the same back picture as the cards, with all three faces hidden on
        // top of it. One face has to be shown for the card to reveal a reward.
        var cardFront = Kit.Picture("CardFront", "UI/Steal/card_back").With(large, medium, small).Hidden();

        var victim = Kit.Avatar("Victim", 150);
        var victimName = Kit.Text("VictimName", "", TextStyle.OnCard(42), 410);
        var loot = Kit.Digits("Reward", 84, 410);
        var receipt = Kit.Card("Receipt", "偷取成功!", 730, 310).OnScreen(540, 1690).Also(new PopIn()).With(
            victim.Frame.At(-222, -14), victimName.At(88, 44), loot.At(88, -44));
        var ok = Kit.Button("OkButton", "确定", Tone.Green).OnScreen(540, 560).Also(new PopIn());
        var rays = Kit.Group("Shine", Kit.Rays(900, Palette.Sand));
        var spotlight = Kit.Glow(760, Palette.Sand).OnScreen(540, 1340);
        var prompt = Kit.Page("Prompt", Kit.Dimmer(alpha: 0.55f), spotlight, rays, receipt, ok).Hidden();

        // The idle animation is started here because StealCelebration changes it only when the
        // prompt is shown or hidden, and the prompt starts hidden.
        var bandit = Kit.Skeleton("Bandit", "Skeletons/Raid/bandit").OnScreen(540, 1148)
            .Set(view => view.Play("idle", loop: true));
        var coins = Kit.Particles("Coins", Kit.Coins(26) with { PerSecond = 22, Seconds = 0.9f, Speed = (1000, 1900) });
        var sparkles = Kit.Particles("Sparkles", Kit.Sparkles(22));
        var badge = MultiplierWidgets.Badge(BufferActiveImageController.SceneType.Steal).OnScreen(92, 1660).Scaled(0.9f);
        var close = Kit.PageCloseButton();

        // The celebration copies the card's position once, when the prompt is enabled, so the card
        // front must be in its final place by then. The sign and hint make way because the receipt
        // and the OK button appear almost where they stand.
        prompt.With(new StealCelebration
        {
            Card = cardFront,
            Rays = rays,
            Bursts = [coins, sparkles],
            Bandit = bandit,
            MakesWay = [sign, hint],
        });
        // The bandit and the card front come after the prompt, which keeps them bright above its
        // dimmer. Coins fly behind the card front and sparkles in front of it.
        return Kit.Page("StealUI", [Cove(), sign, hint, .. cards, prompt, bandit, coins, cardFront, sparkles, badge, close])
            .With(new StealUI
            {
                stealButton = close,
                targetNameLabel = name,
                bigMoneyLabel = jackpot,
                targetAvatar = rival.Portrait,
                card1 = cards[0],
                card2 = cards[1],
                card3 = cards[2],
                cardFront = cardFront,
                largeRewardIcon = large,
                mediumRewardIcon = medium,
                smallRewardIcon = small,
                promptContainer = prompt,
                rewardLabel = loot,
                okButton = ok,
                avatarSprite = victim.Portrait,
                targetNameLabel1 = victimName,
                bufferImage = badge,
            });
    }

    private static Node Cove() => Kit.Backdrop("UI/Steal/cove").With(
        Lantern(x: 116, phase: 0),
        Lantern(x: 964, phase: 0.4f),
        Kit.Twinkles(620, 110, perSecond: 3).OnScreen(540, 1140),
        Kit.Twinkles(980, 240, perSecond: 4).OnScreen(540, 300));

    /// <summary>
    /// The pivot is the top centre, so the lantern swings from its hook at y 1640. Different phases
    /// keep the two from swinging in step.
    /// </summary>
    private static Node Lantern(float x, float phase) => Kit.Picture("Lantern", "UI/Steal/lantern")
        .Pivoted(0.5f, 1).OnScreen(x, 1640).Also(new Sway { Degrees = 4, Period = 3.4f, Phase = phase });

    // The page scales and turns the card itself, so the idle bobbing moves only its picture.
    private static Button FaceDownCard(int index)
    {
        // The phase depends on the index, -0.2, -0.4 and -0.6, so the cards bob one after another.
        var back = Kit.Picture("Back", "UI/Steal/card_back").Also(new Sway { Travel = new Vector2(0, 8), Phase = index * -0.2f });
        return Kit.Group($"Card{index}", back).Sized(back.Node.Size.X, back.Node.Size.Y)
            .OnScreen(540 + (index - 2) * CardPitch, CardsY)
            .Add(new Button { DisabledColor = Color.White });
    }

    /// <summary>Covers the card's back. Mirrored, so that it reads the right way round once the card has turned.</summary>
    private static Node CardFace(string tier, int stars)
    {
        // The tier also picks the art, so "Large" needs both card_large and coin_pile_large to
        // exist.
        string art = tier.ToLowerInvariant();
        // Three stars are drawn for every tier, at x -60, 0 and 60, and the first ones are filled.
        // With stars = 2 the result is full, full, empty.
        var rating = Enumerable.Range(0, 3).Select(i =>
            Kit.Picture("Star", i < stars ? "UI/Kit/star_full" : "UI/Kit/star_empty", 62).At((i - 1) * 60, -124).Node);
        return Kit.Picture($"{tier}Reward", $"UI/Steal/card_{art}")
            .With([Kit.Picture("Pile", $"Icons/coin_pile_{art}", 240).At(0, 26), .. rating])
            .Set(face => face.Node.TurnY = 180)
            .Hidden();
    }
}
