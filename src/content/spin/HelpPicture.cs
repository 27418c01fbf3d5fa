/*
 * Lays text and game icons over one tall picture, so that the wording lives in code and the icons
 * are the game's own sprites. Build gives the picture seven lesson groups, stacked downwards at a
 * fixed step. Icons, captions and lesson texts all go through Place, which flips a downward offset
 * into the layout's upward y. The offsets follow the artwork, so a changed picture needs its
 * numbers changed too.
 */
using Spindrift.Spin;

namespace Spindrift.Content.Spin;

/// <summary>The help picture's seven scenes, with the words and the game's own icons laid over them.</summary>
internal static class HelpPicture
{
    /// <summary>
    /// Lesson n starts at 10 + (n - 1) * 500 below the picture's top, so the seventh starts at 3010
    /// and its band ends at 3510.
    /// </summary>
    private const float FirstLessonTop = 10;
    private const float LessonHeight = 500;

    public static Image Build() => Kit.Picture("Picture", HelpPanelController.PicturePath).With(
        Lesson(1, "转动转盘", "点一下 Spin，消耗体力转动转盘。\n体力会随时间自动恢复。",
            Icon("Icons/Spin/gold_icon", 64, 220, 190), Icon("Icons/Spin/energy_icon", 68, 294, 216),
            Icon("Icons/Spin/attack_icon", 64, 146, 216), Icon("Icons/Spin/shield_icon", 64, 324, 288),
            Icon("Icons/Spin/steal_icon", 64, 116, 288), Caption("Spin", 50, 590, 180)),
        Lesson(2, "自动旋转", "长按 Spin 开启自动旋转，\n再点一下即可停止。",
            Caption("Spin", 50, 150, 160), Caption("长按", 44, 160, 280), Icon("Effects/Spin/auto_face", 270, 612, 172),
            Caption("自动运行中", 38, 612, 162), Icon("Effects/Spin/auto_arrows", 70, 738, 116)),
        Lesson(3, "提高倍率", "点击倍率按钮切换倍率：\n消耗几倍体力，就赢几倍奖励。",
            Token(1, 116, 102), Token(2, 132, 280), Token(3, 148, 468), Token(5, 168, 684)),
        Lesson(4, "攻击与护盾", "转到锤子，攻击对手的建筑赢金币。\n对手若有护盾，这一击会被挡下。",
            Icon("UI/Building/palm_cafe_lv2", 180, 150, 218),
            Icon("Icons/Spin/attack_icon", 150, 300, 190).Set(it => it.TurnY = 180),
            Icon("UI/Building/palm_villa_lv2", 160, 610, 226), Icon("Icons/Spin/shield_icon", 130, 500, 200)),
        Lesson(5, "偷取金币", "转到浣熊，翻开卡片，\n把对手的金币偷回家。",
            Icon("Icons/Spin/steal_icon", 210, 150, 210), Icon("Icons/coin_pile_large", 200, 682, 228)),
        Lesson(6, "充能宝箱", "每次旋转都为转盘中心充能，\n充满后开启宝箱，获得限时强化。",
            Caption("20", 40, 126, 198), Icon("Icons/Spin/chest_icon", 200, 385, 204),
            Icon("UI/Spin/buff_gold_double", 116, 660, 140), Icon("UI/Spin/buff_energy_double", 116, 604, 246),
            Icon("UI/Spin/buff_attack_double", 116, 718, 246)),
        Lesson(7, "建造岛屿", "用金币升级建筑，全部建成后\n领取宝藏，前往下一座岛屿。",
            Icon("UI/Building/palm_villa_lv1", 170, 122, 250), Icon("UI/Building/palm_villa_lv2", 200, 372, 224),
            Icon("UI/Building/palm_villa_lv3", 240, 656, 200)));

    /// <summary>
    /// Anchored to the picture's top left corner, hence the negative y: lesson 3 sits at -10 - 2 *
    /// 500 = -1010. The number also serves as the printed heading figure, so it must run from 1
    /// without gaps.
    /// </summary>
    private static Node Lesson(int number, string title, string text, params IEnumerable<Node> props) =>
        Kit.Group($"Lesson{number}", props)
            .With(
                Caption($"{number}", 46, 74, 41),
                Caption(title, 42, 236, 41),
                Kit.Text("Text", text, TextStyle.OnCard(40)).Sized(730, 130).Set(label => Place(label, 400, 398)))
            .Anchor(0, 1)
            .At(0, -FirstLessonTop - (number - 1) * LessonHeight);

    /// <summary>
    /// The lettering scales with the token: a width of 116 gives text of about 43, raised about 9.
    /// The multiplier is part of the sprite's path, so each value used needs its own icon.
    /// </summary>
    private static Node Token(int multiplier, float width, float x) =>
        Icon($"Icons/Spin/multiplier_x{multiplier}", width, x, 204)
            .With(Kit.Text("Value", $"x{multiplier}", TextStyle.OnArt(width * 0.37f), width).At(0, width * 0.08f));

    private static Node Icon(string path, float width, float x, float y) => Place(Kit.Picture("Icon", path, width), x, y);

    private static Node Caption(string text, float size, float x, float y) =>
        Place(Kit.Text("Caption", text, TextStyle.OnArt(size), 240), x, y);

    /// <summary>Places count from a lesson's top left corner and downwards, as in the picture's file.</summary>
    private static Node Place(Node node, float x, float y) => node.At(x, -y);
}
