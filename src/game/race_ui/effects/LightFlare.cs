/*
 * Remembers each flare's own brightness in OnCreate, then moves it every frame towards that value
 * times the rate last given to SetBrightness.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Eases the flares on and below its node towards a share of their full brightness.</summary>
public sealed class LightFlare : Component
{
    private const float Darkest = 0.01f;
    private const float EasePerSecond = 10;

    private Flare[] flares = [];
    private float[] brightness = [];
    private float rate;

    public void SetBrightness(float rate) => this.rate = rate;

    protected override void OnCreate()
    {
        flares = Node.FindAllBelow<Flare>();
        // Must be read before the next line zeroes the flares, or every later target would be 0.
        brightness = Array.ConvertAll(flares, flare => flare.Brightness);
        Array.ForEach(flares, flare => flare.Brightness = 0);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < flares.Length; i++)
        {
            float target = brightness[i] * rate;
            float eased = Maths.Lerp(flares[i].Brightness, target, EasePerSecond * Clock.PhysicsStep);
            // Easing only approaches its target, so a tiny one goes straight to 0: full brightness
            // 0.5 at rate 0.01 gives 0.005, which is put out.
            flares[i].Brightness = MathF.Abs(target) > Darkest ? eased : 0;
        }
    }
}
