namespace Gunwagon.Workbench;

/// <summary>What one frame costs: times in milliseconds, mean allocation in bytes, and the most draw calls seen.</summary>
public readonly record struct Cost(double Mean, double Median, double P99, double Bytes, int DrawCalls);
