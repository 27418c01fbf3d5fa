using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;
using BuildingData = Spindrift.Island.BuildingCardController.BuildingData;

namespace Spindrift.Island;

/// <summary>The first-generation island page: cards and upgrades before a fixed scene, with no treasure or migration.</summary>
public sealed partial class IslandSceneUIController : IslandPage
{
    private const string NormalStatus = "Normal";

    /// <summary>Holds the cards when no other container is set.</summary>
    public Node? bottomCards;
    public BuildingIconConfig[] buildingIcons = [];

    /// <summary>In the order of the cards. A record is replaced, never changed, so a card may keep the one it has.</summary>
    private List<BuildingData> _buildingsData = [];
    private IslandData? _islandData;

    public override bool IsV2 => false;

    /// <summary>The island and the player as the server last described them.</summary>
    public IslandData? Island => _islandData;

    public void UpdatePlayerStatusAfterUpgrade(PlayerStatus player)
    {
        _islandData?.coins = player.gold;
        _islandData?.shields = player.shields;
    }

    protected override void InitializeUI()
    {
        cardContainer ??= bottomCards;
        base.InitializeUI();
    }

    protected override async Task<bool> FetchIslandData()
    {
        try
        {
            var response = await AskForIslandAsync(GameAPI.Instance.FetchBuildingInitDataAsync);
            if (response is { code: GameAPI.SuccessCode, body: { } data })
            {
                ConvertApiDataToUIData(data);
                UpdateIslandUI();
                return true;
            }
            GameLogger.LogError(Tag + "API返回错误: " + (response?.message ?? "未知错误"));
        }
        catch (Exception error)
        {
            Guard.LogFailure(Tag, "获取岛屿数据失败: ", error);
            NotificationManager.Instance?.ShowError("加载失败", "无法获取岛屿数据，请检查网络连接");
        }
        return false;
    }

    protected override void CreateBuildingCards()
    {
        if (buildingCardTemplate is null)
            GameLogger.LogError(Tag + "❌ 建筑卡片预制体未配置！请在页面模板中设置buildingCardTemplate");
        else if (cardContainer is null)
            GameLogger.LogError(Tag + "❌ 卡片容器未配置！请在Inspector中设置cardContainer");
        else if (_buildingsData.Count == 0)
            Log.Warning(Tag + "⚠️ 没有建筑数据可用于创建卡片");
        else
            FillRow(cardContainer, buildingCardTemplate, _buildingsData);

        foreach (var card in Node.IsShown ? Cards : [])
            CheckCardButtonStatus(card);
    }

    protected override string DescribeBrokenCard(Node node) => base.DescribeBrokenCard(node) + "预制体路径: " + node.Name;

    private static BuildingData AsBuilt(BuildingData record, BuildingInfo building) => record with
    {
        name = string.IsNullOrEmpty(building.name) ? record.name : building.name,
        level = building.level,
        upgradeCost = int.CreateSaturating(building.upgradeCost),
        canUpgrade = building.canUpgrade,
        status = building.status,
        lastAttackedTime = building.lastAttackedTime,
    };

    private void UpdateIslandUI()
    {
        if (IsAlive && _islandData is not null)
            UpdateBuildingCards();
    }

    private void ConvertApiDataToUIData(BuildingInitData data)
    {
        if (data is { currentIsland: { } island, playerInfo: { } player })
        {
            _islandData = new IslandData { islandId = island.islandId, islandName = island.name };
            _islandData.Take(player);
        }

        _buildingsData = [.. data.buildingTypes.Present().Select((type, index) => NewRecord(index, type.buildingTypeId) with
        {
            name = type.name,
            upgradeCost = int.CreateSaturating(type.baseCost * type.levelFactor),
        })];
        if (_buildingsData.Count == 0)
        {
            GameLogger.LogError(Tag + "❌ 缺少建筑类型数据，无法初始化建筑卡片！");
            return;
        }

        foreach (var building in data.buildings.Present())
        {
            if (IndexOfType(building.buildingTypeId) is >= 0 and var index)
                _buildingsData[index] = AsBuilt(_buildingsData[index], building);
            else
                Log.Warning($"{Tag}⚠️ 未找到类型ID为 {building.buildingTypeId} 的建筑卡片，可能是新建筑类型");
        }
    }

    /// <summary>Starts afresh from the buildings that the server lists; types that are not built drop out of the row.</summary>
    private async Task RefreshBuildingData()
    {
        var response = await AskForIslandAsync(GameAPI.Instance.FetchBuildingInitDataAsync);
        if (!IsAlive || response is not { code: GameAPI.SuccessCode, body: { } data })
            return;
        if (data.buildings is not null)
        {
            var built = data.buildings.Present();
            _buildingsData = [.. built.Select((building, index) => AsBuilt(NewRecord(index, building.buildingTypeId), building))];
            UpdateBuildingCards();
        }
        if (data.playerInfo is { } player)
            _islandData?.Take(player);
    }

    private BuildingData NewRecord(int index, int buildingTypeId) => new()
    {
        id = index + 1,
        buildingTypeId = buildingTypeId,
        islandId = _islandData?.islandId ?? IslandRecord.FirstIslandId,
        level = 1,
        canUpgrade = true,
        status = NormalStatus,
        iconSprite = GetBuildingIcon(buildingTypeId),
        lastAttackedTime = "",
    };

    private int IndexOfType(int buildingTypeId) => _buildingsData.FindIndex(record => record.buildingTypeId == buildingTypeId);

    private Sprite? GetBuildingIcon(int buildingTypeId)
    {
        var entry = Array.Find(buildingIcons, icon => icon.buildingTypeId == buildingTypeId);
        if (entry is null)
            Log.Warning($"{Tag}未找到建筑类型ID {buildingTypeId} 对应的图标，请在Inspector中配置");
        return entry?.iconSprite;
    }

    public sealed record BuildingIconConfig(int buildingTypeId, Sprite? iconSprite);

    public sealed class IslandData
    {
        public int islandId;
        public string? islandName;
        public int playerLevel;
        public int stars;
        public int coins;
        public int shields;
        public float energyRecoveryTime;

        public void Take(PlayerStatusData player)
        {
            (playerLevel, stars, coins, shields) = (player.level, player.experience, player.gold, player.shields);
            energyRecoveryTime = player.energyRecoveryTime;
        }
    }
}
