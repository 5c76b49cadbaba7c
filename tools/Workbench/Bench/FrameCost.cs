namespace TubbetShop.Workbench;

/// <summary>What one frame took: its logic, its logic and drawing together, and the memory that both allocated.</summary>
public readonly record struct FrameCost(double LogicMs, double FrameMs, long Bytes);
