namespace Parlune.Engine.UI;

/// <summary>What a widget inherits from those above it. The tint is premultiplied and the clip is on the canvas.</summary>
internal record struct PaintState(Matrix3x2 ToCanvas, Area Clip, Vector4 Tint, float Highlight);
