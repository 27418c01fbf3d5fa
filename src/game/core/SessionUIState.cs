namespace Spindrift.Core;

/// <summary>Flags that last as long as the process.</summary>
public sealed class SessionUIState
{
    public bool resumeAutoSpin;
    public int activeSpinMultiplier = 1;
}
