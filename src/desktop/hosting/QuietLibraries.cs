using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Spindrift.Desktop.Hosting;

/// <summary>Keeps the system libraries that SDL tries on Linux from burying our one clear line under their own.</summary>
internal static unsafe class QuietLibraries
{
    /// <summary>The Wayland library complains when it is tried in vain.</summary>
    public static void SkipAbsentWayland()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>ALSA prints eight lines for a missing sound card.</summary>
    public static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
