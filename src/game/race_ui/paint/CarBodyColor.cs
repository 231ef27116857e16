/*
 * Repaints a car in one of two ways. ChangeColorSimpleCar swaps the material of the first part,
 * while ChangeColor works on every ColorItem that OnCreate added. ChangeColor stores the paint in
 * target, hands the new colours to the parts and either runs TweenOffset as a wave or finishes at
 * once. Both routes end in TweenColorComplete, which makes the target colours the main ones.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Sits on a car model's "Body": knows its paintable parts and changes their paint, at once or in a wave.</summary>
public sealed class CarBodyColor : Component
{
    private const float startOffset = -6.13f;
    private const float endOffset = 50;
    private const float FinishBlendPerSecond = 2;

    private ColorItem[] items = [];
    /// <summary>
    /// Stays null until ChangeColor accepts a paint, which is why OnSwitchOff checks it; the simple
    /// repaint does not set it.
    /// </summary>
    private PaintInfo target = null!;
    private float duration = 1.5f;

    /// <summary>
    /// Starts slowly and ends fast: halfway through, an eighth of the way is done, so the wave
    /// offset is about 0.89 on its way from -6.13 to 50. Duration must not be 0.
    /// </summary>
    public static float easeInCubic(float time, float duration, float start, float end) =>
        MathF.Pow(time / duration, 3) * (end - start) + start;

    /// <summary>Gives the first paintable part a plain material in the paint's colours.</summary>
    public void ChangeColorSimpleCar(PaintInfo paint)
    {
        if (items.Length == 0)
        {
            Log.Error("no color body.");
            return;
        }

        Drawable part = items[0].Node.Get<Drawable>();
        // Works on a copy, so the shared asset keeps its colours, and carries over the texture of
        // the material being replaced.
        part.Material = Assets.Get<Material>("CarBodyAuto").Copy()
            .Set(Material.MainTexture, part.Material.GetTexture(Material.MainTexture))
            .Set(ColorItem.PaintColor, paint.MatelColor1)
            .Set(ColorItem.PaintAddColor, paint.MatelColor2)
            .Set(ColorItem.Swatch, paint.ColorBlock);
    }

    public void ChangeColor(PaintInfo paint, float duration)
    {
        // A model without a "PaintStart" node has no origin for the wave and keeps its old paint,
        // even when the duration is 0.
        if (Node.Descendant("PaintStart") is not { } start)
        {
            return;
        }

        target = paint;
        if (Camera.Principal is not null)
        {
            this.duration = duration;
            foreach (ColorItem item in items)
            {
                item.SetStartPoint(start.Position);
                item.SetTargetColor1(paint.MatelColor1);
                item.SetTargetColor2(paint.MatelColor2);
                item.SetTargetSwatch(paint.ColorBlock);
            }

            // The wave needs a positive duration, a principal camera and a running component;
            // otherwise the paint is applied in full below.
            if (duration > 0 && IsRunning)
            {
                Run(TweenOffset());
                return;
            }
        }

        TweenColorComplete();
    }

    /// <summary>Ends any wave, leaving the latest paint on the whole body.</summary>
    public void TweenColorComplete()
    {
        StopRoutines();
        foreach (ColorItem item in items)
        {
            // Puts the wave back at its starting offset while the lines below write the new paint
            // as the main colours, so the next wave starts from them.
            item.SetOffset(startOffset);
            item.SetMainColor(target.MatelColor1);
            item.SetmPaintAddColor(target.MatelColor2);
            item.SetSwatch(target.ColorBlock);
            BlendFinish(item, 1);
        }
    }

    protected override void OnCreate() => InitBodyChildren();

    // Hiding the car ends its routines, and must not leave it half painted.
    protected override void OnSwitchOff()
    {
        if (target is not null)
        {
            TweenColorComplete();
        }
    }

    /// <summary>
    /// Each call adds a new ColorItem to every matching part, so it runs once, from OnCreate.
    /// </summary>
    private void InitBodyChildren() => items =
    [
        .. Node.Subtree().Skip(1)
            .Where(part => part.Name.StartsWith("BodyCor", StringComparison.Ordinal))
            .Select(part => part.Add<ColorItem>()),
    ];

    private IEnumerable<Wait> TweenOffset()
    {
        for (float time = 0; time < duration; time += Clock.Delta)
        {
            foreach (ColorItem item in items)
            {
                item.SetOffset(easeInCubic(time, duration, startOffset, endOffset));
                // Each frame closes a share of the remaining gap, capped at 1 so a long frame
                // cannot overshoot. That alone would not land exactly, so TweenColorComplete ends
                // with a share of 1.
                BlendFinish(item, Maths.Saturate(FinishBlendPerSecond * Clock.Delta));
            }

            yield return Wait.NextFrame;
        }

        TweenColorComplete();
    }

    /// <summary>
    /// Starts from what the material holds now: 0.5 goes halfway to the target and 1 writes the
    /// target's values.
    /// </summary>
    private void BlendFinish(ColorItem item, float share)
    {
        var reflection = new Vector3(target.ReflectionParamsX, target.ReflectionParamsY, target.ReflectionParamsZ);
        item.SetPaintFalloff(float.Lerp(item.GetPaintFalloff(), target.PaintFalloff, share));
        item.SetSpecularScale((int)float.Lerp(item.GetSpecularScale(), target.SpecularScale, share));
        item.SetAmbientIntensity(float.Lerp(item.GetAmbientIntensity(), target.AmbientIntensity, share));
        item.SetReflectionParams(Vector3.Lerp(item.GetReflectionParams(), reflection, share));
        item.SetSpecularIntensity(float.Lerp(item.GetSpecularIntensity(), target.SpecularIntensity, share));
        item.SetDecalAmbientIntensity(float.Lerp(item.GetDecalAmbientIntensity(), target.DecalAmbientIntensity, share));
    }
}
