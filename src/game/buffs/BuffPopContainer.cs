using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Buffs;

/// <summary>Presents one buff for a moment, with artwork chosen by its type.</summary>
public sealed partial class BuffPopContainer : PopContainer
{
    private const float AutoCloseSeconds = 2;

    // Each image that is left empty is looked for among the children of "Content".
    public Image? contentBgImage;
    public Image? contentTitleImage;
    public Image? x2Image;
    public Image? flowerBgImage;
    public Image? buffIconImage;

    /// <summary>The block shown for every buff that doubles something.</summary>
    public Node? contentTransform;

    /// <summary>The block shown in its place for the building discount.</summary>
    public Node? buildContentTransform;

    private string? currentBuffType;
    private float currentBuffValue;
    private float currentRemainingTime;
    private Routine? autoCloseRoutine;

    public BuffPopContainer() => backgroundAlpha = 0.8f;

    public void ShowBuffPopup(string? buffType, float buffValue, float remainingTime)
    {
        RecordBuff(buffType, buffValue, remainingTime);
        if (!PrepareToShow())
            return;
        SetArtwork(buffType);
        Reveal();
        autoCloseRoutine?.Stop();
        autoCloseRoutine = After(AutoCloseSeconds, Close);
    }

    /// <summary>Shows the buff at once, and until it is closed.</summary>
    public void ShowBuffPopupNoAnimation(string? buffType, float buffValue, float remainingTime)
    {
        RecordBuff(buffType, buffValue, remainingTime);
        ForceShowPopup();
        SetArtwork(buffType);
    }

    public void HideBuffPopup() => HideAnimated();

    public void HideBuffPopupImmediately()
    {
        RecordBuff(null, 0, 0);
        Scene.Find<BuffDisplayManager>()?.ClearPopContainerCache();
        DestroySelf();
    }

    public void HideBuffPopupWithoutDestroy()
    {
        RecordBuff(null, 0, 0);
        HideImmediately();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        contentBgImage ??= ContentImage(nameof(contentBgImage));
        contentTitleImage ??= ContentImage(nameof(contentTitleImage));
        x2Image ??= ContentImage("x2");
        flowerBgImage ??= ContentImage(nameof(flowerBgImage));
        buffIconImage ??= ContentImage(nameof(buffIconImage));

        Image? ContentImage(string name) => Content?.Child(name)?.Get<Image>();
    }

    // One that merely stands in a scene starts hidden; one that was made and shown in the same frame stays.
    protected override void OnStart() => Node.Active = IsAnimating || currentBuffType is not null;

    protected override void Close()
    {
        if (destroyOnClose)
            HideBuffPopupImmediately();
        else
            HideBuffPopupWithoutDestroy();
    }

    protected override bool Validate()
    {
        bool isComplete = base.Validate();
        isComplete &= Has(contentBgImage, nameof(contentBgImage));
        isComplete &= Has(contentTitleImage, nameof(contentTitleImage));
        isComplete &= Has(buffIconImage, nameof(buffIconImage));

        // The two blocks are worth a warning, but a show can do without them.
        Has(contentTransform, nameof(contentTransform));
        Has(buildContentTransform, nameof(buildContentTransform));
        return isComplete;
    }

    private void RecordBuff(string? type, float value, float remainingTime)
    {
        currentBuffType = type;
        currentBuffValue = value;
        currentRemainingTime = remainingTime;
    }

    private void SetArtwork(string? buffType)
    {
        var (title, icon) = buffType switch
        {
            nameof(BuffType.DOUBLE_ATTACK) => ("gongji", "attack_icon"),
            nameof(BuffType.DOUBLE_GOLD) => ("jinbi", "gold_icon"),
            nameof(BuffType.DOUBLE_ENERGY) => ("tili", "energy_icon"),
            _ => ("biaotou", "steal_icon"),
        };
        contentBgImage?.ShowOrWarn("UI/Buff/diban", Tag + "未找到背景图片资源: ");
        contentTitleImage?.ShowOrWarn("UI/Buff/" + title, Tag + "未找到标题图片资源: ");
        buffIconImage?.ShowOrWarn("Icons/Spin/" + icon, Tag + "未找到Buff图标资源: ");

        bool isDiscount = buffType == nameof(BuffType.BUILD_DISCOUNT);
        buildContentTransform?.Active = isDiscount;
        contentTransform?.Active = !isDiscount;
        Trace("设置图片: " + buffType);
    }
}
