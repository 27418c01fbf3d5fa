namespace Spindrift.Bench;

/// <summary>What one frame took on the main thread.</summary>
/// <param name="UpdateMs">Input, steps, routines and layouts: the frame without its drawing.</param>
/// <param name="WholeMs">The update, the drawing and the presenting.</param>
/// <param name="Bytes">Allocated on the main thread during the frame.</param>
internal readonly record struct FrameCost(double UpdateMs, double WholeMs, double Bytes);
