namespace Parlune.Content.Worlds;

/// <summary>A light whose pool is baked into the road and the scenery.</summary>
internal readonly record struct Lamp(Vector3 Position, float Range, Pigment Colour)
{
    /// <summary>The linear light that falls on a surface.</summary>
    public Vector3 LightOn(Vector3 position, Vector3 normal)
    {
        Vector3 toLamp = Position - position;
        float reach = 1 - toLamp.LengthSquared() / (Range * Range);
        return reach <= 0
            ? default
            : Colour.Rgb * Colour.Rgb * (reach * reach * Maths.Saturate(0.25f + Vector3.Dot(toLamp.Unit(), normal)));
    }
}
