namespace Spindrift.Content.Common;

/// <summary>The sorting orders of the canvases that draw above the pages.</summary>
public static class Layer
{
    public const int OpenList = 500;
    public const int DeveloperDesk = 1000;
    public const int Curtain = 2000;
    public const int Toasts = 2100;
    public const int Prompts = 2200;
}
