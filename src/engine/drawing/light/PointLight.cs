namespace Parlune.Engine.Drawing;

/// <summary>A lamp at its node. Shaders see only the one nearest to the camera, so lasting lights are baked into vertex colours.</summary>
public sealed class PointLight : Staged
{
    public Color Color { get; set; } = Color.White;

    public float Range { get; set; } = 6;

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Stage.Lights.Add(this);
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Stage.Lights.Remove(this);
    }
}
