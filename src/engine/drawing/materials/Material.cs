namespace Parlune.Engine.Drawing;

/// <summary>How a surface is combined with what is already drawn behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>By the shader's straight alpha.</summary>
    Alpha,

    /// <summary>For a shader whose colour is already multiplied by its alpha: glass that both tints and shines.</summary>
    Premultiplied,

    /// <summary>Adds the colour, scaled by its alpha.</summary>
    Additive,
}

/// <summary>A shader with values for its uniforms, which go by the same names. Unset numbers are 0 and unset textures white.</summary>
public sealed class Material(Shader shader)
{
    public const string MainTexture = "_MainTex";

    /// <summary>A vec4: the main texture's scale in xy and its offset in zw.</summary>
    public const string MainTextureTransform = "_MainTexTransform";

    private Dictionary<string, Vector4> values = new() { [MainTextureTransform] = new Vector4(1, 1, 0, 0) };
    private Dictionary<string, Texture?> textures = [];

    public Shader Shader { get; set; } = shader;

    /// <summary>Anything but opaque is drawn after the sky, far to near, and writes no depth.</summary>
    public Blending Blending { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>Pulled towards the camera in depth, to lie on another surface without flicker.</summary>
    public bool IsDecal { get; set; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Among the opaque, and among the blended, lower queues are drawn first.</summary>
    public int Queue { get; set; }

    public Vector2 TextureOffset
    {
        get => new(GetVector(MainTextureTransform).Z, GetVector(MainTextureTransform).W);
        set => Set(MainTextureTransform, GetVector(MainTextureTransform) with { Z = value.X, W = value.Y });
    }

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public Material Set(string name, Color value) => Set(name, value.Rgba);

    public Material Set(string name, Vector4 value)
    {
        values[name] = value;
        return this;
    }

    public Material Set(string name, Texture? texture)
    {
        textures[name] = texture;
        return this;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        copy.textures = new(textures);
        return copy;
    }
}
