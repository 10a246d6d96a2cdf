namespace Gunwagon.Workbench;

/// <summary>
/// What one frame costs: times in milliseconds, mean allocation in bytes, the most draw calls seen, the pictures painted into
/// the atlas in all the measured frames, and the mean processor time of the measuring thread itself.
/// </summary>
public readonly record struct Cost(
    double Mean, double Median, double P99, double Max, double Bytes, int DrawCalls, int Painted, double Processor);
