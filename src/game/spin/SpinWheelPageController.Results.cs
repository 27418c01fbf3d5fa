/*
 * Shows the outcome of a spin as a panel, sounds, animations and messages, then passes on whatever
 * else the response carries. HandleSpinResult is the way in: ShowRewardPanel fills the panel and
 * sets a timer to hide it, PlayRewardAnimation picks the effects by the outcome's type, and
 * HandleSpecialRewards sees to buffs, raids and centre energy. Nothing here waits for an effect to
 * end. CacheIcons fills the icon cache that the panel consults.
 */
using Spindrift.Buffs;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Spin;

// Presents what a spin has given. The player's numbers are not taken from it: they follow the player state.
public sealed partial class SpinWheelPageController
{
    private const float RewardPanelSeconds = 3;
    private const float GoldCoinEffectSeconds = 3;

    private readonly Dictionary<string, Sprite> _iconCache = [];

    /// <summary>
    /// Each call builds a new list, so a caller may change what it gets.
    /// </summary>
    public static List<BoxPopContainer.RewardData> CreateTestRewardData() =>
    [
        new() { rewardType = "GOLD", amount = 1000, iconPath = "Icons/gold_icon" },
        new() { rewardType = "ENERGY", amount = 50, iconPath = "Icons/energy_icon" },
        new() { rewardType = "DIAMOND", amount = 10, iconPath = "Icons/diamond_icon" },
    ];

    public void CacheIcons()
    {
        Cache("reward", rewardIcons);
        Cache("buff", buffIcons);

        void Cache(string kind, IReadOnlyList<Sprite?> icons)
        {
            for (int i = 0; i < icons.Count; i++)
            {
                // Empty places are skipped but still counted, so the third icon is reward_2 even
                // when the second is missing.
                if (icons[i] is { } icon)
                    _iconCache[$"{kind}_{i}"] = icon;
            }
        }
    }

    private void HandleSpinResult(SpinResponse response)
    {
        if (response.body is not { } result)
            return;
        if (result.outcome is { } outcome)
        {
            ShowRewardPanel(outcome);
            PlayRewardAnimation(outcome);
        }
        // Runs without an outcome too: centre energy still has its effect then, while
        // FollowUpRaids only logs a raid opportunity.
        HandleSpecialRewards(result);
    }

    private void ShowRewardPanel(SpinOutcome outcome)
    {
        if (rewardPanel is null)
            return;
        string type = outcome.type ?? "";
        string iconPath = _iconCache.ContainsKey(type) ? "RewardIcon_" + type : RewardTexts.GetRewardIconPath(type);
        // A sprite that cannot be loaded leaves the previous one in place.
        rewardIcon?.Sprite = Resources.LoadSprite(iconPath) ?? rewardIcon.Sprite;
        rewardTitle?.Text = RewardTexts.GetRewardTitle(type);
        rewardDescription?.Text = RewardTexts.GetRewardDescription(type, outcome.finalValue);
        // Off first, so that a panel which still shows the last prize makes its entrance again.
        rewardPanel.Active = false;
        rewardPanel.Active = true;
        After(RewardPanelSeconds, () => rewardPanel.Active = false);
    }

    private void PlayRewardAnimation(SpinOutcome outcome)
    {
        var audio = AudioManager.Instance;
        int amount = outcome.finalValue;
        // The type is compared in lower case, and a missing or unknown one plays nothing. Attack,
        // steal and buff show no amount and no message here.
        switch (outcome.type?.ToLowerInvariant())
        {
            case "gold":
                ShowRewardNotification($"+{amount} Coins");
                audio?.PlayCoinCollect(amount);
                PlayGoldAnimation(amount);
                break;
            case "energy":
                audio?.PlaySfx("star_shine_02");
                animationManager?.PlayEnergyAnimation(amount);
                ShowRewardNotification($"+{amount} Energy");
                break;
            case "shield":
                audio?.PlayConstructionSound();
                animationManager?.PlayShieldAnimation(amount);
                ShowRewardNotification($"+{amount} Shield");
                UpdateShields();
                break;
            case "attack":
                audio?.PlayAttackHammer();
                animationManager?.PlayAttackAnimation();
                break;
            case "steal":
                audio?.PlayStealSuccess();
                animationManager?.PlayStealAnimation();
                break;
            case "buff":
                audio?.PlayBuildingUpgrade();
                animationManager?.PlayBuffAnimation();
                break;
        }
    }

    private void PlayGoldAnimation(int amount)
    {
        // The fallback component plays only when there is no animationManager. With neither, no
        // animation is started, and goldCoinEffect is merely stopped and hidden after 3 seconds.
        if (animationManager is not null)
        {
            animationManager.PlayGoldAnimation(amount);
        }
        else if (fallbackGoldAnimation is not null)
        {
            fallbackGoldAnimation.PlayGoldAnimation(amount);
        }
        else
        {
            Log.Warning(Tag + "所有动画组件都未设置，使用定时隐藏");
            After(GoldCoinEffectSeconds, HideGoldCoinEffect);
        }
    }

    private void HideGoldCoinEffect()
    {
        goldCoinEffect?.Stop();
        goldCoinEffect?.Node.Active = false;
    }

    private void HandleSpecialRewards(SpinResponseBody result)
    {
        CheckCenterEnergyBuffTrigger(result);
        // Neither raid is waited for: the attack runs as a routine and the steal as a forgotten
        // task, so the energy effect below can start while they are under way.
        FollowUpRaids(result);
        HandleCenterEnergyReward(result.eventEnergyReward);
    }

    private void HandleCenterEnergyReward(int amount)
    {
        if (amount > 0)
            PlayCenterEnergyThresholdEffect();
    }
}
