/*
 * Decides from a spin's result whether the gauge has just become a buff, and then stages the
 * buff's arrival. HandleCenterEnergyBuffTriggered locks the box button, starts the box sequence
 * and, on a separate fixed delay, the picture's routine. That routine reveals and shrinks the
 * picture, shines the light at the bar's icon and lands the picture there. Meanwhile the icon is
 * hidden and its timer paused, as recorded in _awaitedBuff. EndBuffArrival is the one place that
 * undoes this, whether the arrival finishes, gives up early or is replaced.
 */
using System.Globalization;
using Spindrift.Buffs;
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Spin;

// A full gauge turns into a buff: the box opens, the buff's picture shrinks away, and it lands in the buff bar.
public sealed partial class SpinWheelPageController
{
    /// <summary>How far above its parent the buff's picture is revealed.</summary>
    public const float BuffRevealHeight = 180;

    private const string DefaultBuffType = nameof(BuffType.DOUBLE_GOLD);
    /// <summary>
    /// A plain delay, not linked to the sequence's callback. It just outlasts the manager's default
    /// 2 + 2.2 = 4.2 s, so a change to those durations needs a matching change here.
    /// </summary>
    private const float BoxSequenceSeconds = 4.3f;
    private const float RevealScale = 1.2f;
    private const float RevealSeconds = 0.05f;
    private const float ShrinkSeconds = 0.4f;
    private const float LandingScale = 1.5f;
    private const float LandingSeconds = 0.3f;
    private const float LandedScale = 0.7f;
    private const float SettleSeconds = 0.2f;
    private const float LandedSeconds = 1;

    private static readonly Vector2 RevealPosition = new(0, BuffRevealHeight);
    private static readonly TimeSpan FreshBuffAge = TimeSpan.FromSeconds(5);

    private Routine? _buffArrival;

    /// <summary>The bar's icon that is hidden, with its timer paused, until the picture has landed on it.</summary>
    private (string Type, Node Icon)? _awaitedBuff;

    private BuffDisplayManager? BuffBar => buffContainer?.Get<BuffDisplayManager>();

    private static bool HasJustStarted(Buff? buff)
    {
        if (string.IsNullOrEmpty(buff?.startTime))
            return false;

        // If the time can't be parsed the assignment doesn't happen, and this value fails the age
        // test below.
        var age = TimeSpan.MaxValue;
        Guard.Run(Tag + "解析buff时间失败: ", () => age = AgeOf(buff.startTime));
        // An age of 4.9 s counts as fresh; 5 s doesn't, nor does a start that lies in the future.
        return age >= TimeSpan.Zero && age < FreshBuffAge;
    }

    /// <summary>A time without a zone is taken as local.</summary>
    private static TimeSpan AgeOf(string time)
    {
        // Text with a zone comes back as UTC, so 10:00+02:00 becomes 08:00, and is compared with
        // UTC now. Without a zone the kind is unspecified, and the clock's local time is used.
        var start = DateTime.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        return (start.Kind == DateTimeKind.Utc ? Clock.Now.UtcDateTime : Clock.Now.DateTime) - start;
    }

    private static bool HasVanished(Node icon, string during)
    {
        if (!icon.IsAlive)
            GameLogger.LogError($"[PlayBuffIconAppearAnimation] Buff图标对象在{during}期间被销毁");
        return !icon.IsAlive;
    }

    /// <summary>The server reports an empty gauge when it has just been emptied into a buff.</summary>
    private void CheckCenterEnergyBuffTrigger(SpinResponseBody result)
    {
        if (result.coreEnergy != 0)
            return;
        // An empty gauge alone could also mean that nothing was gained. A gain that still leaves 0
        // shows it was emptied, and the last buff in the list is taken; without a gain, a buff
        // must have started within the last few seconds.
        if (result.coreEnergyGain > 0)
            HandleCenterEnergyBuffTriggered(result.activeBuffs?.LastOrDefault()?.buffType);
        else if (result.activeBuffs?.Find(HasJustStarted) is { } buff)
            HandleCenterEnergyBuffTriggered(buff.buffType);
    }

    private void HandleCenterEnergyBuffTriggered(string? buffType)
    {
        AudioManager.Instance?.PlayButtonClick();
        if (animationManager is null)
            return;
        boxButton?.Interactable = false;
        animationManager.PlayBoxOpenSequence(() => boxButton?.Interactable = true);
        // A missing type, as when the list of active buffs is empty, falls back to the default so
        // that there is still something to show.
        PlayBuffAnimationImageShrinkWithDelay(BoxSequenceSeconds, string.IsNullOrEmpty(buffType) ? DefaultBuffType : buffType);
    }

    private void PlayBuffAnimationImageShrinkWithDelay(float delay, string buffType) => After(delay, () =>
    {
        // There is one picture, so an earlier buff that is still on its way has to give it up.
        EndBuffArrival();
        if (buffAnimationImage is not null)
            _buffArrival = Start(PlayBuffAnimationImageShrink(buffAnimationImage, buffType));
    });

    private IEnumerator<Wait> PlayBuffAnimationImageShrink(Image picture, string buffType)
    {
        var node = picture.Node;
        // Without a bar, or a sprite for this type, the picture keeps the one it has.
        picture.Sprite = BuffBar?.GetBuffIconSprite(buffType) ?? picture.Sprite;
        node.LocalPosition = RevealPosition;
        node.Scale = RevealScale * buffRevealZoom;
        node.Active = true;
        yield return Wait.Seconds(RevealSeconds);
        // The square root makes the shrink quick at first: after 0.1 s of 0.4 s, half the size has
        // gone.
        yield return Tween.Scale(node, node.Scale, 0, ShrinkSeconds, MathF.Sqrt);
        node.Active = false;
        if (BuffBar is { } bar)
            yield return Wait.For(PlayBuffIconAppearAnimation(bar, picture, buffType));
        // Also reached when the landing below breaks off early, so the icon and its timer come
        // back in that case too.
        EndBuffArrival();
    }

    private IEnumerator<Wait> PlayBuffIconAppearAnimation(BuffDisplayManager bar, Image picture, string buffType)
    {
        if (bar.GetBuffIconObject(buffType) is not { } icon)
            yield break;
        var place = bar.GetBuffIconWorldPosition(buffType);
        // Recorded before the icon is hidden, so an interruption at any later point can be undone.
        _awaitedBuff = (buffType, icon);
        icon.Active = false;
        bar.PauseBuffTimer(buffType);

        yield return Wait.For(ShineAt(place));
        // The light takes time, during which the bar may have destroyed the icon, so it is checked
        // again before the landing.
        if (HasVanished(icon, "光效动画") || bar.GetBuffIconSprite(buffType) is not { } sprite)
            yield break;

        var node = picture.Node;
        picture.Sprite = sprite;
        node.WorldPosition = place;
        node.Active = true;
        yield return Tween.Scale(node, 0, LandingScale, LandingSeconds, Easing.OutCubic);
        yield return Tween.Scale(node, LandingScale, LandedScale, SettleSeconds, Easing.InQuad);
        if (!HasVanished(icon, "缩放动画"))
            yield return Wait.Seconds(LandedSeconds);
    }

    /// <summary>
    /// Only the light's callback ends the wait. Without a manager the flag starts false and the
    /// landing follows at once.
    /// </summary>
    private IEnumerator<Wait> ShineAt(Vector2 place)
    {
        bool isShining = animationManager is not null;
        animationManager?.SetLightAnimationPosition(place);
        animationManager?.PlayBuffLightAnimation(() => isShining = false);
        while (isShining)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Can be called at any time and repeatedly: once _awaitedBuff is cleared, a further call only
    /// stops the routine and hides the picture.
    /// </summary>
    private void EndBuffArrival()
    {
        _buffArrival?.Stop();
        buffAnimationImage?.Node.Active = false;
        if (_awaitedBuff is not var (type, icon))
            return;
        _awaitedBuff = null;
        icon.Active = true;
        BuffBar?.ResumeBuffTimer(type);
    }
}
