namespace Parlune.Playtest;

/// <summary>The player's usual ways through the menus.</summary>
public static class MenuSteps
{
    /// <summary>A point of the screen that the showroom's car covers.</summary>
    public static readonly Vector2 OnTheCar = new(800, 520);

    private const int FramesBetweenGlances = 10;
    private const float SwipeLength = 400;

    /// <summary>From the start-up or the main screen, by way of the garage, to the grid of a level that is open.</summary>
    public static void EnterRace(this GameDriver game, int level)
    {
        game.ChooseLevel(level);
        game.StartRace();
    }

    /// <summary>From the start-up or the main screen to the garage, with a level chosen.</summary>
    public static void ChooseLevel(this GameDriver game, int levelId)
    {
        LevelInfo level = LevelInfoData.datas[levelId];
        game.WaitPastPopUps(() => game.Reachable("btnCareer") is not null);
        if (level.ChapterId == ChapterInfoData.CPT_EXAM)
        {
            game.Click("btnCertificate");
            game.ClickCard<ImgExam>(card => card.levelInfo == level, card => card.btnStartExam);
        }
        else
        {
            game.Click("btnCareer");
            game.ClickCard<BtnSection>(card => card.ChapterInfo.Id == level.ChapterId, card => card.btnSection);
            game.ClickCard<BtnLevel>(card => card.levelInfo == level, card => card.btnLevel);
        }
    }

    /// <summary>From the garage to the grid.</summary>
    public static void StartRace(this GameDriver game)
    {
        game.Click("btnPlay");
        game.WaitPastPopUps(() => RaceManager.instance.Exists());
    }

    /// <summary>From the replay or the result back to the menus.</summary>
    public static void LeaveRace(this GameDriver game)
    {
        game.WaitUntil(() => Pilot.SeesResult, meanwhile: () =>
        {
            game.Tap(Key.Escape);
            game.Wait(1);
        });
        game.WaitPastPopUps(() => game.Reachable("btnQuit") is not null);
        game.Click("btnQuit");
        game.WaitPastPopUps(() => Scenes.Current == SceneConstant.RootScene);
    }

    public static void BackToMainScreen(this GameDriver game) => game.WaitUntil(() => game.Sees("btnCareer"), meanwhile: () =>
    {
        game.DismissPopUp();
        game.Tap(Key.Escape);
        game.Wait(1);
    });

    /// <summary>Waits for a condition, dismissing whatever comes up meanwhile.</summary>
    public static void WaitPastPopUps(this GameDriver game, Func<bool> condition) => game.WaitUntil(condition, meanwhile: () =>
    {
        game.DismissPopUp();
        game.Frames(FramesBetweenGlances);
    });

    /// <summary>Turns down the offer or takes the lesson that is in front, if there is one.</summary>
    public static void DismissPopUp(this GameDriver game)
    {
        Widget? answer = game.Reachable("btnDismiss") ?? game.Shown<Component>().Select(popUp => popUp switch
        {
            MsgCommon question => question.btnClose,
            ImgFiveStar prompt => prompt.btnClose,
            MsgBoxBuyWithCoin shortage => shortage.btnClose,
            Button { Node.Name: "btnDismiss" or "btnSkip" or "btnStay" } hostAnswer => hostAnswer,
            ShopPanel shop => shop.btnBack,
            SignInPanel gift => gift.btnGet,
            ControlSelectScript choice => choice.buttonTouch,
            TutorialScript lesson => UiInput.CanReach(lesson.btnGet) ? lesson.btnGet : lesson.btnGet2,
            _ => null,
        }).FirstOrDefault(button => button is not null && UiInput.CanReach(button));

        if (answer is not null)
            game.ClickAt(answer.Rect.CanvasBounds.Center);
    }

    /// <summary>Swipes a strip of cards until one of them can be reached, and clicks its button.</summary>
    public static void ClickCard<T>(this GameDriver game, Func<T, bool> isWanted, Func<T, Button> buttonOf)
    {
        game.WaitUntil(() => game.Shown<T>().Any(isWanted));
        Button button = buttonOf(game.Shown<T>().First(isWanted));
        game.Wait(1);
        game.WaitUntil(() => UiInput.CanReach(button), meanwhile: () =>
        {
            Vector2 card = button.Rect.CanvasBounds.Center;
            Vector2 from = card with { X = Display.Width / 2f };
            game.Drag(from, from + Vector2.UnitX * Math.Clamp(from.X - card.X, -SwipeLength, SwipeLength));
            game.Wait(2);
        }, seconds: 60);
        game.Click(button);
    }
}
