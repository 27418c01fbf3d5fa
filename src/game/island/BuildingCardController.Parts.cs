/*
 * Fills the card's empty part fields by searching its node tree, and hooks up the click. Parts
 * already assigned are kept, since the lookups use ??=. FindMissingParts has to run before
 * RegisterClick, which uses the button it found.
 */
using Spindrift.Core;

namespace Spindrift.Island;

// Finds, by name, the parts that a template has not handed over.
public sealed partial class BuildingCardController
{
    private void FindMissingParts()
    {
        backgroundImage ??= Node.Get<Image>() ?? Node.Child("Background")?.Get<Image>();
        iconImage ??= Node.Child("Icon")?.Get<Image>();
        nameLabel ??= Node.Child("NameLabel")?.Get<Label>();
        levelLabel ??= Node.Child("LevelLabel")?.Get<Label>();
        priceLabel ??= Node.Child("PriceContainer/PriceLabel")?.Get<Label>();
        levelContainer ??= Node.Child("LevelContainer");
        // Rebuilt on each call, and only after levelContainer is settled. Children without an
        // Image are left out, and no container gives an empty list.
        _levelStars = [.. levelContainer?.Children.Select(child => child.Get<Image>()).OfType<Image>() ?? []];
        cardButton ??= FindButton();
        upgradeSkeletalAnimation ??= Node.Find<SkeletonView>();
        upgradeParticleEffect ??= Node.Find<ParticleEffect>();
    }

    private Button? FindButton()
    {
        // A child of this name settles the search: if it has no Button, the result is null and no
        // other button is tried.
        if (Node.Child("CardButton") is { } child)
        {
            if (child.Get<Button>() is null)
                GameLogger.LogError(Tag + "❌ CardButton子对象存在但没有Button组件!");
            return child.Get<Button>();
        }

        Log.Warning(Tag + "❌ 未找到名为'CardButton'的子对象");
        Log.Warning(Tag + "尝试其他查找方法...");
        return Node.FindAll<Button>().FirstOrDefault(it => it.Node.Name.Contains("button", StringComparison.OrdinalIgnoreCase))
            ?? Node.Find<Button>();
    }

    private void RegisterClick()
    {
        // A second call would subscribe the handler twice, and one tap would then count as two.
        if (cardButton is null)
            GameLogger.LogError(Tag + "❌ 未找到Button组件，无法注册点击事件！");
        cardButton?.Clicked += OnCardButtonClicked;
    }
}
