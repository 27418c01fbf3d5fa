using Spindrift.Net;

namespace Spindrift.Spin;

/// <summary>The wheel page, as <see cref="AutoSpinManager"/> drives it.</summary>
public interface ISpinWheelCallbacks
{
    /// <summary>
    /// One whole spin. The task always ends: with the server's answer once that has been presented, or with an error that
    /// says why not. While a spin is under way, this is that spin's task, so that two never run side by side.
    /// </summary>
    Task<SpinResponse> RequestSpin();

    void UpdateButtonUI(bool isUserWantingAutoSpin, bool isAutoSpinProcessActive);

    void ShowNotification(string message);
}
