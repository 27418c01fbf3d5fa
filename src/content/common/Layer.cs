namespace Spindrift.Content.Common;

/// <summary>The sorting orders of the canvases that draw below and above the pages, which are at 0.</summary>
public static class Layer
{
    public const int Splash = -2;
    public const int BehindPages = -1;
    public const int OpenList = 500;
    public const int DeveloperDesk = 1000;
    public const int Curtain = 2000;
    public const int Toasts = 2100;
    public const int Prompts = 2200;
}
