/*
 * Builds two pop-ups that share a stage picture, title and caption positions and a common frame.
 * Buff and Box each assemble their own content and pass it with a container component to Frame.
 * Frame fills in the fields common to both, wraps the content in a card over a dimmer and attaches
 * the container to the page.
 */
using Spindrift.Buffs;

namespace Spindrift.Content.Buffs;

/// <summary>The buff pop-up and the box pop-up: two scenes on the same twilight beach.</summary>
public static class PopContainers
{
    public static Node Buff()
    {
        var stage = Stage();
        var title = Title("contentTitleImage", "UI/Buff/biaotou");
        var flower = Kit.Picture("flowerBgImage", "UI/Buff/flower").At(0, 40).Also(new Sway { DegreesPerSecond = 12 });
        var icon = Prize("buffIconImage", "Icons/Spin/steal_icon");
        var x2 = Sticker("x2", "UI/Buff/x2");
        var doubling = Kit.Group("DoubleContent", title, icon, x2, Caption("限时生效，奖励翻倍！"));
        // This second scene shares the stage and flower with the doubling one and starts hidden,
        // so the two do not overlap. The container gets both groups and needs both references to
        // swap them.
        var discount = Kit.Group(
            "BuildContent",
            Title("Title", "UI/Buff/jianzao"),
            Prize("Hut", "Icons/build_icon"),
            Sticker("PriceTag", "UI/Buff/price_tag"),
            Caption("限时生效，建造更便宜！")).Hidden();

        var container = new BuffPopContainer
        {
            contentBgImage = stage,
            contentTitleImage = title,
            x2Image = x2,
            flowerBgImage = flower,
            buffIconImage = icon,
            contentTransform = doubling,
            buildContentTransform = discount,
        };
        return Frame(container, stage, flower, Kit.Twinkles(680, 600).At(0, 60), doubling, discount);
    }

    public static Node Box()
    {
        (float X, float Y)[] places = [(-272, 10), (-220, 275), (0, 220), (220, 275), (272, 10)];
        // Medallion i takes place i, so DOUBLE_GOLD at index 2 lands at (0, 220). The list and the
        // places must grow together: a sixth medallion would index past the five places.
        var prizes = BuffBar.Medallions.Select((buff, i) => Medallion(buff.Type, buff.Picture, i).At(places[i].X, places[i].Y));
        return Frame(
            new BoxPopContainer(),
            Stage(),
            Kit.Picture("Chest", "UI/Buff/open_chest").At(0, -40),
            Kit.Twinkles(680, 600).At(0, 60),
            Kit.Group("Prizes", prizes),
            Title("Title", "UI/Buff/baoxiang"),
            Caption("集满转盘能量，开出随机增益！"));
    }

    /// <summary>
    /// Sets only the shared fields; whatever is particular to one pop-up must already be on the
    /// container. The close button joins the content group, so its offset counts from the middle of
    /// the card, not from a screen corner.
    /// </summary>
    private static Node Frame(PopContainer container, params IEnumerable<Node> content)
    {
        container.blackBgSprite = Kit.Dimmer("blackBgSprite");
        container.closeButton = Kit.CloseButton().At(405, 490);
        container.backgroundAlpha = 0.8f;
        container.scaleCurve = Easing.OutBack;
        var card = Kit.Group("Content", content).With(container.closeButton);
        // The page is named after the runtime type, so it reads BuffPopContainer or
        // BoxPopContainer although the parameter is the base type.
        return Kit.Page(container.GetType().Name, container.blackBgSprite, card).With(container);
    }

    /// <summary>
    /// Takes the pointer so that a touch on the stage stops there and does not reach the dimmer
    /// behind it.
    /// </summary>
    private static Image Stage() => Kit.Picture("contentBgImage", "UI/Buff/diban").Set(stage => stage.TakesPointer = true);

    private static Image Title(string name, string path) => Kit.Picture(name, path).At(0, 500);

    private static Image Prize(string name, string path) =>
        Kit.Picture(name, path, 350).At(0, 36).Also(new Sway { Period = 2, Travel = new Vector2(0, 10), Degrees = 2 });

    private static Image Sticker(string name, string path) =>
        Kit.Picture(name, path).At(205, -170).Turned(8).Also(new Sway { Period = 1, Growth = 0.05f });

    private static Label Caption(string text) => Kit.Text("Caption", text, TextStyle.OnCard(52), 720).At(0, -422);

    /// <summary>
    /// The phase grows by 0.2 per index, from 0 to 0.8 over five medallions, so they do not bob in
    /// step.
    /// </summary>
    private static Node Medallion(string type, string picture, int index) => Kit.Group(
        type,
        Kit.Picture("Medallion", picture, 190).Also(new Sway { Phase = index * 0.2f, Travel = new Vector2(0, 6) }),
        Kit.Text("Name", BuffTexts.GetBuffDisplayName(type), TextStyle.OnArt(40), 200).At(0, -122));
}
