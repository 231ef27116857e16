namespace Parlune.Engine.Drawing;

/// <summary>A GLSL program in one text, split by <c>#ifdef VERTEX</c> and <c>#ifdef FRAGMENT</c>. The renderer adds its prelude.</summary>
public sealed class Shader(string name, string source)
{
    public string Name => name;

    public string Source => source;
}
