using Spindrift.Ui;

namespace Spindrift.Raid;

/// <summary>Shows a shield once, as a skeletal animation or else as a pulsing icon, and hides itself again.</summary>
public sealed partial class ShieldProtectionAnimation : Component
{
    private const string AnimationName = "shield_protection";

    /// <summary>Belongs beside this node, not under it: the node rests at alpha 0 and scale 0 while the skeleton plays.</summary>
    public SkeletonView? shieldSkeletalAnimation;

    private bool _isAnimating;

    public event Action? OnAnimationComplete;

    public bool IsAnimating() => _isAnimating;

    /// <param name="position">On the screen; zero leaves the effect where it is.</param>
    public void PlayShieldProtectionAnimation(Vector2 position, Action? callback = null)
    {
        if (_isAnimating)
        {
            Log.Warning("[ShieldProtectionAnimation] 动画正在播放中，忽略新请求");
            return;
        }
        if (position != Vector2.Zero)
            Node.WorldPosition = position;
        Node.Active = true;
        Start(Play(callback));
    }

    /// <summary>Ends a play at once, without reporting its completion.</summary>
    public void StopAnimation()
    {
        if (_isAnimating)
            Node.Active = false;
    }

    protected override void OnCreate() => InitializeComponents();

    // A play may have begun before the first frame.
    protected override void OnStart() => Node.Active = _isAnimating;

    // Every play ends here, also one that is cut short because the page around it is hidden.
    protected override void OnDisable() => SetupInitialState();

    private void InitializeComponents()
    {
        SetupShieldIcon();
        SetupInitialState();
    }

    private void SetupInitialState()
    {
        _isAnimating = false;
        ShowAt(alpha: 0, scale: 0);
        shieldSkeletalAnimation?.Node.Active = false;
    }

    private IEnumerator<Wait> Play(Action? callback)
    {
        _isAnimating = true;
        try
        {
            if (TryPlaySkeletalShieldAnimation() is { } entry)
            {
                yield return Wait.Seconds(entry.Animation.Duration);
            }
            else
            {
                Log.Warning("[ShieldProtectionAnimation] 骨骼动画不可用，使用备用动画");
                yield return Wait.For(PlayFallbackShieldAnimation());
            }
        }
        finally
        {
            Node.Active = false;
            callback?.Invoke();
            OnAnimationComplete?.Invoke();
        }
    }

    private TrackEntry? TryPlaySkeletalShieldAnimation()
    {
        if (shieldSkeletalAnimation is not { } view)
            return null;
        var entry = view.PlayOrComplain(
            AnimationName,
            noSkeleton: "[ShieldProtectionAnimation] 缺少骨骼数据，请检查资源配置",
            noAnimation: "[ShieldProtectionAnimation] 无法播放shield_protection动画，请检查动画名称");
        if (entry is null)
            return null;
        view.Node.WorldPosition = Node.WorldPosition;
        view.Node.Active = true;
        return entry;
    }
}
