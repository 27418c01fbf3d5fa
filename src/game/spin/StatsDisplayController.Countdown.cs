using Spindrift.Core;

namespace Spindrift.Spin;

// The countdown to the next point of energy.
public sealed partial class StatsDisplayController
{
    private const float SyncTimeoutSeconds = 3;

    private EnergyCountdown Countdown => field ??= new EnergyCountdown(this, energyRecoveryContainer, energyRecoveryLabel);

    private void OnEnergyRecoveryTimeChanged(float oldSeconds, float newSeconds) => Countdown.Restart();

    /// <summary>
    /// Puts the countdown right each time the bar is shown: at once from what is known, then from the server's word.
    /// A countdown that is asking already needs no second word.
    /// </summary>
    private IEnumerator<Wait> SyncCountdown()
    {
        Countdown.Restart();
        yield return Wait.Frame;
        if (Countdown.IsAsking)
            yield break;
        yield return Wait.For(PlayerState.Instance.UpdateFromServerAsync(), SyncTimeoutSeconds);
        // A recovery time close to the one before raises no event.
        if (!Countdown.IsAsking)
            Countdown.Restart();
    }
}
