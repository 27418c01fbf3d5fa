namespace Spindrift.Server.Rules;

/// <summary>An island's look. Keys are parts of the client's resource paths.</summary>
public sealed record Theme(string Key, string Name, IReadOnlyList<(string Key, string Name)> Buildings)
{
    public static readonly IReadOnlyList<Theme> All =
    [
        new("palm", "棕榈海滩",
            [("ship", "帆船"), ("fountain", "海豚喷泉"), ("villa", "海滨别墅"), ("cafe", "椰林小馆"), ("lighthouse", "灯塔")]),
        new("desert", "沙漠绿洲",
            [("bazaar", "集市"), ("well", "绿洲泉"), ("palace", "宫殿"), ("pyramid", "金字塔"), ("tower", "观星塔")]),
        new("snow", "雪山之巅",
            [("snowman", "雪人"), ("spring", "温泉"), ("castle", "冰雪城堡"), ("lodge", "木屋"), ("lift", "缆车站")]),
    ];

    /// <summary>Where the buildings stand in every theme, front to back, from the bottom centre of the screen.</summary>
    public static readonly IReadOnlyList<(int X, int Y)> Plots = [(-260, 450), (260, 480), (0, 790), (-290, 1080), (280, 1110)];
}
