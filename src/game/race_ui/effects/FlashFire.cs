namespace Parlune.Game.RaceUi;

/// <summary>The flash at the root of a nitro flame: flips between the two cells of its sheet every frame.</summary>
public sealed class FlashFire : Component
{
    private Material material => Node.Get<Drawable>().OwnMaterial;

    public void SetColor(Color color) => material.Set(CarLightRotation.COLOR_NAME, color);

    protected override void OnFrame() => material.TextureOffset = new Vector2((material.TextureOffset.X + 0.5f) % 1, 0);
}
