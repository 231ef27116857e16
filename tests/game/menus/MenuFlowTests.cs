/*
 * Drives the menu screens from the outside, by clicks at positions, keys and drags, and checks
 * which screen ends up open. The tests cover movement between the main screen, chapters, levels,
 * exams and the car viewer, the return from a race, and who receives the back key when a pop-up is
 * open. Starting conditions are written to Preferences or GameSettings, in some tests before the
 * menus open. Several tests send input during a transition on purpose, so the waits and their
 * absence both matter.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class MenuFlowTests
{
    [Fact]
    public void AScreenThatIsLeavingIgnoresClicksAndTheBackKey() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        // The position is read while the button can still be reached. Clicking by position later
        // hits the same spot during the transition, when a search for the button might find
        // nothing.
        Vector2 garage = game.Reachable("btnGarage")!.Rect.CanvasBounds.Center;
        game.Click("btnCareer");
        game.ClickAt(garage);
        game.ClickAt(MenuSteps.OnTheCar);
        game.Tap(Key.Enter);
        Assert.Equal("SectionView", game.Screen());

        Vector2 chapter = game.Reachable("btnSection")!.Rect.CanvasBounds.Center;
        game.ClickAt(chapter);
        // The second click and the Escape arrive while the chapter list is leaving. If they
        // counted, the level cards could be built twice, giving more than six, or the screen could
        // go straight back.
        game.ClickAt(chapter);
        game.Tap(Key.Escape);
        Assert.Equal("LevelView", game.Screen());
        Assert.Equal(6, game.Shown<BtnLevel>().Count());

        game.Tap(Key.Escape);
        // Only the first Escape counts. If the second did too, the player would end on the main
        // screen instead of the chapter list.
        game.Tap(Key.Escape);
        Assert.Equal("SectionView", game.Screen());

        // The tap on the car that was ignored has not used up the way to the viewer.
        game.BackToMainScreen();
        game.ClickAt(MenuSteps.OnTheCar);
        Assert.Equal("SeeCarView", game.Screen());
    });

    [Fact]
    public void TheKeysAloneStepThroughTheListsAndOpenWhatIsPointedAt() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open(() =>
            Preferences.SetInt(ChapterInfo.UNLOCK_CHAPTER_LEVEL_TAG + 0, LevelInfoManager.PAGE_LEVEL_CAPACITY));

        // With the chapter won to its end no card is framed, and its last level starts out of view.
        Press(Key.Enter, Key.Enter, Key.Right, Key.Right, Key.Right, Key.Right, Key.Right, Key.Enter);
        // Five steps to the right end on Id 5, the last of the page's six levels, so the list must
        // also have scrolled to it.
        Assert.Equal(("GarageView", 5), (game.Screen(), LevelInfoManager.GetSelectedLevelInfo().Id));

        // Two steps back lead from the garage to the chapters. Right then points at chapter 1, the
        // first Enter opens it and the second buys it.
        Press(Key.Escape, Key.Escape, Key.Right, Key.Enter, Key.Enter);
        Assert.False(ChapterInfoData.datas[1].IsLocked());

        Press(Key.Escape, Key.Escape);
        game.Click("btnN2O");
        Press(Key.Enter, Key.Escape);
        Assert.Equal(GameData.VAL_INIT_N2O + 30, GameSettings.CountN2O);

        // Exactly the ticket price of the third exam. Three steps right and one left from the
        // first card end on that card, so Enter can pay without an offer to buy coins.
        GameSettings.CountCoin = 3800;
        game.Click("btnCertificate");
        game.Wait(1);
        Press(Key.Right, Key.Right, Key.Right, Key.Left, Key.Enter);
        Assert.Equal(("GarageView", LevelInfoData.LEVEL_L3), (game.Screen(), LevelInfoManager.GetSelectedLevelInfo().Id));

        void Press(params Key[] keys) => Array.ForEach(keys, key =>
        {
            game.Tap(key);
            // Screens ignore keys while they change, so each key waits for the previous one to
            // take full effect.
            game.Wait(1.2f);
        });
    });

    [Fact]
    public void ALockedChapterIsBoughtAndOpensAtItsFirstLevel() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        game.Click("btnCareer");
        game.ClickCard<BtnSection>(card => card.ChapterInfo.Id == 2, card => card.btnSection);
        game.Wait(1);
        // The chapter's page opens although it is locked, but none of its levels can be clicked
        // until it is bought.
        Assert.Null(game.Reachable("btnLevel"));

        game.Click("btnCoinUnLock");
        Assert.False(game.Sees("imgLockView"));
        // The wallet started with 10000 coins, so the chapter cost 8000. Only the first of its six
        // levels opens with it.
        Assert.Equal("2,000", game.TextOf("txtCoinNum"));
        Assert.Equal([true, false, false, false, false, false], game.Shown<BtnLevel>().Select(card => card.btnLevel.IsUsable));
        Assert.Equal("Monaco x3[For]", game.TextOf("btnLevel/Caption/txtLevelName"));
    });

    /// <summary>
    /// Winning level 4 keeps the first page and scrolls it to the newly opened level. Level 5 is
    /// the last of its chapter, so the second page opens instead, unscrolled.
    /// </summary>
    [Theory]
    [InlineData(4, 5, "No.1", -770)]
    [InlineData(5, 6, "No.2", 0)]
    public void AfterARaceTheLevelPageReopensAndTurnsOverAtAChaptersEnd(int won, int open, string page, float scroll) => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open(() =>
        {
            Preferences.SetInt(ChapterInfo.UNLOCK_CHAPTER_LEVEL_TAG + 0, open);
            Preferences.SetInt(ChapterInfo.UNLOCK_CHAPTER_LEVEL_TAG + 1, 0);
        });
        LevelInfoManager.SetSelectedLevelInfo(won);
        LevelInfoData.datas[won].UnlockStars = 1;
        GameSettings.MaxRaceLevelPassed = LevelInfoData.datas[won].GID;

        game.ReturnFromRace(UIConst.UIState.LevelSelectView);
        Assert.Equal(("LevelView", page), (game.Screen(), game.TextOf("txtLevelNum")));
        Assert.Equal(scroll, LevelViewPresenter.Instance.ViewComponent.levelParent.Rect.Position.X);
    });

    [Fact]
    public void AnExamTicketIsPaidOnceAndShownAsPaid() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open(() => Preferences.SetInt(CarInfo.CAR_LOCKED + 1, 1));
        game.ChooseLevel(LevelInfoData.LEVEL_L2);
        Assert.Equal("GarageView", game.Screen());
        // The garage offers a single car for this exam and selects it: car 1, which the prepared
        // save marks as owned.
        Assert.Single(game.Shown<BtnCarLevel>());
        Assert.Equal(1, CarInfoManager.GetCurrentCarInfo().Id);

        game.Tap(Key.Escape);
        Assert.Equal("ExamView", game.Screen());
        Assert.Equal(
            ["2800", "Has been Paid", "3800"],
            game.Shown<ImgExam>().OrderBy(card => card.examIndex).Take(3).Select(card => card.txtCoin.Text));

        game.Tap(Key.Enter);
        // Entering again costs nothing more: after both visits to the garage only 2800 of the
        // 10000 coins are gone.
        Assert.Equal(("GarageView", 10000 - 2800), (game.Screen(), GameSettings.CountCoin));
    });

    /// <summary>
    /// A slow drag is settled by distance: -300 falls back to the first card and -700 goes on to
    /// the second, while 400 pulls against the start of the row and returns. A fling of -400 moves
    /// on because of its speed.
    /// </summary>
    [Theory]
    [InlineData("drag and hold still", -300, 0)]
    [InlineData("drag and hold still", -700, 1)]
    [InlineData("drag and hold still", 400, 0)]
    [InlineData("fling", -400, 1)]
    [InlineData("step, and catch it in its glide", 0, 1)]
    public void TheCertificateComesToRestOnACardWhoseExamCanBeTaken(string how, float move, int card) => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        game.Click("btnCertificate");
        game.Wait(1);
        var onACard = new Vector2(600, 700);
        if (how == "fling")
        {
            game.Drag(onACard, onACard + Vector2.UnitX * move);
        }
        else if (how == "drag and hold still")
        {
            InputFeed.FingerDown(onACard);
            for (int frame = 1; frame <= 20; frame++)
            {
                // The finger travels for ten frames and then rests for ten: frame 5 is halfway,
                // and from frame 10 on the position stays put. The release therefore carries no
                // speed and cannot count as a fling.
                InputFeed.FingerMove(onACard + Vector2.UnitX * move * MathF.Min(1, frame / 10f));
                game.Frames();
            }

            InputFeed.FingerUp();
        }
        else
        {
            game.Click("Next");
            // Two frames in, the row is still gliding, so the click lands on a moving card. The
            // row must still come to rest exactly on a card.
            game.Frames(2);
            game.ClickAt(onACard);
        }

        game.Wait(2);
        ImgExam[] cards = [.. game.Shown<ImgExam>().OrderBy(shown => shown.examIndex)];
        // Compares the whole row of cards, so the start button has to be reachable on the resting
        // card and on no other.
        Assert.Equal(cards.Select((shown, i) => i == card), cards.Select(shown => UiInput.CanReach(shown.btnStartExam)));
        Assert.Equal(-card * ExamViewUGUI.CardPitch, ExamViewPresenter.Instance.ViewComponent.examParent.Rect.Position.X, tolerance: 1);
        Assert.Equal(1, cards[card].imgExam.Node.LocalScale.X, tolerance: 0.01f);
    });

    [Fact]
    public void AButtonThatNamesNoActionIsLoggedAndSendsNothing() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        // Buttons are told apart by the name of their node. An unknown name returns false and logs
        // an error that contains the name, and the screen stays as it was.
        Assert.False(MainViewPresenter.Instance.ViewComponent.HandButton(new Node("btnStray")));
        Assert.Equal("MainView", game.Screen());
        Assert.Contains(Sandbox.TakeErrors(), error => error.Contains("btnStray"));
    });

    [Fact]
    public void TheBackKeyAnswersThePopUpAndNeverTheScreenUnderIt() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open(() => GameSettings.CountCoin = 0);
        game.ChooseLevel(LevelInfoData.LEVEL_L1);
        game.Tap(Key.Escape);
        Assert.Empty(game.Shown<MsgBoxBuyWithCoin>());
        // With an empty wallet the exam brings up the buying dialog. Escape declines that and
        // nothing more: the exam screen stays and the ticket remains unpaid.
        Assert.Equal(("ExamView", false), (game.Screen(), LevelInfoManager.IsExamBuyed(LevelInfoData.LEVEL_L1)));

        string answers = "";
        MsgCommon.CreateMsgCommon("Title", "Question", () => answers += "yes", () => answers += "no");
        game.Tap(Key.Escape);
        Assert.Equal(("ExamView", "no"), (game.Screen(), answers));

        // The daily gift has no button to turn it down with.
        MainViewUGUI.OpenPopUp<SignInPanel>(UIConst.SignInPanel).Init();
        game.Tap(Key.Escape);
        Assert.Equal(("ExamView", true), (game.Screen(), game.Sees("SignInPanel")));
    });

    [Fact]
    public void TheViewerWrapsRoundTheCarsAndAlwaysPutsTheCameraBack() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        Node camera = Camera.Principal!.Node;
        // Taken before the viewer moves the camera, as the reference for both returns below. The
        // first return comes after only 0.4 seconds, the second after a longer stay and a drag.
        Vector3 menuPosition = camera.Position;
        game.ClickAt(MenuSteps.OnTheCar);
        game.Wait(0.4f);
        game.Tap(Key.Escape);
        Assert.Equal("MainView", game.Screen());
        Assert.Equal(0, Vector3.Distance(menuPosition, camera.Position), 0.001f);

        game.ClickAt(MenuSteps.OnTheCar);
        game.Wait(2);
        game.Drag(new(600, 600), new(700, 540));
        game.Click("btnPrev");
        // Going back from car 0 wraps round to the last car, 15. Looking at a car does not choose
        // it, so leaving the viewer restores car 0.
        Assert.Equal(15, CarInfoManager.GetCurrentCarInfo().Id);
        game.Tap(Key.Escape);
        Assert.Equal(("MainView", 0), (game.Screen(), CarInfoManager.GetCurrentCarInfo().Id));
        Assert.Equal(0, Vector3.Distance(menuPosition, camera.Position), 0.001f);
    });
}
