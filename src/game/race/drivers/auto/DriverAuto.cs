namespace Parlune.Game.Race;

/// <summary>The auto pilot: follows the road, keeps off its edges and drifts through the turns.</summary>
public sealed class DriverAuto : AbstractDriver
{
    private const float SwerveTime = 0.5f;
    private const float SwervePeak = 0.8f;

    private readonly AutoStateLF stateLF;

    public DriverAuto(KVH1 car, KVRaceWayAwareness wayKnow, PE_IUserInput? userInput)
        : base(car, wayKnow, userInput)
    {
        stateLF = new AutoStateLF(this);
        _ = new AutoStateLT(this);
        _ = new AutoStateDI(this);
        _ = new AutoStateDD(this);
        _ = new AutoStateDS(this);
        Switch2State(DriverState.LF);
    }

    public override void Update()
    {
        currentTime += Clock.Delta;
        car.carBrake = false;
        if (currentStateHolder is { } state && !state.Check(currentTime))
            state.Update(currentTime);
    }

    /// <summary>Dodges while a car is following, and stops when there is none.</summary>
    public void EscapeFollow(KVH1? car) => stateLF.EnableFollowEscape(car is not null);

    public void HitCar(KVA1 target) => SwerveAt(target);

    public void FrontBlock(KVA1 target) => SwerveAt(target);

    private void SwerveAt(KVA1 target)
    {
        if (currentStateIndex == DriverState.LF)
        {
            float gap = target.WayAwareness.posInfo.left - wayKnow.posInfo.left;
            Switch2State(DriverState.LT, 2f * gap, SwerveTime, SwervePeak);
        }
    }
}
