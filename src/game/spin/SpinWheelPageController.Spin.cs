/*
 * Turns the wheel while the server is asked for a result, then stops it at the slot and presents
 * what was won. RequestSpin serves a caller who waits on a task, and ExecuteSingleSpin does
 * similar work with nobody waiting. _pendingSpin holds the source of that task, which is completed
 * only through TakePendingSpin, so it cannot be completed twice. _presented decides whether a spin
 * that is cut short counts as a success or a failure.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Spin;

// One spin, from the request to the presented result.
public sealed partial class SpinWheelPageController
{
    private const float ShortestFreeSpinSeconds = 0.4f;
    private const float ShortestStandaloneFreeSpinSeconds = 0.5f;
    private const float LongestFreeSpinSeconds = 15;
    private const float PresentationSeconds = 0.5f;
    private const string NoEnergyToSpin = "Insufficient energy, cannot spin the wheel";
    private const string SpinTimedOut = "转盘请求超时";
    private const string PageClosed = "转盘页面已关闭";

    private bool _isSpinning;
    private Task<SpinResponse?>? _spinRequest;
    private TaskCompletionSource<SpinResponse>? _pendingSpin;

    /// <summary>The pending spin's response, from the moment the player has seen it.</summary>
    private SpinResponse? _presented;

    public Task<SpinResponse> RequestSpin()
    {
        // A second request during a pending spin shares its task and sends nothing to the server.
        if (_pendingSpin is not null)
            return _pendingSpin.Task;
        if (!Node.IsShown)
            return Task.FromException<SpinResponse>(new InvalidOperationException(PageClosed));
        // Held in a local, since a spin that is refused at once is no longer pending when Start returns.
        var spin = new TaskCompletionSource<SpinResponse>();
        _pendingSpin = spin;
        Start(ExecuteSingleSpinForAutoSpinManager());
        return spin.Task;
    }

    /// <summary>A spin outside the auto-spin controller, which tells nobody how it went.</summary>
    public IEnumerator<Wait> ExecuteSingleSpin()
    {
        if (PlayerState.Instance.Energy <= 0)
        {
            Log.Warning($"{Tag}体力不足，取消转盘操作 - 当前体力:{PlayerState.Instance.Energy}, 需要体力:1");
            yield break;
        }

        BeginSpin();
        var request = PerformSpinRequest(PlayerState.Instance.CurrentMultiplier);
        yield return Wait.For(SpinUntilAnswered(request, ShortestStandaloneFreeSpinSeconds));
        // The wait also ends at the time limit, so IsCompleted has to tell an answer from a
        // timeout; reading Result before completion would block.
        if (!request.IsCompleted)
        {
            GameLogger.LogError(Tag + "网络请求超时");
        }
        else if (request.Result is not { code: GameAPI.SuccessCode } response)
        {
            GameLogger.LogError(Tag + "旋转API失败: 转盘请求失败");
            GameLogger.LogError($"{Tag}Response详情: response={request.Result}, code={request.Result?.code}");
        }
        else if (StopAngleOf(response) is { } angle)
        {
            yield return Wait.For(StopAndPresent(response, angle));
        }
        FinalizeSpin();
    }

    /// <summary>Halts the wheel where it is, and with it everything else that runs on the page.</summary>
    private void StopSpinAnimation()
    {
        StopAllRoutines();
        ClearLeftovers();
        ResumeEnergyCountdown();
        AudioManager.Instance?.PlaySpinWheelStop();
        AudioManager.Instance?.PlaySfx("spinner_sound_03");
    }

    /// <summary>
    /// Null stands for a missing angle as well as NaN and infinity. Zero is a valid angle, hence
    /// the nullable result.
    /// </summary>
    private static float? StopAngleOf(SpinResponse response) =>
        response.body?.position is { } position && float.IsFinite(position.angle) ? position.angle : null;

    private static IEnumerator<Wait> SpinUntilAnswered(Task request, float atLeastSeconds)
    {
        // The first wait keeps the wheel turning even if the answer is immediate. The second gets
        // what is left of 15 seconds: 14.6 after a first wait of 0.4.
        yield return Wait.Seconds(atLeastSeconds);
        yield return Wait.For(request, LongestFreeSpinSeconds - atLeastSeconds);
    }

    private IEnumerator<Wait> ExecuteSingleSpinForAutoSpinManager()
    {
        // A spin begun now would be paid for and never seen: the page is about to make way for the attack.
        if (_attackHandOver is not null)
            yield return _attackHandOver;
        if (PlayerState.Instance.Energy <= 0)
        {
            Log.Warning(FlowTag + NoEnergyToSpin);
            // The wheel has not started yet, so there is nothing for FailSpin to halt.
            EndPendingSpin(new InvalidOperationException(NoEnergyToSpin));
            yield break;
        }

        BeginSpin();
        var request = PerformSpinRequest(PlayerState.Instance.CurrentMultiplier);
        yield return Wait.For(SpinUntilAnswered(request, ShortestFreeSpinSeconds));
        if (!request.IsCompleted)
        {
            GameLogger.LogError(FlowTag + SpinTimedOut);
            FailSpin(new TimeoutException(SpinTimedOut));
        }
        else if (request.Result is not { code: GameAPI.SuccessCode } response)
        {
            string reason = request.Result?.message is { Length: > 0 } message ? message : "转盘API返回错误";
            GameLogger.LogError(FlowTag + reason);
            FailSpin(new InvalidOperationException(reason));
        }
        else if (StopAngleOf(response) is not { } angle)
        {
            FailSpin(new InvalidOperationException("响应数据不完整"));
        }
        else
        {
            yield return Wait.For(StopAndPresent(response, angle));
            yield return Wait.Seconds(PresentationSeconds);
            // The caller hears of the result half a second after its presentation. A spin ended
            // within that time is answered by EndPendingSpin instead.
            TakePendingSpin()?.SetResult(response);
        }
    }

    /// <returns>The server's answer, or null after any failure.</returns>
    private Task<SpinResponse?> PerformSpinRequest(int multiplier)
    {
        _spinRequest = GameAPI.Instance.SpinAsync(multiplier);
        return _spinRequest;
    }

    private void BeginSpin()
    {
        // Set before the button is updated, since UpdateButtonUI reads it for the caption and the
        // face.
        _isSpinning = true;
        ShowLoadingIndicator();
        UpdateSpinButtonState();
        StartOptimizedInitialSpinAnimation();
    }

    private IEnumerator<Wait> StopAndPresent(SpinResponse response, float angle)
    {
        // Not waited for: the player's state can refresh during the 1.15 seconds the wheel takes
        // to stop.
        PlayerState.Instance.UpdateFromServerAsync().Forget();
        yield return Wait.For(ExecuteOptimizedFinalSpinAnimation(angle));
        // Set before the result is handled, so that a spin cut short from here on still succeeds.
        // A standalone spin has no task to answer and leaves it null.
        _presented = _pendingSpin is null ? null : response;
        Guard.Run(Tag + "处理结果异常: ", () => HandleSpinResult(response));
        LeaveSpinningState();
        UpdateSpinButtonState();
    }

    private void LeaveSpinningState()
    {
        // Has to come before _spinRequest is cleared below.
        PlayerState.RefreshAfterAbandonedAsync(_spinRequest).Forget();
        _isSpinning = false;
        _spinAnimationRoutine = null;
        _spinRequest = null;
        HideLoadingIndicator();
    }

    private void FinalizeSpin()
    {
        StopSpinAnimation();
        UpdateSpinButtonState();
    }

    private void FailSpin(Exception reason)
    {
        // The page is put to rest first, because completing the task may run the caller's
        // continuation at once.
        FinalizeSpin();
        EndPendingSpin(reason);
    }

    /// <summary>Ends a spin ahead of its time. One whose result has been presented has succeeded all the same.</summary>
    private void EndPendingSpin(Exception reason)
    {
        if (_presented is { } response)
            TakePendingSpin()?.SetResult(response);
        else
            TakePendingSpin()?.SetException(reason);
    }

    private TaskCompletionSource<SpinResponse>? TakePendingSpin()
    {
        // The fields are emptied before the task is completed, so a continuation that asks for
        // another spin at once gets a new one and not the finished task.
        var spin = _pendingSpin;
        _pendingSpin = null;
        _presented = null;
        return spin;
    }
}
