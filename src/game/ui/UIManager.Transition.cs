using Spindrift.Core;
using static Spindrift.Ui.SceneTransitionController;

namespace Spindrift.Ui;

public sealed partial class UIManager
{
    private const string TransitionPath = "UI/SceneTransition";
    private const int FallbackTransitionOrder = 2000;

    public Template? sceneTransitionTemplate;

    private SceneTransitionController? _transition;

    /// <summary>Draws the curtain. While it shows, a start request is ignored and a complete request changes its text.</summary>
    public void ShowTransition(bool isLoadingStart = true, string? customText = null)
    {
        if (_transition is not { IsAlive: true })
            InitializeTransition();
        if (_transition is null)
        {
            LogError("❌ 转场控制器不可用，无法显示转场");
            return;
        }
        _transition.ShowTransition(isLoadingStart ? TransitionState.LoadingStart : TransitionState.LoadingComplete, customText);
        KeepTransitionOnTop();
    }

    public void HideTransition() => _transition?.HideTransition();

    /// <summary>True until the curtain has slid out completely.</summary>
    public bool IsTransitionShowing() => _transition is { IsAlive: true, IsShowing: true };

    public void SetTransitionAnimationMode(bool useAnimation) => _transition?.SetAnimationMode(useAnimation);

    public void SetTransitionBackground(Sprite? sprite) => _transition?.SetStaticBackground(sprite);

    public void ShowInitializationTransition()
    {
        const float HoldSeconds = 2;
        ShowTransition(true, "游戏初始化中...");
        ShowTransition(false, "初始化完成！");
        After(HoldSeconds, HideTransition);
    }

    // It draws nothing, but keeps the state and the timing that the flows count on.
    private static SceneTransitionController CreateFallbackTransition()
    {
        var canvas = new Canvas { SortingOrder = FallbackTransitionOrder, ReferenceResolution = new Vector2(660, 1334) };
        return Scene.Add(new Node("FallbackTransition") { KeptAcrossScenes = true }.With(canvas)).Add(new SceneTransitionController());
    }

    private void InitializeTransition()
    {
        _transition = null;
        if ((sceneTransitionTemplate ??= Resources.LoadTemplate(TransitionPath)) is { } template)
        {
            Guard.Run("[UIManager] 创建转场实例失败: ", () => _transition = CreateTransitionInstance(template));
            return;
        }
        LogError("❌ 无法加载转场预制体！");
        LogError($"请设置sceneTransitionTemplate，或提供模板 {TransitionPath}");
        _transition = CreateFallbackTransition();
    }

    private SceneTransitionController? CreateTransitionInstance(Template template)
    {
        var overlay = template();
        if (overlay.Get<SceneTransitionController>() is not { } controller)
        {
            LogError("❌ 转场预制体缺少SceneTransitionController组件");
            return null;
        }
        (overlay.Name, overlay.KeptAcrossScenes) = ("SceneTransition_Instance", mainCanvas is null);
        _ = mainCanvas?.Node.Add(overlay) ?? Scene.Add(overlay);
        return controller;
    }

    private void KeepTransitionOnTop() => _transition?.Node.BringToFront();
}
