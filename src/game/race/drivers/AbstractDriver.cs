namespace Parlune.Game.Race;

/// <summary>Decides a car's steering and drifts: a state machine over a fixed table of slots. With no states it does nothing.</summary>
public class AbstractDriver
{
    public readonly KVH1 car;
    public readonly KVRaceWayAwareness wayKnow;
    public PE_IUserInput? userInput;
    public DriverState currentStateIndex;

    protected AbstractDriverState? currentStateHolder;

    /// <summary>Seconds spent in the current state.</summary>
    protected float currentTime;

    private readonly AbstractDriverState[] states = new AbstractDriverState[(int)DriverState.COUNT];

    public AbstractDriver(KVH1 car, KVRaceWayAwareness wayKnow, PE_IUserInput? userInput)
    {
        this.car = car;
        this.wayKnow = wayKnow;
        this.userInput = userInput;
        wayKnow.SetSectionChangedCallback(OnSectionChanged);
    }

    /// <summary>The slots of a driver's state table.</summary>
    public enum DriverState
    {
        /// <summary>Following the road.</summary>
        LF,

        /// <summary>Moving to another lane.</summary>
        LT,

        /// <summary>Filled by no driver.</summary>
        CT,

        /// <summary>Drift angle increasing.</summary>
        DI,

        /// <summary>Drift angle held.</summary>
        DH,

        /// <summary>Drift angle decreasing.</summary>
        DD,

        /// <summary>Drift stopping.</summary>
        DS,

        COUNT,
    }

    public PE_IUserInput? UserInput
    {
        set => userInput = value;
    }

    public void SetState(DriverState stateIndex, AbstractDriverState stateHolder) => states[(int)stateIndex] = stateHolder;

    /// <summary>Enters a state, also when it is the current one. Each state gives the three arguments its own meaning.</summary>
    public void Switch2State(DriverState state, float first = 0f, float second = 0f, float third = 0f)
    {
        var stateFrom = currentStateIndex;
        currentStateIndex = state;
        currentTime = 0f;
        currentStateHolder?.OnLeave(state);
        currentStateHolder = states[(int)state];
        currentStateHolder?.OnEnter(stateFrom, first, second, third);
    }

    public virtual void Reset()
    {
        Switch2State(DriverState.LF);
        wayKnow.SetSectionChangedCallback(OnSectionChanged);
    }

    public virtual void OnSectionChanged(bool next)
    {
        car.OnSectionChanged(next);
        currentStateHolder?.OnSectionChanged(next);
    }

    /// <summary>Runs once per physics step, after the car has moved.</summary>
    public virtual void FixedUpdate()
    {
    }

    /// <summary>Runs once per frame while the car is not paused.</summary>
    public virtual void Update()
    {
    }
}
