namespace Parlune.Content.Cars;

/// <summary>Has a car mirror the studio's lights instead of a sky, if that is where it stands.</summary>
internal sealed class StudioReflections : Component
{
    private static readonly Dictionary<Shader, Shader> Variants = new[] { CarMaterials.Paint, CarMaterials.Trim, CarMaterials.Glass }
        .Select(material => material.Shader)
        .ToDictionary(shader => shader, shader => new Shader($"{shader.Name} (studio)", $"#define STUDIO\n{shader.Source}"));

    protected override void OnEnable()
    {
        if (Atmosphere.Current?.Node.Tag != Studio.Tag)
        {
            return;
        }

        foreach (MeshView view in Node.FindAllBelow<MeshView>())
        {
            if (Variants.TryGetValue(view.Material.Shader, out Shader? variant))
            {
                view.OwnMaterial.Shader = variant;
            }
        }
    }
}
