/*
 * Runs the move to the next island in two halves. A click hides the reward panel, raises the
 * curtain, sends the request and hands the answer to the level selection map;
 * OnLevelMigrationComplete then raises the curtain again and loads the new island. Both halves
 * remember _visit at the start and compare it after each await, so a page hidden meanwhile stops
 * them. While _isMigrating is set, ShowIslandRewardPanel does nothing.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// The move to the next island: the request behind the curtain, the camel's walk on the map, and the new island's load.
public sealed partial class IslandSceneUIControllerV2
{
    private const double CurtainSeconds = 0.8;

    private bool _isMigrating;

    /// <summary>Counts the times the page was hidden. A move that began before the last of them shows nothing more.</summary>
    private int _visit;

    private void OnNextIslandClicked()
    {
        AudioManager.Instance?.PlaySfx("button_click");
        HideIslandRewardPanel();
        StartIslandMigrationFlow().Forget();
    }

    private async Task StartIslandMigrationFlow()
    {
        int visit = _visit;
        _isMigrating = true;
        UIManager.Instance?.ShowTransition(isLoadingStart: true, "正在迁移岛屿...");
        await Clock.Delay(CurtainSeconds);
        // Hidden during the curtain, the page sends no request: with visit 3 remembered and _visit
        // now 4, the flow ends here. It need not clear _isMigrating, because AbandonMigration has
        // done so.
        if (visit != _visit)
            return;

        var response = await CallIslandMigrationAPI();
        if (visit != _visit)
            return;
        if (response is null)
        {
            HandleMigrationStartFailure("岛屿迁移API调用失败");
            return;
        }
        // The failure handler lowers the curtain itself, so this branch does it only after the map
        // has opened.
        if (Guard.Run(() => ShowLevelSelectionInterface(response), error => HandleMigrationStartFailure(error.Message)))
            UIManager.Instance?.HideTransition();
    }

    private async Task<IslandMigrateResponse?> CallIslandMigrationAPI()
    {
        var response = await GameAPI.Instance.MigrateIslandV2Async();
        if (response is null)
            GameLogger.LogError(RewardTag + "❌ 岛屿迁移API返回null");
        // The player may have been moved even if no answer says so.
        _isDataLoaded = false;
        NoteChange();
        return response;
    }

    private void HandleMigrationStartFailure(string reason)
    {
        _isMigrating = false;
        GameLogger.LogError(RewardTag + "❌ 岛屿迁移流程启动失败: " + reason);
        UIManager.Instance?.HideTransition();
        NotificationManager.Instance?.ShowError("迁移失败", "无法启动岛屿迁移流程，请稍后重试");
    }

    private async Task OnLevelMigrationComplete()
    {
        int visit = _visit;
        HideLevelSelectionInterface();
        UIManager.Instance?.ShowTransition(isLoadingStart: true, "正在前往新岛屿...");
        await Clock.Delay(CurtainSeconds);
        if (visit != _visit)
            return;

        // The result is stored before the visit is compared, so a load that ends on a hidden page
        // still counts for the next showing.
        _isDataLoaded = await LoadNewIslandAsync();
        if (visit != _visit)
            return;

        _isMigrating = false;
        if (_isDataLoaded)
        {
            UIManager.Instance?.HideTransition();
            NotificationManager.Instance?.ShowSuccess("迁移成功", "已成功进入新岛屿！");
        }
        else
        {
            RecoverFromFailedLoad();
            NotificationManager.Instance?.ShowError("迁移失败", "岛屿迁移过程中出现错误");
        }
    }

    /// <returns>Whether that went well.</returns>
    private async Task<bool> LoadNewIslandAsync()
    {
        // A missing answer and an exception both become false, which leaves the caller a single
        // failure path.
        const string Failure = RewardTag + "❌ 处理迁移完成失败: ";
        try
        {
            if (await RefreshIslandData())
                return true;
            GameLogger.LogError(Failure + LoadFailure);
        }
        catch (Exception error)
        {
            GameLogger.LogError(Failure + error.Message);
        }
        return false;
    }

    /// <summary>
    /// OnDisable calls this. Raising _visit makes a waiting flow return at its next comparison,
    /// before it could clear _isMigrating, so the flag is cleared here.
    /// </summary>
    private void AbandonMigration()
    {
        _visit++;
        _isMigrating = false;
    }
}
