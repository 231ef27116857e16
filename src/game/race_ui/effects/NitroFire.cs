/*
 * Drives three materials: the flame's own, the one on fire2 and the flash. SetCurrentActiveNitros
 * tints all three and restarts the clock, and switching the node on restarts it too. OnFrame then
 * steps the flicker, turns the flame and, once alphaTime has passed, lowers its alpha through
 * NitroColor.
 */
namespace Parlune.Game.RaceUi;

/// <summary>A nitro flame: coloured by the kind of nitro, flickers, turns to the camera and fades when it has burnt long.</summary>
public sealed class NitroFire : Component
{
    private const string Tint = CarLightRotation.COLOR_NAME;
    private const float SlowestAnimated = 0.5f;

    private static readonly Color color_normal = Color.Bytes(59, 48, 48, 128);
    private static readonly Color color_super = Color.Bytes(166, 228, 34, 128);
    private static readonly Color color_super_ai = Color.Bytes(255, 48, 0, 77);
    private static readonly Color color_normal_fire1 = Color.Bytes(42, 65, 39, 69);
    private static readonly Color color_super_fire1 = Color.Bytes(61, 86, 0, 69);
    private static readonly Color color_normal_fire2 = Color.Bytes(128, 128, 128, 128);
    private static readonly Color color_super_fire2 = Color.Bytes(166, 228, 34, 128);

    public float alphaTime = 4;
    public float timeFactor = 1;
    public required FlashFire flashFire;
    public required Node fire2;

    private Node? cameraTransform;
    private Color orgColor;
    /// <summary>
    /// Read from the material once, in OnCreate. The fade scales this value because it overwrites
    /// the alpha in orgColor with each step.
    /// </summary>
    private float orgAlpha;
    private float currentTime;

    public Color NitroColor
    {
        get => orgColor;
        set => material.Set(Tint, orgColor = value);
    }

    private Material material => Node.Get<Drawable>().OwnMaterial;

    /// <summary>Colours the flame for the nitros now burning, given as bits, and starts its fade anew.</summary>
    public void SetCurrentActiveNitros(int activeNitros, bool isAi)
    {
        // The bits are compared as one number, so a bit above those of N2O_ID_PICK makes the flame
        // super whatever else burns. isAi changes just the main flame's colour.
        bool isSuper = activeNitros > RaceConst.N2O_ID_PICK;
        NitroColor = !isSuper ? color_normal : isAi ? color_super_ai : color_super;
        fire2.Get<Drawable>().OwnMaterial.Set(Tint, isSuper ? color_super_fire2 : color_normal_fire2);
        flashFire.SetColor(isSuper ? color_super_fire1 : color_normal_fire1);
        currentTime = 0;
    }

    protected override void OnCreate()
    {
        cameraTransform = RaceManager.instance?.ViewingCamera.Node;
        orgColor = material.GetColor(Tint);
        orgAlpha = orgColor.A;
    }

    protected override void OnSwitchOn()
    {
        currentTime = 0;
        NitroColor = orgColor.WithAlpha(orgAlpha);
    }

    protected override void OnFrame()
    {
        // In slow motion below half speed the flicker, the turning and the fade clock all stand
        // still.
        if (Clock.Scale < SlowestAnimated)
        {
            return;
        }

        currentTime += Clock.Delta;
        Vector2 cell = material.TextureOffset;
        // Visits four cells: (0, 0), (0.5, 0), (0, 0.5), (0.5, 0.5), then the first again.
        material.TextureOffset = cell.X < 0.5f ? cell with { X = 0.5f } : new Vector2(0, (cell.Y + 0.5f) % 1);
        if (cameraTransform.Exists() && Node.Parent is { } parent)
        {
            // Measured in the parent's space, so the flame's own turn does not feed back into the
            // angle. A camera at x 1, y 1 gives -45 degrees.
            Vector3 camera = parent.ToLocalPoint(cameraTransform.Position);
            Node.LocalAngles = Node.LocalAngles with { Z = -MathF.Atan2(camera.X, camera.Y) * Maths.ToDegrees };
        }

        if (currentTime > alphaTime)
        {
            // With the default settings, alpha is at half after 4.5 seconds and at 0 after 5.
            NitroColor = orgColor.WithAlpha(orgAlpha * (1 - (currentTime - alphaTime) * timeFactor));
        }
    }
}
