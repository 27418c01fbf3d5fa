using Spindrift.Core;

namespace Spindrift.Buffs;

// Commands for developers who look into the countdowns.
public sealed partial class BuffDisplayManager
{
    public void PauseAllTimers() => _activeDisplayBuffs.ForEach(entry => entry.StopTimer());

    public void ResumeAllTimers() => RestoreTimerRoutines();

    public void ForceRestoreAllTimers() => RestartTimers(_ => true);

    /// <summary>Takes over the remaining times that the player state last heard from the server.</summary>
    public void RefreshBuffTimers()
    {
        var buffs = PlayerState.Instance.ActiveBuffs;
        foreach (var entry in _activeDisplayBuffs)
        {
            var match = buffs.Find(buff => buff.id == entry.id)
                ?? buffs.Find(buff => buff.active && buff.buffType == entry.buffType);
            if (match is null)
                continue;
            entry.remainingTime = match.remainingTime;
            entry.LiveIcon?.Child(TimeLabel)?.Get<Label>()?.Text = BuffTexts.FormatTime(entry.remainingTime);
        }
        RestoreTimerRoutines();
    }

    public void TestTimerRecovery()
    {
        const float PauseSeconds = 3;
        PauseAllTimers();
        After(PauseSeconds, () =>
        {
            ResumeAllTimers();
            After(TickSeconds, DiagnoseTimerStatus);
        });
    }

    public void DiagnoseTimerStatus()
    {
        foreach (var entry in _activeDisplayBuffs.Where(entry => entry.LiveIcon is not null))
        {
            if (IsStale(entry))
                Log.Warning($"⚠️ Buff {entry.buffType} 需要修复：协程僵死（{Clock.Time - entry.lastUpdateTime:F1}秒未更新）");
            else if (entry is { timerRoutine: null, remainingTime: > 0, iconNode.IsShown: true })
                Log.Warning($"⚠️ Buff {entry.buffType} 需要修复：协程为null但有剩余时间");
        }
    }
}
