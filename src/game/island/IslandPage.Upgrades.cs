using Spindrift.Ui;

namespace Spindrift.Island;

// What both pages do when the server has answered an upgrade.
public abstract partial class IslandPage
{
    protected static void PlayAdditionalUpgradeEffects()
    {
        AudioManager.Instance?.PlaySfx("building_upgrade");
        NotificationManager.Instance?.ShowSuccess("升级成功", "建筑升级完成！");
    }

    /// <summary>Stands in for an animation that cannot be played.</summary>
    protected static void PlaySimpleBuildingUpgradeEffect() => PlayAdditionalUpgradeEffects();

    protected static void AnnounceLevelUp(int level) => NotificationManager.Instance?.ShowSuccess("恭喜升级！", $"升级到 {level} 级！");

    protected static void HandleIslandCompletion() => NotificationManager.Instance?.ShowSuccess("恭喜！", "岛屿建设完成！");

    protected static void HandleUpgradeFailure(string message) => NotificationManager.Instance?.ShowWarning("升级失败", message);
}
