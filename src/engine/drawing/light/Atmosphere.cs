namespace Parlune.Engine.Drawing;

/// <summary>A scene's light: one sun, ambient light from sky and ground, fog, and the sky itself. Colours may exceed 1.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current { get; private set; }

    public Vector3 ToSun { get; set => field = value.Unit(); } = new Vector3(0.4f, 0.8f, -0.45f).Unit();

    public Color SunColor { get; set; } = new(1, 0.96f, 0.88f);

    /// <summary>Falls on what faces up; glossy surfaces also reflect it as the sky overhead.</summary>
    public Color SkyLight { get; set; } = new(0.55f, 0.65f, 0.8f);

    public Color GroundLight { get; set; } = new(0.4f, 0.37f, 0.33f);

    /// <summary>As it appears on screen; give the sky's horizon the same colour.</summary>
    public Color FogColor { get; set; } = new(0.75f, 0.84f, 0.94f);

    public float FogStart { get; set; } = 100;

    public float FogEnd { get; set; } = 1000;

    public float Exposure { get; set; } = 1;

    /// <summary>Half the width of the ground ahead of the camera on which the sun casts shadows.</summary>
    public float ShadowRange { get; set; } = 60;

    /// <summary>Glossy surfaces mirror a studio's lights instead of the sky.</summary>
    public bool IsIndoors { get; set; }

    /// <summary>Drawn behind everything, on a dome of radius 1 whose vertex positions are view directions.</summary>
    public Material? Sky { get; set; }

    protected override void OnSwitchOn() => Current = this;

    protected override void OnSwitchOff()
    {
        if (Current == this)
            Current = null;
    }
}
