using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>Sets one animation of a skeleton looping when its node starts.</summary>
public sealed class SkeletalAnimationLoop : Component
{
    /// <summary>By default the view on the same node.</summary>
    public SkeletonView? animationView;

    public string animationName = "animation";

    public void PlayAnimationLoop(string name)
    {
        animationView ??= Node.Get<SkeletonView>();
        if (animationView is not { Skeleton: not null } view)
            GameLogger.LogError($"[SkeletalAnimationLoop] {Node.Name} has no skeleton to play");
        else if (view.Play(name, loop: true) is { } entry)
            Log.Info($"Animation '{name}' started successfully, duration: {entry.Animation.Duration}s");
        else
            GameLogger.LogError("Animation not found: " + name);
    }

    protected override void OnStart() => PlayAnimationLoop(animationName);
}
