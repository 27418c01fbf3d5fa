/*
 * Owns the curtain that hides page changes and creates it when needed. ShowTransition makes sure a
 * living controller exists, passes it the state and text, and lifts it above the panels; the other
 * public methods pass straight to the controller. Creation uses the template where there is one,
 * and otherwise a bare controller on its own canvas.
 */
using Spindrift.Core;
using static Spindrift.Ui.SceneTransitionController;

namespace Spindrift.Ui;

public sealed partial class UIManager
{
    private const string TransitionPath = "UI/SceneTransition";
    private const int FallbackTransitionOrder = 2000;

    public Template? sceneTransitionTemplate;

    private SceneTransitionController? transitionController;

    /// <summary>Draws the curtain. While it shows, a start request is ignored and a complete request changes its text.</summary>
    public void ShowTransition(bool isLoadingStart = true, string? customText = null)
    {
        // The curtain normally hangs under mainCanvas and can be destroyed along with it, so a
        // dead controller is replaced here.
        if (transitionController is not { IsAlive: true })
            InitializeTransition();
        // Still null when the template threw or had no controller; the next call tries again.
        if (transitionController is null)
        {
            LogError("❌ 转场控制器不可用，无法显示转场");
            return;
        }
        var state = isLoadingStart ? TransitionState.LoadingStart : TransitionState.LoadingComplete;
        transitionController.ShowTransition(state, customText);
        KeepTransitionOnTop();
    }

    public void HideTransition() => transitionController?.HideTransition();

    /// <summary>True until the curtain has slid out completely.</summary>
    public bool IsTransitionShowing() => transitionController is { IsAlive: true, IsShowing: true };

    /// <summary>
    /// Applies to the present curtain only; one created later starts with its own settings.
    /// </summary>
    public void SetTransitionAnimationMode(bool useAnimation) => transitionController?.SetAnimationMode(useAnimation);

    public void SetTransitionBackground(Sprite? sprite) => transitionController?.SetStaticBackground(sprite);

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
        var overlay = new Node("FallbackTransition") { KeptAcrossScenes = true }.With(canvas);
        return Scene.Add(overlay).Add(new SceneTransitionController());
    }

    private void InitializeTransition()
    {
        // Cleared first, so that a failed creation leaves null and not a destroyed controller.
        transitionController = null;
        sceneTransitionTemplate ??= Resources.LoadTemplate(TransitionPath);
        if (sceneTransitionTemplate is { } template)
        {
            // The fallback below is for a missing template only; a template that fails leaves no
            // controller.
            Guard.Run("[UIManager] 创建转场实例失败: ", () => transitionController = CreateTransitionInstance(template));
            return;
        }
        LogError("❌ 无法加载转场预制体！");
        LogError($"请设置sceneTransitionTemplate，或提供模板 {TransitionPath}");
        transitionController = CreateFallbackTransition();
    }

    private SceneTransitionController? CreateTransitionInstance(Template template)
    {
        var overlay = template();
        // Checked before the overlay is added, so that an unusable one never enters the scene.
        if (overlay.Get<SceneTransitionController>() is not { } controller)
        {
            LogError("❌ 转场预制体缺少SceneTransitionController组件");
            return null;
        }
        overlay.Name = "SceneTransition_Instance";
        // Without a canvas the overlay becomes a root of its own and must outlive scene changes by
        // itself.
        if (mainCanvas is null)
            Scene.Add(overlay).KeptAcrossScenes = true;
        else
            mainCanvas.Node.Add(overlay);
        return controller;
    }

    /// <summary>
    /// Has to run after each new panel is added, or that panel would cover the curtain.
    /// </summary>
    private void KeepTransitionOnTop() => transitionController?.Node.BringToFront();
}
