using Spindrift.Core;

namespace Spindrift.Buffs;

// The countdowns are for show only. Time spent paused or hidden is not made up for: the server knows when a buff ends.
public sealed partial class BuffDisplayManager
{
    private const string TimeLabel = "TimeLabel";
    private const float TickSeconds = 1;
    private const float StaleAfterSeconds = 3;

    /// <summary>Stops the countdown of the first buff of that type, so that its icon can be hidden without ending it.</summary>
    public void PauseBuffTimer(string? buffType) => EntriesOf(buffType).FirstOrDefault()?.StopTimer();

    public void ResumeBuffTimer(string? buffType)
    {
        if (EntriesOf(buffType).FirstOrDefault() is { LiveIcon: not null, timerRoutine: null } entry)
            RestartTimer(entry, noChild: "的iconNode缺少TimeLabel子对象");
    }

    /// <summary>Starts every countdown that should be running and is not.</summary>
    public void RestoreTimerRoutines() => RestartTimers(entry => entry.timerRoutine is null || IsStale(entry));

    protected override void OnEnable() => After(0, RestoreTimerRoutines);

    protected override void OnDisable() => PauseAllTimers();

    private static bool IsStale(DisplayBuff entry) =>
        entry.timerRoutine is not null && Clock.Time - entry.lastUpdateTime > StaleAfterSeconds;

    private void RestartTimers(Func<DisplayBuff, bool> needsIt)
    {
        // A countdown may end as it starts, and take its entry off the list.
        var candidates = _activeDisplayBuffs.FindAll(entry => entry is { LiveIcon: not null, remainingTime: > 0 });
        foreach (var entry in candidates.Where(needsIt))
            RestartTimer(entry, noChild: "缺少TimeLabel子节点");
    }

    private void RestartTimer(DisplayBuff entry, string noChild)
    {
        string buff = $"Buff {entry.buffType} ";
        entry.StopTimer();
        StartTimer(entry, IconPart<Label>(entry, TimeLabel, Log.Warning, buff + noChild, buff + "的TimeLabel缺少Text组件"));
    }

    private void StartTimer(DisplayBuff entry, Label? label)
    {
        if (label is not null && Start(CountDown(entry, label)) is { IsRunning: true } routine)
            entry.timerRoutine = routine;
    }

    private IEnumerator<Wait> CountDown(DisplayBuff entry, Label label)
    {
        entry.lastUpdateTime = Clock.Time;
        while (entry is { remainingTime: > 0, iconNode.IsShown: true } && label.IsAlive)
        {
            yield return Wait.Seconds(TickSeconds);
            entry.remainingTime = Math.Max(entry.remainingTime - TickSeconds, 0);
            entry.lastUpdateTime = Clock.Time;
            if (!label.Node.IsShown)
                break;
            label.Text = BuffTexts.FormatTime(entry.remainingTime);
        }

        entry.iconNode?.DestroyNow();
        _activeDisplayBuffs.Remove(entry);
        ArrangeBuffIcons();
        Start(RequestPlayerStateUpdate());
    }

    private static IEnumerator<Wait> RequestPlayerStateUpdate()
    {
        yield return Wait.Frame;
        var update = PlayerState.Instance.UpdateFromServerAsync();
        yield return Wait.For(update);
        if (update.IsFaulted)
            GameLogger.LogError($"{Tag}调用 PlayerState.UpdateFromServerAsync 失败: {update.Exception}");
    }
}
