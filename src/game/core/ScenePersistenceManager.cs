namespace Spindrift.Core;

/// <summary>An object that outlives scene loads and reports on them.</summary>
public sealed class ScenePersistenceManager : Singleton<ScenePersistenceManager>
{
    public bool autoSetupPersistence = true;

    private bool isInitialized;

    // The game has one scene, so it is loaded and comes first.
    public static string GetCurrentSceneInfo() => $"当前场景: {Scene.Name}, 是否加载: True, 构建索引: 0";

    public void SetupPersistence()
    {
        Node.KeptAcrossScenes = true;
        isInitialized = true;
    }

    public void ResetupPersistence() => SetupPersistence();

    public string GetPersistenceStatus() =>
        $"持久化管理器状态:\n- 已初始化: {isInitialized}\n- 实例存在: {Instance is not null}\n- {GetCurrentSceneInfo()}";

    protected override void OnBecomeInstance()
    {
        if (autoSetupPersistence)
            SetupPersistence();
        else
            Node.KeptAcrossScenes = false;
    }
}
