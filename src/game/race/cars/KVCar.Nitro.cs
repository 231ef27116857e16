/*
 * Tracks which nitro kinds push the car and which show flames, and turns the pushing ones into a
 * speed limit and an acceleration. PowerNitro and PowerOffNitro handle the push, FireNitro and
 * StopNitro the flames; neither pair calls the other, so a caller that wants both must ask for
 * both. SetupNitro has to run before the car is driven, as it mounts the effects and creates the
 * props that CalculateState updates.
 */
namespace Parlune.Game.Race;

// Nitro. Each kind is a bit in two sets: the one that boosts the car, and the one whose flames show.
public abstract partial class KVCar
{
    public const int NITRO_COUNT_MAX = 4;

    private const int DefaultStock = 10;
    private const float OpponentFlameFade = 6f;
    private const float OpponentFlameLength = 0.3f;
    private const float RingHeight = 0.7f;
    private const float RingTime = 0.5f;

    public Prop_Nitro stockNitro = null!;

    /// <summary>Fired by a picked bottle.</summary>
    public Prop_Nitro tempNitro = null!;

    /// <summary>Only the player's car charges by drifting.</summary>
    public Prop_NitroDrift? driftNitro;

    public int currentPowerNitros;
    public int currentEffectNitros;

    private readonly Node?[] nitroTransforms = new Node?[NITRO_COUNT_MAX];
    /// <summary>
    /// Shares its index with scriptNitroFile and counts only exhausts that exist: with just Nitro1
    /// and Nitro3, the latter is at 1, not 2.
    /// </summary>
    private readonly List<Node> nitroEmitters = [];
    private readonly List<NitroFire> scriptNitroFile = [];
    private readonly List<Node> tireEmitters = [];
    private Node ringsEmiiter = null!;

    /// <summary>What the stock and the drift charge add to the top speed. The player's grows with the driver rank.</summary>
    private float StockBoost => autoDrive ? RaceConst.N2O_BUY_TOPSPEED_ADD : ArchiveInfoManager.GetCurrentArchivement().N2OAddon;

    public void SetPowerNitro(int id) => currentPowerNitros |= id;

    public void ClearPowerNitro(int id) => currentPowerNitros &= ~id;

    /// <summary>
    /// True if any bit of id is set, so a combined mask asks whether at least one of its kinds is
    /// active.
    /// </summary>
    public bool IsPowerNtroActived(int id) => (currentPowerNitros & id) != 0;

    public void SetEffectNitro(int id) => currentEffectNitros |= id;

    public void ClearEffectNitro(int id) => currentEffectNitros &= ~id;

    public void PowerNitro(int id)
    {
        if (IsPowerNtroActived(id))
            return;

        carNitro = true;
        // Must precede UpdateNitroPower, which picks the boost from this set.
        SetPowerNitro(id);
        UpdateNitroPower();
    }

    public void PowerOffNitro(int id)
    {
        if (!IsPowerNtroActived(id))
            return;

        ClearPowerNitro(id);
        // If the stock runs out while a picked bottle still burns, the boost drops to the bottle's
        // figures. When no kind is left, only carNitro is cleared; the limit and acceleration keep
        // their last values.
        if (currentPowerNitros != 0)
            UpdateNitroPower();
        else
            carNitro = false;
    }

    public virtual void FireNitro(int id)
    {
        SetEffectNitro(id);
        ShowNitroEffect(true);
        OnFireNitro(id, fired: true);
    }

    public virtual void StopNitro(int id)
    {
        ClearEffectNitro(id);
        // If a drift charge could fire once the stock ends, the flames stay on even with no effect
        // bit left, so they don't go out in between. Without a driftNitro this is false.
        bool driftChargeFollows = id == RaceConst.N2O_ID_BUY && driftNitro?.CouldFire() == true;
        ShowNitroEffect(currentEffectNitros != 0 || driftChargeFollows);
        OnFireNitro(id, fired: false);
    }

    /// <summary>The pacing's cue to consider firing the stock.</summary>
    public virtual void AutoN2O()
    {
    }

    public void ShowNitroEffect(bool fire)
    {
        for (int i = 0; i < nitroEmitters.Count; i++)
        {
            nitroEmitters[i].Active = fire;
            if (fire)
                scriptNitroFile[i].SetCurrentActiveNitros(currentEffectNitros, autoDrive);
        }
    }

    public void TireFireStart() => ShowTireFire(true);

    public void TireFireStop()
    {
        ShowTireFire(false);
        raceMgr.carCamera.OnHeroNitroFired(false);
    }

    protected virtual void OnFireNitro(int id, bool fired)
    {
    }

    /// <summary>
    /// An override must create both stockNitro and tempNitro, because CalculateState updates them
    /// without a null check; driftNitro may stay null.
    /// </summary>
    protected virtual void CreateNitroProp()
    {
        const float burn = RaceConst.N2O_BUY_FULLTIME, first = RaceConst.N2O_BUY_FIRSTTIME, cool = RaceConst.N2O_BUY_COOLTIME;
        stockNitro = autoDrive
            ? new Prop_NitroAI(this, DefaultStock, burn, first, cool, RaceConst.N2O_ID_BUY)
            : new Prop_Nitro(this, DefaultStock, burn, first, cool, RaceConst.N2O_ID_BUY);
        tempNitro = new Prop_Nitro(this, 0, RaceConst.N2O_PICK_FULLTIME, 0f, 0f, RaceConst.N2O_ID_PICK);
        driftNitro = autoDrive ? null : new Prop_NitroDrift(this, 1, RaceConst.N2O_DRIFT_FULLTIME, 0f, 0f, RaceConst.N2O_ID_DRIFT);
    }

    private void SetupNitro()
    {
        foreach (Node exhaust in nitroTransforms.OfType<Node>())
        {
            // Turn the exhaust before mounting anything, because Mount spawns the effect with the
            // exhaust's current rotation.
            exhaust.LocalAngles = new Vector3(0f, 180f, 0f);
            Node emitter = Mount(raceMgr.nitroParticle, exhaust);
            Node flame = emitter.Children[0];
            nitroEmitters.Add(emitter);
            scriptNitroFile.Add(flame.Get<NitroFire>());
            if (autoDrive)
            {
                scriptNitroFile[^1].alphaTime = OpponentFlameFade;
                flame.LocalScale = flame.LocalScale with { Z = OpponentFlameLength };
            }
            else
            {
                tireEmitters.Add(Mount(raceMgr.tireParticle, exhaust));
            }
        }

        CreateNitroProp();

        static Node Mount(Template effect, Node exhaust)
        {
            Node instance = effect.Spawn(exhaust.Position, exhaust.Rotation, exhaust);
            instance.Active = false;
            return instance;
        }
    }

    private void SetupEatNitro()
    {
        ringsEmiiter = raceMgr.particleEatNitro.Spawn(bodyTransform);
        ringsEmiiter.Active = false;
    }

    /// <summary>The boost is given in the km/h that the player sees, and is reached in a set time.</summary>
    private void UpdateNitroPower()
    {
        (float boost, float riseTime) = IsPowerNtroActived(RaceConst.N2O_ID_BUY | RaceConst.N2O_ID_DRIFT)
            ? (StockBoost, RaceConst.N2O_BUY_ACCEL_TIME)
            : (RaceConst.N2O_PICK_TOPSPEED_ADD, RaceConst.N2O_PICK_ACCEL_TIME);
        // Kinds don't add up: stock or drift outranks a picked bottle. The limit starts from
        // topSpeedMS each time, so repeated calls don't pile up. A gain of 6 m/s with a rise time
        // of 2 s gives a nitroAccel of 3.
        float gain = boost / RaceConst.GLOBAL_SPEED_RATIO_DIV * PE_Constant.KMH_to_MS;
        topSpeedMSLimited = topSpeedMS + gain;
        nitroAccel = gain / riseTime;
    }

    private void ShowTireFire(bool on)
    {
        if (QualityManager.IsFastest())
            return;

        foreach (Node emitter in tireEmitters)
            emitter.Active = on;
    }

    private void PickUp(Node bottle)
    {
        sound?.PlayToolSound(SoundController.SoundType.AUDIO_EATN2O);
        // Reads the bottle's position, so it comes before EatNitro takes the bottle.
        PlayNitroEatParticle(bottle);
        raceMgr.EatNitro(bottle);
        // tempNitro is created with no units, so it needs this one before FireProp.
        tempNitro.Refresh(1);
        tempNitro.FireProp();
    }

    private void PlayNitroEatParticle(Node bottle)
    {
        // One rings node serves each pickup: it is moved to the bottle, shown, and hidden after
        // RingTime.
        ringsEmiiter.Position = bottle.Position + Vector3.UnitY * RingHeight;
        ringsEmiiter.Active = true;
        After(RingTime, StopNitroEatParticle);
    }

    private void StopNitroEatParticle() => ringsEmiiter.Active = false;
}
