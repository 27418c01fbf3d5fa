using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>Shows art that may be missing. Each caller says in its own words what was not there.</summary>
public static class MissingArt
{
    /// <summary>Shows the picture at the path. Without one it keeps its own, and logs the warning and the path.</summary>
    public static void ShowOrWarn(this Image image, string path, string warning)
    {
        if (Resources.LoadSprite(path) is { } sprite)
            image.Sprite = sprite;
        else
            Log.Warning(warning + path);
    }

    /// <returns>The animation's entry, or null after logging the line for what is missing.</returns>
    public static TrackEntry? PlayOrComplain(this SkeletonView view, string animation, string noSkeleton, string noAnimation)
    {
        var entry = view.Play(animation);
        if (entry is null)
            GameLogger.LogError(view.Skeleton is null ? noSkeleton : noAnimation);
        return entry;
    }
}
