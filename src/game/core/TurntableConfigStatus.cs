namespace Spindrift.Core;

/// <summary>How far the loading of the wheel's configuration has come.</summary>
public enum TurntableConfigStatus { PENDING, LOADING, LOADED, FAILED }
