/*
 * Shows the details of a buff whose icon was clicked. ShowBuffPopContainer looks for a pop-up in
 * the scene, then in the static cache, and creates one from the template if neither has it. When
 * none can be had, the same facts go out as a notification, or to the log if there is no
 * notification centre.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Buffs;

public sealed partial class BuffDisplayManager
{
    private const string PopContainerPath = "UI/BuffPopContainer";
    private const float FallbackSeconds = 5;

    // A pop-up that closed by hiding itself is not found by a search of the scene.
    private static BuffPopContainer? _cachedPopContainer;

    /// <summary>
    /// The pop-up itself is left alone; the next click searches the scene again.
    /// </summary>
    public void ClearPopContainerCache() => _cachedPopContainer = null;

    private static void ShowBuffPopContainer(DisplayBuff entry)
    {
        if (FindOrCreateBuffPopContainer() is { } container)
            container.ShowBuffPopup(entry.buffType, entry.buffValue, entry.remainingTime);
        else
            ShowBuffDetailFallback(entry);
    }

    private static BuffPopContainer? FindOrCreateBuffPopContainer()
    {
        var shown = Scene.FindAll<BuffPopContainer>();
        // One pop-up is enough, so the first found is kept and the rest are destroyed.
        foreach (var duplicate in shown.Skip(1))
            duplicate.Node.DestroyNow();
        // After duplicates were removed the cached one may be among the destroyed, so the survivor
        // replaces it. Otherwise a living cached pop-up is kept even if the search found nothing,
        // as happens when it is hidden.
        if (shown.Count > 1 || _cachedPopContainer is not { IsAlive: true })
            _cachedPopContainer = shown.FirstOrDefault() ?? CreateBuffPopContainer();
        return _cachedPopContainer;
    }

    private static BuffPopContainer? CreateBuffPopContainer()
    {
        var copy = Overlays.Open(
            PopContainerPath,
            noTemplate: Tag + "未找到BuffPopContainer预制体资源: " + PopContainerPath,
            noCanvas: Tag + "未找到Canvas，无法创建BuffPopContainer");
        if (copy is null)
            return null;
        if (copy.Get<BuffPopContainer>() is { } container)
            return container;

        GameLogger.LogError(Tag + "BuffPopContainer预制体缺少BuffPopContainer组件");
        // A copy without the component could never be used or closed from here, so it must not
        // stay on the canvas.
        copy.DestroyNow();
        return null;
    }

    private static void ShowBuffDetailFallback(DisplayBuff entry)
    {
        string message = $"""
            <b>{BuffTexts.GetBuffDisplayName(entry.buffType)}</b>

            {BuffTexts.GetBuffDescription(entry.buffType)}

            <color=yellow>效果: {BuffTexts.GetBuffValueDescription(entry.buffType, entry.buffValue)}</color>
            <color=cyan>剩余时间: {BuffTexts.FormatTime(entry.remainingTime)}</color>
            """;
        if (NotificationManager.Instance is { } center)
            center.ShowInfo("Buff详情", message, FallbackSeconds);
        else
            Log.Info(Tag + "Buff详情弹窗:\n" + message);
    }
}
