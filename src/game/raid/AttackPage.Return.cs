using Spindrift.Ui;

namespace Spindrift.Raid;

// The way back to the wheel.
public abstract partial class AttackPage
{
    private const float ShrinkSeconds = 0.2f;
    private const float UnlockDelay = 0.5f;

    public event Action? OnUIClose;

    public void Hide() => Start(HideWithAnimation());

    /// <summary>Leaves the player some time to take in the outcome, and then returns.</summary>
    protected abstract IEnumerator<Wait> WaitAndReturn(string? outcome);

    protected IEnumerator<Wait> ReturnToMainSceneAfterAttack(float delay)
    {
        yield return Wait.Seconds(delay);
        PlayReturnSound();
        ReturnToMainScene();

        // Only a page that the shell does not own is still here by then.
        yield return Wait.Seconds(UnlockDelay);
        EndAttack();
    }

    private static void PlayReturnSound() => AudioManager.Instance?.PlayCloudTransition();

    private void ReturnToMainScene()
    {
        AudioManager.Instance?.PlayBackgroundMusicMain();
        Leave();
    }

    private void Leave()
    {
        if (UIManager.Instance is { } shell)
            shell.HideAttackLandUI();
        else
            Hide();
    }

    private IEnumerator<Wait> HideWithAnimation()
    {
        yield return ShrinkOut();
        Node.Active = false;
        OnUIClose?.Invoke();
    }

    /// <summary>
    /// For a page that gives up on its rival. The shell switched the wheel off for the page, and it brings the wheel
    /// back and opens the curtain, neither of which a hidden page could do.
    /// </summary>
    private IEnumerator<Wait> ShrinkAndLeave()
    {
        yield return ShrinkOut();
        Leave();
    }

    private Wait ShrinkOut()
    {
        float scale = Node.Scale;
        return Tween.Over(ShrinkSeconds, t => Node.Scale = scale * Easing.InBack(1 - t));
    }
}
