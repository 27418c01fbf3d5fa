/*
 * Returns the screen to the bare wheel by stopping any page switch, hiding the panels and the
 * curtain, and destroying pop-ups recognised by node or type name.
 */
using Spindrift.Core;

namespace Spindrift.Ui;

public sealed partial class UIManager
{
    private static readonly string[] TemporaryNames =
        ["TempUI", "TemporaryUI", "PopupUI", "DialogUI", "NotificationUI", "ToastUI", "OverlayUI", "LoadingUI"];

    private static readonly string[] TemporaryWords = ["popup", "dialog", "modal", "toast"];

    /// <summary>The host's reset: takes down every page and pop-up and shows the wheel.</summary>
    public void ClearSceneUIAndResetMainGame() => Guard.RunTraced("[UIManager] ❌ 清理场景UI时发生错误: ", () =>
    {
        AbandonPageSwitch();
        HideAllPanels();
        HideTransition();
        // Looked up before the destruction, so that a wheel page whose name matches can be spared.
        var scenePage = FindAndSaveOriginalSpinWheelPage();
        // Only a panel's root node is spared, so a dialog nested inside a page is destroyed with
        // the rest.
        foreach (var node in TemporaryObjects().Where(node => !IsPanel(node) && node != scenePage))
            node.Destroy();
        scenePage?.Active = true;
    });

    private static IEnumerable<Node> TemporaryObjects() => TemporaryNames.Select(name => Scene.Find(name)).OfType<Node>()
        .Concat(Scene.FindAll<Component>().Where(IsTemporary).Select(component => component.Node));

    /// <summary>
    /// A node called "ConfirmDialog" matches "dialog". The space stops a word from forming across
    /// the two names.
    /// </summary>
    private static bool IsTemporary(Component component) => TemporaryWords.Any(word =>
        $"{component.GetType().Name} {component.Node.Name}".Contains(word, StringComparison.OrdinalIgnoreCase));
}
