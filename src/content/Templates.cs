/*
 * Ties resource paths to the methods that build the matching node trees. PopContainers.Box and its
 * like are stored as methods, so a tree is built when its template is invoked, not when the table
 * is filled.
 */
using Spindrift.Content.Buffs;
using Spindrift.Content.Island;
using Spindrift.Content.Raid;
using Spindrift.Content.Spin;
using Spindrift.Content.Ui;

namespace Spindrift.Content;

/// <summary>
/// Keys match by exact text, case included. A path entered twice would not throw: the later entry
/// replaces the earlier.
/// </summary>
public static class Templates
{
    /// <summary>Every template that the game loads by resource path.</summary>
    public static IReadOnlyDictionary<string, Template> All { get; } = new Dictionary<string, Template>
    {
        ["UI/BoxPopContainer"] = PopContainers.Box,
        ["UI/BuffPopContainer"] = PopContainers.Buff,
        ["UI/SceneTransition"] = Curtain.Build,
        ["UI/PromptContainer"] = Notices.Prompt,
        ["UI/StealUI"] = StealPage.Build,
        ["UI/HelpPanel"] = HelpPanel.Build,
        ["UI/AttacklandUI"] = AttackPages.Legacy,
        ["UI/AttacklandUIV2"] = AttackPages.Current,
        ["UI/AttackBuildItem"] = AttackPages.BuildItem,
        ["UI/IslandUIV2"] = IslandPages.Current,
        ["UI/IslandUI"] = IslandPages.Legacy,
        ["UI/BuildingCard"] = BuildingCard.Build,
        ["UI/IslandMoveNextUI"] = MigrationMap.Build,
    };
}
