namespace Spindrift.Core;

/// <summary>Takes the messages that the host sends to the object "NativeBridge".</summary>
public sealed partial class NativeBridgeReceiver : Component;
