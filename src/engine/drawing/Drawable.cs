namespace Parlune.Engine.Drawing;

/// <summary>Anything in the 3D picture: a mesh, a material, and where to put them.</summary>
public abstract class Drawable : Staged
{
    private Material? own;

    protected Drawable()
    {
        if (Display.IsDrawn)
            Stage.Newcomers.Enqueue(this);
    }

    /// <summary>May be shared with other drawables; change its values through <see cref="OwnMaterial"/>.</summary>
    public required Material Material { get; set; }

    /// <summary>The material, replaced by a private copy the first time it is asked for.</summary>
    public Material OwnMaterial => Material == own ? own : own = Material = Material.Copy();

    /// <summary>Whether it is drawn into the sun's shadow map, at the quality levels that have one.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>The lasting meshes that it may draw, so that they can be built and uploaded before they come into view.</summary>
    public virtual IEnumerable<Mesh?> Meshes => [];

    /// <summary>The mesh to draw for this view, or null for nothing, and its place in the world.</summary>
    public abstract Mesh? Prepare(in Viewpoint view, out Matrix4x4 placement);

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Stage.Drawables.Add(this);
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Stage.Drawables.Remove(this);
    }
}
