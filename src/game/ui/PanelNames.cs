namespace Spindrift.Ui;

/// <summary>The keys of the panel registry. A created panel's object carries the same name.</summary>
public static class PanelNames
{
    public const string Main = "MainUI";
    public const string SpinWheel = "SpinWheelUI";
    public const string Steal = "StealUI";
    public const string Island = "IslandUI";
    public const string Attack = "AttackLandUI";
    public const string AttackV2 = "AttackLandUIV2";
    public const string RevengeList = "RevengeListUI";
    public const string Shop = "ShopUI";
    public const string Settings = "SettingsUI";
    public const string Leaderboard = "LeaderboardUI";
}
