using Parlune.Content.Tracks;

namespace Parlune.Content.Worlds;

/// <summary>Dims the light on the cars while the camera follows them through a tunnel. The scenery has its shade baked in.</summary>
internal sealed class TunnelShade(Circuit circuit, Place place, Atmosphere atmosphere) : Component
{
    private const float ExposureInside = 0.55f;
    private const float CameraToCar = 7;

    // Takes the sun's place, so that the paint still glints.
    private static readonly Color Lamplight = new(0.5f, 0.38f, 0.22f);

    private readonly Color sun = atmosphere.SunColor;

    protected override void OnLateFrame()
    {
        if (Stage.Cameras is not [.., Camera camera])
            return;

        Vector3 watched = camera.Node.Position + camera.Node.Forward * CameraToCar;
        float cover = place.RoofAt(circuit.Nearest(watched).Distance);
        atmosphere.SunColor = Color.Lerp(sun, Lamplight, cover);
        atmosphere.Exposure = float.Lerp(1, ExposureInside, cover);
    }
}
