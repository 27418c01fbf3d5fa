using Spindrift.Core;

namespace Spindrift.Ui;

// The wheel page is no panel: it lives in the scene, and is only remembered and switched off and on.
public sealed partial class UIManager
{
    public const string ScenePageName = "SpinWheelPage";

    private const float CurtainHoldOnReturn = 0.5f;

    private Node? _scenePage;

    /// <summary>Where several wheel pages are shown, destroys all but the scene's own.</summary>
    public void CleanupDuplicateSpinWheelInstances()
    {
        var pages = Scene.FindAll<ISpinWheelPage>().ConvertAll(page => page.Node);
        if (pages.Count < 2)
            return;
        foreach (var copy in pages.Where(page => IsPanel(page) || (_scenePage is not null && page != _scenePage)))
            copy.DestroyNow();
    }

    public void DebugCleanupDuplicateSpinWheel() => CleanupDuplicateSpinWheelInstances();

    private static void StopTreasureChestAnimation() => Guard.Run(
        "[UIManager] 停止宝箱动画时发生错误: ", () => Scene.FindAll<ISpinWheelPage>().ForEach(page => page.StopBoxSequence()));

    private bool IsPanel(Node node) => _panels.ContainsValue(node);

    private Node? FindAndSaveOriginalSpinWheelPage() => _scenePage is { IsAlive: true }
        ? _scenePage
        : _scenePage = Scene.FindAll<ISpinWheelPage>(includeHidden: true).Select(page => page.Node)
            .Append(Scene.Find(ScenePageName, includeHidden: true))
            .Append(Scene.Find("SpinWheelPage_SceneOriginal", includeHidden: true))
            .FirstOrDefault(page => page is not null && !IsPanel(page));

    private void HideExistingSpinWheelPageInstance() => FindAndSaveOriginalSpinWheelPage()?.Active = false;

    private bool ShowExistingSpinWheelPageInstance()
    {
        CleanupDuplicateSpinWheelInstances();
        if (FindAndSaveOriginalSpinWheelPage() is not { } page)
        {
            LogError("❌ 未找到任何原始场景SpinWheelPage实例！");
            LogError("这可能意味着原始场景实例已被意外销毁");
            return false;
        }
        page.Active = true;
        if (IsTransitionShowing())
            After(CurtainHoldOnReturn, HideTransition);
        return true;
    }
}
