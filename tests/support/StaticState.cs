using System.Reflection;
using Spindrift.Core;

namespace Spindrift.Tests.Support;

/// <summary>
/// Gives each game a fresh process's statics. It leans on one rule in the game's code: a static field
/// is either read-only and never changes inside, or starts out as null, zero or false.
/// </summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(Guard).Assembly;

    // Base types are taken too, for the statics of closed generics such as Singleton<AudioManager>.
    private static readonly FieldInfo[] Fields =
    [
        .. Game.GetTypes().SelectMany(WithBases).Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false }),
    ];

    public static void Reset() => Array.ForEach(Fields, field => field.SetValue(null, null));

    private static IEnumerable<Type> WithBases(Type? type) => type?.Assembly == Game ? [type, .. WithBases(type.BaseType)] : [];
}
