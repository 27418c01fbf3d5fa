using Spindrift.Net;

namespace Spindrift.Buffs;

public sealed partial class DailyCheckinController
{
    /// <summary>Shows what a claim has granted. It lies outside the panel, so that it stays when the panel goes.</summary>
    public Node? rewardPanel;

    public Node? rewardContainer;

    /// <summary>One reward. Its first image takes the icon, its first label the name and the amount.</summary>
    public Template? rewardItemTemplate;

    public Button? rewardCloseButton;

    private void ShowRewardPanel(DailyRewardItem[] granted)
    {
        if (rewardPanel is null || rewardContainer is not { IsAlive: true } || rewardItemTemplate is null)
        {
            Log.Warning(Tag + "奖励面板组件缺失");
            return;
        }
        rewardContainer.DestroyChildren();
        foreach (var reward in granted)
        {
            var entry = rewardContainer.Add(rewardItemTemplate());
            entry.Find<Label>()?.Text = $"{RewardKind.Of(reward).Name}\n×{reward.value}";
            if (entry.Find<Image>() is { } icon)
                RewardIcon.ShowAsync(icon, reward).Forget();
        }
        rewardPanel.Active = true;
    }
}
