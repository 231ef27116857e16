namespace Parlune.Engine.Drawing;

/// <summary>Looks along its node's z axis. Cameras are drawn by rising <see cref="Order"/>, from the last one that is no overlay.</summary>
public sealed class Camera : Staged
{
    public const string PrincipalTag = "MainCamera";

    // A bigger swing in one frame is a cut.
    private const float CutAngle = 20;

    private float previousFieldOfView;

    /// <summary>The running camera on the node tagged <see cref="PrincipalTag"/>, if any.</summary>
    public static Camera? Principal => Stage.Cameras.Find(static camera => camera.Node.Tag == PrincipalTag);

    /// <summary>Top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Aspect { get; set; } = (float)Display.Width / Display.Height;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>The layers it sees.</summary>
    public int Mask { get; set; } = Layers.All;

    /// <summary>By layer, how far away things are still drawn; 0 means up to <see cref="Far"/>.</summary>
    public float[] CullDistances { get; set; } = new float[Layers.Count];

    public int Order { get; set; }

    /// <summary>Draws over the cameras before it, with no background and no sky.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Its scene is light enough to be multisampled at the low quality levels too.</summary>
    public bool SeesLittle { get; init; }

    /// <summary>Shows where there is no sky.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether the water and its like may ask for scene depth. None of our shaders does.</summary>
    public bool KeepsDepth { get; set; }

    public override bool HasJumped => base.HasJumped || Rotations.Angle(PreviousPose.Rotation, Node.Rotation) > CutAngle;

    public float FieldOfViewAt(float blend) => HasJumped ? FieldOfView : Maths.Lerp(previousFieldOfView, FieldOfView, blend);

    /// <summary>The ray through a point of the screen.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector2 slope = (screenPoint / Display.Size * 2 - Vector2.One) * HalfExtent;
        return new Ray(Node.Position, Node.ToWorldDirection(new Vector3(slope, 1).Unit()));
    }

    /// <summary>Where a world point is on the screen, with its distance ahead of the camera in z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        Vector3 local = Node.ToLocalDirection(point - Node.Position);
        Vector2 slope = new Vector2(local.X, local.Y) / local.Z;
        return new Vector3((slope / HalfExtent + Vector2.One) / 2 * Display.Size, local.Z);
    }

    private Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    internal override void RememberPose()
    {
        base.RememberPose();
        previousFieldOfView = FieldOfView;
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Stage.Cameras.Add(this);
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Stage.Cameras.Remove(this);
    }
}
