/*
 * Builds the row of cards from the building configurations, mixing in the actual data of those
 * already built. CreateBuildingCards checks that template, container and configurations are there,
 * then FillRow receives one converted record per configuration. The row thus follows the order of
 * _buildingConfigsV2Data, which the upgrade effects rely on when they use a card's index to look
 * up a configuration.
 */
using Spindrift.Core;
using Spindrift.Net;
using BuildingData = Spindrift.Island.BuildingCardController.BuildingData;

namespace Spindrift.Island;

// One card for each type of building, built or not.
public sealed partial class IslandSceneUIControllerV2
{
    protected override void CreateBuildingCards()
    {
        if (buildingCardTemplate is null)
            GameLogger.LogError(Tag + "❌ 建筑卡片预制体未配置！");
        else if (cardContainer is null)
            GameLogger.LogError(Tag + "❌ 卡片容器未配置！");
        else if (_buildingConfigsV2Data.Count == 0)
            GameLogger.LogError(Tag + "❌ 没有建筑配置数据可用于创建卡片！");
        else
            CreateBuildingCardsFromV2Data(cardContainer, buildingCardTemplate);
    }

    private void CreateBuildingCardsFromV2Data(Node row, Template template)
    {
        FillRow(row, template, _buildingConfigsV2Data.Select(ConvertV2ConfigToCardData));
        if (Cards.Count == 0)
            GameLogger.LogError(Tag + "❌ 没有成功创建任何卡片！");
    }

    private BuildingData ConvertV2ConfigToCardData(BuildingV2Config config)
    {
        // The cast gives both sides their common base type. A built building shows its own name,
        // level, status and icon, an unbuilt one those of its configuration.
        var shown = (BuildingRecord?)FindActualBuildingData(config.buildingTypeId) ?? config;
        // Cost and permission to upgrade come from the configuration even for a built building.
        // One built to level 3 shows level 3 beside the configured cost.
        return new BuildingData
        {
            id = config.buildingTypeId,
            buildingTypeId = config.buildingTypeId,
            islandId = CurrentIslandId,
            name = shown.name,
            level = shown.level,
            status = shown.status,
            upgradeCost = NumberFormat.ClampToInt(config.upgradeCost),
            canUpgrade = config.canUpgrade,
            iconSprite = BuildingPictures.LoadBuildingImageFromPath(shown.iconPath),
            lastAttackedTime = shown.lastAttackedTime ?? "",
        };
    }
}
