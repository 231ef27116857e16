/*
 * Gives the race screen one set of hooks whose defaults each mode can override. Create chooses the
 * subclass from ModeId and returns null for any other mode, so callers must allow for having none.
 */
namespace Parlune.Game.Race;

/// <summary>What a race's mode shows on the race screen, which creates and drives it.</summary>
public abstract class RaceMode
{
    protected const int RankCaption = StringData.STR_18008;
    protected const int RemainCaption = StringData.STR_18009;

    protected readonly GameUIController _raceUI;
    /// <summary>
    /// This is read when the mode is constructed, so RaceManager.instance must be set by then.
    /// </summary>
    protected readonly RaceManager raceMgr = RaceManager.instance;
    protected readonly KVCar watchCar;

    protected RaceMode(GameUIController raceUI, int caption)
    {
        _raceUI = raceUI;
        watchCar = raceUI.RacerCar;
        raceUI.labelTip.Text = i18n.GetString(caption);
    }

    public static RaceMode? Create(GameUIController raceUI) => RaceManager.ModeId switch
    {
        ModeInfoData.RACE_RANK => new RaceMode_Rank(raceUI),
        ModeInfoData.RACE_TIME => new RaceMode_Time(raceUI),
        ModeInfoData.RACE_LAP => new RaceMode_Out(raceUI),
        _ => null,
    };

    /// <summary>
    /// Laps are counted from 0 but shown from 1, so lap 0 appears as 1.
    /// </summary>
    public virtual void OnNewLapUGUI(int lap) => _raceUI.UpdateLapInfo(lap + 1);

    public virtual void OnNewStandingUGUI(int standing) => _raceUI.UpdatePositionInfo();

    public virtual void ResetUGUI()
    {
    }

    public virtual void UpdateUGUI(float deltaTime)
    {
    }

    public virtual void NextCheckPointUGUI() => Log.Info("RaceUI_Mode: NextCheckPoint");
}
