/*
 * Sets the alpha of a car's light materials, and the strength of its flares, from where the camera
 * looks. OnCreate sorts the nodes below by name prefix into front lights, rear lights and flares,
 * and OnStart finds the camera. Each frame ShineAt measures the angles once and passes them with
 * each light's distance through GetBrightness. Two flags override this: isShowView forces full
 * alpha while false, and isShow keeps the light nodes switched off while false.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Lets a shown car's lights glow and flare as the camera comes to look into them.</summary>
public sealed class CarLightRotation : Component
{
    public const string COLOR_NAME = "_TintColor";

    private const float angleForward = 145;
    private const float angleUp = 20;
    private const float HeadOn = 0.8f;
    private const float FullWithin = 2.6f;
    private const float DarkBeyond = 2.8f;

    private readonly List<Drawable> lightsF = [];
    private readonly List<Drawable> lightsR = [];
    private readonly List<LightFlare> lightFlares = [];
    private Node? myTarget;
    private bool isShowView = true;
    private bool isShow = true;

    /// <summary>How brightly a light shows.</summary>
    /// <param name="angleF">Between the way it shines and the way the camera looks: 180 is straight into it.</param>
    /// <param name="angleU">How far the camera is pitched against the car.</param>
    /// <param name="v">Its distance from the camera.</param>
    public static float GetBrightness(float angleF, float angleU, float v)
    {
        // Facing 162.5 and pitch 10 each give 0.5, and a distance of 2.7 gives another 0.5, so the
        // result is 0.125. Above 0.8, which is past 173 degrees, facing is multiplied in again
        // instead of the distance, so a light seen head-on shows from far away.
        float facing = Maths.Fraction(angleForward, 180, angleF);
        return facing * Maths.Fraction(angleUp, 0, angleU) * (facing > HeadOn ? facing : Maths.Fraction(DarkBeyond, FullWithin, v));
    }

    public void ShowUpView()
    {
        // Until BackShowView is called, UpdateAlpha writes 1 whatever ShineAt works out, for the
        // rear lights as well. Flares do not go through UpdateAlpha and keep their computed
        // brightness.
        isShowView = false;
        foreach (Drawable light in lightsF)
        {
            light.Node.AimAt(myTarget?.Position ?? light.Node.Position);
            UpdateAlpha(light.OwnMaterial, 1);
        }
    }

    public void BackShowView() => isShowView = true;

    /// <summary>
    /// Takes effect in the next OnFrame, which then switches the nodes off every frame, whereas
    /// Show switches them on at once.
    /// </summary>
    public void Hide() => isShow = false;

    public void Show()
    {
        isShow = true;
        SwitchLights(true);
    }

    public void UpdateAlpha(Material m, float alpha) => m.Set(COLOR_NAME, m.GetColor(COLOR_NAME).WithAlpha(isShowView ? alpha : 1));

    // The lights are put out at once, or a car would be drawn with all of them blazing until its first frame.
    protected override void OnCreate()
    {
        foreach (Node node in Node.Subtree().Skip(1))
        {
            // Names match by prefix and the first branch wins, so a node called "LightFlare" would
            // count as a front light.
            if (IsNamed(node, "LightF") || IsNamed(node, "LightR"))
            {
                Drawable light = node.Get<Drawable>();
                (IsNamed(node, "LightF") ? lightsF : lightsR).Add(light);
                UpdateAlpha(light.OwnMaterial, 0);
            }
            else if (IsNamed(node, "WheelF") || IsNamed(node, "WheelR"))
            {
                // Wheels start with their first child shown and the second hidden; a missing child
                // is passed over.
                node.Children.ElementAtOrDefault(0)?.Active = true;
                node.Children.ElementAtOrDefault(1)?.Active = false;
            }
            else if (IsNamed(node, "Flare") && node.Find<LightFlare>() is { } flare)
            {
                lightFlares.Add(flare);
            }
        }
    }

    protected override void OnStart() => myTarget = Scenes.FindTagged(Camera.PrincipalTag);

    protected override void OnFrame()
    {
        if (myTarget.Exists())
        {
            ShineAt(myTarget);
        }

        if (!isShow)
        {
            SwitchLights(false);
        }
    }

    private static bool IsNamed(Node node, string prefix) => node.Name.StartsWith(prefix, StringComparison.Ordinal);

    private void ShineAt(Node camera)
    {
        // Flattened onto the car's own level, so pitch does not disturb it. A camera looking
        // against the car's forward direction gives 180, straight into the front lights.
        float turn = Maths.Angle(Node.Forward, camera.Forward.OnPlane(Node.Up));
        float pitch = Maths.Angle(Node.Up, camera.Up.OnPlane(Node.Right));
        foreach (Drawable light in lightsF)
        {
            UpdateAlpha(light.OwnMaterial, BrightnessOf(light, turn));
        }

        foreach (Drawable light in lightsR)
        {
            // Rear lights shine the other way: seen from directly behind, turn is 0 and they get
            // 180.
            UpdateAlpha(light.OwnMaterial, BrightnessOf(light, 180 - turn));
        }

        foreach (LightFlare flare in lightFlares)
        {
            flare.SetBrightness(BrightnessOf(flare, turn));
        }

        float BrightnessOf(Component light, float angle) =>
            GetBrightness(angle, pitch, Vector3.Distance(light.Node.Position, camera.Position));
    }

    private void SwitchLights(bool on)
    {
        foreach (Drawable light in lightsF)
        {
            light.Node.Active = on;
        }

        foreach (Drawable light in lightsR)
        {
            light.Node.Active = on;
        }
    }
}
