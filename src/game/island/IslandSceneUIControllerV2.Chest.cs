/*
 * Animates the treasure chest and puts it back to its closed look. PlayTreasureChestOpenAnimation
 * starts the sound, the open picture and the burst at once, then leaves the shaking to a coroutine
 * that throws particles when it is done. _chestRestScale links opening and closing: it is noted
 * when the shaking first starts and restored after each shake and on closing. Missing art, sound
 * or components only reduce the effect.
 */
using Spindrift.Ui;

namespace Spindrift.Island;

// The chest's opening and closing.
public sealed partial class IslandSceneUIControllerV2
{
    private const string OpenChest = "baoxiang_01";
    private const string ClosedChest = "treasure_chest_closed";
    private const int Shakes = 3;
    private const float ShakeAmount = 0.1f;
    private const float ShakeBeatSeconds = 0.1f;
    private const int ParticleCount = 5;
    private const float ParticleGapSeconds = 0.1f;

    private static readonly string[] ChestFolders =
        ["Images/UI/treasure/", "Images/treasure/", "UI/treasure/", "treasure/", "Images/", ""];

    private static readonly Color OpenChestTint = new(1.2f, 1.2f, 0.8f);

    /// <summary>Thrown from the chest as it opens.</summary>
    public ParticleEffect? treasureBurst;

    /// <summary>
    /// Null until the first opening animation runs.
    /// </summary>
    private float? _chestRestScale;

    private static Sprite? LoadTreasureChestSprite(string name)
    {
        var sprite = ArtLookup.First(name, ChestFolders);
        if (sprite is null)
            Log.Warning(RewardTag + "⚠️ 资源中没有宝箱图片: " + name);
        return sprite;
    }

    private void PlayTreasureChestOpenAnimation()
    {
        // Without a chest button nothing is played, not even the sound.
        if (treasureChestButton?.Node is not { } chest)
            return;
        if (AudioManager.Instance is null)
            Log.Warning(RewardTag + "⚠️ AudioManager 为 null，跳过音效播放");
        AudioManager.Instance?.PlaySfx("treasure_chest_open");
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
            Log.Warning(RewardTag + "⚠️ 无法加载宝箱打开图片: baoxiang_01.png");
            // The picture stays as it is and is tinted instead; CloseTreasureChest resets the
            // colour to white.
            chest.Color = OpenChestTint;
        }
    }

    private IEnumerator<Wait> AnimateTreasureChestOpen(Node chest)
    {
        // Noted only once. If an opening started while the chest was still swollen to 1.1, reading
        // the scale again would make that its new rest size.
        _chestRestScale ??= chest.Scale;
        // The particles wait for the whole shake: 3 shakes of 2 beats at 0.1 seconds, about 0.6
        // seconds in all.
        yield return Wait.For(PerformChestShakeEffect(chest, _chestRestScale.Value));
        RestoreChestScale(chest);
        PlayChestOpenParticleEffect(chest.WorldPosition);
    }

    private static IEnumerator<Wait> PerformChestShakeEffect(Node chest, float restScale)
    {
        for (int i = 0; i < Shakes; i++)
        {
            // Both sizes are worked out from the rest scale, not from the current one, so the
            // shakes don't add up. A rest scale of 1 swings between 1.1 and 0.9 and ends on 0.9,
            // which is why the caller restores it.
            chest.Scale = restScale * (1 + ShakeAmount);
            yield return Wait.Seconds(ShakeBeatSeconds);
            chest.Scale = restScale * (1 - ShakeAmount);
            yield return Wait.Seconds(ShakeBeatSeconds);
        }
    }

    /// <summary>
    /// A chest that was never opened has no noted scale and keeps its present one.
    /// </summary>
    private void RestoreChestScale(Node chest) => chest.Scale = _chestRestScale ?? chest.Scale;

    private void PlayChestOpenParticleEffect(Vector2 origin)
    {
        // Five particles leave at 0, 0.1, 0.2, 0.3 and 0.4 seconds, all from the position the
        // chest had when the first was scheduled.
        for (int i = 0; i < ParticleCount; i++)
            After(i * ParticleGapSeconds, () => CreateParticleInternal(origin));
    }

    private void CreateParticleInternal(Vector2 origin)
    {
        // Checked for each particle, because the panel may be hidden between two of them.
        if (islandRewardPanel is null)
            Log.Warning(RewardTag + "⚠️ 无法创建粒子效果：islandRewardPanel 为 null");
        else if (!islandRewardPanel.IsShown)
            Log.Warning(RewardTag + "⚠️ 无法创建粒子效果：islandRewardPanel 不在层级中或未激活");
        else
            TreasureParticle.Throw(islandRewardPanel, origin);
    }

    private void CloseTreasureChest()
    {
        if (treasureChestButton is not { } chest)
            return;
        chest.Interactable = true;
        RestoreChestScale(chest);
        if (chest.Node.Get<Image>() is { } image)
        {
            // If the closed picture can't be loaded, the present one stays.
            image.Sprite = LoadTreasureChestSprite(ClosedChest) ?? image.Sprite;
            image.Color = Color.White;
        }
    }
}
