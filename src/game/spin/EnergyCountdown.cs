using Spindrift.Core;

namespace Spindrift.Spin;

/// <summary>Counts down to the next point of energy, then asks the server for it and starts over.</summary>
/// <param name="owner">Runs the countdown; hiding it interrupts the countdown until <see cref="CatchUp"/>.</param>
public sealed class EnergyCountdown(Component owner, Node? container, Label? label)
{
    // A failed refresh leaves the old recovery time behind, which must not turn into a flood of requests.
    private const float ShortestRetrySeconds = 1;

    private Routine? _energyRecoveryRoutine;
    private double _endsAt;
    private int _shownSeconds = -1;

    /// <summary>Whether it is counting, or waiting for the refresh that follows.</summary>
    public bool IsRunning => _energyRecoveryRoutine is { IsRunning: true };

    private float Remaining => (float)(_endsAt - Clock.Time);

    /// <summary>Starts over from that many seconds. With none, it stops and hides.</summary>
    public void Restart(float seconds)
    {
        StopEnergyRecoveryTimer();
        if (seconds > 0)
            StartEnergyRecoveryTimer(seconds);
    }

    /// <summary>Goes on from where the countdown would be, had it not been interrupted.</summary>
    public void CatchUp() => Restart(Remaining);

    private void StartEnergyRecoveryTimer(float seconds)
    {
        _endsAt = Clock.Time + seconds;
        Show(seconds);
        _energyRecoveryRoutine = owner.Start(Count());
    }

    private void StopEnergyRecoveryTimer()
    {
        _energyRecoveryRoutine?.Stop();
        _endsAt = Clock.Time;
        Show(0);
    }

    private IEnumerator<Wait> Count()
    {
        while (Remaining > 0)
        {
            yield return Wait.Frame;
            Show(Remaining);
        }
        yield return Wait.For(PlayerState.Instance.UpdateFromServerAsync());

        // A new recovery time would have restarted the countdown by now; the same one again raises no event.
        float seconds = PlayerState.Instance.EnergyRecoveryTime;
        if (seconds > 0)
            Restart(Math.Max(seconds, ShortestRetrySeconds));
    }

    private void Show(float remaining)
    {
        container?.Active = remaining > 0;
        int seconds = Math.Max(0, (int)remaining);
        if (seconds != _shownSeconds)
            label?.Text = NumberFormat.MinutesAndSeconds(seconds);
        _shownSeconds = seconds;
    }
}
