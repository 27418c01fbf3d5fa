using Spindrift.Core;

namespace Spindrift.Buffs;

/// <summary>A modal card over a dimmed background, which closes on its button or on a tap beside it.</summary>
public abstract partial class PopContainer : Component
{
    /// <summary>When empty, the child "blackBgSprite".</summary>
    public Image? blackBgSprite;

    /// <summary>When empty, the child "CloseButton".</summary>
    public Button? closeButton;

    public float backgroundAlpha = 1;
    public bool clickBackgroundToClose = true;

    /// <summary>When off, closing only hides the object and the next show brings it back.</summary>
    public bool destroyOnClose = true;

    public bool enableDebugLog = true;

    protected string Tag => $"[{GetType().Name}] ";
    protected Node? Content => Node.Child("Content");

    public void HideImmediately()
    {
        StopAllRoutines();
        Node.Active = false;
    }

    public void ToggleAnimation() => enableAnimation = !enableAnimation;

    public void ToggleDestroyMode() => destroyOnClose = !destroyOnClose;

    protected override void OnCreate()
    {
        blackBgSprite ??= FindPart<Image>(nameof(blackBgSprite));
        closeButton ??= FindPart<Button>("CloseButton");
        if (Content is null)
            GameLogger.LogError(Tag + "未找到Content节点");

        if (closeButton is null)
            Log.Warning(Tag + "closeButton为null，无法设置点击事件");
        closeButton?.RemoveAllListeners();
        closeButton?.Clicked += Close;

        if (clickBackgroundToClose && blackBgSprite?.Node.GetOrAdd<Button>() is { } background)
        {
            background.Sinks = false;
            background.RemoveAllListeners();
            background.Clicked += OnBackgroundClicked;
        }
        SetLook(alpha: 0, scale: 0);
        Trace("初始化完成");
    }

    protected abstract void Close();

    /// <summary>Switches the object on for a show.</summary>
    /// <returns>Whether it has the parts that a show needs.</returns>
    protected bool PrepareToShow()
    {
        Trace("显示弹窗");
        currentAnimation?.Stop();
        Node.Active = true;
        if (Validate())
            return true;
        GameLogger.LogError(Tag + "组件验证失败，无法显示弹窗");
        return false;
    }

    /// <summary>Reports every missing part, not only the first.</summary>
    protected virtual bool Validate()
    {
        if (Content is null)
            GameLogger.LogError(Tag + "Content节点未找到");
        bool hasBackground = Has(blackBgSprite, nameof(blackBgSprite));
        bool hasCloseButton = Has(closeButton, nameof(closeButton));
        return hasBackground && hasCloseButton && Content is not null;
    }

    protected bool Has(object? part, string name)
    {
        if (part is null)
            Log.Warning($"{Tag}{name}为null");
        return part is not null;
    }

    protected void DestroySelf()
    {
        Trace("销毁弹窗");
        StopAllRoutines();
        Node.Destroy();
    }

    protected void Trace(string step)
    {
        if (enableDebugLog)
            Log.Info(Tag + step);
    }

    private T? FindPart<T>(string name) where T : Component
    {
        var child = Node.Child(name);
        if (child is null)
            Log.Warning($"{Tag}未找到{name}节点");
        return child?.Get<T>();
    }

    private void OnBackgroundClicked()
    {
        if (clickBackgroundToClose)
            Close();
    }
}
