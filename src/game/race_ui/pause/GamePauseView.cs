/*
 * Fills the pause window and passes its buttons' choices on. OnStart connects the buttons and sets
 * the fixed captions once, while ShowPanel shows pauseView and calls RefreshUIData to read the
 * selected level and current car afresh. Resume and Restart go to the race's UI controller, and
 * Quit goes to the loader.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The pause window: names the race, and offers to resume, restart, leave or change the settings.</summary>
public sealed class GamePauseView : Component
{
    public LoadToMainView load = null!;
    public Node pauseView = null!;
    public Button btnResume = null!;
    public Label txtResume = null!;
    public Button btnRestart = null!;
    public Label txtRestart = null!;
    public Button btnQuit = null!;
    public Label txtQuit = null!;
    public Button btnSetting = null!;
    public Label txtSetting = null!;
    public Label labelTitle = null!;
    public Label txtLevel = null!;
    public Label txtCarName = null!;
    public Label txtLevelName = null!;
    public Label txtRankReward = null!;

    public void ShowPanel()
    {
        pauseView.Active = true;
        RefreshUIData();
    }

    public void HidePanel() => pauseView.Active = false;

    public void RefreshUIData()
    {
        LevelInfo level = LevelInfoManager.GetSelectedLevelInfo();
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        txtCarName.Text = $"{car.ClassType.ClassTypeName}    {car.CarName}";

        // The text table takes the brackets of "[For]" and "[Rev]" for colour markup.
        string direction =
            i18n.GetString(level.IsReverse ? RaceText.Forwards : RaceText.Reverse).Replace("<color=#", "[").Replace('>', ']');
        txtLevelName.Text = $"{level.TrackInfo.TrackName.TrimEnd()} x{level.RoundAmount} {direction}";

        // Modes above RACE_LAP leave the label with the text it already had.
        if (level.RaceType.Id is var mode and <= ModeInfoData.RACE_LAP)
        {
            txtRankReward.Text = i18n.GetString(level.IsExam() ? RaceText.ExamGoal : RaceText.ModeGoal(mode));
        }

        // Chapters count from 0 and are shown from 1. The level number restarts on each page, so
        // in chapter 2 an Id that is an exact multiple of the page capacity reads "3-1".
        txtLevel.Text = level.IsExam()
            ? $"L-{level.ExamNumber()}"
            : $"{level.ChapterId + 1}-{level.Id % LevelInfoManager.PAGE_LEVEL_CAPACITY + 1}";
    }

    /// <summary>
    /// Does not hide the window itself, and neither does Restart; HidePanel is a separate call.
    /// </summary>
    public void Resume()
    {
        UMengConstant.Resume();
        RaceManager.instance!.uiController.ContinueRace();
    }

    /// <summary>
    /// A restart also leaves the pause, so it makes the same first call as Resume before handing
    /// over.
    /// </summary>
    public void Restart()
    {
        UMengConstant.Resume();
        RaceManager.instance!.uiController.RestartRace();
    }

    public void Quit() => load.StartLoadToMain();

    public void ShowSetting()
    {
        // Climbs to the topmost node, so the settings panel hangs from the root and not from the
        // pause window. A node without a parent serves as its own root.
        Node root = Node;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        Assets.Spawn(UIConst.SettingPanel, root);
    }

    protected override void OnStart()
    {
        btnResume.Clicked += Resume;
        btnRestart.Clicked += Restart;
        btnQuit.Clicked += Quit;
        btnSetting.Clicked += ShowSetting;
        // RefreshUIData does not touch these captions, so they keep the language that was in use
        // when the component started.
        txtResume.Text = i18n.GetString(RaceText.Resume);
        txtRestart.Text = i18n.GetString(RaceText.Restart);
        txtQuit.Text = i18n.GetString(RaceText.Exit);
        txtSetting.Text = i18n.GetString(RaceText.Setting);
        labelTitle.Text = i18n.GetString(RaceText.Pause);
    }
}
