using Spindrift.Ui;

namespace Spindrift.Content.Ui;

public static class Curtain
{
    /// <summary>Two banks of cloud. The helm and the text ride on the right one, so they come and go with it.</summary>
    public static Node Build()
    {
        const float CloudOffset = 110;
        var helm = Kit.Picture("LoadingIcon", "UI/Transition/helm").At(0, 170);
        var text = Kit.Text("LoadingText", "", TextStyle.OnArt(56, Palette.Gold) with { Wrap = true })
            .Sized(960, 210).At(0, -70);
        var left = Kit.Picture("Left", "UI/Transition/cloud_left").At(-CloudOffset, 0);
        var right = Kit.Picture("Right", "UI/Transition/cloud_right").At(CloudOffset, 0)
            .With(Kit.Group("Notice", helm, text).At(-CloudOffset, 0));
        // A page may go before the clouds have met. The empty beach then shows in the gap, and not the splash.
        var beach = Kit.Backdrop("UI/Wheel/seascape", "EmptyBeach").Also(new Canvas { SortingOrder = Layer.BehindPages });

        return Kit.Page("SceneTransition", beach, Kit.Dimmer("TouchStop", alpha: 0), left, right)
            .With(new Canvas { SortingOrder = Layer.Curtain })
            .With(new SceneTransitionController { leftImage = left, rightImage = right, loadingIcon = helm, loadingText = text });
    }
}
