using Spindrift.Content.Core;
using Spindrift.Content.DevTools;
using Spindrift.Content.Spin;
using Spindrift.Content.Ui;
using Spindrift.Core;

namespace Spindrift.Content;

/// <summary>The one scene that the whole game lives in.</summary>
public static class FirstScene
{
    public static void Load(bool withDevTools)
    {
        var toasts = Notices.Layer();
        var splash = LoadingScreens.Splash().With(new Canvas { SortingOrder = Layer.Splash });
        var canvas = Kit.Group("Canvas", splash, WheelPage.Build(withTestButton: withDevTools), toasts);
        if (withDevTools)
            canvas.Add(DeveloperDesk.Build());

        Scene.Load("Boot", canvas.With(new Canvas()), Notices.Stack(toasts), new Node("BootManager").With(new BootManager()));
    }
}
