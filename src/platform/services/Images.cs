namespace Spindrift.Platform.Services;

public interface IImageDecoder
{
    /// <exception cref="InvalidDataException">The bytes are no PNG, JPEG or WebP image, or a side exceeds the limit.</exception>
    Sprite Decode(byte[] bytes, int longestSide);
}

public static class Images
{
    /// <inheritdoc cref="IImageDecoder.Decode"/>
    public static Sprite Decode(byte[] bytes, int longestSide) => Runtime.Current.Machine.Images.Decode(bytes, longestSide);
}
