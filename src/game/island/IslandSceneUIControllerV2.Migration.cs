using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// The move to the next island: the request behind the curtain, the camel's walk on the map, and the new island's load.
public sealed partial class IslandSceneUIControllerV2
{
    private const string MapTemplatePath = "UI/IslandMoveNextUI";
    private const double CurtainSeconds = 0.8;

    public Template? islandMoveNextUI;

    private IslandLevelSelectionController? _levelSelectionController;
    private bool _isMigrating;

    /// <summary>Counts the times the page was hidden. A move that began before the last of them shows nothing more.</summary>
    private int _visit;

    private void OnNextIslandClicked()
    {
        if (_isMigrating)
            return;
        PlaySound("button_click");
        HideIslandRewardPanel();
        StartIslandMigrationFlow().Forget();
    }

    private async Task StartIslandMigrationFlow()
    {
        int visit = _visit;
        _isMigrating = true;
        UIManager.Instance?.ShowTransition(isLoadingStart: true, "正在迁移岛屿...");
        await Clock.Delay(CurtainSeconds);
        if (visit != _visit)
            return;

        var response = await GameAPI.Instance.MigrateIslandV2Async();
        // The player may have been moved even if no answer says so.
        IsDataLoaded = false;
        NoteChange();
        if (visit != _visit)
        {
            await ReloadQuietlyAsync();
            return;
        }

        if (response is null)
            GameLogger.LogError(RewardTag + "❌ 岛屿迁移API返回null");
        _isMigrating = Guard.Run(
            RewardTag + "❌ 岛屿迁移流程启动失败: ",
            () => ShowLevelSelectionInterface(response ?? throw new InvalidOperationException("岛屿迁移API调用失败")));
        UIManager.Instance?.HideTransition();
        if (!_isMigrating)
            NotificationManager.Instance?.ShowError("迁移失败", "无法启动岛屿迁移流程，请稍后重试");
    }

    private void ShowLevelSelectionInterface(IslandMigrateResponse response)
    {
        var map = _levelSelectionController = CreateLevelSelectionInstance();
        map.ShowLevelSelection(response.currentIslandStatus, response.newIslandStatus, response.allIslands.Present());
        map.OnLevelMigrationComplete += _ => OnLevelMigrationComplete().Forget();
    }

    private IslandLevelSelectionController CreateLevelSelectionInstance()
    {
        try
        {
            var template = islandMoveNextUI
                ?? Resources.LoadTemplate(MapTemplatePath)
                ?? throw new InvalidOperationException("找不到迁移界面的预制体: " + MapTemplatePath);
            var map = template().Stretch();
            (map.Name, map.Scale, map.Active) = ("IslandMoveNextUI_Instance", 1, false);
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
            throw;
        }
    }

    private async Task OnLevelMigrationComplete()
    {
        int visit = _visit;
        CleanupLevelSelectionResources();
        ResetRewardUIElements();
        UIManager.Instance?.ShowTransition(isLoadingStart: true, "正在前往新岛屿...");
        await Clock.Delay(CurtainSeconds);
        if (visit != _visit)
            return;

        IsDataLoaded = await RefreshIslandData();
        if (visit != _visit)
            return;

        _isMigrating = false;
        if (IsDataLoaded)
        {
            UIManager.Instance?.HideTransition();
            NotificationManager.Instance?.ShowSuccess("迁移成功", "已成功进入新岛屿！");
        }
        else
        {
            GameLogger.LogError(RewardTag + "❌ 处理迁移完成失败: " + LoadFailure);
            NotificationManager.Instance?.ShowError("迁移失败", "岛屿迁移过程中出现错误");
            RecoverFromFailedLoad();
        }
    }

    /// <summary>The map lies beside the page, not in it, and would otherwise stay over whatever comes next.</summary>
    private void AbandonMigration()
    {
        _visit++;
        _isMigrating = false;
        CleanupLevelSelectionResources();
    }

    private void CleanupLevelSelectionResources()
    {
        _levelSelectionController?.HideLevelSelection();
        _levelSelectionController?.Node.Destroy();
        _levelSelectionController = null;
    }
}
