namespace Spindrift.Ui;

/// <summary>
/// The outcome of fetching a picture from an address that a server named. That is outside input: only
/// http and https are fetched, never with the token, and both the bytes and the decoded size are bounded.
/// </summary>
/// <param name="Sprite">Null after any failure.</param>
/// <param name="DecodeError">Set when the bytes came but are no picture that we take.</param>
/// <param name="PixelsUnreadable">The bytes began as a picture that we take, and broke off or went wrong later.</param>
public sealed record ImageDownload(HttpReply Reply, Sprite? Sprite = null, string? DecodeError = null, bool PixelsUnreadable = false)
{
    private const int TimeoutSeconds = 30;
    private const int MostBytes = 4 << 20;
    private const int LongestSide = 2048;

    /// <summary>Never fails.</summary>
    /// <param name="formats">Bytes of any other format count as no picture.</param>
    public static async Task<ImageDownload> FetchAsync(string? url, ImageFormats formats = ImageFormats.Any)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new ImageDownload(HttpReply.Failed("Not an http or https address"));

        var reply = await Http.SendAsync(new HttpRequest(HttpMethod.Get, url) { MaxReplyBytes = MostBytes }, TimeoutSeconds);
        try
        {
            return new ImageDownload(reply, reply.IsSuccess ? Images.Decode(reply.Body, LongestSide, formats) : null);
        }
        catch (InvalidDataException error)
        {
            return new ImageDownload(reply, DecodeError: error.Message);
        }
        catch (ImageDecodeException error)
        {
            return new ImageDownload(reply, DecodeError: error.Message, PixelsUnreadable: true);
        }
    }
}
