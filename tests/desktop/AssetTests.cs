/*
 * Checks that the shipped assets load, and that odd resource paths and unusable image bytes are
 * turned away.
 */
using System.Text.Json;
using SkiaSharp;
using Spindrift.Desktop.Assets;
using Spindrift.Desktop.Drawing;

namespace Spindrift.Tests.Desktop;

public class AssetTests
{
    [Fact]
    public void Every_skeleton_alias_and_template_loads()
    {
        using var game = GameDriver.Empty();
        var assets = AssetFolder.Shipped();
        // The aliases document is a map of strings and no skeleton, so it is left out here and its
        // keys are loaded as sprites below.
        var skeletons = assets.PathsOf(".json").Except(["aliases"]);
        var aliases = JsonSerializer.Deserialize<Dictionary<string, string>>(assets.Json("aliases")!)!;

        Assert.All(skeletons, path => Assert.NotEmpty(Resources.LoadSkeleton(path)!.Animations));
        Assert.All(aliases.Keys, path => Assert.NotNull(Resources.LoadSprite(path)));
        // Two calls must build two separate objects, so that changing one cannot alter the other.
        Assert.All(game.Templates.Values, template => Assert.NotSame(template(), template()));
    }

    [Theory]
    [InlineData("../assets/UI/Kit/card")]
    [InlineData("UI/Kit/../Kit/card")]
    [InlineData("UI/Kit")]
    public void A_resource_path_is_a_key_and_never_a_file_path(string path) => Assert.Empty(AssetFolder.Shipped().Sprites(path));

    [Fact]
    public void The_decoder_refuses_what_is_too_large_or_no_picture()
    {
        using var bitmap = new SKBitmap(300, 20);
        byte[] png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        var decoder = new SkiaImageDecoder();

        Assert.Equal(new Vector2(300, 20), decoder.Decode(png, longestSide: 300).Size);
        // The limit is inclusive: a side of 300 passes at 300 and fails at 299.
        Assert.Throws<InvalidDataException>(() => decoder.Decode(png, longestSide: 299));
        // Assert.Throws wants the exact type, so a picture cut short must stay distinct from the
        // other refusals.
        Assert.Throws<ImageDecodeException>(() => decoder.Decode(png[..60], longestSide: 300));
        Assert.Throws<InvalidDataException>(() => decoder.Decode(png, longestSide: 300, ImageFormats.WebP));
        Assert.Throws<InvalidDataException>(() => decoder.Decode([], longestSide: 300));
    }
}
