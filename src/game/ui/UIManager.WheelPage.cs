using Spindrift.Core;

namespace Spindrift.Ui;

// The wheel page is no panel: it lives in the scene, and is only remembered and switched off and on.
public sealed partial class UIManager
{
    public const string ScenePageName = "SpinWheelPage";

    private const float CurtainHoldOnReturn = 0.5f;

    private Node? originalSpinWheelPage;

    /// <summary>Where several wheel pages are shown, destroys all but the scene's own.</summary>
    public void CleanupDuplicateSpinWheelInstances()
    {
        var pages = Scene.FindAll<ISpinWheelPage>().ConvertAll(page => page.Node);
        if (pages.Count < 2)
            return;
        // A panel always counts as a copy. While the original is unknown, nothing else does, so
        // two unidentified scene pages both stay.
        var copies = pages.Where(page => IsPanel(page) || (originalSpinWheelPage is not null && page != originalSpinWheelPage));
        foreach (var copy in copies)
            copy.DestroyNow();
    }

    public void DebugCleanupDuplicateSpinWheel() => CleanupDuplicateSpinWheelInstances();

    private static void StopTreasureChestAnimation() => Guard.Run(
        "[UIManager] 停止宝箱动画时发生错误: ", () => Scene.FindAll<ISpinWheelPage>().ForEach(page => page.StopBoxSequence()));

    private bool IsPanel(Node node) => instantiatedPanels.ContainsValue(node);

    private Node? FindAndSaveOriginalSpinWheelPage()
    {
        // A destroyed page is searched for again instead of being returned.
        if (originalSpinWheelPage is { IsAlive: true })
            return originalSpinWheelPage;
        // Ordered by preference: a page component first, then the two names. Hidden nodes count
        // because the page is off while another page covers it.
        Node?[] candidates =
        [
            .. Scene.FindAll<ISpinWheelPage>(includeHidden: true).Select(page => page.Node),
            Scene.Find(ScenePageName, includeHidden: true),
            Scene.Find("SpinWheelPage_SceneOriginal", includeHidden: true),
        ];
        originalSpinWheelPage = candidates.FirstOrDefault(page => page is not null && !IsPanel(page));
        return originalSpinWheelPage;
    }

    private void HideExistingSpinWheelPageInstance() => FindAndSaveOriginalSpinWheelPage()?.Active = false;

    private bool ShowExistingSpinWheelPageInstance()
    {
        if (FindAndSaveOriginalSpinWheelPage() is not { } page)
        {
            LogError("❌ 未找到任何原始场景SpinWheelPage实例！");
            LogError("这可能意味着原始场景实例已被意外销毁");
            return false;
        }
        page.Active = true;
        // Checked so that no close is scheduled when no curtain is drawn; otherwise it closes 0.5
        // s after the wheel returns.
        if (IsTransitionShowing())
            After(CurtainHoldOnReturn, HideTransition);
        return true;
    }
}
