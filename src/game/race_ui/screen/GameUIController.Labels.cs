/*
 * Refreshes the driving display through UpdateControls, which OnFrame calls while the race is
 * ready or racing and Setup calls once. It tests the touch buttons, then updates speed, lap times,
 * place, drift gauge and tip. Speed and lap texts are cached, so an unchanged value makes no new
 * string. ResetLabels puts the labels back for a new start.
 */
namespace Parlune.Game.RaceUi;

// What the screen shows of the race from frame to frame: speed, laps, place, the drift gauge and the replay's tip.
public sealed partial class GameUIController
{
    private const int TipBlinks = 11;
    /// <summary>
    /// In alpha per second: from 1 to −1 takes about 0.2 seconds, so a whole blink takes about 0.4.
    /// </summary>
    private const float TipFadeRate = 10;

    private static readonly Color topSpeedColor = new(1, 0.92f, 0.016f);
    private static readonly Dictionary<int, string> speedTexts = [];

    public Label labelSpeed = null!;
    public Picture[] imgTimes = [];
    public Label[] labelTimes = [];
    public Label labelTip = null!;
    public Label labelLap = null!;
    public Label labelPosition = null!;
    public Picture sliderFG = null!;
    public Label touchTipLabel = null!;

    private readonly string?[] formatedRecords = new string[RaceConst.MAX_CIRCLES];
    private readonly int[] formatedHundredths = new int[RaceConst.MAX_CIRCLES];
    /// <summary>
    /// Matches no place, as places count from 0, so the first UpdateControls reports the car's
    /// place to raceMode.
    /// </summary>
    private int standing = -1;
    private int showTopSpeed;
    private int touchTipStep;
    private int touchTipTimes;

    public void UpdateLapInfo(int lap) => labelLap.Text = $"{lap}/{RaceManager.levelConfig!.circles}";

    public void UpdatePositionInfo() => labelPosition.Text = $"{watchCar.standing + 1}/{RaceManager.PlayerCount}";

    /// <summary>
    /// Shows a row that ResetLabels hid. The lap is used directly as an index, so it must be below
    /// the length of both arrays.
    /// </summary>
    public override void NewLap(int lap)
    {
        raceMode?.OnNewLapUGUI(lap);
        imgTimes[lap].Shown = labelTimes[lap].Shown = true;
    }

    protected override void UpdateControls()
    {
        // Tested first, so that a brake press is in brakeKey before the drift check below.
        foreach (TouchScripts button in buttons)
        {
            button.TestTouch();
        }

        ShowSpeedNum();
        ShowLapTimes();
        if (standing != watchCar.standing)
        {
            standing = watchCar.standing;
            raceMode?.OnNewStandingUGUI(standing);
        }

        ShowDriftNitro();
        raceMode?.UpdateUGUI(Clock.Delta);

        // The brake starts a drift, but does not slow it.
        brakeKey &= !watchCar.IsDrift;
        BlinkTouchTip();
    }

    private void ResetLabels()
    {
        labelTimes[0].Text = FormatSeconds(0, 0);
        labelSpeed.Text = "0";
        for (int lap = 1; lap < labelTimes.Length; lap++)
        {
            imgTimes[lap].Shown = labelTimes[lap].Shown = false;
        }

        UpdateLapInfo(1);
    }

    private void ShowSpeedNum()
    {
        // Dropping the fraction limits the cache to one string per whole speed. Setup scales
        // showTopSpeed in the same way, so the two can be compared.
        int speed = (int)(watchCar.carSpeedKM * RaceConst.GLOBAL_SPEED_RATIO_DIV);
        if (!speedTexts.TryGetValue(speed, out string? text))
        {
            speedTexts[speed] = text = $"{speed}";
        }

        labelSpeed.Text = text;
        labelSpeed.Color = speed < showTopSpeed ? Color.White : topSpeedColor;
    }

    private void ShowLapTimes()
    {
        for (int lap = 0; lap <= watchCar.currentLap; lap++)
        {
            int hundredths = (int)(watchCar.timeRecords[lap] * 100);
            // The null test makes the very first text: at time 0 the hundredths already equal the
            // array's default of 0.
            if (formatedRecords[lap] is null || formatedHundredths[lap] != hundredths)
            {
                formatedHundredths[lap] = hundredths;
                formatedRecords[lap] = FormatSeconds(lap, hundredths);
            }

            labelTimes[lap].Text = formatedRecords[lap]!;
        }
    }

    private void ShowDriftNitro()
    {
        if (watchCar.IsAutoDriver)
        {
            return;
        }

        // A replay reads its progress from RaceGhostManager and does not touch driftNitro, which
        // may be null.
        sliderFG.Fill = RaceManager.IsNormal ? watchCar.driftNitro!.GetProgress() : RaceGhostManager.DriftNitroProgress;
        sliderFG.Alpha = 1;
    }

    private void BlinkTouchTip()
    {
        if (!touchTipLabel.Shown || touchTipTimes >= TipBlinks)
        {
            return;
        }

        // The alpha swings down to −1, so the tip is gone for half of each blink.
        bool fading = touchTipStep == 0;
        touchTipLabel.Alpha += (fading ? -TipFadeRate : TipFadeRate) * Clock.Delta;
        if (fading && touchTipLabel.Alpha <= -1)
        {
            touchTipStep = 1;
        }
        else if (!fading && touchTipLabel.Alpha >= 1)
        {
            touchTipStep = 0;
            // A blink ends when the alpha is back at 1. The eleventh makes the test 11 < 11 false
            // and hides the tip.
            touchTipLabel.Shown = ++touchTipTimes < TipBlinks;
        }
    }
}
