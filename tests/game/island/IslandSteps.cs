using System.Text.Json.Nodes;
using Spindrift.Island;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Island;

/// <summary>The steps that the island stories are told in.</summary>
internal static class IslandSteps
{
    public const string Init = "/buildings/init";
    public const string Upgrade = "/upgrade";
    public const string Claim = "/claim_reward";
    public const string Migrate = "/migrate";
    public const string Map = "IslandMoveNextUI_Instance";

    public static GameDriver OnTheIsland(Action<GameDriver>? arrange = null)
    {
        var game = GameDriver.AtTheWheel(arrange);
        game.OpenIsland();
        return game;
    }

    public static GameDriver OnTheIsland(int gold, int[] levels) =>
        OnTheIsland(game => game.Server.Edit(saved => (saved.Gold, saved.BuildingLevels) = (gold, levels)));

    /// <summary>On a completed island, with its reward panel up.</summary>
    public static GameDriver AtTheTreasure(bool isClaimed)
    {
        var game = OnTheIsland(game => game.Server.Edit(
            saved => (saved.BuildingLevels, saved.TreasureClaimed) = ([3, 3, 3, 3, 3], isClaimed)));
        game.Run(seconds: 1);
        return game;
    }

    public static JsonNode[] Items(this JsonNode? list) => [.. list!.AsArray().OfType<JsonNode>()];

    extension(GameDriver game)
    {
        public List<BuildingCardController> Cards => [.. game.Find("IslandUI").FindAll<BuildingCardController>()];

        public List<string?> Prices => game.Cards.ConvertAll(card => card.priceLabel!.Text);

        /// <summary>The names of the buildings' objects, from the back to the front.</summary>
        public List<string> Buildings => [.. game.Find("IslandUI/Buildings").Children.Select(building => building.Name)];

        public Image Background => game.Find("IslandUI/Background").Get<Image>()!;

        public void OpenIsland()
        {
            game.Tap("BuildButton");
            game.RunUntil(() => game.IsShown("IslandUI"));
            game.WaitForCurtain();
        }

        public void CloseIsland()
        {
            game.Tap("IslandUI/CloseButton");
            game.WaitForCurtain();
        }

        /// <summary>Takes the way back and stops in the frame in which the page goes.</summary>
        public void LeaveIsland()
        {
            game.Tap("IslandUI/CloseButton");
            game.RunUntil(() => !game.IsShown("IslandUI"));
        }

        public void VisitAgain()
        {
            game.CloseIsland();
            game.OpenIsland();
            game.Run(seconds: 1);
        }

        public void WaitForCurtain() => game.RunUntil(() => !UIManager.Instance!.IsTransitionShowing());

        public void TapCard(int index, float thenSeconds = 0.3f)
        {
            game.Tap(game.Cards[index].cardButton!);
            game.Run(thenSeconds);
        }

        /// <summary>Changes the body of the server's answers on their way.</summary>
        public void Tamper(string urlPart, Action<JsonNode> change) => game.Network.Rewrite(urlPart, text =>
        {
            var reply = JsonNode.Parse(text)!;
            change(reply["body"]!);
            return reply.ToJsonString();
        });

        /// <summary>Lets the server act on such requests, but never delivers its answer.</summary>
        public void LoseAnswers(string urlPart) => game.Network.Rewrite(urlPart, _ => "");
    }
}
