namespace Spindrift.Content;

/// <summary>The one scene that the whole game lives in.</summary>
public static class FirstScene
{
    public static void Load() => Scene.Load("Boot", MainCanvas());

    private static Node MainCanvas() => new Node("Canvas").With(new Canvas()).With(Splash());

    private static Node Splash() => Kit.Page(
        "Splash",
        Kit.Backdrop("UI/Splash/background"),
        Kit.Picture("Logo", "UI/Splash/logo").OnScreen(540, 1450),
        Kit.Text("Caption", "正在加载游戏资源...", TextStyle.OnArt(48)).OnScreen(540, 250));
}
