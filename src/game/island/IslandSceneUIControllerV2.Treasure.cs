using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// Claiming the island's treasure, and the chest's opening.
public sealed partial class IslandSceneUIControllerV2
{
    private const string OpenChest = "baoxiang_01";
    private const string ClosedChest = "treasure_chest_closed";
    private const int Shakes = 3;
    private const float ShakeAmount = 0.1f;
    private const float ShakeBeatSeconds = 0.1f;
    private const int ParticleCount = 5;
    private const float ParticleGapSeconds = 0.1f;
    private const float NextIslandDelaySeconds = 2;
    private const float NextIslandBounceSeconds = 0.5f;

    private static readonly string[] ChestFolders =
        ["Images/UI/treasure/", "Images/treasure/", "UI/treasure/", "treasure/", "Images/", ""];

    private static readonly Color OpenChestTint = new(1.2f, 1.2f, 0.8f);

    /// <summary>Thrown from the chest as it opens.</summary>
    public ParticleEffect? treasureBurst;

    private float? _chestRestScale;

    private static Sprite? LoadTreasureChestSprite(string name)
    {
        var sprite = ArtLookup.First(name, ChestFolders);
        if (sprite is null)
            Log.Warning(RewardTag + "⚠️ 资源中没有宝箱图片: " + name);
        return sprite;
    }

    private async Task OnTreasureChestClicked()
    {
        PlaySound("treasure_chest_click");
        treasureChestButton?.Interactable = false;
        int islandId = CurrentIslandId;
        var response = await GameAPI.Instance.ClaimIslandRewardV2Async(islandId);
        if (!IsAlive || islandId != CurrentIslandId)
            return;
        if (response is null)
        {
            HandleClaimFailure();
            return;
        }

        NoteChange();
        _isRewardClaimed = true;
        if (Node.IsShown)
        {
            PlayTreasureChestOpenAnimation();
            Start(TreasureToasts.ShowRewardsSequentially(response.rewards ?? []));
            Start(DelayedShowNextIslandButton());
        }
        if (response.playerUpdate is { } player)
            UpdatePlayerV2Info(player);
        NotificationManager.Instance?.ShowSuccess("恭喜！", "岛屿奖励领取成功！");
        await RefreshPlayerAsync();
    }

    private void HandleClaimFailure()
    {
        GameLogger.LogError(RewardTag + "❌ 奖励领取API返回null");
        treasureChestButton?.Interactable = !_isRewardClaimed;
        NotificationManager.Instance?.ShowError("领取失败", "无法领取岛屿奖励，请稍后重试");
        // If only the answer was lost, the server will refuse every further claim.
        IsDataLoaded = false;
    }

    private void PlayTreasureChestOpenAnimation()
    {
        if (treasureChestButton?.Node is not { } chest)
            return;
        PlaySound("treasure_chest_open");
        ChangeTreasureChestToOpenState(chest.Get<Image>());
        treasureHint?.Active = false;
        if (treasureBurst is { Node.IsShown: true })
            treasureBurst.Play();
        Start(AnimateTreasureChestOpen(chest));
    }

    private static void ChangeTreasureChestToOpenState(Image? chest)
    {
        if (chest is null)
        {
            Log.Warning(RewardTag + "⚠️ 宝箱按钮没有Image组件");
        }
        else if (LoadTreasureChestSprite(OpenChest) is { } open)
        {
            chest.Sprite = open;
        }
        else
        {
            Log.Warning($"{RewardTag}⚠️ 无法加载宝箱打开图片: {OpenChest}.png");
            chest.Color = OpenChestTint;
        }
    }

    private IEnumerator<Wait> AnimateTreasureChestOpen(Node chest)
    {
        float rest = _chestRestScale ??= chest.Scale;
        for (int i = 0; i < Shakes; i++)
        {
            chest.Scale = rest * (1 + ShakeAmount);
            yield return Wait.Seconds(ShakeBeatSeconds);
            chest.Scale = rest * (1 - ShakeAmount);
            yield return Wait.Seconds(ShakeBeatSeconds);
        }
        chest.Scale = rest;

        var origin = chest.WorldPosition;
        for (int i = 0; i < ParticleCount; i++)
            After(i * ParticleGapSeconds, () => ThrowParticle(origin));
    }

    private void ThrowParticle(Vector2 origin)
    {
        if (islandRewardPanel is null)
            Log.Warning(RewardTag + "⚠️ 无法创建粒子效果：islandRewardPanel 为 null");
        else if (!islandRewardPanel.IsShown)
            Log.Warning(RewardTag + "⚠️ 无法创建粒子效果：islandRewardPanel 不在层级中或未激活");
        else
            TreasureParticle.Throw(islandRewardPanel, origin);
    }

    private IEnumerator<Wait> DelayedShowNextIslandButton()
    {
        yield return Wait.Seconds(NextIslandDelaySeconds);
        if (nextIslandButton is not { } button)
        {
            Log.Warning(RewardTag + "⚠️ nextIslandButton 为 null，无法显示");
            yield break;
        }
        Offer(button, true);
        yield return Tween.Scale(button, 0, 1, NextIslandBounceSeconds, Easing.OutBounce);
    }

    private void CloseTreasureChest()
    {
        if (treasureChestButton is not { } chest)
            return;
        chest.Interactable = true;
        chest.Node.Scale = _chestRestScale ?? chest.Node.Scale;
        if (chest.Node.Get<Image>() is { } image)
            (image.Sprite, image.Color) = (LoadTreasureChestSprite(ClosedChest) ?? image.Sprite, Color.White);
    }
}
