namespace Spindrift.Platform.Services;

[Flags]
public enum ImageFormats
{
    Png = 1,
    Jpeg = 2,
    WebP = 4,
    Any = Png | Jpeg | WebP,
}

/// <summary>The bytes begin as a picture of an accepted format and size, but its pixels cannot be read.</summary>
public sealed class ImageDecodeException(string message) : Exception(message);

public interface IImageDecoder
{
    /// <exception cref="InvalidDataException">The bytes are no image of the given formats, or a side exceeds the limit.</exception>
    /// <exception cref="ImageDecodeException">The image is accepted, but its pixels cannot be read.</exception>
    Sprite Decode(byte[] bytes, int longestSide, ImageFormats formats = ImageFormats.Any);
}

public static class Images
{
    /// <inheritdoc cref="IImageDecoder.Decode"/>
    public static Sprite Decode(byte[] bytes, int longestSide, ImageFormats formats = ImageFormats.Any) =>
        Runtime.Current.Machine.Images.Decode(bytes, longestSide, formats);
}
