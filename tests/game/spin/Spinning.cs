using System.Text.Json.Nodes;
using Spindrift.Server.Rules;
using Spindrift.Spin;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Spin;

/// <summary>The steps of a player at the wheel, and what they see there.</summary>
internal static class Spinning
{
    public const string SpinUrl = "/v1/spin";

    public static SpinWheelPageController Page => Scene.Find<SpinWheelPageController>(includeHidden: true)!;

    public static List<SpinWheelSlotItem> Slots => [.. Page.slotsContainer!.FindAll<SpinWheelSlotItem>()];

    public static SpinWheelSlotItem SlotAtThePointer =>
        Slots.MinBy(slot => Vector2.Distance(slot.content!.WorldPosition, Page.pointerNode!.WorldPosition))!;

    extension(GameDriver game)
    {
        public int SpinsSent => game.Network.RequestsTo(SpinUrl).Count;

        public string? SpinCaption => game.TextOf("SpinButton");

        /// <summary>Leaves out the warning that follows every tap, whose click finds the wheel already turning.</summary>
        public List<string> RealComplaints => game.Log.Complaints.FindAll(line => !line.Contains("防误点"));

        /// <summary>Spins, and waits until the wheel rests on the prize.</summary>
        public void Win(Prize prize)
        {
            game.Server.Next.Spin(prize);
            game.SpinOnce();
        }

        public void SpinOnce()
        {
            game.Tap("SpinButton");
            game.RunUntil(() => game.SpinCaption != "Spinning");
        }

        /// <summary>Makes the next spins win gold, so that no raid interrupts them.</summary>
        public void OnlyGold() => game.Server.Next.Spin([.. Enumerable.Repeat(Prize.Gold, 20)]);

        public void HoldForAutoSpin() => game.Hold("SpinButton", 0.7f);

        public void RewriteSpin(Action<JsonNode> changeBody) => game.Network.Rewrite(SpinUrl, text =>
        {
            var reply = JsonNode.Parse(text)!;
            changeBody(reply["body"]!);
            return reply.ToJsonString();
        });

        /// <summary>Waits for the raid's page, and goes back to the wheel as that page does at its end.</summary>
        public void SitOutRaid(Prize raid)
        {
            game.RunUntil(() => !Page.Node.IsShown);
            game.Run(4);
            if (raid == Prize.Attack)
                UIManager.Instance!.HideAttackLandUI();
            else
                UIManager.Instance!.HideStealUIWithTransition();
            game.RunUntil(() => game.CanTouch("SpinButton"));
        }

        public void AssertReadyForAnotherSpin()
        {
            game.Run(0.6f);
            Assert.Equal("Spin", game.SpinCaption);
            Assert.False(game.IsShown("Busy"));
            Assert.DoesNotContain("spinner_sound_01", game.Sounds.Looping);
            game.Network.Heal();
            game.Win(Prize.Energy);
            Assert.Equal("体力奖励", game.TextOf("RewardTitle"));
        }
    }
}
