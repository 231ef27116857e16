/*
 * Checks the analytics lines that the game writes and the frame rate figures behind some of them.
 * Events are read from a log filtered by Analytics(), while time comes from a replaced calendar or
 * from Display.PictureSeconds, so labels with a time or a rate in them are predictable. The later
 * tests cover the rate buckets, the request for a lower quality and the counter itself.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class AnalyticsTests
{
    [Fact]
    public void FirstTimeEventsAreSentOnce() => Sandbox.Run(() =>
    {
        List<string> log = Rules.Start();
        var calendar = new LooseCalendar();
        Clock.Calendar = calendar;
        // A stored 0 marks the first pause as already used, which is why no pause event is
        // expected below.
        Preferences.SetInt("is_first_pause", 0);

        // Level 20001 comes twice but is reported once, while 20002 gets its own pair. The launch
        // and loading events belong to the first round only.
        foreach (int level in new[] { 20001, 20001, 20002 })
        {
            UMengConstant.CheckFirstLaunch();
            // The 3.4 seconds between launch and loading give the label 03.
            calendar.Now += TimeSpan.FromSeconds(3.4);
            UMengConstant.CheckFirstIntoLoading();
            UMengConstant.CheckFirstPause();
            UMengConstant.CheckPassEventFirstPass(level, "02");
        }

        Assert.Equal(
            [
                "Step 10-Start", "Visit Start", "Step 52-Load_End", "Step 53-Load_03",
                "Pass 20001_Pass", "Pass 20001_PASS_02", "Pass 20002_Pass", "Pass 20002_PASS_02",
            ],
            log.Analytics());
        // More than 150 seconds have now passed since launch, and the label stops at 99.
        calendar.Now += TimeSpan.FromSeconds(150);
        Assert.Equal("99", UMengConstant.GetLoadTime());
    });

    [Fact]
    public void AFirstWinIsReportedWithTheRateAtWhichItWasDrawn() => Sandbox.Run(() =>
    {
        List<string> log = [];
        Log.Written += (_, line) => log.Add(line);
        // Drawing at 28 pictures a second puts both the lowest and the average rate into bucket 5,
        // hence 5_5 in the expected lines.
        Display.PictureSeconds = 1 / 28f;
        using var race = new TestRace(TestRace.RankLevel);
        race.Win(afterSeconds: 1.5f);
        race.WaitForReplay();
        race.Game.Click("btnExit");
        // Leaving the race writes further events, so the log is compared only once this status is
        // reached.
        race.WaitFor(RaceStatus.StopAfterGamePB);

        int quality = Display.Quality;
        Assert.Equal(
            [
                "Step 63-Run_Start", "Step 71-Play_20001", $"FPSR 20001_FPS_5_5_{quality}", $"FPSC FPS_2_2_5_5_{quality}",
                "Tool 20001_N2_00", "Crash 20001_Crash_00", "Drive 20001_TS", "Drive 20001_Far",
                "Pass 20001_PassCnt", "finished Level-0",
                "CarUse 20001_30001", "Pass 20001_Pass", "Pass 20001_PASS_00", "Pass 20001_Star3",
            ],
            log.Analytics().SkipWhile(line => line != "Step 63-Run_Start"));
    });

    /// <summary>
    /// The rates 0 and 200 show the end labels, 2 and 8.
    /// </summary>
    [Theory]
    [InlineData(200, 0, "8_2")]
    [InlineData(30, 20, "5_3")]
    [InlineData(11, 10.9f, "2_2")]
    [InlineData(45.9f, 46, "8_8")]
    public void FrameRatesFallIntoBuckets(float minimum, float average, string label) =>
        Assert.Equal(label, UMengConstant.FormatFPS(minimum, average));

    /// <summary>
    /// The request needs a low rate, more than 2.5 seconds of it and a quality above 0. Each false
    /// row breaks one of these conditions.
    /// </summary>
    [Theory]
    [InlineData(25, 2.5f, 2, false)]
    [InlineData(25, 3.5f, 2, true)]
    [InlineData(25, 3.5f, 0, false)]
    [InlineData(50, 3.5f, 2, false)]
    public void ThreeSlowSecondsAskForALowerQuality(int rate, float seconds, int quality, bool isTooSlow) => Sandbox.Run(() =>
    {
        Display.Quality = quality;
        new Node("Device").Add(new TargetFrameRate { FrameRate = rate }).Node.Add<FPSCounter2>();
        Sandbox.Seconds(seconds);

        Assert.Equal(isTooSlow, QualityManager.CheckIfNeedSwitchQuality());
        Assert.Equal(rate, QualityManager.averageFPS, 0.01f);
    });

    [Fact]
    public void APictureThatTookNoTimeLeavesTheRateFinite() => Sandbox.Run(() =>
    {
        new Node("Device").Add<FPSCounter2>();
        // One picture in 0 seconds would be an infinite rate. A single such sample would stay in
        // the maximum for good, so the maximum is checked along with the average.
        Display.PictureSeconds = 0;
        Sandbox.Seconds(1.5f);
        Display.PictureSeconds = 1 / 30f;
        Sandbox.Seconds(3);

        Assert.Equal(30, FPSCounter2.averageFPS, 0.01f);
        Assert.Equal(30, FPSCounter2.maximumFPS, 0.01f);
    });
}
