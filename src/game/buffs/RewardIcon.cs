using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Buffs;

/// <summary>The picture of one check-in reward, the same on the calendar as on the reward panel.</summary>
internal static class RewardIcon
{
    /// <summary>The picture at the reward's address when it has one, else the local one of its type.</summary>
    /// <remarks>A picture that does not load or does not come leaves the image as it was.</remarks>
    public static async Task ShowAsync(Image icon, DailyRewardItem reward)
    {
        var sprite = string.IsNullOrEmpty(reward.iconUrl)
            ? Resources.LoadSprite(RewardKind.Of(reward).IconPath)
            : (await ImageDownload.FetchAsync(reward.iconUrl)).Sprite;
        if (sprite is not null && icon.IsAlive)
            icon.Sprite = sprite;
    }
}
