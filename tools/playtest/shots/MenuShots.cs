/*
 * Walks one booted game through its menus in a fixed order and snaps each screen after a wait.
 * Every step starts from the screen the last one left, so moving or dropping a click changes what
 * the later pictures show. PrepareSave runs first, through Boot, and sets the progress that the
 * locked and unlocked screens rely on. SnapAfter, Open and Brief are the shared steps for waiting,
 * opening by button and starting a loading screen.
 */
using Parlune.Content.Screens;

namespace Parlune.Playtest;

/// <summary>The screens from start-up to the start of a race, as a player in the middle of the career sees them.</summary>
public static class MenuShots
{
    private const float Settle = 1.2f;
    private const int LevelsWon = 8;
    private const int LockedCar = 13;

    public static void Shoot(Photographer photographer)
    {
        GameDriver game = photographer.Boot(PrepareSave);
        // The waits add up: these three are taken about 0.4, 0.55 and 3.7 game seconds after Boot
        // returns.
        SnapAfter(0.4f, "logo");
        SnapAfter(0.15f, "welcome");
        SnapAfter(3.15f, "preload");
        game.WaitPastPopUps(() => game.Reachable("btnCareer") is not null);
        SnapAfter(Settle, "main");

        game.ClickAt(MenuSteps.OnTheCar);
        SnapAfter(2, "see-car");
        game.Click("btnBack");
        Open("btnCertificate", "exams");
        game.Click("btnBack");
        Open("btnCareer", "chapters");
        // The locked chapter comes first, and the way back from it leads to the cards again for
        // chapter 1.
        game.ClickCard<BtnSection>(card => card.ChapterInfo.IsLocked(), card => card.btnSection);
        SnapAfter(Settle, "levels-locked");
        game.Click("btnBack");
        game.ClickCard<BtnSection>(card => card.ChapterInfo.Id == 1, card => card.btnSection);
        SnapAfter(Settle, "levels");

        game.Tap(Key.Enter);
        SnapAfter(Settle, "garage");
        game.Click("btnUpOrPaint");
        game.Click(game.Shown<BtnPaint>().Last().paintBtn);
        SnapAfter(2, "garage-paint");
        // The same button closes the paints again, before another car is picked.
        game.Click("btnUpOrPaint");
        game.PickCar(LockedCar);
        SnapAfter(Settle, "garage-locked");

        // No button leads to the full settings screen, and the real ways to the last three would each take a race.
        GarageViewPresenter.Instance.HidePanel();
        SettingViewPresenter.Instance.ShowPanel();
        SnapAfter(Settle, "settings");
        // Levels count from 0, so 8 is the first one not yet won.
        Brief(LevelsWon, "loading");
        Brief(LevelInfoData.LEVEL_L3, "loading-exam");
        LoadingScreens.ReturnOverlay(UiCanvas.Create("Race")).StartLoadToMain();
        SnapAfter(1, "return");

        void SnapAfter(float seconds, string name)
        {
            game.Wait(seconds);
            photographer.Snap("screen-" + name);
        }

        void Open(string button, string name)
        {
            game.Click(button);
            SnapAfter(Settle + 0.3f, name);
        }

        void Brief(int level, string name)
        {
            LevelInfoManager.SetSelectedLevelInfo(level);
            Constant.ReplaceSceneWithLoading(Scenes.Current, LevelInfoData.datas[level].TrackInfo.ModelName);
            SnapAfter(0.8f, name);
        }
    }

    private static void PrepareSave()
    {
        new RaceEntry(LevelsWon) { Car = 1, Upgrades = 2 }.PrepareSave();
        Preferences.SetInt(ChapterInfo.UNLOCK_CHAPTER_LEVEL_TAG + 0, LevelInfoManager.PAGE_LEVEL_CAPACITY);
        GameSettings.GiftAdsCount = int.MaxValue;
        ArchiveInfoData.datas[1].ObtainByExam();
        ArchiveInfoManager.SkillPoint = 2650;
        foreach (LevelInfo level in LevelInfoData.datas.Take(LevelsWon))
        {
            // Even Ids get 3 stars and odd ones 2, so the level cards differ; the record for Id 2
            // is 79.64.
            level.UnlockStars = 3 - level.Id % 2;
            level.RecordTime = 71.3f + 4.17f * level.Id;
        }
    }
}
