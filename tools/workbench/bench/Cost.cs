namespace Gunwagon.Workbench;

/// <summary>
/// What one frame costs: times in milliseconds, mean allocation in bytes, the most draw calls seen, and the pictures painted
/// into the atlas in all the measured frames.
/// </summary>
public readonly record struct Cost(double Mean, double Median, double P99, double Max, double Bytes, int DrawCalls, int Painted);
