using System.Globalization;

namespace Parlune.Game.Race;

/// <summary>A time race: the screen counts the seconds left to the next gate, and the level's time limit ends the race.</summary>
public sealed class RaceMode_Time(GameUIController raceUI) : RaceMode(raceUI, RemainCaption)
{
    /// <summary>Seconds for which the display stands still while a gate's bonus flies to it.</summary>
    private const float BonusTime = 1.2f;

    private const float NoBonus = -100f;
    private const int LastSeconds = 9;

    private readonly float timeLimitation = CheckPoint_Manager.TimeLimit;
    private float showAdd = NoBonus;
    private int lastTime;

    public override void OnNewStandingUGUI(int standing)
    {
    }

    public override void ResetUGUI()
    {
        showAdd = NoBonus;
        lastTime = 0;
    }

    public override void NextCheckPointUGUI()
    {
        showAdd = BonusTime;
        _raceUI.label10sCountDown.AddTime((int)(raceMgr.cpm?.SegmentTime ?? 0f));
    }

    public override void UpdateUGUI(float deltaTime)
    {
        if (raceMgr.cpm is not { } gates)
            return;

        if (watchCar.totalTime > timeLimitation)
            raceMgr.Finished(RaceConst.RACE_FINISHED_NOTIME);

        if (showAdd > 0f)
        {
            showAdd -= deltaTime;
        }
        else if (showAdd != NoBonus)
        {
            gates.NextCheckPointShow();
            showAdd = NoBonus;
        }

        ShowSeconds((int)(gates.LeftTime + 1f));
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds < 0 || seconds == lastTime)
            return;

        lastTime = seconds;
        _raceUI.labelPosition.Text = seconds.ToString(CultureInfo.InvariantCulture);
        if (seconds <= LastSeconds)
            _raceUI.label10sCountDown.TenCountDown(seconds + 1);
    }
}
