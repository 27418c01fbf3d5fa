/*
 * Builds the row of building cards and keeps the list of those in it. UpdateBuildingCards destroys
 * the old cards and calls CreateBuildingCards, which each kind of page supplies and for which
 * FillRow is there to do the work. A tap on a card ends in the page's OnBuildingCardClicked. As
 * each update makes new cards, code that has to find a card again afterwards should hold its index
 * and not the card.
 */
using Spindrift.Core;
using BuildingData = Spindrift.Island.BuildingCardController.BuildingData;

namespace Spindrift.Island;

// The row of cards.
public abstract partial class IslandPage
{
    public Node? cardContainer;
    public Template? buildingCardTemplate;
    public int maxCardCount = 5;

    private readonly List<BuildingCardController> _cardControllers = [];

    protected IReadOnlyList<BuildingCardController> Cards => _cardControllers;

    /// <summary>Replaces the row by a fresh one.</summary>
    public void UpdateBuildingCards()
    {
        ClearBuildingCards();
        CreateBuildingCards();
    }

    /// <summary>Logs whatever would keep taps from the card.</summary>
    public static void CheckCardButtonStatus(BuildingCardController card)
    {
        if (!card.Node.IsShown)
        {
            GameLogger.LogError(Tag + "❌ 卡片对象未激活: " + card.GetBuildingData()?.name);
            return;
        }
        foreach (var button in card.Node.FindAll<Button>())
        {
            // Starts at the button's own node and climbs to the root, since an AlphaGroup at any
            // height can shut out the buttons below it.
            for (var node = button.Node; node is not null; node = node.Parent)
            {
                if (node.Get<AlphaGroup>() is { } group && !(group.Interactable && group.BlocksPointer))
                    Log.Warning($"{Tag}⚠️ {node.Name} 可能阻止点击 - 可交互: {group.Interactable}, 接收点击: {group.BlocksPointer}");
            }
        }
    }

    protected abstract void CreateBuildingCards();

    protected abstract Task OnBuildingCardClicked(BuildingCardController card, BuildingData building);

    protected virtual string DescribeBrokenCard(Node node) => "❌ 建筑卡片预制体缺少BuildingCardController组件！";

    /// <summary>Adds a card for each building, as far as the row has room.</summary>
    protected void FillRow(Node row, Template template, IEnumerable<BuildingData> buildings)
    {
        // With room for 5, a list of 7 buildings gives 5 cards, the first ones in the list's
        // order.
        foreach (var (index, building) in buildings.Take(maxCardCount).Index())
        {
            // Caught for each card, so that one failure does not cost the row its remaining cards.
            try
            {
                AddCard(row.Add(template()), building);
            }
            catch (Exception error)
            {
                Guard.LogFailure(Tag, $"❌ 创建第 {index + 1} 个建筑卡片时发生异常: ", error);
            }
        }
    }

    /// <summary>
    /// Gives -1 for a card that is no longer in the row; PlayCardFeedback accepts that and does
    /// nothing.
    /// </summary>
    protected int GetCardIndex(BuildingCardController cardController) => _cardControllers.IndexOf(cardController);

    protected void PlayCardFeedback(int index) => _cardControllers.ElementAtOrDefault(index)?.PlayUpgradeAnimation();

    private void AddCard(Node node, BuildingData building)
    {
        if (node.Get<BuildingCardController>() is not { } card)
        {
            GameLogger.LogError(Tag + DescribeBrokenCard(node));
            // Without its controller the node could show no building and is not in the list that
            // ClearBuildingCards empties, so it has to go now.
            node.DestroyNow();
            return;
        }
        node.Name = "BuildingCard_" + building.name;
        card.SetBuildingData(building);
        // The handler is held by the card itself, so it needs no removal when the card is
        // destroyed.
        card.OnCardClicked += (tapped, data) => OnBuildingCardClicked(tapped, data).Forget();
        _cardControllers.Add(card);
    }

    private void ClearBuildingCards()
    {
        _cardControllers.ForEach(card => card.Node.DestroyNow());
        _cardControllers.Clear();
    }
}
