/*
 * Adds a BootManager and a basic loading screen to the scene when they are missing, and reports
 * which boot components are present. The Setup methods look before they create, so they can be
 * repeated, and several public names lead to the same work. Setup runs by itself only when
 * autoSetupOnStart is on. The two text reports share Checklist and change nothing.
 */
namespace Spindrift.Core;

/// <summary>
/// A developer's aid that builds and checks a minimal boot scene. The runtime itself is the camera
/// and the event system, so those two are never missing.
/// </summary>
public sealed class BootSceneSetup : Component
{
    private const int LoadingCanvasOrder = 100;

    public bool autoSetupOnStart;

    public static void AutoSetupBootScene()
    {
        SetupBootManager();
        SetupLoadingScreen();
    }

    public static void QuickFix() => AutoSetupBootScene();

    public static void SetupBootManager()
    {
        if (!Has<BootManager>())
            Scene.Spawn<BootManager>();
    }

    public static void CreateDefaultBootManager() => SetupBootManager();

    public static void SetupLoadingScreen()
    {
        if (!Has<LoadingScreenController>())
            CreateBasicLoadingScreen();
    }

    /// <summary>
    /// Does not look for an existing screen, so each call adds another canvas; SetupLoadingScreen
    /// is the entry that checks first.
    /// </summary>
    public static void CreateBasicLoadingScreen() => Scene.Add(new Node("LoadingCanvas")
        .With(new Canvas { SortingOrder = LoadingCanvasOrder })
        .With(new Node("LoadingScreen").Stretch().With(new LoadingScreenController())));

    public static void CreateDefaultLoadingScreen() => CreateBasicLoadingScreen();

    /// <summary>
    /// More than a check: when a BootManager exists, this also creates a missing loading screen.
    /// Without one it only logs the error.
    /// </summary>
    public static void ValidateBootManager()
    {
        if (Has<BootManager>())
            SetupLoadingScreen();
        else
            GameLogger.LogError("[BootSceneSetup] 场景中未找到BootManager！请确保Boot场景包含正确配置的BootManager对象。");
    }

    /// <summary>
    /// Silent on success. The BootManager alone decides the result, as the other components are
    /// optional in the reports.
    /// </summary>
    public static void ValidateBootScene()
    {
        if (Has<BootManager>())
            return;
        GameLogger.LogError("[BootSceneSetup] 缺少BootManager组件");
        GameLogger.LogError("[BootSceneSetup] ❌ Boot场景配置验证失败，请修复上述问题");
    }

    public static string GetConfigurationReport() => $"Boot场景配置状态：{Checklist("Main Camera")}\n\n注意：⚠️ 表示可选但建议添加";

    public static string GetBootSceneStatus() => $"Boot场景状态摘要:{Checklist("Camera")}";

    protected override void OnStart()
    {
        if (autoSetupOnStart)
            AutoSetupBootScene();
    }

    private static bool Has<T>() where T : Component => Scene.Find<T>() is not null;

    /// <summary>
    /// The camera and event system lines are fixed ticks; the other marks come from a scene search
    /// at the time of the call.
    /// </summary>
    private static string Checklist(string camera) =>
        $"\n- BootManager: {Mark<BootManager>("❌")}\n- {camera}: ✅\n- EventSystem: ✅"
        + $"\n- LoadingScreen: {Mark<LoadingScreenController>("⚠️")}"
        + $"\n- ScenePersistenceManager: {Mark<ScenePersistenceManager>("⚠️ (会自动创建)")}";

    private static string Mark<T>(string whenMissing) where T : Component => Has<T>() ? "✅" : whenMissing;
}
