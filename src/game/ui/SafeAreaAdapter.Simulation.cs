/*
 * Supplies a made-up top offset, which GetTopAdaptationOffset takes instead of the real one while
 * enableSimulation is on. The height comes from the platform and its preset, and the Test methods
 * choose these through Simulate, which then lays the node out again. The other three sides are not
 * simulated.
 */
namespace Spindrift.Ui;

public enum SimulationPlatform { iOS, Android }

public enum IOSDeviceType { NotchScreen, DynamicIsland, TraditionalScreen, Custom }

public enum AndroidDevicePreset { SmallStatusBar, MediumStatusBar, LargeStatusBar, Custom }

// Pretends the status bar of a phone, to try a layout without one.
public sealed partial class SafeAreaAdapter
{
    public bool enableSimulation;
    public SimulationPlatform simulationPlatform = SimulationPlatform.Android;
    public IOSDeviceType iosDeviceType = IOSDeviceType.DynamicIsland;
    public AndroidDevicePreset androidDevicePreset = AndroidDevicePreset.MediumStatusBar;
    public float customSimulationHeight = 28;

    /// <summary>
    /// Only the preset of the chosen platform counts. Custom has no arm of its own and falls
    /// through to customSimulationHeight.
    /// </summary>
    public float GetSimulatedHeight() => (simulationPlatform, iosDeviceType, androidDevicePreset) switch
    {
        (SimulationPlatform.iOS, IOSDeviceType.NotchScreen, _) => 47,
        (SimulationPlatform.iOS, IOSDeviceType.DynamicIsland, _) => 59,
        (SimulationPlatform.iOS, IOSDeviceType.TraditionalScreen, _) => 20,
        (SimulationPlatform.Android, _, AndroidDevicePreset.SmallStatusBar) => 20,
        (SimulationPlatform.Android, _, AndroidDevicePreset.MediumStatusBar) => 28,
        (SimulationPlatform.Android, _, AndroidDevicePreset.LargeStatusBar) => 36,
        _ => customSimulationHeight,
    };

    /// <summary>
    /// DynamicIsland gives 59 × 0.6 + 5 = 40.4 with the default margin; the medium Android bar is
    /// not scaled and gives 28 + 5 = 33.
    /// </summary>
    public float GetSimulatedTopOffset() =>
        customMargin + (simulationPlatform == SimulationPlatform.iOS ? ScaledForIOS(GetSimulatedHeight()) : GetSimulatedHeight());

    public void TestIOSNotchScreen() => Simulate(SimulationPlatform.iOS, IOSDeviceType.NotchScreen, androidDevicePreset);

    public void TestIOSDynamicIsland() => Simulate(SimulationPlatform.iOS, IOSDeviceType.DynamicIsland, androidDevicePreset);

    public void TestAndroidLargeStatusBar() =>
        Simulate(SimulationPlatform.Android, iosDeviceType, AndroidDevicePreset.LargeStatusBar);

    public void DisableSimulation()
    {
        enableSimulation = false;
        RefreshAdaptation();
    }

    /// <summary>
    /// Callers pass the other platform's preset back unchanged. The fields must be set before the
    /// refresh, which reads them.
    /// </summary>
    private void Simulate(SimulationPlatform platform, IOSDeviceType iosDevice, AndroidDevicePreset androidDevice)
    {
        enableSimulation = true;
        simulationPlatform = platform;
        iosDeviceType = iosDevice;
        androidDevicePreset = androidDevice;
        RefreshAdaptation();
    }
}
