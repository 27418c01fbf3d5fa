/*
 * Loads the island from the server and shows its buildings as a row of cards. FetchIslandData
 * turns a successful answer into local data, then calls UpdateIslandUI to refresh the cards; its
 * result tells the caller whether that worked. CreateBuildingCards fills the row from
 * _buildingsData, so the data has to be there first. The upgrade code shares _buildingsData and
 * _islandData and changes them in place of a new fetch.
 */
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
        // Before the first load there is no island data, and both assignments are skipped. The
        // cards aren't refreshed here.
        _islandData?.coins = player.gold;
        _islandData?.shields = player.shields;
    }

    protected override void InitializeUI()
    {
        // Has to come before the base set-up, so that a container is already chosen when that
        // runs. One that was set explicitly wins over bottomCards.
        cardContainer ??= bottomCards;
        base.InitializeUI();
    }

    protected override async Task<bool> FetchIslandData()
    {
        try
        {
            var response = await AskForIslandAsync(GameAPI.Instance.FetchBuildingInitDataAsync);
            // A success code without a body counts as a failure too. Such an answer is only
            // logged, while an exception also shows the player a notification.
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

        // Button checks are left out while the page is hidden. They cover whatever is in Cards,
        // even if the row couldn't be filled just now.
        if (!Node.IsShown)
            return;
        foreach (var card in Cards)
            CheckCardButtonStatus(card);
    }

    protected override string DescribeBrokenCard(Node node) => base.DescribeBrokenCard(node) + "预制体路径: " + node.Name;

    private void UpdateIslandUI()
    {
        // Callers reach this after awaiting the server, when the page may be gone; without island
        // data there is nothing to refresh.
        if (IsAlive && _islandData is not null)
            UpdateBuildingCards();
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

        /// <summary>
        /// Overwrites the player's figures and leaves the island's id and name alone. The stars are
        /// filled from the player's experience.
        /// </summary>
        public void Take(PlayerStatusData player)
        {
            playerLevel = player.level;
            stars = player.experience;
            coins = player.gold;
            shields = player.shields;
            energyRecoveryTime = player.energyRecoveryTime;
        }
    }
}
