/*
 * Builds the stats board and wires its changing parts to a StatsDisplayController. The small
 * builders return a tuple: the outer node, which Build places on the screen, and the inner labels
 * or images, which go to the controller. Texts start empty, so the board shows no values until
 * they are filled in. WheelPage also passes the controller's shield pips on to the reward effects
 * and the page controller.
 */
using Spindrift.Spin;

namespace Spindrift.Content.Spin;

/// <summary>The board along the top of a page: the player, gold, experience and shields above, energy below.</summary>
public static class StatsBar
{
    /// <summary>
    /// The plank is centred at 1825, between the two rows, so a row that moves should keep to the
    /// plank.
    /// </summary>
    private const float UpperRow = 1868;
    private const float LowerRow = 1792;

    /// <summary>Spans its parent, which must span the screen, and draws from y 1730 up.</summary>
    public static StatsDisplayController Build()
    {
        var (avatar, portrait) = Kit.Avatar("Portrait", 150);
        var gold = Counter("Gold", "Icons/Spin/gold_icon", 270);
        var experience = Counter("Experience", "Icons/exp_icon", 210);
        var energy = EnergyGauge();
        var countdown = Countdown();
        var nickname = Kit.Text("Nickname", "", TextStyle.OnArt(38) with { Align = Alignment.Start }, 220);
        // Array order is both the order from left to right in the rack and the order of shield1 to
        // shield3.
        Image[] pips = [.. Enumerable.Range(1, 3).Select(n => Kit.Picture($"Shield{n}", "Icons/Spin/shield_icon", 80))];

        return Kit.Page(
                "StatsBar",
                Kit.Picture("Plank", "UI/Stats/plank").OnScreen(540, 1825),
                avatar.OnScreen(96, 1834),
                gold.Pill.OnScreen(350, UpperRow),
                experience.Pill.OnScreen(645, UpperRow),
                ShieldRack(pips).OnScreen(920, UpperRow),
                Clipped(nickname).OnScreen(296, LowerRow),
                energy.Track.OnScreen(676, LowerRow),
                countdown.Holder.OnScreen(982, LowerRow))
            .Add(new StatsDisplayController
            {
                avatarSprite = portrait,
                nicknameLabel = nickname,
                coinsLabel = gold.Amount,
                experienceLabel = experience.Amount,
                myEnergyLabel = energy.Amount,
                energyProgressBar = energy.Fill,
                shield1 = pips[0],
                shield2 = pips[1],
                shield3 = pips[2],
                energyRecoveryContainer = countdown.Holder,
                energyRecoveryLabel = countdown.Time,
            });
    }

    /// <summary>
    /// The icon hangs over the pill's left end. For a width of 270 it is centred at -123 and spans
    /// -167 to -79, while the amount, 190 wide, starts at -73 and so stays clear of it.
    /// </summary>
    private static (Image Pill, Label Amount) Counter(string name, string icon, float width)
    {
        var amount = Kit.Text("Amount", "", TextStyle.OnArt(44), width - 80).At(22, 2);
        return (Kit.Pill(name, width, 66).With(Kit.Picture("Icon", icon, 88).At(12 - width / 2, 0), amount), amount);
    }

    /// <summary>
    /// The track is 12 wider than the full fill, which leaves a rim of 6 at either end. The fill is
    /// pivoted on its left edge, so a change of width moves only its right end.
    /// </summary>
    private static (Image Track, Image Fill, Label Amount) EnergyGauge()
    {
        const float Width = StatsDisplayController.MAX_ENERGY_BAR_WIDTH;
        var (track, fill) = Kit.Bar("EnergyGauge", Tone.Blue, Width + 12, 58);
        fill.Pivoted(0, 0.5f).At(-Width / 2, 0);
        var amount = Kit.Text("Amount", "", TextStyle.OnArt(38), Width - 80).At(0, 2);
        return (track.With(Kit.Picture("Icon", "Icons/Spin/energy_icon", 82).At(-Width / 2 - 14, 0), amount), fill, amount);
    }

    /// <summary>
    /// The holder goes to the controller along with the label, so that clock and time can be
    /// switched as one.
    /// </summary>
    private static (Node Holder, Label Time) Countdown()
    {
        var time = Kit.Text("Time", "", TextStyle.OnArt(36, Palette.PaleSky), 112).At(24, 2);
        return (Kit.Group("Countdown", Kit.Picture("Clock", "UI/Stats/clock", 46).At(-58, 0), time), time);
    }

    /// <summary>
    /// Each pip is a child of its socket, so hiding a pip leaves the empty socket in view. The
    /// offsets -80, 0 and 80 are centred for three pips only.
    /// </summary>
    private static Image ShieldRack(Image[] pips) => Kit.Pill("Shields", 270, 66).With(
        pips.Select((pip, i) => Kit.Picture("Socket", "UI/Stats/shield_socket", 56).At((i - 1) * 80, 0).With(pip.Node).Node));

    // A nickname can be of any length.
    private static Node Clipped(Label label) =>
        Kit.Group("NamePlate", label).Sized(label.Node.Size.X + 12, 70).With(new Mask());
}
