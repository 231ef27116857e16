/*
 * Steps the material found in OnStart through offsets such as 0.2, 0.4, 0.6 and 0.8, then back to
 * 0 instead of reaching 1.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Scrolls its texture upwards by a fifth every frame.</summary>
public sealed class NitroBackground : Component
{
    private const float Step = 0.2f;

    private Material material = null!;

    protected override void OnStart() => material = Node.Get<Drawable>().OwnMaterial;

    protected override void OnFrame()
    {
        float y = material.TextureOffset.Y + Step;
        material.TextureOffset = material.TextureOffset with { Y = y >= 1 ? 0 : y };
    }
}
