namespace Spindrift.Core;

/// <summary>A full-screen loading overlay, on which each phase fills a quarter of the bar. Whoever shows it drives it.</summary>
public sealed class LoadingScreenController : Component
{
    private const float PhaseShare = 0.25f;
    private const float FadeSeconds = 0.25f;
    private const float TipSeconds = 2;
    private const float HideDelay = 0.5f;

    public Slider? progressBar;
    public Label? loadingText;
    public Label? progressText;
    public AlphaGroup? canvasGroup;
    public Image? backgroundImage;
    public Image? logoImage;
    public string[] loadingTips = ["正在加载游戏资源...", "正在连接服务器...", "正在同步玩家数据...", "正在准备转盘配置...", "即将完成..."];

    private Routine? loadingRoutine;

    public static event Action<LoadingPhase>? OnPhaseChanged;
    public static event Action<float>? OnProgressChanged;
    public static event Action? OnLoadingComplete;

    public LoadingPhase CurrentPhase { get; private set; }
    public float Progress { get; private set; }
    public bool IsVisible { get; private set; }

    public static string GetPhaseMessage(LoadingPhase phase) => phase switch
    {
        LoadingPhase.Infrastructure => "正在初始化基础架构...",
        LoadingPhase.DataNetwork => "正在连接服务器并同步数据...",
        LoadingPhase.Managers => "正在加载游戏管理器...",
        LoadingPhase.PlayerData => "正在加载玩家数据...",
        LoadingPhase.Complete => "加载完成！",
        _ => "正在加载...",
    };

    public void ShowLoadingScreen(bool fadeIn = true)
    {
        Node.Active = true;
        SetVisible(true, fadeIn);
    }

    public void HideLoadingScreen(bool fadeOut = true) => SetVisible(false, fadeOut);

    public void UpdateProgress(float progress, string? message = null)
    {
        Progress = Math.Clamp(progress, 0, 1);
        progressBar?.Value = Progress;
        progressText?.Text = $"{MathF.Round(Progress * 100)}%";
        if (!string.IsNullOrEmpty(message))
            loadingText?.Text = message;
        OnProgressChanged?.Invoke(Progress);
    }

    public void SetLoadingPhase(LoadingPhase phase, float progress = 0)
    {
        CurrentPhase = phase;
        UpdateProgress(((int)phase + progress) * PhaseShare, GetPhaseMessage(phase));
        OnPhaseChanged?.Invoke(phase);
    }

    public void StartLoadingAnimation()
    {
        StopLoadingAnimation();
        loadingRoutine = Start(RotateTips());
    }

    public void StopLoadingAnimation() => loadingRoutine?.Stop();

    public void CompleteLoading()
    {
        SetLoadingPhase(LoadingPhase.Complete, 1);
        StopLoadingAnimation();
        OnLoadingComplete?.Invoke();
        After(HideDelay, () => HideLoadingScreen());
    }

    public void SetBackgroundImage(Sprite? sprite) => backgroundImage?.Sprite = sprite;

    public void SetLogoImage(Sprite? sprite) => logoImage?.Sprite = sprite;

    /// <summary>Plays a whole loading run, for a look at the overlay.</summary>
    public void TestLoadingProgress()
    {
        ShowLoadingScreen();
        Start(TestLoadingRoutine());
    }

    protected override void OnCreate() => SetVisible(true, fade: false);

    private void SetVisible(bool visible, bool fade)
    {
        if (fade && canvasGroup is not null)
        {
            Start(Fade(canvasGroup, visible));
            return;
        }
        canvasGroup?.Alpha = visible ? 1 : 0;
        IsVisible = visible;
        Node.Active = visible;
    }

    private IEnumerator<Wait> Fade(AlphaGroup group, bool visible)
    {
        yield return Tween.Over(FadeSeconds, t => group.Alpha = visible ? t : 1 - t);
        SetVisible(visible, fade: false);
    }

    private IEnumerator<Wait> RotateTips()
    {
        int next = 0;
        while (true)
        {
            yield return Wait.Seconds(TipSeconds);
            if (CurrentPhase == LoadingPhase.Infrastructure && loadingTips.Length > 0)
                loadingText?.Text = loadingTips[next++ % loadingTips.Length];
        }
    }

    private IEnumerator<Wait> TestLoadingRoutine()
    {
        const int StepsPerPhase = 10;
        const float StepSeconds = 0.2f;
        StartLoadingAnimation();
        for (var phase = LoadingPhase.Infrastructure; phase < LoadingPhase.Complete; phase++)
        {
            for (int step = 0; step < StepsPerPhase; step++)
            {
                SetLoadingPhase(phase, (float)step / StepsPerPhase);
                yield return Wait.Seconds(StepSeconds);
            }
        }
        CompleteLoading();
    }
}
