/*
 * Shows the map on which the player moves to the next island, and removes it afterwards.
 * ShowLevelSelectionInterface creates the map, keeps its controller in _levelSelectionController
 * and passes on the server's answer. When the map reports that the move is complete,
 * OnLevelMigrationComplete is started. HideLevelSelectionInterface hides and destroys the map,
 * then resets the reward elements.
 */
using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Island;

// Puts up the map between two islands, and takes it down again.
public sealed partial class IslandSceneUIControllerV2
{
    private const string MapTemplatePath = "UI/IslandMoveNextUI";

    public Template? islandMoveNextUI;

    private IslandLevelSelectionController? _levelSelectionController;

    private void ShowLevelSelectionInterface(IslandMigrateResponse response)
    {
        var map = CreateLevelSelectionInstance();
        _levelSelectionController = map;
        map.ShowLevelSelection(response.currentIslandStatus, response.newIslandStatus, response.allIslands.Present());
        map.OnLevelMigrationComplete += _ => OnLevelMigrationComplete().Forget();
    }

    private IslandLevelSelectionController CreateLevelSelectionInstance()
    {
        try
        {
            // The configured template comes first, then the one from the resources; if both are
            // missing, creation fails with an exception.
            var template = islandMoveNextUI
                ?? Resources.LoadTemplate(MapTemplatePath)
                ?? throw new InvalidOperationException("找不到迁移界面的预制体: " + MapTemplatePath);
            var map = template().Stretch();
            map.Name = "IslandMoveNextUI_Instance";
            map.Scale = 1;
            // Stays inactive while it is attached and given its controller.
            map.Active = false;
            if (Scene.Find<Canvas>() is { } canvas)
            {
                canvas.Node.Add(map);
            }
            else
            {
                Log.Warning(RewardTag + "无法找到Canvas，关卡选择界面将使用默认父对象");
                Scene.Add(map);
            }
            return map.GetOrAdd<IslandLevelSelectionController>();
        }
        catch (Exception error)
        {
            GameLogger.LogError(RewardTag + "❌ 创建关卡选择界面实例失败: " + error.Message);
            // Thrown on so that ShowLevelSelectionInterface stops before it stores a controller or
            // subscribes to one.
            throw;
        }
    }

    private void HideLevelSelectionInterface()
    {
        // Hiding needs the controller, so it comes before the clean-up that drops it.
        _levelSelectionController?.HideLevelSelection();
        CleanupLevelSelectionResources();
        ResetRewardUIElements();
    }

    private void CleanupLevelSelectionResources()
    {
        _levelSelectionController?.Node.Destroy();
        // Cleared so that a second clean-up does nothing, and no later call reaches the destroyed
        // map.
        _levelSelectionController = null;
    }
}
