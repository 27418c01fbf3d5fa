using System.Net;

namespace Spindrift.Server.Api;

/// <summary>The players' pictures, embedded under their URL paths. They are public: the client sends no token for them.</summary>
internal static class Portraits
{
    private const string Folder = "/portraits/";

    public static string Url(string baseUrl, string file) => baseUrl.TrimEnd('/') + Folder + file;

    /// <summary>The answer for a path in the portrait folder; null for any other path.</summary>
    public static Reply? Find(string path)
    {
        if (!path.StartsWith(Folder, StringComparison.Ordinal))
            return null;

        using var picture = typeof(Portraits).Assembly.GetManifestResourceStream(path);
        if (picture is null)
            return Reply.Failure(HttpStatusCode.NotFound, "There is no such portrait.");

        var bytes = new byte[picture.Length];
        picture.ReadExactly(bytes);
        return new Reply((int)HttpStatusCode.OK, ContentType(path), bytes);
    }

    private static string ContentType(string path) => Path.GetExtension(path) switch
    {
        ".jpg" => "image/jpeg",
        ".webp" => "image/webp",
        _ => "image/png",
    };
}
