namespace Parlune.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height);
