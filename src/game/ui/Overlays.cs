using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>Opens what lies over the pages for a while and is no panel: pop-ups, prompts, the help.</summary>
public static class Overlays
{
    /// <summary>Puts a new copy of a template on top of the scene's first canvas.</summary>
    /// <returns>The copy, or null after logging the line for what is missing.</returns>
    public static Node? Open(string templatePath, string noTemplate, string noCanvas)
    {
        if (Resources.LoadTemplate(templatePath) is not { } template)
        {
            GameLogger.LogError(noTemplate);
            return null;
        }
        if (Scene.Find<Canvas>() is not { } canvas)
        {
            GameLogger.LogError(noCanvas);
            return null;
        }
        return canvas.Node.Add(template());
    }
}
