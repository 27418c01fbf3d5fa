using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spindrift.Desktop.Drawing;

public sealed class SkiaImageDecoder : IImageDecoder
{
    public Sprite Decode(byte[] bytes, int longestSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp))
            throw new InvalidDataException("not a PNG, JPEG or WebP image");

        // Tested before any pixel is made: a few bytes can announce a huge picture.
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > longestSide)
            throw new InvalidDataException($"{width}x{height} is larger than {longestSide} pixels a side");

        var result = codec.GetPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), out byte[] pixels);
        return result == SKCodecResult.Success
            ? new PixelSprite("decoded", width, height, MemoryMarshal.Cast<byte, uint>(pixels).ToArray())
            : throw new InvalidDataException(result.ToString());
    }
}
