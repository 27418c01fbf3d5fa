using Spindrift.Content.Raid;
using Spindrift.Content.Spin;
using Spindrift.Content.Ui;

namespace Spindrift.Content;

public static class Templates
{
    /// <summary>Every template that the game loads by resource path.</summary>
    public static IReadOnlyDictionary<string, Template> All { get; } = new Dictionary<string, Template>
    {
        ["UI/SceneTransition"] = Curtain.Build,
        ["UI/PromptContainer"] = Notices.Prompt,
        ["UI/StealUI"] = StealPage.Build,
        ["UI/HelpPanel"] = HelpPanel.Build,
    };
}
