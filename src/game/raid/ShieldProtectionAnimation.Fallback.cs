/*
 * Plays the shield effect by scaling and fading this node, without a skeleton. SetupShieldIcon
 * prepares the image and its sprite, and PlayFallbackShieldAnimation runs fade-in, pulse and
 * fade-out in turn. The fades go through ShowAt, which sets the group's alpha and the node's
 * scale, while the pulse sets the scale and the icon's own colour.
 */
namespace Spindrift.Raid;

// The pulsing icon that stands in when the skeleton cannot play.
public sealed partial class ShieldProtectionAnimation
{
    /// <summary>
    /// Counts twice, for fading in and for fading out, so that with the pulse the shares add up to
    /// 1: two seconds split into 0.4, 1.2 and 0.4.
    /// </summary>
    private const float FadeShare = 0.2f;
    private const float PulseShare = 0.6f;
    private const float PulseGrowth = 0.1f;
    private const float PulseMeanAlpha = 0.7f;
    private const float PulseAlphaSwing = 0.3f;

    public Image? shieldIcon;
    public Sprite? shieldSprite;
    public float animationDuration = 2;
    public Func<float, float> scaleCurve = Easing.SmoothStep;
    public Func<float, float> alphaCurve = Easing.SmoothStep;
    public Color shieldEffectColor = Color.Cyan;
    public float maxScale = 1.5f;
    public float pulseCount = 3;

    /// <summary>Half a disc on a triangle, fading outwards from the middle.</summary>
    private static PixelSprite CreateDefaultShieldSprite(Color color)
    {
        const int Size = 128, Middle = Size / 2;
        const float Radius = 50, FadeRadius = 60, TriangleSlope = 0.7f;
        return PixelSprite.Draw("DefaultShield", Size, Size, (x, y) =>
        {
            float distance = new Vector2(x - Middle, y - Middle).Length();
            bool inside = y >= Middle ? distance <= Radius : Math.Abs(x - Middle) <= TriangleSlope * (Middle - y);
            return inside ? color.WithAlpha(Math.Max(0, 1 - distance / FadeRadius)) : Color.Clear;
        });
    }

    private void SetupShieldIcon()
    {
        shieldIcon ??= Node.Add(new Node("ShieldIcon")).Add(new Image());
        shieldSprite ??= CreateDefaultShieldSprite(shieldEffectColor);
        shieldIcon.Sprite = shieldSprite;
        shieldIcon.Color = shieldEffectColor;
    }

    private IEnumerator<Wait> PlayFallbackShieldAnimation()
    {
        yield return Tween.Over(FadeShare * animationDuration, FadeInAndScaleUp);
        // Sets the exact end of the fade-in, whatever the replaceable curves return there. The
        // group's alpha then stays 1 during the pulse.
        ShowAt(alpha: 1, scale: 1);
        yield return Tween.Over(PulseShare * animationDuration, PulseEffect);
        yield return Tween.Over(FadeShare * animationDuration, FadeOutAndScaleDown);
    }

    private void FadeInAndScaleUp(float t) => ShowAt(alphaCurve(t), scaleCurve(t));

    private void PulseEffect(float t)
    {
        // With 3 pulses the phase runs to 3π, so a scale of 1.5 swells to 1.65, sinks to 1.35 and
        // swells again. A whole count ends at sine 0, back at maxScale.
        float phase = pulseCount * MathF.PI * t;
        Node.Scale = maxScale * (1 + PulseGrowth * MathF.Sin(phase));
        shieldIcon?.Color = shieldEffectColor.WithAlpha(PulseMeanAlpha + PulseAlphaSwing * MathF.Sin(2 * phase));
    }

    private void FadeOutAndScaleDown(float t) => ShowAt(1 - alphaCurve(t), 1 - scaleCurve(t));

    /// <param name="scale">As a share of <see cref="maxScale"/>.</param>
    private void ShowAt(float alpha, float scale)
    {
        Node.GetOrAdd<AlphaGroup>().Alpha = alpha;
        Node.Scale = maxScale * scale;
    }
}
