/*
 * Registers a template for each car design under its alias, after its plate check, and then the
 * paint, glass, shadow and trail that go with the cars.
 */
namespace Parlune.Content.Cars;

/// <summary>Registers the car models and what the game dresses them with.</summary>
public static class CarCatalogue
{
    public static void Install()
    {
        foreach (CarDesign design in CarDesigns.All)
        {
            Plates.Check(design);
            Assets.Register($"Vehicles/{design.Alias}", () => new Template(design.Alias, new CarModel(design).Build));
        }

        Assets.Register("CarBodyAuto", () => CarMaterials.Paint);
        Assets.Register("CarGlass", () => CarMaterials.Glass);
        Assets.RegisterTemplate("Projectors/ProjectorShadow", CarShadows.AddProjector);
        Assets.RegisterTemplate("Prefab/Vehicles/Trail", AddTrail);
    }

    private static void AddTrail(Node node)
    {
        // The cubed sine is 0 at both edges and 1 in the middle; a quarter of the way across it is
        // about 0.35, which keeps the bright core narrow.
        Texture streak = Texture.Computed(4, 32, uv => Color.White.WithAlpha(MathF.Pow(MathF.Sin(uv.Y * MathF.PI), 3)));
        Material material = Shaders.Unlit(streak, Blending.Additive);
        material.IsTwoSided = true;
        node.Add(new Trail { Material = material, Color = Color.Hex(0xFF2A18, 0.9f), Width = 0.2f, Lifetime = 0.14f });
    }
}
