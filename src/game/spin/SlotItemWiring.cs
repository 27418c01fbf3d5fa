/*
 * Adds a SpinWheelSlotItem to a slot's node and fills its fields by looking up children by name.
 * AutoConfigureSlotItemComponents handles the slot's direct children and WireContent those inside
 * ContentContainer, both mostly through Part. A missing child is logged and its field left empty,
 * so the caller still receives an item.
 */
using Spindrift.Core;

namespace Spindrift.Spin;

/// <summary>Makes a slot view out of a template that has the right children and no <see cref="SpinWheelSlotItem"/>.</summary>
internal static class SlotItemWiring
{
    private const string Tag = "[SpinWheelPageController] ";

    public static SpinWheelSlotItem AutoConfigureSlotItemComponents(Node view)
    {
        Log.Warning(Tag + "SlotItem预制体缺少SpinWheelSlotItem组件，正在自动添加...");
        var item = view.Add(new SpinWheelSlotItem { slotsBackground = Part(view, "SlotsBackground") });
        if (view.Child("ContentContainer") is { } content)
            WireContent(item, content);
        else
            GameLogger.LogError(Tag + "✗ 未找到ContentContainer！");
        // Looked up on the slot itself, so it is found even when ContentContainer is missing.
        item.buffIcon = Part(view, "BuffIcon")?.Get<Image>();
        Log.Warning(Tag + "⚠️ 注意：当前UI结构中没有看到BuffContainer、BuffText等组件");
        Log.Warning(Tag + "⚠️ 如果需要Buff文本显示，可能需要添加相应的UI组件");
        return item;
    }

    private static void WireContent(SpinWheelSlotItem item, Node content)
    {
        item.iconImage = Part(content, "RewardIcon")?.Get<Image>();
        // Leaving here costs only the coin icon; the reward icon is already set.
        if (content.Child("RewardValueContainer") is not { } value)
        {
            Log.Warning(Tag + "✗ 未找到RewardValueContainer");
            return;
        }
        Part(value, "Text (Legacy)");
        item.coinIcon = Part(value, "CoinIcon")?.Get<Image>();
    }

    /// <summary>
    /// Warns only about a missing child; one that lacks an Image passes without a message.
    /// </summary>
    private static Node? Part(Node parent, string name)
    {
        var part = parent.Child(name);
        if (part is null)
            Log.Warning($"{Tag}✗ 未找到{name}组件");
        return part;
    }
}
