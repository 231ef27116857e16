/*
 * Holds the materials that CarModel puts on its meshes: one for each coat of the body, and Glow
 * for halos and brake lights. They are made once and shared, so setting a value on one changes
 * every view that uses it; StudioReflections therefore swaps shaders through a view's OwnMaterial.
 */
namespace Parlune.Content.Cars;

/// <summary>The few materials that draw every car.</summary>
internal static class CarMaterials
{
    /// <summary>
    /// Must stay above Paint: static initialisers run from top to bottom, and Paint would otherwise
    /// read an unset colour.
    /// </summary>
    private static readonly Color Primer = Color.Hex(0xB6B6B6);

    public static Material Paint { get; } = new Material(Shaders.Get("cars/paint"))
        .Set("_PaintColor", Primer)
        .Set("_PaintAddColor", Color.White)
        .Set("_Swatch", Primer)
        .Set("_WaveOffset", -6.13f)
        .Set("_PaintFalloff", 8)
        .Set("_SpecularScale", 2544)
        .Set("_SpecularIntensity", 2.8f)
        .Set("_AmbientIntensity", 1.8f)
        .Set("_ReflectionParams", new Vector3(2, 0.2f, 2));

    public static Material Glass { get; } = new Material(Shaders.Get("cars/glass")) { Blending = Blending.Premultiplied }
        .Set("_GlassColor", Color.Hex(0x030507, 0.66f))
        .Set("_AreaColor", Color.Hex(0x101A26))
        .Set("_AreaParams", new Vector3(0.85f, 1.3f, 0))
        .Set("_ReflectionParams", new Vector3(0.016f, 0.22f, 0));

    public static Material Trim { get; } = new(Shaders.Get("cars/trim"));

    public static Material Glow { get; } =
        new Material(Shaders.Get("cars/glow")) { Blending = Blending.Additive, IsTwoSided = true, IsDecal = true }
            .Set("_TintColor", Color.White);
}
