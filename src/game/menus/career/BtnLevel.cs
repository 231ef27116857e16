/*
 * Fills one card on a chapter's page of levels and reacts to its click. LevelViewUGUI spawns the
 * card and calls Init, which stores the level, hooks up the click and draws the card; UpdateUIData
 * can then redraw it whenever locks, stars or times may have changed. A click stores the choice
 * and leaves for the garage through LevelViewPresenter.
 */
namespace Parlune.Game.Menus;

/// <summary>A level's card: track, race mode, lock, stars and best time.</summary>
public sealed class BtnLevel : Component
{
    private const string NoTime = "00:00:00";

    public required Button btnLevel { get; init; }

    public required Label txtLevelName { get; init; }

    /// <summary>A star that is switched on has been won.</summary>
    public required Button[] starArray { get; init; }

    public required Widget imgLock { get; init; }

    public required Label txtTime { get; init; }

    /// <summary>Frames the next level to win.</summary>
    public required Widget imgSelectBox { get; init; }

    public required Picture imgGameMode { get; init; }

    public LevelInfo levelInfo { get; private set; } = null!;

    /// <summary>
    /// Call it once per card: each call adds another click handler, and a second one would make a
    /// click run Choose twice.
    /// </summary>
    public void Init(int position, LevelInfo level)
    {
        levelInfo = level;
        btnLevel.Clicked += () => Choose(position);
        UpdateUIData();
    }

    public void UpdateUIData()
    {
        bool locked = LevelInfoManager.IsLevelLocked(levelInfo.ChapterId, levelInfo.Id);
        btnLevel.IsUsable = !locked;
        imgLock.Shown = locked;
        for (int star = 0; star < starArray.Length; star++)
        {
            // Stars fill from the left: with two won, indexes 0 and 1 are usable and index 2 is
            // not. A locked level shows none.
            starArray[star].IsUsable = !locked && star < levelInfo.UnlockStars;
        }

        int newest = ChapterInfoData.datas[levelInfo.ChapterId].CurrentUnlockLevel;
        // Level ids run on across chapters while CurrentUnlockLevel counts within one, so the
        // remainder brings the id down to its place on the page: with six levels a page, id 8 is
        // place 2.
        imgSelectBox.Shown = newest == levelInfo.Id % LevelInfoManager.PAGE_LEVEL_CAPACITY;
        btnLevel.Face?.Sprite = Sprite.Load(UIConst.LevelImg + levelInfo.TrackInfo.TrackPic);
        txtLevelName.Text = MenuText.TrackAndLaps(levelInfo) + MenuText.Direction(levelInfo);
        // A record of zero or less means that no time has been set yet.
        txtTime.Text = levelInfo.RecordTime > 0 ? Utils.ConvertTime2String(levelInfo.RecordTime) : NoTime;
        imgGameMode.Sprite = Sprite.Load(UIConst.LevelImg + levelInfo.RaceType.ModeName);
    }

    /// <summary>
    /// The choice is stored in the settings, the garage and LevelInfoManager before GoGarage starts
    /// the change of screen.
    /// </summary>
    private void Choose(int position)
    {
        GameSettings.IndexLevelItem = position;
        GarageViewPresenter.Instance.levelIndex = position;
        LevelInfoManager.SetSelectedLevelInfo(levelInfo.Id);
        LevelViewPresenter.Instance.GoGarage();
        Log.Info($"Level {levelInfo.Id} chosen");
    }
}
