/*
 * Opens the rival's island in both generations of the attack page and checks what the player sees
 * and can hit when the preview is complete, sparse, late, broken or missing. Tests start at the
 * wheel, usually enter through Visit, and bend the network or the page's templates before the load
 * that they examine. Targets lists the buildings open to attack, while the children of Buildings
 * include the ones that are not. Many tests end by returning to the wheel, since a bad preview
 * must not trap the player.
 */
using Spindrift.Content.Raid;
using Spindrift.Core;
using Spindrift.Raid;
using Spindrift.Server.Rules;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Raid;

public class AttackPreviewTests
{
    [Fact]
    public void The_attack_page_shows_the_rival_and_marks_the_buildings_that_can_be_hit()
    {
        using var game = GameDriver.AtTheWheel();
        PlayerState.Instance.SetCurrentMultiplier(3);

        var page = game.Visit(Rival.Bear);
        game.Screenshot("attack-preview");

        Assert.Equal(("白熊大壮", "Lv.18"), (game.TextOf("RivalName"), game.TextOf("Header/Level")));
        Assert.Contains("X3", game.Texts);
        Assert.DoesNotContain(["NightSea", "Stranger"], game.IsShown);
        Assert.NotSame(Resources.LoadSprite("UI/Common/defaultAvatar"), page.playerAvatarImage!.Sprite);
        Assert.Equal(["木屋", "冰雪城堡", "温泉"], game.Targets().Select(building => building.Find<Label>()!.Text));

        // These two are on the page but not among the three targets, so tapping them must send
        // nothing.
        game.Tap("AttackBuildItem_1_4");
        game.Tap("AttackBuildItem_5_0");
        Assert.Empty(game.Network.RequestsTo("/attack"));

        game.Tap("CloseButton");
        game.AssertBackAtTheWheel();
        Assert.Empty(game.Log.Complaints);
    }

    [Fact]
    public void A_sparse_preview_is_filled_in_with_stand_ins()
    {
        using var game = GameDriver.AtTheWheel();
        game.Network.Answer("/preview", """
            {"body":{"playerInfo":{"gamePlayerId":5000000000},"currentIsland":{"islandId":12},"buildings":[
              {"building_index":3,"buildingTypeId":7,"imagePath":"lost.png","status":"Normal"},
              {"building_index":5,"buildingTypeId":1,"iconPath":"/x/palm_ship_lv1.png","coordinates":{"x":-40,"y":700}},
              {"buildingTypeId":9}]}}
            """);

        game.Visit(Rival.Fox);

        Assert.True(game.IsShown("NightSea"));
        var items = game.Find("Buildings").Children;
        // A name holds the building type and then its place in the list, which runs from the
        // highest building_index down. The entry without an index borrows its type, 9, so the
        // order is 9, 5, 3.
        Assert.Equal(["AttackBuildItem_9_0", "AttackBuildItem_1_1", "AttackBuildItem_7_2"], items.Select(item => item.Name));
        // The x of -40 lands at 500, an offset of 540, while y is taken as it is.
        Assert.Equal(new Vector2(500, 700), items[1].WorldPosition);
        // Folder and extension of the icon path are dropped, so /x/palm_ship_lv1.png is found
        // among the game's own building sprites, and the item takes the sprite's size.
        Assert.Equal(Resources.LoadSprite("UI/Building/palm_ship_lv1")!.Size, items[1].Size);
        // An image that cannot be found leaves a pale green block with a label made from the type.
        Assert.Equal((new Color(0.8f, 1, 0.8f), "Building 7"), (items[2].Get<Image>()!.Color, items[2].Find<Label>()!.Text));
        Assert.Equal("Player 5000000000", game.TextOf("RivalName"));
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f), game.Find("AttackLandUIV2/Background").Get<Image>()!.Color);
        // The building with no path at all passes silently; the one with a path that leads nowhere
        // is reported.
        Assert.Equal(["[AttackLandUIV2] ❌ 所有路径都无法加载图片: lost.png"], game.Log.Complaints);
    }

    [Theory]
    [InlineData(true, "错误", "获取目标岛屿建筑数据失败")]
    [InlineData(false, "Error", "Failed to get target island preview data, please try again")]
    public void After_a_failed_preview_nothing_of_the_last_rival_is_left_and_the_player_can_only_leave(
        bool isV2, string title, string message)
    {
        using var game = GameDriver.AtTheWheel();
        var rival = Attacking.RivalOf(isV2);
        // The first visit has to succeed, as it leaves the name, picture and buildings that the
        // failed one must clear away.
        game.Visit(rival);
        var oldTarget = GameDriver.MiddleOf(game.Targets()[0]);
        game.Tap("CloseButton");
        game.AssertBackAtTheWheel();

        game.Network.CutOff("/preview");
        var page = game.Visit(rival);
        // Taps the spot and not the item, because the old building should no longer exist there.
        game.TapAt(oldTarget);
        game.Screenshot(isV2 ? "attack-failed-preview" : "attack-legacy-failed-preview");

        Assert.Empty(game.Targets());
        Assert.DoesNotContain(rival.Name, game.Texts);
        Assert.Same(Resources.LoadSprite("UI/Common/defaultAvatar"), page.playerAvatarImage!.Sprite);
        Assert.Empty(game.Network.RequestsTo("/attack"));
        Assert.Contains(NotificationManager.Instance!.GetNotificationHistory(), it => (it.title, it.message) == (title, message));
        game.Tap("CloseButton");
        game.AssertBackAtTheWheel();
    }

    [Fact]
    public void A_building_that_cannot_be_made_leaves_the_others_with_their_own_state()
    {
        using var game = GameDriver.AtTheWheel();
        var page = (AttackLandUIV2)game.Visit(Rival.Fox);
        int made = 0;
        // Counting starts after the first load, so the third building of the reload is the one
        // that fails.
        page.attackBuildItemTemplate = () => ++made == 3 ? throw new InvalidOperationException("torn") : AttackPages.BuildItem();

        game.Await(page.LoadTargetIslandPreview());

        // The fourth building is damaged; the fifth is open to attack.
        Assert.Equal(["AttackBuildItem_5_0", "AttackBuildItem_4_1", "AttackBuildItem_1_4"], game.Targets().Select(item => item.Name));
        Assert.Equal(["[AttackLandUIV2] 创建建筑UI失败 3: torn"], game.Log.Complaints);
        game.Attack(game.Targets()[^1]);
        // Attacking the last item must send its own type, 1, and not that of a neighbour shifted
        // by the gap.
        Assert.Contains("\"buildingTypeId\":1", game.Network.RequestsTo("/attack").Single().Body);
    }

    [Fact]
    public void A_legacy_preview_without_its_player_still_names_the_island_to_attack()
    {
        using var game = GameDriver.AtTheWheel();
        game.Network.Answer("/api/v1/players/", """
            {"code":200,"body":{"island":{"islandId":1},"buildings":[{"buildingTypeId":3,"level":2,"status":"Normal"}]}}
            """);

        game.Visit(Rival.Octopus);
        game.Attack(game.Find("Building0"));

        Assert.Equal(["[AttackLandUI] 目标玩家数据为空"], game.Log.Complaints);
        // The island number comes from the preview answer, so the attack works without any player
        // data.
        Assert.Contains("\"islandId\":1", game.Network.RequestsTo("/attack").Single().Body);
        game.AssertBackAtTheWheel();
        Assert.Null(game.Server.Saved.AttackOffer);
    }

    [Fact]
    public void Loading_again_replaces_the_buildings_and_is_not_doubled_by_a_second_call()
    {
        using var game = GameDriver.AtTheWheel();
        var page = game.Visit(Rival.Parrot);

        game.Await(Task.WhenAll(page.LoadTargetIslandPreview(), page.LoadTargetIslandPreview()));

        // One request belongs to the visit and one to the two calls made together, which share a
        // load. Five buildings, not ten, show that the old ones were removed.
        Assert.Equal(2, game.Network.RequestsTo("/preview").Count);
        Assert.Equal(5, game.Find("Buildings").Children.Count);
    }

    [Fact]
    public void A_gap_among_the_fixed_buttons_ends_their_filling()
    {
        using var game = GameDriver.AtTheWheel();
        var page = game.Visit(Rival.Octopus);
        var buttons = page.buildingButtons;
        // Filling stops at the empty slot, so the third button stays hidden although it exists and
        // there is a building for it.
        page.buildingButtons = [buttons[0], null, buttons[2]];

        page.UpdateTargetIslandPreviewUI();

        Assert.Equal((true, false), (game.IsShown("Building0"), game.IsShown("Building2")));
    }

    [Fact]
    public void A_preview_that_comes_late_does_not_replace_the_next_rival()
    {
        using var game = GameDriver.AtTheWheel();
        game.Network.Slow($"/{Rival.Fox.Id}/", seconds: 8);
        UIManager.Instance!.ShowAttackLandUIV2(Rival.Fox.Id);
        // Half a second puts the request on its way; the reset then leaves the page while the
        // answer is still pending.
        game.Run(0.5f);
        game.ResetFromHost();
        game.AssertBackAtTheWheel();

        game.Visit(Rival.Parrot);
        // Long enough for the delayed answer to arrive while the second rival is on show, where it
        // must change neither the name nor the buildings.
        game.Run(8);

        Assert.Equal(Rival.Parrot.Name, game.TextOf("RivalName"));
        Assert.Equal(5, game.Find("Buildings").Children.Count);
    }

    [Fact]
    public void The_legacy_pages_failed_entry_leads_back_to_the_wheel()
    {
        using var game = GameDriver.AtTheWheel();
        UIManager.Instance!.ShowAttackLandUI();
        game.Run(0.1f);

        // The page may be hidden at this point, hence the wider search. A player id of 0 is
        // refused, and the refusal closes the page.
        Scene.Find<AttackLandUI>(includeHidden: true)!.ShowTargetWithPreview(0);

        game.AssertBackAtTheWheel();
        Assert.True(game.Log.Has("显示攻击目标预览失败: Invalid target player ID: 0"));
    }

    [Fact]
    public void A_template_with_a_revenge_panel_opens_it_and_closes_it_by_its_mask()
    {
        // The replacement is registered while the game is being set up, so the page is built from
        // it. It supplies the button, mask and panel that this test needs.
        using var game = GameDriver.AtTheWheel(game => game.Templates["UI/AttacklandUI"] = () =>
        {
            var page = new AttackLandUI
            {
                revengeButton = new Node("Revenge").Add(new Button()),
                maskPanel = new Node("Mask").Stretch(),
                revengePanel = new Node("RevengePanel"),
            };
            return new Node("Page").Stretch().With(page.revengeButton, page.maskPanel, page.revengePanel).With(page);
        });
        game.Visit(Rival.Octopus);

        game.Tap("Revenge");
        Assert.True(game.IsShown("RevengePanel"));
        game.Tap("Mask");
        Assert.False(game.IsShown("RevengePanel"));
    }
}
