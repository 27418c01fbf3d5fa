/*
 * Checks attacks and steals from the spin that wins them to the gold they pay. The rig's Next
 * fixes the coming spin, its rival and its outcome, so the amounts can be worked out exactly. A
 * raid is good for one use and takes its multiplier from the spin, whatever the order says. The
 * last test looks at the rivals themselves, their islands and their portraits.
 */
using System.Text.Json.Nodes;
using Spindrift.Server;
using Spindrift.Server.Rules;

namespace Spindrift.Tests.Server;

public class RaidTests
{
    private readonly ServerRig _rig = new();

    [Theory]
    [InlineData(false, "Success", "Damaged", 1_200, 0)]
    [InlineData(true, "Defended", "Normal", 300, 1)]
    public void An_attack_pays_by_the_spin_that_won_it_and_only_once(
        bool defended, string result, string status, int gold, int shieldsLeft)
    {
        // Asks for a multiplier of 5 although the spin is made at 3, so the payout shows which one
        // counts. Three dollar signs let the doubled braces of the JSON stand as plain text.
        static string Order(int building) =>
            $$$"""{"targetPlayerId":2005,"multiplier":5,"targetBuilding":{"islandId":1,"buildingTypeId":{{{building}}}}}""";

        _rig.Server.Play(rules => rules.GrantBuff(BuffKind.DoubleAttack));
        _rig.Server.Next.Spin(Prize.Attack).Against(Rival.Octopus).Defended(defended);
        Assert.False(_rig.Spin(3).Flag("attackOpportunity.isV2"));
        // Three wrong orders follow: another rival, a steal instead of an attack, and a building
        // that may not be hit. None of them uses up the attack, for the right order still succeeds
        // afterwards.
        _rig.AssertRefused(409, "/api/v1/attack", """{"targetPlayerId":2001,"multiplier":3}""");
        _rig.AssertRefused(409, "/api/v1/steal", """{"targetPlayerId":2005,"multiplier":3}""");
        _rig.AssertRefused(409, "/api/v1/attack", Order(building: 4));

        var attack = _rig.Post("/api/v1/attack", JsonNode.Parse(Order(building: 2)));

        Assert.Equal((result, shieldsLeft), (attack.Text("attackResult"), attack.Int("defenderShieldsLeft")));
        Assert.Equal((2, status), (attack.Int("buildingUpdate.buildingTypeId"), attack.Text("buildingUpdate.newStatus")));
        // The base amount times the spin's 3 times the buff's 2: 1,200 makes 7,200, and a defended
        // 300 makes 1,800.
        Assert.Equal(gold * 3 * 2, attack.Int("goldEarned"));
        Assert.Equal(Tuning.StartingGold + gold * 3 * 2, _rig.Status.Int("gold"));
        _rig.AssertRefused(409, "/api/v1/attack", Order(building: 2));
    }

    /// <summary>
    /// A missing target, a null one and one with zero ids all count as no choice. Each text is
    /// inserted right behind the multiplier, hence the leading comma.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(""","targetBuilding":null""")]
    [InlineData(""","targetBuilding":{"islandId":0,"buildingTypeId":0}""")]
    public void An_attack_without_a_chosen_building_hits_the_first_that_is_open_to_it(string noChoice)
    {
        _rig.Server.Next.Spin(Prize.Attack).Against(Rival.Bear).Defended(false);
        _rig.Spin();

        var attack = _rig.Post("/api/v1/attack", JsonNode.Parse($$"""{"targetPlayerId":2006,"multiplier":1{{noChoice}}}"""));

        // The first building is protected.
        Assert.Equal((2, "Damaged"), (attack.Int("buildingUpdate.buildingTypeId"), attack.Text("buildingUpdate.newStatus")));
    }

    [Theory]
    [InlineData(StealTier.Small, "smallRewardAmount", false, 5)]
    [InlineData(StealTier.Medium, "mediumRewardAmount", true, 10)]
    [InlineData(StealTier.Large, "largeRewardAmount", false, 5)]
    public void A_steal_is_a_tier_times_its_multipliers_and_only_once(StealTier tier, string key, bool doubled, int factor)
    {
        if (doubled)
            _rig.Server.Play(rules => rules.GrantBuff(BuffKind.DoubleSteal));
        _rig.Server.Next.Spin(Prize.Steal).Against(Rival.Fox).Steal(tier);
        Assert.Equal(Rival.Fox.Id, _rig.Spin(5).Int("stealOpportunity.targets.0.gamePlayerId"));

        // Raid sends a multiplier of 1, yet the answer must name the 5 of the spin.
        var steal = _rig.Raid("steal", Rival.Fox);

        Assert.Equal((5, doubled), (steal.Int("rewardMultiplier"), steal.Flag("isDoubleReward")));
        // The tier's amount times the spin's 5, and times 2 more under the buff, which makes the
        // factor 10 in the medium case.
        Assert.Equal(steal.Int(key) * factor, steal.Int("amountStolen"));
        Assert.Equal(Tuning.StartingGold + steal.Int("amountStolen"), _rig.Status.Int("gold"));
        _rig.AssertRefused(409, "/api/v1/steal", """{"targetPlayerId":2003,"multiplier":5}""");
    }

    [Fact]
    public void Every_rival_has_something_to_attack_and_a_portrait_that_needs_no_token()
    {
        // The player's own portrait is checked along with those of the rivals.
        var avatars = new List<string> { _rig.Status.Text("avatarUrl") };
        foreach (var rival in Rival.All)
        {
            var preview = _rig.Get($"/api/v2/players/{rival.Id}/island/preview");
            var legacy = _rig.Get($"/api/v1/players/{rival.Id}/island/preview");
            var statuses = preview.Items("buildings").Select(building => building.Text("status"));
            Assert.Contains("Normal", statuses);
            // Both generations of the route must list the same statuses in the same order.
            Assert.Equal(statuses, legacy.Items("buildings").Select(building => building.Text("status")));
            avatars.Add(preview.Text("playerInfo.avatarUrl"));
        }

        // Handle takes a path, so host and port are cut off, and the missing token shows that
        // portraits are open to anyone.
        var pictures = avatars.Select(url => _rig.Server.Handle(new Request("GET", new Uri(url).AbsolutePath, Token: null)));
        // Pairs each content type with the first byte of its format: 0xFF for JPEG, 0x89 for PNG,
        // and the R of RIFF for WebP. A picture sent under the wrong type would add a pair and
        // fail the comparison.
        Assert.Equal(
            [("image/jpeg", 0xFF), ("image/png", 0x89), ("image/webp", 'R')],
            pictures.Select(picture => (picture.ContentType, (int)picture.Body[0])).Distinct().Order());
    }
}
