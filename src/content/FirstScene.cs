/*
 * Builds the boot scene: the splash, the wheel page and the toasts become children of one canvas,
 * which Scene.Load receives together with the toast stack and a BootManager node.
 */
using Spindrift.Content.Core;
using Spindrift.Content.DevTools;
using Spindrift.Content.Spin;
using Spindrift.Content.Ui;
using Spindrift.Core;
using Spindrift.Spin;

namespace Spindrift.Content;

/// <summary>The one scene that the whole game lives in.</summary>
public static class FirstScene
{
    public static void Load(bool withDevTools)
    {
        var toasts = Notices.Layer();
        // Order -2 puts the splash below the pages at 0, so the wheel page covers it.
        var splash = LoadingScreens.Splash().With(new Canvas { SortingOrder = Layer.Splash });
        var wheelPage = WheelPage.Build(withTestButton: withDevTools);
        var canvas = Kit.Group("Canvas", splash, wheelPage, toasts);
        if (withDevTools)
            canvas.Add(DeveloperDesk.Build(wheelPage.Get<SpinWheelPageController>()!.multiplePanelController));

        Scene.Load("Boot", canvas.With(new Canvas()), Notices.Stack(toasts), new Node("BootManager").With(new BootManager()));
    }
}
