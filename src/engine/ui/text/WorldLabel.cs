namespace Parlune.Engine.UI;

/// <summary>Text in the 3D world, centred on its node and read by someone looking along the node's +z.</summary>
public sealed class WorldLabel : Component
{
    private MeshView? view;

    public required TextStyle Style { get; init; }

    /// <summary>A blended material for this label alone, whose main texture becomes the text.</summary>
    public required Material Material { get; init; }

    /// <summary>The text size in metres.</summary>
    public float Size { get; init; } = 1;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refill();
        }
    } = "";

    protected override void OnCreate()
    {
        view = Node.AddChild("Text").Add(new MeshView { Material = Material, Mesh = Mesh.Square });
        Refill();
    }

    private void Refill()
    {
        if (view == null || !Display.IsDrawn)
            return;

        var texture = Lettering.ToTexture(Text, Style);
        Material.Set(Material.MainTexture, texture);
        view.Node.LocalScale = new Vector3(new Vector2(texture.Width, texture.Height) * Size / Style.Size, 1);
    }
}
