/*
 * Shows the centre energy as a label and a fill image, and celebrates a full gauge. UpdateGauge
 * turns the player's energy into _gaugeTarget and either starts FillGauge or, on a hidden page,
 * lets SettleGauge jump to the end state. Reaching the fixed threshold effect is a separate
 * matter, handled by the animation manager or, without one, by a pulse of the hub.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

// The centre-energy gauge on the wheel's hub.
public sealed partial class SpinWheelPageController
{
    private const float GaugeFillSeconds = 0.5f;
    private const float FullGaugeChimeDelaySeconds = 0.5f;
    private const float FullGaugeChimeVolume = 1.2f;
    private const float FullGaugePulse = 1.1f;
    private const float FullGaugePulseSeconds = 0.2f;
    private const float CenterPulse = 1.2f;
    private const float CenterPulseSeconds = 0.3f;

    // Fixed, whatever threshold the server sets for the gauge.
    private const int ThresholdEffectEnergy = 20;

    private Routine? _energyProgressRoutine;
    private Routine? _centerPulseRoutine;
    private float _gaugeTarget;

    /// <summary>Swells a node by a factor over the duration, and lets it back over the same duration.</summary>
    public static Wait ScaleAnimationRoutine(Node node, float factor, float duration) =>
        Tween.Pulse(node, node.Scale, node.Scale * factor, duration);

    private static IEnumerator<Wait> PulseTwice(Node center)
    {
        yield return ScaleAnimationRoutine(center, CenterPulse, CenterPulseSeconds);
        yield return ScaleAnimationRoutine(center, CenterPulse, CenterPulseSeconds);
    }

    private void OnCenterEnergyChanged(int oldEnergy, int newEnergy)
    {
        UpdateGauge();
        // Only the new value counts: a fall from 25 to 22 plays the effect as well.
        if (newEnergy >= ThresholdEffectEnergy)
            PlayCenterEnergyThresholdEffect();
    }

    private void UpdateGauge()
    {
        var player = PlayerState.Instance;
        centerEnergyLabel?.Text = $"{player.CenterEnergy}";
        float share = (float)player.CenterEnergy / player.CenterEnergyThreshold;
        // 12 of 20 gives 0.6, and 25 of 20 is capped at 1. With a threshold of 0 the float
        // division doesn't throw: 0/0 is NaN, fails the comparison and gives 0, while 5/0 is
        // infinite and gives 1.
        _gaugeTarget = share > 0 ? Math.Min(share, 1) : 0;
        _energyProgressRoutine?.Stop();
        if (!Node.IsShown)
            SettleGauge();
        else if (centerProcessImage is not null)
            _energyProgressRoutine = Start(FillGauge(centerProcessImage));
    }

    private IEnumerator<Wait> FillGauge(Image gauge)
    {
        // Starts from what is shown, so a fill that replaces an unfinished one carries on without
        // a jump.
        float from = gauge.FillAmount;
        // An earlier fill may have been stopped in the middle of its closing pulse, leaving the
        // image enlarged.
        gauge.Node.Scale = 1;
        yield return Tween.Over(GaugeFillSeconds, t => gauge.FillAmount = float.Lerp(from, _gaugeTarget, Easing.SmoothStep(t)));
        if (_gaugeTarget < 1)
        {
            gauge.Color = Color.White;
            yield break;
        }
        AudioManager.Instance?.PlayAchievementUnlock();
        // Scheduled apart from this routine, so the chime doesn't hold up the pulse, which takes
        // 0.2 s each way.
        After(FullGaugeChimeDelaySeconds, () => AudioManager.Instance?.PlaySfx("star_shine_02", FullGaugeChimeVolume));
        yield return ScaleAnimationRoutine(gauge.Node, FullGaugePulse, FullGaugePulseSeconds);
    }

    private void PlayCenterEnergyThresholdEffect()
    {
        if (animationManager is not null)
            animationManager.PlayCenterEnergyThresholdEffect();
        else if (centerNode is not null && _centerPulseRoutine is not { IsRunning: true })
            _centerPulseRoutine = Start(PulseTwice(centerNode));
    }

    private void SettleGauge()
    {
        centerProcessImage?.FillAmount = _gaugeTarget;
        centerProcessImage?.Node.Scale = 1;
        // The hub's scale is touched only if this page has ever pulsed it.
        if (_centerPulseRoutine is not null)
            centerNode?.Scale = 1;
    }
}
