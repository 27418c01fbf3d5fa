using Spindrift.Core;

namespace Spindrift.Spin;

// The countdown to the next point of energy.
public sealed partial class StatsDisplayController
{
    private const float SyncTimeoutSeconds = 3;

    private EnergyCountdown Countdown => field ??= new EnergyCountdown(this, energyRecoveryContainer, energyRecoveryLabel);

    private void OnEnergyRecoveryTimeChanged(float oldSeconds, float newSeconds) => Countdown.Restart(newSeconds);

    /// <summary>Puts the countdown right each time the bar is shown. A changed recovery time does so through its event.</summary>
    private IEnumerator<Wait> SyncCountdown()
    {
        yield return Wait.Frame;
        yield return Wait.For(PlayerState.Instance.UpdateFromServerAsync(), SyncTimeoutSeconds);
        if (!Countdown.IsRunning)
            Countdown.Restart(PlayerState.Instance.EnergyRecoveryTime);
    }
}
