/*
 * Builds two full-screen loading pages from the same key art and logo. Splash has a fixed caption
 * and no controller, while Overlay gives its bar, texts and alpha group to a
 * LoadingScreenController.
 */
using Spindrift.Core;

namespace Spindrift.Content.Core;

public static class LoadingScreens
{
    /// <summary>What shows from the first frame until the wheel covers it.</summary>
    public static Node Splash() => Kit.Page(
        "Splash", KeyArt(), Logo(), Kit.Text("Caption", "正在加载游戏资源...", TextStyle.OnArt(48)).OnScreen(540, 250));

    public static Node Overlay()
    {
        // The track becomes the slider's node and already contains the fill, so only the track is
        // added to the page below.
        var (track, fill) = Kit.Bar("ProgressBar", Tone.Gold, 820, 68);
        var loading = new LoadingScreenController
        {
            backgroundImage = KeyArt(),
            logoImage = Logo(),
            progressBar = track.OnScreen(540, 250).Node.Add(new Slider { Fill = fill, Interactable = false }),
            progressText = Kit.Text("ProgressText", "0%", TextStyle.OnArt(40), 200).OnScreen(540, 251),
            loadingText = Kit.Text("LoadingText", "", TextStyle.OnArt(46)).OnScreen(540, 155),
            canvasGroup = new AlphaGroup(),
        };
        var page = Kit.Page(
            "LoadingScreen", loading.backgroundImage, loading.logoImage, track, loading.progressText, loading.loadingText);
        // Both components go on the root, so the alpha group covers everything on the page.
        return page.With(loading.canvasGroup).With(loading);
    }

    /// <summary>
    /// Makes a new node per call, so the two pages never share one.
    /// </summary>
    private static Image KeyArt() => Kit.Backdrop("UI/Splash/background");

    private static Image Logo() => Kit.Picture("Logo", "UI/Splash/logo").OnScreen(540, 1450);
}
