using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Spin;
using Spindrift.Ui;

namespace Spindrift.Island;

/// <summary>The island page: buildings and their upgrades, the island's treasure and the move to the next island.</summary>
public sealed partial class IslandSceneUIControllerV2 : IslandPage
{
    private const string RewardTag = "[IslandReward] ";

    /// <summary>Carries the multiplier badge, which here announces the build discount.</summary>
    public Node? bufferImage;

    private IslandV2Info? _currentIsland;

    /// <summary>The buildings that stand on the island.</summary>
    private List<BuildingV2Info> _buildingsV2Data = [];

    /// <summary>One entry for each type, built or not, with its place and its price.</summary>
    private List<BuildingV2Config> _buildingConfigsV2Data = [];

    public override bool IsV2 => true;

    private int CurrentIslandId => _currentIsland?.islandId ?? IslandRecord.FirstIslandId;

    protected override void InitializeUI()
    {
        base.InitializeUI();
        islandBackgroundImage ??= AutoFindIslandBackgroundImage();
    }

    protected override void OnEnable()
    {
        bufferImage?.Get<BufferActiveImageController>()?.UpdateDisplayState();
        // The hiding put the panel away, and a page shown again takes no data: without this, a panel closed or cut short
        // would leave a completed island with no way to its treasure or to the next island. A load looks by itself.
        if (!NeedsLoading)
            CheckInitialIslandRewardStatus();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        AbandonMigration();
        // The map lies beside the page, not in it, and would otherwise stay over whatever comes next.
        CleanupLevelSelectionResources();
        // The panel's motion ends with the page; the next showing brings the panel up whole.
        ResetRewardUIElements();
    }

    protected override void RegisterButtonEvents()
    {
        base.RegisterButtonEvents();
        RegisterRewardPanelEvents();
    }

    protected override async Task<bool> FetchIslandData()
    {
        try
        {
            if (await RefreshIslandData())
                return true;
            GameLogger.LogError(Tag + "❌ V2 API返回空数据");
            HandleDataLoadFailure("API返回空数据");
        }
        catch (Exception error)
        {
            Guard.LogFailure(Tag, "❌ 获取岛屿V2数据失败: ", error);
            HandleDataLoadFailure("网络异常: " + error.Message);
        }
        return false;
    }

    private static void HandleDataLoadFailure(string errorMessage) =>
        NotificationManager.Instance?.ShowError("加载失败", "无法获取岛屿数据: " + errorMessage);

    /// <returns>Whether the server answered.</returns>
    private async Task<bool> RefreshIslandData()
    {
        if (await AskForIslandAsync(GameAPI.Instance.GetBuildingV2InitAsync) is not { } response)
            return false;
        if (IsAlive)
        {
            UseV2ApiData(response);
            SetIslandBackground();
            CreateIslandBuildings();
            UpdateIslandUI();
        }
        return true;
    }

    private void UseV2ApiData(BuildingV2InitResponse response)
    {
        var named = response.currentIsland;
        _playerInfo = response.playerInfo;
        _currentIsland = response.islands.Present().Find(island => island.islandId == named?.islandId) ?? named;
        _buildingsV2Data = response.buildings.Present();
        _buildingConfigsV2Data = response.buildingConfigs.Present();
        _isIslandCompleted = _currentIsland is { isCompleted: true };
        _isRewardClaimed = _currentIsland is { isRewardClaimed: true };
        CheckInitialIslandRewardStatus();
    }

    private void UpdateIslandUI()
    {
        if (_playerInfo is null)
            Log.Warning(Tag + "⚠️ 玩家信息为空");
        UpdateBuildingCards();
    }
}
