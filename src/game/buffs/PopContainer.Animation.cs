namespace Spindrift.Buffs;

public abstract partial class PopContainer
{
    /// <summary>Whether the show is animated. The hide always is.</summary>
    public bool enableAnimation = true;

    public float fadeInDuration = 0.3f;
    public float fadeOutDuration = 0.2f;
    public float scaleAnimDuration = 0.3f;
    public Func<float, float> scaleCurve = Easing.SmoothStep;

    private Routine? currentAnimation;

    protected bool IsAnimating => currentAnimation is { IsRunning: true };

    protected void Reveal()
    {
        if (enableAnimation && Node.IsShown)
            currentAnimation = Start(GrowIn());
        else
            RevealAtOnce();
    }

    protected void RevealAtOnce() => SetLook(backgroundAlpha, scale: 1);

    protected void HideAnimated()
    {
        Trace("隐藏弹窗");
        StopAllRoutines();
        currentAnimation = Start(ShrinkAway());
    }

    /// <summary>Called on every frame of the show, with the seconds since its start and the shares done.</summary>
    protected virtual void OnShowProgress(float elapsed, float faded, float grown) { }

    private IEnumerator<Wait> GrowIn()
    {
        yield return FadeAndScale(fadeInDuration, (elapsed, faded, grown) =>
        {
            SetLook(backgroundAlpha * faded, scaleCurve(grown));
            OnShowProgress(elapsed, faded, grown);
        });
        RevealAtOnce();
        Trace("显示动画完成");
    }

    private IEnumerator<Wait> ShrinkAway()
    {
        yield return FadeAndScale(
            fadeOutDuration, (_, faded, shrunk) => SetLook(backgroundAlpha * (1 - faded), scaleCurve(1 - shrunk)));
        Trace("隐藏动画完成");
        Node.Active = false;
    }

    // The fade and the scaling start together, and each runs for its own time.
    private Wait FadeAndScale(float fadeSeconds, Action<float, float, float> apply)
    {
        float seconds = Math.Max(fadeSeconds, scaleAnimDuration);
        return Tween.Over(seconds, t =>
        {
            float elapsed = t * seconds;
            apply(elapsed, Share(elapsed, fadeSeconds), Share(elapsed, scaleAnimDuration));
        });

        static float Share(float elapsed, float duration) => elapsed < duration ? elapsed / duration : 1;
    }

    private void SetLook(float alpha, float scale)
    {
        blackBgSprite?.Alpha = alpha;
        Content?.Scale = scale;
    }
}
