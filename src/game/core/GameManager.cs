/*
 * Keeps the current GameState and routes each change through ChangeGameState, which raises the C#
 * events and picks the music. The methods that open a page or start a sequence change the state
 * first and then announce it on the event bus. Pausing and resuming also set the clock's time
 * scale. InitializeGame collects the other managers as this one becomes the instance, and OnStart
 * then enters the main menu and subscribes the coin sound.
 */
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Core;

/// <summary>Holds the game's coarse state, and picks the music and the pauses that go with it.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const int FrameRate = 60;

    private const float QuitFadeSeconds = 1;

    public bool debugMode;

    /// <summary>
    /// These events are static and so outlive any one manager; a subscriber stays attached until it
    /// removes itself.
    /// </summary>
    public static event Action<GameState>? OnGameStateChanged;
    public static event Action? OnGameStarted;
    public static event Action? OnGamePaused;
    public static event Action? OnGameResumed;
    public static event Action? OnGameOver;

    /// <summary>
    /// Starts as Loading, the first enum value, so the change to MainMenu in OnStart counts as a
    /// real one.
    /// </summary>
    public GameState CurrentState { get; private set; }
    public bool IsDebugMode => debugMode;

    // The managers as they stood at InitializeGame. The start-up creates the first two later, so they stay null.
    public UIManager? UIManager { get; private set; }
    public AudioManager? AudioManager { get; private set; }
    public GameAPI? GameAPI { get; private set; }
    public PlayerState? PlayerState { get; private set; }

    /// <summary>
    /// Reads the instances afresh, so a later call picks up managers that have appeared since.
    /// </summary>
    public void InitializeGame()
    {
        UIManager = UIManager.Instance;
        AudioManager = AudioManager.Instance;
        GameAPI = GameAPI.Instance;
        PlayerState = PlayerState.Instance;
    }

    /// <summary>
    /// Asking for the current state does nothing. CurrentState is set before the events are raised,
    /// so handlers already read the new value.
    /// </summary>
    public void ChangeGameState(GameState newState)
    {
        if (newState == CurrentState)
            return;
        CurrentState = newState;
        OnGameStateChanged?.Invoke(newState);
        switch (newState)
        {
            case GameState.MainMenu or GameState.SpinWheel or GameState.Island:
                AudioManager?.PlayBackgroundMusicMain();
                break;
            case GameState.Attack or GameState.Steal:
                AudioManager?.PlayBackgroundMusicAttack();
                break;
            case GameState.Playing:
                OnGameStarted?.Invoke();
                break;
            case GameState.Paused:
                OnGamePaused?.Invoke();
                break;
            case GameState.GameOver:
                OnGameOver?.Invoke();
                break;
        }
    }

    public void StartGame() => ChangeGameState(GameState.Playing);

    public void ShowSpinWheel() => EnterAndAnnounce(GameState.SpinWheel, GameConfig.EVENT.SHOW_SPIN_WHEEL_UI);

    public void ShowIsland() => EnterAndAnnounce(GameState.Island, GameConfig.EVENT.SHOW_ISLAND_UI);

    public void StartAttackSequence() => EnterAndAnnounce(GameState.Attack, GameConfig.EVENT.ATTACK_SEQUENCE_START);

    public void StartStealSequence() => EnterAndAnnounce(GameState.Steal, GameConfig.EVENT.STEAL_SEQUENCE_START);

    public void PauseGame()
    {
        ChangeGameState(GameState.Paused);
        Clock.TimeScale = 0;
    }

    /// <summary>
    /// Goes to Playing whatever state was paused, so OnGameStarted is raised here too, before
    /// OnGameResumed.
    /// </summary>
    public void ResumeGame()
    {
        ChangeGameState(GameState.Playing);
        Clock.TimeScale = 1;
        OnGameResumed?.Invoke();
    }

    public void GameOver() => ChangeGameState(GameState.GameOver);

    public void QuitGame()
    {
        AudioManager?.Start(AudioManager.FadeOutMusic(QuitFadeSeconds));
        Application.Quit();
    }

    protected override void OnBecomeInstance() => InitializeGame();

    protected override void OnStart()
    {
        Application.TargetFrameRate = FrameRate;
        PlayerState.OnGoldChanged += PlayCoinSound;
        ChangeGameState(GameState.MainMenu);
    }

    /// <summary>
    /// Undoes the subscription made in OnStart, so that a retired manager no longer reacts to gold
    /// changes.
    /// </summary>
    protected override void OnRetire() => PlayerState.OnGoldChanged -= PlayCoinSound;

    protected override void OnPause(bool paused)
    {
        // Only Playing is paused; menus, the wheel and the island run on. Coming back resumes
        // nothing by itself, which is left to ResumeGame.
        if (paused && CurrentState == GameState.Playing)
            PauseGame();
    }

    /// <summary>
    /// Losing focus counts as a pause. If both signals arrive, the second finds the state already
    /// Paused and does nothing.
    /// </summary>
    protected override void OnFocus(bool focused) => OnPause(!focused);

    /// <summary>
    /// The state changes first, so listeners see it in CurrentState. The event is sent even when
    /// the state was already the same: ShowIsland on the island announces the page again.
    /// </summary>
    private void EnterAndAnnounce(GameState state, string eventName)
    {
        ChangeGameState(state);
        EventManager.Instance?.TriggerEvent(eventName);
    }

    private void PlayCoinSound(int oldGold, int newGold)
    {
        // Spending makes no sound. A rise from 100 to 250 passes 150; the cast to long comes
        // before the subtraction so that a very large difference cannot overflow int.
        if (newGold > oldGold)
            AudioManager?.PlayCoinCollect((long)newGold - oldGold);
    }
}
