/*
 * Drives the wheel through the page's callbacks and tracks two things apart: the wish for
 * auto-spin and whether a routine is running. SpinOnce and AutoSpinLoop both spin through
 * ExecuteSpinWithErrorHandling, which may end the process itself, so they check
 * IsAutoSpinProcessActive after it. StopAutoSpinning either drops the wish or pauses it in the
 * preferences, from which CheckAndResumeOnLoad takes it up again. Initialize must supply the
 * callbacks before anything can spin.
 */
using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Spin;

/// <summary>
/// Runs every spin that the player asks for, singly or in a loop, and keeps the wish for auto-spin across raids and
/// launches. It has one routine at most: a manual spin or the loop.
/// </summary>
public sealed class AutoSpinManager : OnDemandSingleton<AutoSpinManager>
{
    public const string AUTO_SPIN_STATE_KEY = "resumeAutoSpin";

    private const string Tag = "[AUTOSPIN][AutoSpinManager] ";
    private const string OutOfEnergy = "体力不足，自动旋转已停止";
    private const float SecondsBetweenSpins = 2;

    private ISpinWheelCallbacks? _callbacks;

    /// <summary>
    /// Can be true with no process running, as after a raid, and false during a manual spin.
    /// </summary>
    public bool IsWantingAutoSpin { get; private set; }

    /// <summary>Whether a manual spin or the loop is running.</summary>
    public bool IsAutoSpinProcessActive { get; private set; }

    public bool IsInitialized => _callbacks is not null;

    public void Initialize(ISpinWheelCallbacks? callbacks)
    {
        _callbacks = callbacks;
        if (callbacks is null)
            GameLogger.LogError("[AutoSpinFlow][AutoSpinManager] 回调函数在初始化时未提供");
    }

    public void ToggleUserAutoSpinIntent()
    {
        if (!IsInitialized)
            return;
        if (IsWantingAutoSpin)
            StopAutoSpin();
        else
            TurnOn(stored: true);
    }

    public void RequestSingleManualSpin()
    {
        if (_callbacks is null)
            GameLogger.LogError(Tag + "回调函数未初始化，无法执行单次手动旋转");
        else if (!IsAutoSpinProcessActive)
            Start(SpinOnce(_callbacks));
    }

    /// <summary>Ends auto-spin. A spin in flight goes on.</summary>
    public void StopAutoSpin()
    {
        // Without this check, a manual spin with no wish for auto-spin behind it would lose its
        // process too.
        if (IsWantingAutoSpin)
            StopAutoSpinning(pauseOnlyForSceneChange: false);
    }

    /// <summary>Resumes an auto-spin that was paused by a raid, by leaving the page or by leaving the game.</summary>
    public void CheckAndResumeOnLoad()
    {
        if (!IsInitialized)
            return;
        // Resuming clears the switch, so one pause is resumed once; a later raid or leaving the
        // page sets it again.
        if (Preferences.GetSwitch(AUTO_SPIN_STATE_KEY))
            TurnOn(stored: false);
        else
            EndProcess();
    }

    public void NotifyLeavingScene()
    {
        if (IsWantingAutoSpin)
            StopAutoSpinning(pauseOnlyForSceneChange: true);
        else
            Store(resume: false);
    }

    public void UpdateButtonUINow() => _callbacks?.UpdateButtonUI(IsWantingAutoSpin, IsAutoSpinProcessActive);

    private static void Store(bool resume)
    {
        Preferences.SetSwitch(AUTO_SPIN_STATE_KEY, resume);
        Preferences.Save();
    }

    private void TurnOn(bool stored)
    {
        // Set before the loop is tried, which requires the wish. While a manual spin is running
        // nothing starts yet, and SpinOnce tries again when it ends.
        IsWantingAutoSpin = true;
        Store(stored);
        TryStartOrContinueAutoSpinLoop();
        UpdateButtonUINow();
    }

    private void TryStartOrContinueAutoSpinLoop()
    {
        if (IsWantingAutoSpin && !IsAutoSpinProcessActive && _callbacks is not null)
            Start(AutoSpinLoop(_callbacks));
    }

    /// <summary>
    /// A pause keeps the wish and stores it; a stop clears both. A manual spin that meets a raid
    /// with no wish leaves the switch untouched, but its process ends all the same.
    /// </summary>
    private void StopAutoSpinning(bool pauseOnlyForSceneChange)
    {
        if (!pauseOnlyForSceneChange)
        {
            IsWantingAutoSpin = false;
            Store(resume: false);
        }
        else if (IsWantingAutoSpin)
        {
            Store(resume: true);
        }
        EndProcess();
    }

    private void BeginProcess()
    {
        IsAutoSpinProcessActive = true;
        UpdateButtonUINow();
    }

    private void EndProcess()
    {
        StopAllRoutines();
        IsAutoSpinProcessActive = false;
        UpdateButtonUINow();
    }

    private IEnumerator<Wait> SpinOnce(ISpinWheelCallbacks page)
    {
        BeginProcess();
        yield return Wait.For(ExecuteSpinWithErrorHandling(page, "旋转操作失败: ", "单次手动旋转失败: "));
        // A raid or an error has ended the process already. Going on would start the loop straight
        // after a raid, since the wish survives it.
        if (!IsAutoSpinProcessActive)
            yield break;
        // Must come before the loop is tried: it stops every routine, and the loop starts only
        // when no process is active.
        EndProcess();
        // A long press during the spin has only armed auto-spin.
        TryStartOrContinueAutoSpinLoop();
    }

    private IEnumerator<Wait> AutoSpinLoop(ISpinWheelCallbacks page)
    {
        BeginProcess();
        // Energy is read again before each spin, so a loop begun with none goes straight to the
        // notice and stops.
        for (int count = 1; PlayerState.Instance.Energy > 0; count++)
        {
            yield return Wait.For(ExecuteSpinWithErrorHandling(page, $"❌ 第 {count} 次转盘失败: "));
            if (!IsAutoSpinProcessActive)
                yield break;
            yield return Wait.Seconds(SecondsBetweenSpins);
        }
        page.ShowNotification(OutOfEnergy);
        StopAutoSpinning(pauseOnlyForSceneChange: false);
    }

    /// <summary>One spin. A failure ends the process and stops auto-spin; a raid ends it and pauses auto-spin.</summary>
    private IEnumerator<Wait> ExecuteSpinWithErrorHandling(ISpinWheelCallbacks page, params string[] failurePrefixes)
    {
        var spin = page.RequestSpin();
        yield return Wait.For(spin);
        // Looks through wrapping exceptions to the cause, whose message HandleSpinError searches
        // and may show.
        if (spin.Exception?.GetBaseException() is not { } error)
        {
            HandleSpinResult(spin.Result);
            yield break;
        }
        foreach (string prefix in failurePrefixes)
            GameLogger.LogError(Tag + prefix + error.Message);
        HandleSpinError(error.Message);
    }

    private void HandleSpinResult(SpinResponse response)
    {
        // Any casing counts. A response without a body, outcome or type gives null and passes as
        // an ordinary spin.
        if (response.body?.outcome?.type?.ToUpperInvariant() is "ATTACK" or "STEAL")
            StopAutoSpinning(pauseOnlyForSceneChange: true);
    }

    private void HandleSpinError(string message)
    {
        GameLogger.LogError(Tag + "处理旋转错误: " + message);
        // A lack of energy reported by a failed spin gets the same notice as a loop that runs dry;
        // another error is shown in its own words.
        bool lacksEnergy = message.Contains("体力不足") || message.Contains("no energy", StringComparison.OrdinalIgnoreCase);
        _callbacks?.ShowNotification(lacksEnergy ? OutOfEnergy : message);
        StopAutoSpinning(pauseOnlyForSceneChange: false);
    }
}
