/*
 * Gives CarBodyColor typed access to the shader parameters of one part. Values live in the
 * material alone: setters write to it and getters read back from it, which lets a blend start from
 * whatever is there. OnCreate has to run first, since every accessor uses the material it fetches.
 */
namespace Parlune.Game.RaceUi;

/// <summary>One paintable part of a car: the body shader's parameters on its own material.</summary>
public sealed class ColorItem : Component
{
    /// <summary>
    /// These three names are public because CarBodyColor also sets them on the plain material of a
    /// simple repaint, which has no accessors of its own.
    /// </summary>
    public const string PaintColor = "_PaintColor";
    public const string PaintAddColor = "_PaintAddColor";
    public const string Swatch = "_Swatch";

    private const string PaintFalloff = "_PaintFalloff";
    private const string SpecularScale = "_SpecularScale";
    private const string AmbientIntensity = "_AmbientIntensity";
    private const string ReflectionParams = "_ReflectionParams";
    private const string SpecularIntensity = "_SpecularIntensity";
    private const string DecalAmbientIntensity = "_DecalAmbientIntensity";

    private Material material = null!;

    /// <summary>
    /// Expects a world position; CarBodyColor passes that of the "PaintStart" node.
    /// </summary>
    public void SetStartPoint(Vector3 point) => material.Set("_StartPos", point);

    /// <summary>
    /// The three target colours go in before a wave starts. When it ends, the same paint is written
    /// through SetMainColor, SetmPaintAddColor and SetSwatch.
    /// </summary>
    public void SetTargetColor1(Color color) => material.Set("_TargetColor1", color);

    public void SetTargetColor2(Color color) => material.Set("_TargetColor2", color);

    public void SetTargetSwatch(Color color) => material.Set("_TargetSwatch", color);

    public void SetOffset(float offset) => material.Set("_WaveOffset", offset);

    public void SetMainColor(Color color) => material.Set(PaintColor, color);

    public void SetmPaintAddColor(Color color) => material.Set(PaintAddColor, color);

    public void SetSwatch(Color color) => material.Set(Swatch, color);

    public void SetPaintFalloff(float value) => material.Set(PaintFalloff, value);

    public float GetPaintFalloff() => material.GetFloat(PaintFalloff);

    public void SetSpecularScale(int value) => material.Set(SpecularScale, value);

    /// <summary>
    /// Read as a float and cut to a whole number, so a fraction in the material is dropped.
    /// </summary>
    public int GetSpecularScale() => (int)material.GetFloat(SpecularScale);

    public void SetAmbientIntensity(float value) => material.Set(AmbientIntensity, value);

    public float GetAmbientIntensity() => material.GetFloat(AmbientIntensity);

    public void SetReflectionParams(Vector3 value) => material.Set(ReflectionParams, value);

    /// <summary>
    /// The material returns a wider vector; just its first three components are kept, matching what
    /// the setter takes.
    /// </summary>
    public Vector3 GetReflectionParams() => material.GetVector(ReflectionParams).AsVector3();

    public void SetSpecularIntensity(float value) => material.Set(SpecularIntensity, value);

    public float GetSpecularIntensity() => material.GetFloat(SpecularIntensity);

    public void SetDecalAmbientIntensity(float value) => material.Set(DecalAmbientIntensity, value);

    public float GetDecalAmbientIntensity() => material.GetFloat(DecalAmbientIntensity);

    protected override void OnCreate() => material = Node.Get<Drawable>().OwnMaterial;
}
