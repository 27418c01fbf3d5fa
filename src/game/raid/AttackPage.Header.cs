/*
 * Fills and clears the rival's header. Both paths load the portrait through
 * LoadPlayerAvatarWithAvatarLoader, which keeps one load going at a time in _avatarLoadRoutine.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// The rival's name, level and portrait.
public abstract partial class AttackPage
{
    public Image? playerAvatarImage;
    public Label? playerNameLabel;
    public Label? playerLevelLabel;

    private Routine? _avatarLoadRoutine;

    protected void LoadPlayerAvatarWithAvatarLoader(string? avatarUrl)
    {
        // Without this stop, a slow portrait of the previous rival could arrive last and replace
        // the new one.
        _avatarLoadRoutine?.Stop();
        _avatarLoadRoutine = AvatarLoader.Instance.LoadAvatarOrDefault(playerAvatarImage, avatarUrl);
    }

    private void ClearHeader()
    {
        playerNameLabel?.Text = "";
        playerLevelLabel?.Text = "";
        // Going through the loader even without an address also stops a portrait still on its way.
        LoadPlayerAvatarWithAvatarLoader(null);
    }

    private void UpdateHeaderUIFromPreview(TargetPlayerInfo? player)
    {
        if (player is null)
        {
            GameLogger.LogError("[AttackLandUI] 目标玩家数据为空");
            return;
        }
        playerNameLabel?.Text = string.IsNullOrEmpty(player.nickname) ? "Unknown Player" : player.nickname;
        LoadPlayerAvatarWithAvatarLoader(player.avatarUrl);
    }
}
