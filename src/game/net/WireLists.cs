namespace Spindrift.Net;

public static class WireLists
{
    /// <summary>The records that are really there, in a new list: a server may leave out the list or any entry of it.</summary>
    public static List<T> Present<T>(this List<T?>? list) where T : class => list is null ? [] : [.. list.OfType<T>()];
}
