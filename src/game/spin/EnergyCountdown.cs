using Spindrift.Core;

namespace Spindrift.Spin;

/// <summary>
/// Counts down to the next point of energy that the server has named, then asks for it, and again after a growing
/// wait for as long as no news of it comes.
/// </summary>
/// <param name="owner">Runs the countdown; hiding it interrupts the countdown until the next <see cref="Restart"/>.</param>
public sealed class EnergyCountdown(Component owner, Node? container, Label? label)
{
    // The server may be down or still without the point, and the first wait must not turn into a flood of requests.
    private const float FirstRetrySeconds = 1;
    private const float LongestRetrySeconds = 30;

    private Routine? _energyRecoveryRoutine;
    private double _endsAt;
    private int _shownSeconds = -1;

    /// <summary>Whether it has counted down and waits for the server's word.</summary>
    public bool IsAsking => _energyRecoveryRoutine is { IsRunning: true } && Remaining <= 0;

    private float Remaining => (float)(_endsAt - Clock.Time);

    // The moment that the server named has passed, and no later word has come.
    private static bool IsPointOverdue =>
        PlayerState.Instance is { EnergyRecoveryTime: > 0 } player && player.GetAccurateEnergyRecoveryTime() <= 0;

    /// <summary>Starts over from what the server last said, counted from when it said it; asks at once if that is past.</summary>
    public void Restart()
    {
        StopEnergyRecoveryTimer();
        float seconds = PlayerState.Instance.GetAccurateEnergyRecoveryTime();
        if (seconds > 0)
            StartEnergyRecoveryTimer(seconds);
        else if (IsPointOverdue)
            _energyRecoveryRoutine = owner.Start(AskForThePoint());
    }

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
        yield return Wait.For(AskForThePoint());
    }

    // A new recovery time restarts the countdown through its event; the same one again raises none, hence the look here.
    private IEnumerator<Wait> AskForThePoint()
    {
        for (float retry = FirstRetrySeconds; ; retry = Math.Min(2 * retry, LongestRetrySeconds))
        {
            yield return Wait.For(PlayerState.Instance.UpdateFromServerAsync());
            // Any refresh in the meantime, such as a spin's, may bring the word sooner.
            double askAgainAt = Clock.Time + retry;
            yield return Wait.Until(() => HasWordBeyond(askAgainAt) || Clock.Time >= askAgainAt);
            if (!IsPointOverdue)
                break;
        }
        Restart();
    }

    // Either of a point that comes after that moment, or that no point is to come.
    private static bool HasWordBeyond(double moment) =>
        PlayerState.Instance is var player
        && (player.EnergyRecoveryTime <= 0 || Clock.Time + player.GetAccurateEnergyRecoveryTime() >= moment);

    private void Show(float remaining)
    {
        container?.Active = remaining > 0;
        int seconds = Math.Max(0, (int)remaining);
        if (seconds != _shownSeconds)
            label?.Text = NumberFormat.MinutesAndSeconds(seconds);
        _shownSeconds = seconds;
    }
}
