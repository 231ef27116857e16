using System.Runtime.InteropServices;

namespace Parlune.Engine.Drawing;

/// <summary>One corner of a triangle, laid out as the graphics card reads it. The colour is <see cref="Engine.Color.Packed"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
