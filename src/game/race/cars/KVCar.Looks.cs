/*
 * Sorts the parts of a car's model by name, then dresses the car from what was gathered.
 * OnSetupComponent takes one node at a time and fills the lists of lights, trail holders and
 * glass, so it must run before the setup methods that read them. KVCar.Setup then adds the card,
 * the trails of a self-driven car, the hubs and the glass. From then on drifting switches the
 * trails, and TurnOnBlackLights the lights.
 */
namespace Parlune.Game.Race;

// The parts of the model that a racer dresses: lights and their trails, glass, wheel hubs and the card above an opponent.
public abstract partial class KVCar
{
    public const string NAME_Nitro1 = "Nitro1";
    public const string NAME_Nitro2 = "Nitro2";
    public const string NAME_Nitro3 = "Nitro3";
    public const string NAME_Nitro4 = "Nitro4";
    public const string NAME_Shadow = "Shadow";
    public const string NAME_LightF = "LightF";
    public const string NAME_FLARE = "FlareF";
    public const string NAME_LightR = "LightR";
    public const string NAME_WheelReal = "W_";
    public const string NAME_CAR_GLASS = "Car_Glass_";

    private const string OpponentHubName = "WheelHub01";
    private const string TrailPath = "Prefab/Vehicles/Trail";
    private const string GlassPath = "CarGlass";
    private const float CardHeight = 2f;
    private const float CardScale = 0.9f;

    /// <summary>Past this share of top speed the wheels seem to turn backwards, as they do on film.</summary>
    private const float StrobeShare = 0.8f;

    // Degrees a frame: the most that a wheel turns forwards, and how much further it steps once it turns backwards.
    private const float SpinStep = 90f;
    private const float StrobeStep = 60f;

    /// <summary>
    /// A name's index here is also its slot in nitroTransforms, so the list must not outgrow
    /// NITRO_COUNT_MAX.
    /// </summary>
    private static readonly string[] NitroNames = [NAME_Nitro1, NAME_Nitro2, NAME_Nitro3, NAME_Nitro4];
    private static readonly string[] GlassValues = ["_AreaParams", "_AreaColor", "_ReflectionParams", "_GlassColor"];
    private static readonly Vector3 blackLightsPositionAdjust = new(0f, 0.1f, -0.15f);

    /// <summary>The brake lights are on.</summary>
    public bool IsBlackLightOn;

    protected Node? shadowTransform;

    /// <summary>
    /// Grows in step with blackTrail, one holder per light at the same index; SetTrailRenderer
    /// pairs them by that order.
    /// </summary>
    private readonly List<Node> blackLights = [];
    private readonly List<Node> blackTrail = [];
    private readonly List<Trail> blackTrailRenderer = [];
    private readonly List<Node> carGlass = [];
    /// <summary>
    /// Stays null, as does positionMat, on a car that SetupRacerCard passes over.
    /// </summary>
    private Node? racerCard;
    private MeshView? positionMat;

    public void TurnOnBlackLights(bool on)
    {
        IsBlackLightOn = on;
        foreach (Node light in blackLights)
            light.Active = on;
    }

    /// <summary>The player's own trails would hide the road, so they show only in a replay.</summary>
    public void TurnOnBlackTrail(bool on)
    {
        if (!autoDrive && RaceManager.IsNormal)
            return;

        foreach (Trail trail in blackTrailRenderer)
            trail.Enabled = on;
    }

    public void HideRaceCard(bool hide) => racerCard?.Active = !hide;

    /// <summary>
    /// The card is only switched off, not removed: HideRaceCard(false) shows it again, but leaves
    /// wayKnow disabled.
    /// </summary>
    public void DestroyRacerCard()
    {
        wayKnow.Enabled = false;
        HideRaceCard(true);
    }

    protected override void OnSetupComponent(Node part)
    {
        // Exhausts and the shadow need their exact name, the other parts only a prefix. "Nitro3"
        // gives index 2 and fills the third slot, while "Nitro10" gives -1, fits no branch and
        // goes to the base class.
        int exhaust = Array.IndexOf(NitroNames, part.Name);
        if (exhaust >= 0)
            nitroTransforms[exhaust] = part;
        else if (part.Name == NAME_Shadow)
            shadowTransform = part;
        else if (IsNamed(NAME_LightF))
            part.DestroyNow();
        else if (IsNamed(NAME_FLARE))
            part.Active = false;
        else if (IsNamed(NAME_LightR))
            AddBrakeLight(part);
        else if (IsNamed(NAME_WheelReal))
            part.Destroy();
        else if (IsNamed(NAME_CAR_GLASS))
            carGlass.Add(part);
        else
            base.OnSetupComponent(part);

        bool IsNamed(string prefix) => part.Name.StartsWith(prefix, StringComparison.Ordinal);
    }

    protected virtual void CreateVisualObjects() => CreateVisualObjects(cardForAuto: true);

    /// <summary>
    /// The card is built only if cardForAuto equals autoDrive, so passing false gives one to a
    /// player's car instead. The steps read raceMgr, autoDrive and register, which must be set
    /// first.
    /// </summary>
    protected void CreateVisualObjects(bool cardForAuto)
    {
        SetupSkidmarks();
        SetupNitro();
        SetupRacerCard(cardForAuto);
        SetupEatNitro();
    }

    protected override void OnDriftStart()
    {
        base.OnDriftStart();
        TurnOnBlackTrail(true);
    }

    protected override void OnDriftStop()
    {
        base.OnDriftStop();
        TurnOnBlackTrail(false);
    }

    protected override void RotateTireGraphic(Node wheelGraphic, Vector3 groundSpeed)
    {
        float share = carSpeedKM / topSpeed;
        // A share of 0.4 turns the wheel 0.4 * 90 / 0.8 = 45 degrees, and 0.8 the full 90. At 0.9
        // the step becomes -60 - 81 = -141 degrees.
        wheelGraphic.Turn(share <= StrobeShare ? share * SpinStep / StrobeShare : -StrobeStep - share * SpinStep, 0f, 0f);
    }

    /// <summary>
    /// Needs the sorted lights, and should run once: a second call would hang another trail on each
    /// holder.
    /// </summary>
    protected void SetTrailRenderer()
    {
        foreach ((Node holder, Node light) in blackTrail.Zip(blackLights))
        {
            Node instance = Assets.Spawn(TrailPath, holder);
            instance.Name = light.Name + " Trail Renderer";
            (instance.LocalPosition, instance.LocalRotation, instance.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            blackTrailRenderer.Add(instance.FindAllBelow<Trail>()[0]);
            blackTrailRenderer[^1].Enabled = false;
        }
    }

    /// <summary>A trail hangs from a holder of its own, because the light is switched off unless the car brakes.</summary>
    private void AddBrakeLight(Node light)
    {
        light.Active = false;
        // Shift the light before making the holder, which copies its position; otherwise the trail
        // would miss the light.
        light.LocalPosition += blackLightsPositionAdjust;
        blackLights.Add(light);
        blackTrail.Add(new Node(light.Name + " Trail", light.Parent)
        {
            LocalPosition = light.LocalPosition,
            LocalRotation = light.LocalRotation,
            LocalScale = light.LocalScale,
        });
    }

    private void SetupRacerCard(bool forAuto)
    {
        if (autoDrive != forAuto)
            return;

        // The card is a sibling of the body, so it doesn't turn with the body alone;
        // CalculateState aims it at the camera.
        racerCard = raceMgr.racerCard.Spawn(carBody.Parent);
        racerCard.LocalPosition = Vector3.UnitY * CardHeight;
        racerCard.LocalRotation = Quaternion.Identity;
        racerCard.LocalScale = new Vector3(CardScale);
        positionMat = racerCard.Get<MeshView>();

        VehicleInfo racer = register.vehicle;
        // An opponent shows its role's name only in these phases and with a roster row; otherwise
        // the label falls back to namePlayer.
        bool showsRole = forAuto && (RaceManager.IsNormal || RaceManager.AfterGame);
        WorldLabel nameplate = racerCard.Children[0].Children[0].Get<WorldLabel>();
        nameplate.Text = showsRole && racer.aiInfo is { } ai ? ai.RoleInfo.ColorName : racer.namePlayer;
    }

    /// <summary>The player's car shows the detailed hubs, an opponent's the plain ones.</summary>
    private void SetupWheelHubs()
    {
        foreach (Wheel wheel in wheels)
        {
            List<Node> hubs = [];
            FindChild(wheel.wheelGraphic, [NAME_WHEEL, OpponentHubName], hubs);
            foreach (Node hub in hubs)
                hub.Active = hub.Name == NAME_WHEEL ? !autoDrive : autoDrive;
        }
    }

    /// <summary>The glass keeps its model's tint, and mirrors this track's sky.</summary>
    private void SetupGlass()
    {
        foreach (MeshView pane in carGlass.Select(glass => glass.Get<MeshView>()))
        {
            // Each pane needs its own copy, because the values written to it below come from that
            // pane.
            Material material = Assets.Get<Material>(GlassPath).Copy();
            material.Set("_Cube", raceMgr.Resource.skyCube);
            foreach (string name in GlassValues)
                material.Set(name, pane.Material.GetVector(name));
            // Assigned last, since the loop above still reads the tint from the pane's previous
            // material.
            pane.Material = material;
        }
    }
}
