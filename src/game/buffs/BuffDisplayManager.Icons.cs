/*
 * Builds the icon of a displayed buff from the template and fills in its sprite, time label and
 * button. CreateBuffIcon guards the whole of SetUp, which attaches the node and then runs the
 * three setup steps; each logs a missing child or component and leaves the others to go on.
 * Sprites are found by position, so IconOrder and buffIcons have to stay in step. Setting up the
 * label also starts the countdown, and the button opens the details pop-up.
 */
using Spindrift.Core;

namespace Spindrift.Buffs;

public sealed partial class BuffDisplayManager
{
    private const int NoIcon = -1;

    /// <summary>
    /// A type's position here is its index in buffIcons; reordering one without the other would
    /// show wrong sprites.
    /// </summary>
    private static readonly BuffType[] IconOrder =
        [BuffType.DOUBLE_STEAL, BuffType.DOUBLE_ATTACK, BuffType.DOUBLE_GOLD, BuffType.DOUBLE_ENERGY, BuffType.BUILD_DISCOUNT];

    /// <summary>One icon, with the children "Icon", "TimeLabel" and "Button".</summary>
    public Template? buffIconTemplate;

    /// <summary>The sprites for steal, attack, gold, energy and discount, in that order. The shield buff has none.</summary>
    public Sprite?[]? buffIcons;

    /// <summary>
    /// Checking the names first keeps Parse from throwing on null or unknown text, and turns away
    /// numeric strings, which Parse would accept.
    /// </summary>
    public Sprite? GetBuffIconSprite(string? buffType) =>
        Enum.GetNames<BuffType>().Contains(buffType) ? SpriteOf(Enum.Parse<BuffType>(buffType!)) : null;

    private void CreateBuffIcon(DisplayBuff entry)
    {
        if (buffIconTemplate is null)
        {
            GameLogger.LogError(Tag + "BuffIconTemplate 未设置！请在Inspector中设置buffIconTemplate预制件");
            return;
        }
        Guard.Run(() => SetUp(entry, buffIconTemplate()), error =>
        {
            GameLogger.LogError(Tag + "创建Buff图标时发生异常: " + error.Message);
            GameLogger.LogError("异常堆栈: " + error.StackTrace);
        });
    }

    private void SetUp(DisplayBuff entry, Node icon)
    {
        // Set before the setup steps, which are given only the entry and reach the icon's children
        // through it.
        entry.iconNode = Node.Add(icon);
        icon.Name = $"BuffIcon_{entry.buffType}_{entry.clientId}";
        // Must precede SetupTimeLabel: the countdown checks at its start that the icon is shown,
        // and otherwise destroys it and drops the entry.
        icon.Active = true;
        SetupBuffIcon(entry);
        SetupTimeLabel(entry);
        SetupBuffIconButton(entry);
    }

    private void SetupBuffIcon(DisplayBuff entry)
    {
        var image = IconPart<Image>(entry, "Icon", GameLogger.LogError, LacksChild("Icon"), "Icon子节点 'Icon' 缺少Image组件");
        if (image is null)
            return;
        image.Sprite = SpriteOf(entry.GetBuffTypeEnum());
        if (image.Sprite is not null)
            return;
        image.Enabled = false; // Without a sprite it would be a white square.
        Log.Warning($"{Tag}buffType: {entry.buffType} 找不到有效图标");
        Log.Warning($"  - 图标索引: {NoIcon}");
    }

    private void SetupTimeLabel(DisplayBuff entry)
    {
        var label = IconPart<Label>(entry, TimeLabel, Log.Warning, LacksChild(TimeLabel), "TimeLabel子节点缺少Text组件");
        label?.Text = BuffTexts.FormatTime(entry.remainingTime);
        // With no label there is no countdown, and the entry's remaining time stands still.
        StartTimer(entry, label);
    }

    private void SetupBuffIconButton(DisplayBuff entry)
    {
        var button = IconPart<Button>(entry, "Button", Log.Warning, LacksChild("Button"), "Button子节点缺少Button组件");
        // Clears any handlers already on the button, so that one click opens one pop-up.
        button?.RemoveAllListeners();
        // The handler holds the entry itself, so the pop-up gets the time remaining at the click
        // and not at the icon's creation.
        button?.Clicked += () => ShowBuffPopContainer(entry);
    }

    private Sprite? SpriteOf(BuffType type)
    {
        int index = GetBuffIconIndex(type);
        // An index other than NoIcon has passed the checks for a null array, its length and an
        // empty place, so the element can be read directly.
        return index == NoIcon ? null : buffIcons![index];
    }

    /// <summary>The place of the type's sprite in <see cref="buffIcons"/>, provided that there is a sprite in it.</summary>
    private int GetBuffIconIndex(BuffType type)
    {
        // DOUBLE_GOLD gives 2, which is returned only if buffIcons has at least three places and
        // the third is filled. A type outside IconOrder, such as the shield, gives -1, which
        // equals NoIcon.
        int index = Array.IndexOf(IconOrder, type);
        if (index == NoIcon)
            Log.Warning($"{Tag}未知的BuffType: {type} (枚举值: {(int)type})");
        else if (buffIcons is null)
            GameLogger.LogError(Tag + "buffIcons 数组为 null！无法设置图标");
        else if (index >= buffIcons.Length)
            GameLogger.LogError($"{Tag}图标索引 {index} 超出 buffIcons 数组范围 (长度: {buffIcons.Length})");
        else if (buffIcons[index] is null)
            GameLogger.LogError($"{Tag}buffIcons[{index}] 为 null！请在Inspector中设置图标");
        else
            return index;
        return NoIcon;
    }

    private static string LacksChild(string name) => $"BuffIconTemplate 预制件中缺少名为 '{name}' 的子节点";
}
