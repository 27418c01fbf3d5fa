/*
 * Plays the game through a driver with a fake network and checks how the spin wheel is built from
 * the server's slot list. The tests script the reply at the config address, let game time run, and
 * then read the finished slots, sector wedges, log and host calls. Replies without slots lead to a
 * default wheel of eight, and a change in the player's buffs leads to a reload. Two tests work on
 * the slot template itself. Replies and templates must be set before the run in which the wheel is
 * built.
 */
using System.Text.Json;
using Spindrift.Core;
using Spindrift.Server.Rules;
using Spindrift.Spin;
using static Spindrift.Tests.Game.Spin.Spinning;

namespace Spindrift.Tests.Game.Spin;

public class WheelSlotTests
{
    private const string ConfigUrl = "/turntable/config";

    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(12)]
    public void The_sectors_share_the_wheel_among_any_number_of_slots(int count)
    {
        string[] types =
            ["gold", "energy", "gold", "attack", "coins", "shield", "chest", "steal", "buff", "raid", "diamonds", "gold"];
        var badge = new[] { new { buffIndicatorType = "MULTIPLIER_X3" } };
        // Slots run clockwise from the top, so angles are negative: with six slots they are 0,
        // -60, -120 and so on. The first two slots carry a badge, the others an empty list.
        var slots = types[..count].Select((type, i) => new
        {
            slotId = i,
            type,
            displayValue = $"{12_345 * (i + 1)}",
            angle = i * -360f / count,
            iconKey = "GOLD_DOUBLE",
            visualBuffs = i < 2 ? badge : [],
        });
        string config = JsonSerializer.Serialize(new { code = 200, body = new { slots } });

        using var game = GameDriver.AtTheWheel(game => game.Network.Answer(ConfigUrl, config));
        game.Screenshot($"wheel-{count}-slots");

        var wedges = game.Find("Sectors").FindAll<Image>().Where(image => image.FillMode == FillMode.Clockwise).ToList();
        Assert.Equal(count, wedges.Count);
        Assert.All(wedges, wedge => Assert.Equal(1f / count, wedge.FillAmount, 0.001f));
        // A wedge fills clockwise from its own angle, so its middle lies half a sector back. With
        // six slots half a sector is 30 degrees, and a wedge turned to 90 has its middle at 60.
        // Rounding removes float error. The slot angles are sorted but the middles are not, so the
        // wedges must also stand in ascending order.
        var middles = wedges.Select(wedge => MathF.Round(wedge.Node.Angle - 180f / count));
        Assert.Equal(Slots.Select(slot => slot.Node.Angle).Order(), middles);
        // Exactly one such call must be recorded, so telling the host twice would fail here as
        // well.
        Assert.Single(game.Host.Calls, "onGameUILoaded");
        Assert.Empty(game.Log.Complaints);
    }

    [Theory]
    [InlineData("""{"code":200,"body":{"slots":[]}}""", 200)]
    [InlineData("""{"code":500}""", 200)]
    [InlineData("", 503)]
    public void Without_slots_from_the_server_the_default_wheel_is_announced_and_the_host_is_not_told(string reply, int status)
    {
        int announcements = 0;
        using var game = GameDriver.Launch(game => game.Network.Answer(ConfigUrl, reply, status));
        game.RunUntil(() => Page.Node.IsShown);
        // With the status out of reach, only the page's own request builds the wheel.
        game.Network.Silence("/status");
        // The listener joins after the page is shown and before the run that lets the config reply
        // arrive, so the count covers the announcement made by the fallback.
        EventManager.Instance!.AddListener(GameConfig.EVENT.GAME_INIT_COMPLETE, () => announcements++);
        game.Run(3);

        Assert.Equal(["100", "1", "1", "1", "200", "1", "2", "500"], Slots.Select(slot => slot.DisplayValue));
        Assert.Equal(1, announcements);
        Assert.DoesNotContain("onGameUILoaded", game.Host.Calls);
    }

    [Fact]
    public void A_new_signature_rebuilds_the_wheel_and_a_failed_reload_brings_the_default_one()
    {
        using var game = GameDriver.AtTheWheel();

        game.Server.Play(rules => rules.GrantBuff(BuffKind.DoubleEnergy));
        // Refreshing the player's state is what brings the new buff to the client; the wheel is
        // then expected to be rebuilt with one badged slot.
        game.Await(PlayerState.Instance.UpdateFromServerAsync());
        var badged = Assert.Single(Slots, slot => slot.slotsBackground!.Active);
        Assert.EndsWith("buff_energy_double", badged.buffIcon!.Sprite!.Name);
        Assert.EndsWith("zisetuqi", badged.buffBackgroundImage!.Sprite!.Name);

        // The config address must be cut before the buffs are cleared, because that change
        // triggers the reload that has to fail. The busy sign must be gone afterwards, even though
        // the reload failed.
        game.Network.CutOff(ConfigUrl);
        game.ChangePlayer(saved => saved.Buffs.Clear());
        Assert.Equal(("100", 8), (Slots[0].DisplayValue, Slots.Count));
        Assert.False(game.IsShown("Busy"));
    }

    /// <summary>
    /// The type is matched without regard to case and the value is trimmed. Thousands are cut to
    /// one decimal and a trailing .0 is dropped: 12345 gives 12.3K, while 1999999 is 1999.999
    /// thousand and gives 2000K. Text that is no number is shown as it came, and a null value
    /// counts as 0.
    /// </summary>
    [Theory]
    [InlineData("gold", "999", "999", null)]
    [InlineData("COINS", "1000", "1K", null)]
    [InlineData("Gold", " 12345 ", "12.3K", null)]
    [InlineData("gold", "1999999", "2000K", null)]
    [InlineData("gold", "abc", "abc", null)]
    [InlineData("gold", null, "0", null)]
    [InlineData("Pig", "1", null, "steal_icon")]
    [InlineData("buff", "1", "BUFF", null)]
    [InlineData(null, "1", null, "default_icon")]
    public void A_slot_shows_either_a_text_or_an_icon(string? type, string? value, string? text, string? icon)
    {
        using var game = GameDriver.Launch();
        var slot = game.Show<SpinWheelSlotItem>(Page.slotItemTemplate!());

        slot.SetSlotData(1, type, value, 0, "unheard_of");

        // A hidden label or icon is read as null, so these two assertions check which of the two
        // is visible as well as what it holds.
        Assert.Equal(text, slot.valueText!.Node.Active ? slot.valueText.Text : null);
        Assert.Equal(icon, slot.iconImage!.Node.Active ? Path.GetFileName(slot.iconImage.Sprite!.Name) : null);
    }

    [Fact]
    public void A_template_without_the_slot_component_is_wired_by_the_names_of_its_children()
    {
        using var game = GameDriver.Launch();
        // The template must be replaced before the run below, in which the page builds its slots.
        // It has a RewardIcon inside ContentContainer and no BuffIcon, hence an icon on the energy
        // slot and a logged complaint about the missing child.
        Page.slotItemTemplate = () =>
            new Node("Slot").With(new Node("ContentContainer").With(new Node("RewardIcon").With(new Image())));

        game.Run(4);

        Assert.EndsWith("energy_icon", Slots[1].iconImage!.Sprite!.Name);
        Assert.True(game.Log.Has("未找到BuffIcon组件"));
    }
}
