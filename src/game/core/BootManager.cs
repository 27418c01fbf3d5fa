/*
 * Runs the start-up as one routine, BootSequence, which waits for each stage before the next:
 * display settings, the API and player state, the managers, the player's data, and last
 * OnBootComplete, which marks the game ready and shows the wheel page. The stages build on each
 * other, so their order matters. The event listener is registered by a second routine that runs
 * alongside, because the bus it polls for may be created only in the managers stage. OnStart
 * begins the sequence when autoStart is on; otherwise ManualBoot does.
 */
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Core;

/// <summary>Brings the game from its first scene to a playable wheel. No failure stops it.</summary>
public sealed class BootManager : Component
{
    private const float StepPause = 0.1f;
    private const float PlayerDataTimeout = 10;
    private const int EventBusTimeout = 10;

    public bool autoStart = true;
    public ScenePersistenceManager? scenePersistenceManager;

    private bool isInitialized;

    /// <summary>The scene's component of that type; when there is none, a new long-lived object named after the type.</summary>
    public static T GetOrCreateManager<T>() where T : Component, new()
    {
        // A component placed in the scene is returned untouched; only a spawned one is marked to
        // survive scene changes.
        if (Scene.Find<T>() is { } placed)
            return placed;
        var created = Scene.Spawn<T>();
        created.Node.KeptAcrossScenes = true;
        return created;
    }

    public bool IsInitialized() => isInitialized;

    public void InitializeComponents() => scenePersistenceManager ??= GetOrCreateManager<ScenePersistenceManager>();

    public void ManualBoot()
    {
        if (!isInitialized)
            Start(BootSequence());
    }

    /// <summary>
    /// The flag is cleared first because ManualBoot does nothing while it is set.
    /// </summary>
    public void Reinitialize()
    {
        isInitialized = false;
        ManualBoot();
    }

    public void RegisterGameInitCompleteListener() => Start(RegisterGameInitCompleteListenerRoutine());

    public void OnBootComplete()
    {
        isInitialized = true;
        AudioManager.Instance?.ResetToDefaultBackgroundMusic();
        Start(ShowMainUIDelayed());
    }

    protected override void OnStart()
    {
        InitializeComponents();
        if (autoStart)
            Start(BootSequence());
    }

    /// <summary>
    /// The bus would otherwise keep a delegate to this destroyed component. Removing a listener
    /// that was never added changes nothing.
    /// </summary>
    protected override void OnDestroy() =>
        EventManager.Instance?.RemoveListener(GameConfig.EVENT.GAME_INIT_COMPLETE, OnGameInitComplete);

    private static IEnumerator<Wait> InitializeDataAndNetwork()
    {
        // The pause follows only a successful initialisation; after a logged failure the routine
        // goes straight on to PlayerState.
        if (Guard.Run("[BootManager] GameAPI 初始化失败: ", () => GameAPI.Instance.Initialize()))
            yield return Wait.Seconds(StepPause);
        yield return InitializeManager<PlayerState>();
    }

    private static IEnumerator<Wait> InitializeManagers()
    {
        if (EventManager.Instance is null)
        {
            GetOrCreateManager<EventManager>();
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(StepPause);
        // GameManager reads GameAPI and PlayerState as it becomes the instance, so the data and
        // network stage has to come before this.
        yield return InitializeManager<GameManager>();
        yield return InitializeManager<AudioManager>();
        yield return InitializeManager<UIManager>();
        yield return InitializeManager<NotificationManager>();
    }

    private static Wait InitializeManager<T>() where T : Component, new()
    {
        GetOrCreateManager<T>();
        return Wait.Seconds(StepPause);
    }

    /// <summary>
    /// Needs the PlayerState that InitializeDataAndNetwork found or created. The time limit keeps a
    /// slow server from holding up the boot.
    /// </summary>
    private static Wait LoadPlayerData() => Wait.For(PlayerState.Instance.UpdateFromServerAsync(), PlayerDataTimeout);

    private static IEnumerator<Wait> ShowMainUIDelayed()
    {
        yield return Wait.Frame;
        // The search includes hidden nodes, since the page may sit in the scene switched off;
        // UIManager is asked only when there is no such node.
        if (Scene.Find(UIManager.ScenePageName, includeHidden: true) is { } page)
            page.Active = true;
        else
            UIManager.Instance?.ShowSpinWheelUI();
    }

    private IEnumerator<Wait> BootSequence()
    {
        RegisterGameInitCompleteListener();
        yield return Wait.For(InitializeInfrastructure());
        yield return Wait.For(InitializeDataAndNetwork());
        yield return Wait.For(InitializeManagers());
        yield return LoadPlayerData();
        OnBootComplete();
    }

    private IEnumerator<Wait> InitializeInfrastructure()
    {
        // An invalid wheel configuration ends this stage alone: the frame rate, sleep and
        // persistence settings are skipped, and BootSequence carries on.
        if (!SpinWheelConfig.ValidateConfig())
        {
            GameLogger.LogError("[BootManager] 转盘配置验证失败!");
            yield break;
        }
        Application.TargetFrameRate = GameManager.FrameRate;
        Screen.Display.NeverSleeps = true;
        Node.KeptAcrossScenes = true;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> RegisterGameInitCompleteListenerRoutine()
    {
        // 10 / 0.1 allows up to 100 checks, each followed by a pause of 0.1 seconds, so about 10
        // seconds in all.
        for (int checks = 0; EventManager.Instance is null && checks < EventBusTimeout / StepPause; checks++)
            yield return Wait.Seconds(StepPause);

        if (EventManager.Instance is not { } bus)
        {
            GameLogger.LogError($"[BootManager] ❌ EventManager在{EventBusTimeout}秒后仍未初始化，无法注册GAME_INIT_COMPLETE事件监听器");
            yield break;
        }
        bus.AddListener(GameConfig.EVENT.GAME_INIT_COMPLETE, OnGameInitComplete);
        // Makes ShouldLogEvent accept every non-empty name while enableDebugLogs is on, whatever
        // the filter holds.
        bus.logAllEvents = true;
    }

    // Empty on purpose: the wheel page holds the event back until it has a listener.
    private void OnGameInitComplete() { }
}
