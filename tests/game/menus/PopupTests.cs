/*
 * Covers what appears on top of the menu screens: the daily gift, the player's profile and the
 * toasts. The gift tests write the last sign-in date into the save before booting, because that
 * date decides whether the panel opens by itself. The toast tests look at the live nodes for
 * drawing order, height and lifetime.
 */
using Parlune.Desktop;
using Parlune.Playtest;

namespace Parlune.Tests;

public class PopupTests
{
    /// <summary>
    /// One day away continues the cycle: card 2 leads to card 3, card 6 wraps to card 0, and the
    /// streak of 9 becomes 10. After two days away both start over, at card 0 and a streak of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 10)]
    [InlineData(1, 6, 0, 10)]
    [InlineData(2, 2, 0, 1)]
    public void TheDailyGiftFollowsTheCycleAndIsPaidOnce(int daysAway, int lastCard, int card, int streak) => Sandbox.Run(() =>
    {
        List<string> log = [];
        Log.Written += (_, line) => log.Add(line);
        using GameDriver game = GameDriver.Boot(prepareSave: () =>
        {
            GameSettings.SignInDate = Clock.LocalDate.Date.AddDays(-daysAway);
            (GameSettings.CountSignIn, GameSettings.CountSigninContinue, GameSettings.VideoAdsCount) = (lastCard, 9, 5);
        });
        // A card may pay coins or N2O, so the two are added up and one comparison serves both
        // kinds.
        int before = GameSettings.CountCoin + GameSettings.CountN2O;
        game.WaitUntil(() => game.Sees("SignInPanel"));

        game.Click(game.Shown<SignInItem>().ElementAt(card).btnSign);
        // The gift was already taken by the click. Two more Enter presses while the panel closes
        // must not pay it again, or the sum below would be too high.
        game.Tap(Key.Enter);
        game.Tap(Key.Enter);
        game.Wait(1);

        Assert.Equal(before + DailyInfoData.datas[card].AwardCountOrId, GameSettings.CountCoin + GameSettings.CountN2O);
        Assert.Equal((card, 27, 0), (GameSettings.CountSignIn, GameSettings.LoginDayCount, GameSettings.VideoAdsCount));
        Assert.Equal(Clock.LocalDate.Date, GameSettings.SignInDate);
        Assert.Single(log, $"{HostAnalytics.LogPrefix}CheckIn {streak:D3}_0");
        Assert.False(game.Sees("SignInPanel"));
    });

    [Fact]
    public void TheProfileKeepsNicknameAndAvatarAndPagesThroughTheRanksOneWay() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        game.Click("btnPlayerMsg");
        game.Click("inputNickname");
        // The field already holds the current name and typing appends to it, which gives "Player
        // One" at the end.
        game.Type(" One");
        game.Click(game.Shown<BtnHeadIcon>().ElementAt(7).selfBtn);
        game.Click("Body/btnBarge");
        // Three ranks are shown with the player's own in the middle, highlighted. Before the first
        // rank comes the last one, 200000.
        Assert.Equal(["200000", "<color=#F3C31B>0</color>", "1000"], Thresholds());

        game.Drag(new Vector2(800, 540), new Vector2(1100, 540));
        // Dragging right does nothing and dragging left turns one page. If the first drag had
        // paged as well, this one would only have undone it and 0 would be back in the middle.
        game.Drag(new Vector2(1100, 540), new Vector2(800, 540));
        Assert.Equal("1000", Thresholds()[1]);

        game.Click("btnPlayerIconMsg");
        game.Tap(Key.Escape);
        Assert.Equal(("Player One", 7), (GameSettings.HeroName, GameSettings.AvatarIndex));
        Assert.Equal("Player One", game.TextOf("txtPlayerName"));

        string[] Thresholds() => [.. game.Shown<BargeItem>().Select(card => card.txtPointNum.Text)];
    });

    [Theory]
    [InlineData(false, "btnGarage", "btnAccCoin")]
    [InlineData(false, "btnShop", "btnGiftBuy")]
    [InlineData(true, "btnGet")]
    public void AToastRisesInFrontOfTheBarsAndFadesOutShortOfThem(bool giftIsDue, params string[] clicks) => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(prepareSave: () =>
        {
            // A sign-in dated yesterday makes the gift due, so its panel opens at the start.
            // Today's date keeps it away and leaves the menu buttons reachable.
            GameSettings.SignInDate = Clock.LocalDate.Date.AddDays(giftIsDue ? -1 : 0);
            GameSettings.CountSignIn = 1;
        });
        game.WaitUntil(() => game.Reachable(clicks[0]) is not null);
        foreach (string button in clicks)
            game.Click(button);

        UiRect[] bars = [.. Scenes.ActiveNodes().Where(node => node.Name == "Header").Select(node => node.Find<UiRect>()!)];
        ImgToast toast = game.Shown<ImgToast>().Single();
        Assert.All(bars, bar => Assert.True(CanvasOf(toast.Node).SortOrder > CanvasOf(bar.Node).SortOrder));
        float highest = float.NegativeInfinity;
        // The toast is destroyed when it ends, so its top edge is sampled while waiting and the
        // highest value kept. That value must pass the middle of the display, which proves the
        // rise, and stay below the lowest bar.
        game.WaitUntil(() => toast.Node.IsDestroyed,
            meanwhile: () => highest = Math.Max(highest, toast.imgMsg.Rect.CanvasBounds.Max.Y));

        // Faded as it is by then, a toast over a bar would seem to slide behind it.
        Assert.InRange(highest, Display.Height / 2, bars.Min(bar => bar.CanvasBounds.Min.Y));

        // Climbs to the nearest canvas at or above the node, since that one decides the drawing
        // order. There must be one: running out of parents ends in an exception.
        static UiCanvas CanvasOf(Node node) => node.Find<UiCanvas>() ?? CanvasOf(node.Parent!);
    });

    [Fact]
    public void ToastsKeepTheirOwnTimeWhileGameTimeStands() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        // Stops game time, so a toast that counted its life in scaled time would never go away.
        Clock.Scale = 0;
        ImgToast.CreateToast("short", time: 0);
        ImgToast.CreateToast("long", time: 3.5f);

        // At 2.1 seconds the toast created with time 0 is gone and the one with 3.5 remains; at
        // 3.6 in total that one has ended too.
        game.Wait(2.1f);
        Assert.Equal("long", game.Shown<ImgToast>().Single().txtMsg.Text);
        game.Wait(1.5f);
        Assert.Empty(game.Shown<ImgToast>());
    });
}
