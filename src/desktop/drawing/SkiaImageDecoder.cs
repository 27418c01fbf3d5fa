/*
 * Decodes image bytes into a PixelSprite, checking format and size from the header before it makes
 * any pixels. A wrong format or size throws InvalidDataException, and pixels that cannot be
 * decoded throw ImageDecodeException.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spindrift.Desktop.Drawing;

public sealed class SkiaImageDecoder : IImageDecoder
{
    public Sprite Decode(byte[] bytes, int longestSide, ImageFormats formats = ImageFormats.Any)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The codec is null when Skia does not recognise the bytes. A format that FormatOf does
        // not list maps to 0, which shares no bit with any mask, so it is refused even under Any.
        if (codec is null || (formats & FormatOf(codec.EncodedFormat)) == 0)
            throw new InvalidDataException($"not an image in {formats}");

        // Tested before any pixel is made: a few bytes can announce a huge picture.
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // A side of exactly longestSide still passes.
        if (Math.Max(width, height) > longestSide)
            throw new InvalidDataException($"{width}x{height} is larger than {longestSide} pixels a side");

        // Only Success counts, so a file cut short, which Skia reports as incomplete input, is
        // refused rather than shown in part. Each pixel is four bytes, hence the cast to one uint
        // apiece.
        var result = codec.GetPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), out byte[] pixels);
        return result == SKCodecResult.Success
            ? new PixelSprite("decoded", width, height, MemoryMarshal.Cast<byte, uint>(pixels).ToArray())
            : throw new ImageDecodeException(result.ToString());
    }

    private static ImageFormats FormatOf(SKEncodedImageFormat format) => format switch
    {
        SKEncodedImageFormat.Png => ImageFormats.Png,
        SKEncodedImageFormat.Jpeg => ImageFormats.Jpeg,
        SKEncodedImageFormat.Webp => ImageFormats.WebP,
        _ => 0,
    };
}
