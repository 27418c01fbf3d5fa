using Spindrift.Core;

namespace Spindrift.Buffs;

// Commands for developers; no flow of the game calls them.
public sealed partial class BuffPopContainer
{
    private const float HalfAnHour = 1800;
    private const float AnHour = 3600;

    public void DiagnosePopupState() => Log.Info($"""
        {Tag}弹窗状态诊断
        active: {Node.Active}, shown: {Node.IsShown}, parent: {Node.Parent?.Name ?? "null"}
        blackBgSprite: {Describe(blackBgSprite)}, color: {blackBgSprite?.Color}
        closeButton: {Describe(closeButton)}
        contentBgImage: {Describe(contentBgImage)}
        contentTitleImage: {Describe(contentTitleImage)}
        x2Image: {Describe(x2Image)}
        flowerBgImage: {Describe(flowerBgImage)}
        buffIconImage: {Describe(buffIconImage)}
        contentTransform: {Describe(contentTransform)}
        buildContentTransform: {Describe(buildContentTransform)}
        Content: {Describe(Content)}
        enableAnimation: {enableAnimation}, isAnimating: {IsAnimating}
        buff: {currentBuffType ?? "null"}, value: {currentBuffValue}, remainingTime: {currentRemainingTime}
        """);

    public void ForceShowPopup()
    {
        Node.Active = true;
        RevealAtOnce();
    }

    public void TestShowDoubleStealPopup() => ShowBuffPopup(nameof(BuffType.DOUBLE_STEAL), 2, HalfAnHour);

    public void TestShowDoubleAttackPopup() => ShowBuffPopup(nameof(BuffType.DOUBLE_ATTACK), 2, AnHour);

    public void TestShowDoubleGoldPopup() => ShowBuffPopup(nameof(BuffType.DOUBLE_GOLD), 2, AnHour);

    public void TestShowDoubleEnergyPopup() => ShowBuffPopup(nameof(BuffType.DOUBLE_ENERGY), 2, HalfAnHour);

    public void TestShowBuildDiscountPopup() => ShowBuffPopup(nameof(BuffType.BUILD_DISCOUNT), 0.8f, 2 * AnHour);

    public void TestShowDoubleStealPopupNoAnimation() => ShowBuffPopupNoAnimation(nameof(BuffType.DOUBLE_STEAL), 2, HalfAnHour);

    public void TestShowDoubleStealPopupWithAnimation()
    {
        bool wasAnimated = enableAnimation;
        enableAnimation = true;
        TestShowDoubleStealPopup();
        enableAnimation = wasAnimated;
    }

    public void TestDestroyFunction()
    {
        const float DestroyAfterSeconds = 3;
        TestShowDoubleStealPopup();
        After(DestroyAfterSeconds, HideBuffPopupImmediately);
    }

    public void TestHidePopup() => HideBuffPopup();

    private static string Describe(Node? part) => part is null ? "null" : $"active: {part.Active}, scale: {part.Scale}";
}
