/*
 * Lets a gained amount rise from its counter while it fades. Both public methods hand their text
 * and colour to FloatGain, which adds a node under the bar and destroys it when the movement ends.
 * DestroyGainTexts removes those whose routine did not get that far, and knows them by the shared
 * node name alone.
 */
namespace Spindrift.Spin;

// The amounts that float up from a counter.
public sealed partial class StatsDisplayController
{
    private const string GainTextName = "AnimationText";
    private const float GainFontSize = 24;
    private const float GainSeconds = 1.5f;
    private const float GainRise = 50;
    private const float GainPeakAt = 0.3f;
    private const float GainPeakScale = 1.2f;
    private const float GainEndScale = 0.8f;

    public void PlayCoinIncreaseAnimation(int amount) =>
        Start(FloatGain(coinsLabel, $"+{FormatNumberWithK(amount)}", Color.Yellow));

    public void PlayExperienceIncreaseAnimation(int amount) =>
        Start(FloatGain(experienceLabel, $"+{FormatNumberWithK(amount)} EXP", Color.Green));

    private IEnumerator<Wait> FloatGain(Label? counter, string text, Color color)
    {
        if (counter is null)
            yield break;
        var gain = Node.Add(new Node(GainTextName)).Add(new Label { Text = text, FontSize = GainFontSize, Color = color });
        yield return Tween.Over(GainSeconds, t =>
        {
            // Reads the counter's place at each step, so the text follows a counter that moves.
            gain.Node.WorldPosition = counter.Node.WorldPosition + new Vector2(0, GainRise * t);
            gain.Alpha = 1 - t;
            // Grows from 1 to 1.2 in the first 0.45 seconds, then shrinks to 0.8. At t = 0.65 the
            // second part is half done, (0.65 - 0.3) / 0.7 = 0.5, and the scale is 1.
            gain.Node.Scale = t < GainPeakAt
                ? float.Lerp(1, GainPeakScale, t / GainPeakAt)
                : float.Lerp(GainPeakScale, GainEndScale, (t - GainPeakAt) / (1 - GainPeakAt));
        });
        gain.Node.Destroy();
    }

    private void DestroyGainTexts()
    {
        foreach (var text in Node.Children.Where(child => child.Name == GainTextName))
            text.Destroy();
    }
}
