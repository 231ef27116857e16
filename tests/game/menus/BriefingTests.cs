/*
 * Checks the screen shown between choosing a level and racing, and the video offer met on the way.
 * The first test keeps one LoadingScene open and refills it by hand after each change to the
 * selected level, the archive or the contest. The second plays the real path from the play button
 * until a race exists, and compares the two saved counters at the end.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class BriefingTests
{
    [Fact]
    public void ALevelAnExamAndAContestEachFillTheirOwnPanel() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        game.ChooseLevel(0);
        game.Click("btnPlay");
        game.WaitUntil(() => game.Sees("Briefing"));
        LoadingScene briefing = game.Shown<LoadingScene>().Single();

        Assert.Equal(("4-3", briefing.panelInfo), Brief(20));
        Assert.Equal($"+{LevelInfoData.datas[20].StarRewardCoin[0]}", game.TextOf("txtCoinNum3Star"));

        Assert.Equal(("L1", briefing.panelExam), Brief(LevelInfoData.LEVEL_L1));
        Assert.EndsWith("<color=#F3C31B>1000</color>", briefing.txtExam.Text);
        ArchiveInfoData.datas[1].ObtainByExam();
        ArchiveInfoManager.SkillPoint = 1000;
        // The panel was filled before the archive and the skill points changed, so it has to be
        // filled again before its text is read.
        Brief(LevelInfoData.LEVEL_L1);
        Assert.StartsWith("No prize for exceeding the skill level.", briefing.txtExam.Text);

        // From here the contest outranks the selected level: Brief(0) selects level 0, yet the
        // contest's panel and name appear.
        SceneConstant.isAwardRank = true;
        AwardRankManager.CurrentEntity = new() { name = "Night Cup", trackId = TrackInfoData.datas[0].GID, trackLap = 3, trackDir = 1 };
        Assert.Equal(("Night Cup", briefing.panelAward), Brief(0));
        Assert.Equal("Monaco x3 [For]", briefing.txtLevelName.Text);

        (string Title, Widget Panel) Brief(int level)
        {
            LevelInfoManager.SetSelectedLevelInfo(level);
            briefing.InitPanelUIData();
            // Assert.Single returns the one panel that is shown and fails if none or several are,
            // so a panel left over from the previous call is caught too.
            return (briefing.txtLevel.Text, Assert.Single([briefing.panelInfo, briefing.panelExam, briefing.panelAward], p => p.Shown));
        }
    });

    /// <summary>
    /// At 4, accepting moves the count to 5 and pays 2, while refusing leaves both alone. At 5 the
    /// same Enter key changes neither, so 5 acts as the limit.
    /// </summary>
    [Theory]
    [InlineData(4, Key.Enter, 5, 2)]
    [InlineData(4, Key.Escape, 4, 0)]
    [InlineData(5, Key.Enter, 5, 0)]
    public void OnlyAnAcceptedVideoCountsAndPaysAndTheRaceLoadsEitherWay(int before, Key answer, int after, int paid) => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(new GameOptions { HasHostScreens = true }, new RaceEntry(0) { Nitro = 0 }.PrepareSave);
        game.ChooseLevel(0);
        GameSettings.GiftAdsCount = before;
        game.Click("btnPlay");
        game.Wait(0.3f);
        game.Tap(answer);

        game.WaitUntil(() => RaceManager.instance.Exists());
        Assert.Equal((after, paid), (GameSettings.GiftAdsCount, GameSettings.CountN2O));
    });
}
