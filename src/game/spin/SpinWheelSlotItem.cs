/*
 * Shows one slot's prize and plays its winning effect. SetSlotData stores the values first,
 * because ShowPrize and DressBadge read the reward type, icon key and slot number back from the
 * properties. It sets each node's visibility both ways, so a slot can be filled again with another
 * prize. PlayWinAnimation runs as a routine and switches the same highlight and glow that callers
 * can set from outside.
 */
using System.Globalization;
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

/// <summary>The view of one slot of the wheel: an amount of gold or a prize's icon, and the badge of a buff.</summary>
public sealed class SpinWheelSlotItem : Component
{
    private const string Tag = "[SpinWheelSlotItem] ";
    private const int WinFlashes = 3;
    private const float WinFlashSeconds = 0.2f;
    private const float WinPulseSeconds = 0.5f;
    private const float WinPulseGrowth = 0.2f;
    private const float WinHighlightSeconds = 1;

    /// <summary>Everything that has to fit into the slot's sector.</summary>
    public Node? content;

    public Image? iconImage;
    public Image? coinIcon;
    public Label? valueText;
    public Label? typeText;
    public Node? slotsBackground;
    public Image? buffBackgroundImage;
    public Image? buffIcon;
    public Node? highlightEffect;
    public Node? glowEffect;

    public int SlotId { get; private set; }
    public string RewardType { get; private set; } = "";
    public string? DisplayValue { get; private set; }
    public float Angle { get; private set; }
    public string? IconKey { get; private set; }

    /// <summary>
    /// Ignores case, so "gold" and "Coins" both count. The text, the coin, the prize's icon and the
    /// badge's background all hang on this.
    /// </summary>
    private bool IsGold => RewardType.ToUpperInvariant() is "GOLD" or "COINS";

    /// <param name="buffText">Not shown: the badge's icon says it.</param>
    public void SetSlotData(
        int slotId, string? rewardType, string? displayValue, float angle, string? iconKey,
        bool hasBuff = false, string? buffText = null, string? buffIconKey = null)
    {
        SlotId = slotId;
        RewardType = rewardType ?? "";
        DisplayValue = displayValue;
        Angle = angle;
        IconKey = iconKey;
        ShowPrize();
        slotsBackground?.Active = hasBuff;
        // A buff without an icon key still gets its background, but no icon.
        buffIcon?.Node.Active = hasBuff && !string.IsNullOrEmpty(buffIconKey);
        if (hasBuff)
            DressBadge(buffIconKey);
    }

    public void SetHighlight(bool on) => highlightEffect?.Active = on;

    public void SetGlow(bool on) => glowEffect?.Active = on;

    public void PlayWinAnimation() => Start(WinAnimation());

    private static string FormatGold(string? value)
    {
        // Takes whole numbers within the range of int. "1.5", "1,000" or an empty text fails and
        // is shown as it came, with a warning; null fails too and becomes "0".
        if (int.TryParse(value, CultureInfo.InvariantCulture, out int amount))
            return NumberFormat.ShortThousands(amount);
        Log.Warning(Tag + "金币类型的 displayValue 解析失败: " + value);
        return value ?? "0";
    }

    private void ShowPrize()
    {
        var (iconPath, name) = SlotLooks.OfReward(RewardType, IconKey);
        // Icon and text exclude each other. Without an image or a path, a prize other than gold
        // falls back to its type in capitals.
        bool showsIcon = !IsGold && iconImage is not null && iconPath is not null;
        typeText?.Text = name;
        valueText?.Text = IsGold ? FormatGold(DisplayValue) : RewardType.ToUpperInvariant();
        valueText?.Node.Active = !showsIcon;
        coinIcon?.Node.Active = IsGold;
        iconImage?.Node.Active = showsIcon;
        if (showsIcon)
            iconImage!.ShowOrWarn(iconPath!, Tag + "无法加载图标: ");
    }

    private void DressBadge(string? buffIconKey)
    {
        // The missing parts are only reported; the steps below pass over them.
        if (slotsBackground is null)
            Log.Warning($"{Tag}槽位 {SlotId} slotsBackground 为空！");
        if (buffIcon is null)
            Log.Warning($"{Tag}槽位 {SlotId} buffIcon 为空！");
        if (SlotLooks.BuffIconPath(buffIconKey) is { } iconPath)
            buffIcon?.ShowOrWarn(iconPath, $"{Tag}槽位 {SlotId}: 无法加载Buff图标 ");
        string backgroundPath = IsGold ? "UI/Wheel/jinsetuqi" : "UI/Wheel/zisetuqi";
        buffBackgroundImage?.ShowOrWarn(backgroundPath, $"{Tag}槽位 {SlotId}: 无法加载Buff背景图 ");
    }

    private IEnumerator<Wait> WinAnimation()
    {
        // Even steps switch on and odd ones off: on at 0, 2 and 4, off at 1, 3 and 5. The last
        // step leaves both off after 6 × 0.2 = 1.2 seconds.
        for (int i = 0; i < 2 * WinFlashes; i++)
        {
            SetHighlight(i % 2 == 0);
            SetGlow(i % 2 == 0);
            yield return Wait.Seconds(WinFlashSeconds);
        }
        float rest = Node.Scale;
        // Arch gets values from 0 to 2, and Max cuts off what falls below zero, so the slot never
        // shrinks under its resting scale. Where Arch gives 1, the factor is 1 + 0.2 × 1 = 1.2.
        yield return Tween.Over(WinPulseSeconds, t => Node.Scale = rest * (1 + WinPulseGrowth * Math.Max(0, Easing.Arch(2 * t))));
        Node.Scale = rest;
        // Only the highlight comes back, for one more second; the glow stays off.
        SetHighlight(true);
        yield return Wait.Seconds(WinHighlightSeconds);
        SetHighlight(false);
    }
}
