using Parlune.Content.Tracks;

namespace Parlune.Content.Worlds;

/// <summary>Dims the light on the cars while the camera is in a tunnel. The scenery has its shade baked in and is not touched.</summary>
internal sealed class TunnelShade(Circuit circuit, Place place, Atmosphere atmosphere) : Component
{
    private const float ExposureInside = 0.55f;

    // Takes the sun's place, so that the paint still glints.
    private static readonly Color Lamplight = new(0.5f, 0.38f, 0.22f);

    private readonly Color sun = atmosphere.SunColor;

    protected override void OnLateFrame()
    {
        if (Stage.Cameras is not [.., Camera camera])
            return;

        float cover = place.RoofAt(circuit.Nearest(camera.Node.Position).Distance);
        atmosphere.SunColor = Color.Lerp(sun, Lamplight, cover);
        atmosphere.Exposure = float.Lerp(1, ExposureInside, cover);
    }
}
