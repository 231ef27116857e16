using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>One state of a driver. It puts itself into its slot when it is made.</summary>
public abstract class AbstractDriverState
{
    protected readonly AbstractDriver driver;
    protected readonly KVH1 car;
    protected readonly KVRaceWayAwareness wayKnow;
    protected readonly PE_IUserInput? userInput;

    /// <summary>The awareness's own record, so it always holds the car's latest place.</summary>
    protected readonly KVSectionPositionInfo posInfo;

    protected AbstractDriverState(AbstractDriver driver, DriverState slot)
    {
        this.driver = driver;
        car = driver.car;
        wayKnow = driver.wayKnow;
        userInput = driver.userInput;
        posInfo = wayKnow.posInfo;
        driver.SetState(slot, this);
    }

    /// <summary>The car's drift angle in degrees, positive with the nose to the right.</summary>
    protected float Angle
    {
        get => car.BodyRotationAngle;
        set => car.BodyRotationAngle = value;
    }

    public virtual void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
    }

    public virtual void OnLeave(DriverState stateTo)
    {
    }

    public virtual void Update(float currentTime)
    {
    }

    /// <summary>Decides whether to move on. Only the auto pilot heeds the answer: true skips this frame's update.</summary>
    public virtual bool Check(float currentTime) => false;

    public virtual void OnSectionChanged(bool next)
    {
    }

    public virtual void Switch2State(DriverState state, float first = 0f, float second = 0f, float third = 0f) =>
        driver.Switch2State(state, first, second, third);

    /// <summary>Switches when the condition holds, and says whether it did.</summary>
    protected bool SwitchIf(bool condition, DriverState state, float first = 0f)
    {
        if (condition)
            Switch2State(state, first);

        return condition;
    }
}
