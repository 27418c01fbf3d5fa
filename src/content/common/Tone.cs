namespace Spindrift.Content.Common;

/// <summary>The colours that buttons come in.</summary>
public enum Tone { Green, Gold, Coral, Blue, Violet }
