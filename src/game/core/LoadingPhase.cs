namespace Spindrift.Core;

/// <summary>In the order in which they fill the loading bar.</summary>
public enum LoadingPhase { Infrastructure, DataNetwork, Managers, PlayerData, Complete }
