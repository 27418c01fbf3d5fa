/*
 * Checks two separate pieces of interface code in an otherwise empty game: loading an avatar from
 * an address, and keeping an element clear of screen edges. The avatar tests script the fake
 * network, call Load, and look at the resulting sprite, the callback's outcome, the requests and
 * the log. The safe-area test sets the heights reported by the host and the display before the
 * adapter's first frame, then compares positions.
 */
using SkiaSharp;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Ui;

public sealed class AvatarAndSafeAreaTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("captain.png")]
    [InlineData("parrot.jpg")]
    [InlineData("fox.webp")]
    public void An_avatar_is_fetched_without_the_token_and_replaces_the_default(string file)
    {
        var (image, success) = Load($"{FakeNetwork.BaseUrl}/portraits/{file}");

        Assert.True(success);
        Assert.IsType<PixelSprite>(image.Sprite);
        // Also proves that a single request went out, since a second one would make the inner
        // assertion fail.
        Assert.Null(Assert.Single(_game.Network.Requests).BearerToken);
    }

    /// <summary>
    /// The number is how many requests may reach the network. Addresses that are not web addresses,
    /// the empty one among them, must be turned down before a request is made; the others fail
    /// after one.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/etc/passwd", 0)]
    [InlineData("", 0)]
    [InlineData(FakeNetwork.BaseUrl + "/portraits/nobody.png", 1)]
    [InlineData(FakeNetwork.BaseUrl + "/garbage.webp", 1)]
    [InlineData(FakeNetwork.BaseUrl + "/silent.png", 1)]
    [InlineData(FakeNetwork.BaseUrl + "/banner.png", 1)]
    public void Any_failure_leaves_the_default_avatar(string url, int requests)
    {
        _game.Network.Answer("garbage", "<html>");
        _game.Network.Silence("silent");
        // A few bytes that would unpack into a picture far larger than any avatar.
        using var banner = new SKBitmap(4096, 1);
        byte[] png = banner.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // The reply comes after the usual latency, so the oversized picture takes the same
        // asynchronous path as an ordinary download.
        _game.Network.Intercept("banner", _ => FakeNetwork.After(_game.Network.Latency, HttpReply.Answered(200, png)));

        var (image, success) = Load(url);

        // Load passes useDefaultOnFail as false, so the default sprite expected here does not
        // depend on that option being on.
        Assert.Equal((false, "defaultAvatar", requests), (success, image.Sprite?.Name, _game.Network.Requests.Count));
        Assert.NotEmpty(_game.Log.Errors);
    }

    /// <summary>
    /// The extension is read from the path, ignoring case and the query. FOX.WEBP?size=96 therefore
    /// loads as WebP, PNG bytes behind captain.webp fail the WebP check, and WebP bytes behind
    /// fox.png fail as a standard format although the query ends in .webp.
    /// </summary>
    [Theory]
    [InlineData("/FOX.WEBP?size=96", "fox.webp", null)]
    [InlineData("/captain.webp", "captain.png", "WebP数据验证失败")]
    [InlineData("/fox.png?as=.webp", "fox.webp", "标准格式头像加载失败")]
    public void The_address_and_not_the_bytes_tells_the_format(string path, string portrait, string? complaint)
    {
        // Fetches the real portrait's reply under its own address, so that the mirror address can
        // serve bytes that disagree with its extension.
        var portraitRequest = new HttpRequest(HttpMethod.Get, $"{FakeNetwork.BaseUrl}/portraits/{portrait}");
        _game.Network.Intercept("/mirror/", _ => FakeNetwork.After(_game.Network.Latency, _game.Network.Serve(portraitRequest)));

        var (_, success) = Load(FakeNetwork.BaseUrl + "/mirror" + path);

        Assert.Equal(complaint is null, success);
        Assert.True(complaint is null || _game.Log.Has(complaint));
    }

    /// <summary>
    /// The element starts at y -40 on a 1080 by 1920 screen. A host height of 30 wins over the
    /// system's 24 and moves it by 65. With 0 from the host the system's 24 plus 5 gives -69. With
    /// neither, the safe area leaves 1920 - 1820 = 100 at the top, plus 5, giving -145. On the
    /// right 1080 - 1020 = 60, plus 5, gives -65. The bottom inset is 0, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData(AdaptationType.TopStatusBar, 30, 24f, 0, -105)]
    [InlineData(AdaptationType.TopStatusBar, 0, 24f, 0, -69)]
    [InlineData(AdaptationType.TopStatusBar, 0, null, 0, -145)]
    [InlineData(AdaptationType.BottomSafeArea, 0, null, 0, -40)]
    [InlineData(AdaptationType.RightSafeArea, 0, null, -65, -40)]
    public void An_element_keeps_clear_of_the_edge_however_often_it_adapts(
        AdaptationType type, int fromHost, float? fromSystem, float x, float y)
    {
        _game.Host.Methods["getStatusBarHeight"] = _ => fromHost;
        _game.Display.StatusBarHeight = fromSystem;
        _game.Display.SafeArea = new Rect(new Vector2(20, 0), new Vector2(1000, 1820));
        var bar = _game.Show(new Node("Bar") { Position = new Vector2(0, -40) });
        var adapter = bar.Add(new SafeAreaAdapter { adaptationType = type });

        _game.Step();
        // The first frame has already adapted the element. Adapting again must start from the
        // original position, or the first case would end at -170 instead of -105.
        adapter.ApplyAdaptation();

        Assert.Equal(new Vector2(x, y), adapter.Node.Position);
    }

    private (Image Image, bool Success) Load(string url)
    {
        var image = _game.Show(new Node("Avatar")).Add(new Image());
        bool? outcome = null;
        AvatarLoader.Instance.LoadAvatar(image, url, (success, _) => outcome = success, useDefaultOnFail: false);
        // The callback may come many frames later. The silent address gets no reply, so the wait
        // must outlast the loader's own patience; the outcome stays null until the callback has
        // run.
        _game.RunUntil(() => outcome is not null, withinSeconds: 31);
        return (image, outcome!.Value);
    }
}
