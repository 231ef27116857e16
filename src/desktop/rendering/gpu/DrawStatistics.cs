namespace Parlune.Desktop;

/// <summary>What one picture cost.</summary>
public record struct DrawStatistics(int Triangles, int DrawCalls);
