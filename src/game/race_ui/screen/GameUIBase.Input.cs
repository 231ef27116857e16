/*
 * Holds the steer and brake values together with the current steering mode.
 * GameSettings.ControlWay is the stored choice: the SwitchInput methods write it and then change
 * the mode, while UpdateControlWay only reads it. SwitchInputMode records the mode and has the
 * subclass show the matching layout.
 */
namespace Parlune.Game.RaceUi;

// The controls as the hero's driver reads them, and the choice between the three ways of steering.
public abstract partial class GameUIBase
{
    /// <summary>Tilt up to this much counts as level.</summary>
    public const float SENSOR_SENSITIVITY = 0.06f;

    private const float SteerPerTilt = 3;

    protected InputMode inputMode;
    protected bool brakeKey;
    protected float carSteer;
    protected int carSteerPressed;

    public enum InputMode
    {
        ScreenMode,
        SensorMode,
        NewButtonMode,
    }

    public bool BrakeKey => brakeKey;

    public float CarSteer => carSteer;

    public float CarSteerRaw => carSteer;

    public int CarSteerPressed => carSteerPressed;

    public InputMode GetInputMode() => inputMode;

    public void UpdateControlWay(bool force) => SwitchInputMode(ModeOf((GameSettings.ControlWayEnum)GameSettings.ControlWay), force);

    public void SwitchInputMode(InputMode mode, bool force)
    {
        // The mode starts as ScreenMode, so without force a stored KEY way would count as no
        // change and its layout would not be set up.
        if (!force && mode == inputMode)
        {
            return;
        }

        inputMode = mode;
        switch (mode)
        {
            case InputMode.SensorMode:
                ShowInputSensor();
                break;
            case InputMode.NewButtonMode:
                ShowNewButtonMode();
                break;
            default:
                ShowInputScreen();
                break;
        }
    }

    public void SwitchInputScreen() => ChooseControlWay(GameSettings.ControlWayEnum.KEY);

    public void SwitchInputSensor() => ChooseControlWay(GameSettings.ControlWayEnum.GRAVITY);

    public void SwitchInputNewButton() => ChooseControlWay(GameSettings.ControlWayEnum.KEY2);

    /// <summary>Takes over the stored control way, with the buttons in place of a tilt that the device cannot read.</summary>
    public void SwitchInputImp()
    {
        UMengConstant.CheckFirstSwitchControl();
        switch ((GameSettings.ControlWayEnum)GameSettings.ControlWay)
        {
            case GameSettings.ControlWayEnum.KEY2:
                SwitchInputNewButton();
                break;
            case GameSettings.ControlWayEnum.GRAVITY when GameSettings.GravitySensorEnable:
                SwitchInputSensor();
                break;
            default:
                // GRAVITY without a usable sensor lands here too, and KEY then replaces it in the
                // stored setting.
                SwitchInputScreen();
                break;
        }
    }

    public virtual void ResetValue()
    {
        carSteer = 0;
        brakeKey = false;
        Log.Info("Race controls released");
    }

    /// <summary>
    /// Holds only until the next driven frame, where OnFrame clears brakeKey, so longer braking
    /// needs repeated calls.
    /// </summary>
    public void SoftBrake() => brakeKey = true;

    public abstract void NitroFire();

    protected abstract void ShowInputScreen();

    protected abstract void ShowInputSensor();

    protected abstract void ShowNewButtonMode();

    private static InputMode ModeOf(GameSettings.ControlWayEnum way) => way switch
    {
        GameSettings.ControlWayEnum.GRAVITY => InputMode.SensorMode,
        GameSettings.ControlWayEnum.KEY2 => InputMode.NewButtonMode,
        _ => InputMode.ScreenMode,
    };

    private static float InputSensor()
    {
        float tilt = Input.Acceleration.X;
        // Taking away the clamped part leaves no jump at the edge of the level zone: a tilt of
        // 0.05 gives 0, 0.16 gives (0.16 − 0.06) × 3 = 0.3, and −0.16 gives −0.3.
        return (tilt - Math.Clamp(tilt, -SENSOR_SENSITIVITY, SENSOR_SENSITIVITY)) * SteerPerTilt;
    }

    private void ChooseControlWay(GameSettings.ControlWayEnum way)
    {
        // Stored before the switch, so the choice is kept even when the mode stays the same.
        GameSettings.ControlWay = (int)way;
        SwitchInputMode(ModeOf(way), force: false);
    }
}
