/*
 * Runs the upgrade animation as a routine that places the view, plays it, hides it and then raises
 * OnUpgradeAnimationComplete. IsAnimating is true from the routine's first step until GoIdle.
 * PlayUpgradeAnimationAtPosition stops a running animation before it starts its own, and disabling
 * the component stops it too. A missing or broken view does not break the sequence: it waits a
 * fixed time instead, and the event still follows, so listeners can rely on it unless the
 * animation was stopped.
 */
using Spindrift.Core;

namespace Spindrift.Island;

/// <summary>Plays the one upgrade animation over a building. A new request takes it over from the last.</summary>
public sealed class BuildingUpgradeAnimationManager : Component
{
    private const string Tag = "[BuildingUpgradeAnimationManager] ";
    private const int NoBuilding = -1;
    private const float ShortestShowSeconds = 2;
    private const float BrokenViewSeconds = 1;
    private const float DefaultViewSize = 200;

    /// <summary>Lies in a parent that is laid out like that of the buildings.</summary>
    public SkeletonView? upgradeSkeletalAnimation;
    public string upgradeAnimationName = "animation";

    private Routine? _currentUpgradeAnimation;
    /// <summary>
    /// Serves the log message about an interrupted animation; the event takes its id from the
    /// routine's own argument.
    /// </summary>
    private int _currentBuildingTypeId = NoBuilding;

    /// <summary>Carries the building's type id. An animation that was stopped does not raise it.</summary>
    public event Action<int>? OnUpgradeAnimationComplete;

    public bool IsAnimating { get; private set; }

    public void PlayUpgradeAnimationAtPosition(int buildingTypeId, Vector2 position)
    {
        if (IsAnimating)
        {
            Log.Warning($"{Tag}升级动画正在播放中 (当前建筑ID: {_currentBuildingTypeId})，停止当前动画");
            StopAllAnimations();
        }
        // Set after the stop above, which resets the id to NoBuilding.
        _currentBuildingTypeId = buildingTypeId;
        _currentUpgradeAnimation = Start(UpgradeAnimationSequence(buildingTypeId, position));
    }

    public void StopAllAnimations()
    {
        _currentUpgradeAnimation?.Stop();
        _currentBuildingTypeId = NoBuilding;
        // A stopped routine does not get to its own GoIdle, so the flag and the view are reset
        // here.
        GoIdle();
    }

    protected override void OnCreate()
    {
        if (upgradeSkeletalAnimation is null)
            GameLogger.LogError(Tag + "❌ 骨骼动画组件未配置");
        GoIdle();
    }

    protected override void OnDisable() => StopAllAnimations();

    /// <summary>
    /// Undoes whatever could keep the view from being seen: zero scale, zero size, a transparent
    /// group or a tint. The group is also kept from taking taps meant for what lies beneath.
    /// </summary>
    private static void EnsureAnimationVisibility(SkeletonView view)
    {
        if (view.Node.ScaleXY == Vector2.Zero)
            view.Node.Scale = 1;
        if (view.Node.Size == Vector2.Zero)
            view.Node.Size = new Vector2(DefaultViewSize);
        if (view.Node.Get<AlphaGroup>() is { } group)
        {
            group.Alpha = 1;
            group.Interactable = false;
            group.BlocksPointer = false;
        }
        view.Color = Color.White;
    }

    private static Wait WaitForSkeletalAnimationComplete(TrackEntry trackEntry) => Wait.Until(() => trackEntry.IsComplete);

    private IEnumerator<Wait> UpgradeAnimationSequence(int buildingTypeId, Vector2 position)
    {
        IsAnimating = true;
        SetupAnimationPosition(position);
        yield return Wait.For(PlaySkeletalAnimation());
        // Comes before the event, so that a listener may start the next animation at once without
        // its being taken for an interruption.
        GoIdle();
        OnUpgradeAnimationComplete?.Invoke(buildingTypeId);
    }

    private void SetupAnimationPosition(Vector2 position)
    {
        if (upgradeSkeletalAnimation is not { } view)
            return;
        view.Node.Position = position;
        EnsureAnimationVisibility(view);
    }

    private IEnumerator<Wait> PlaySkeletalAnimation()
    {
        var view = upgradeSkeletalAnimation;
        view?.Node.Active = true;
        // Both a missing view and one without a skeleton end here, after a shorter wait than for a
        // name that cannot be played.
        if (view?.Skeleton is null)
        {
            GameLogger.LogError(Tag + (view is null ? "骨骼动画组件缺失" : "骨骼数据缺失，请检查资源配置"));
            yield return Wait.Seconds(BrokenViewSeconds);
        }
        else if (view.Play(upgradeAnimationName) is { } trackEntry)
        {
            // A clip of 1.2 seconds is held for 2, one of 3.5 seconds for its full length. The
            // wait after this one covers a track that is still not complete by then.
            yield return Wait.Seconds(Math.Max(trackEntry.Animation.Duration, ShortestShowSeconds));
            yield return WaitForSkeletalAnimationComplete(trackEntry);
        }
        else
        {
            GameLogger.LogError(Tag + "无法播放动画: " + upgradeAnimationName);
            yield return Wait.Seconds(ShortestShowSeconds);
        }
    }

    private void GoIdle()
    {
        IsAnimating = false;
        upgradeSkeletalAnimation?.Node.Active = false;
    }
}
