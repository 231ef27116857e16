/*
 * Tests what the game gets from its host: rewarded videos, interstitials, the exit question,
 * opening addresses, and the platform calls themselves. Most tests begin with Rules.Start, which
 * installs the host options and returns the log. The nested Screens stands in for the player: it
 * keeps the callback of the screen last shown, and the test calls Close to answer it.
 */
using System.ComponentModel;
using Parlune.Desktop;

namespace Parlune.Tests;

public class HostTests
{
    /// <summary>
    /// The player starts with 10,000 coins and 5 nitro. A watched video adds 300 coins or 3 nitro,
    /// depending on the button, and one that is cut short adds nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, 10300, 5)]
    [InlineData(false, true, 10000, 8)]
    [InlineData(true, false, 10000, 5)]
    public void AVideoPaysOnceAndOnlyWhenWatchedToItsEnd(bool forCoins, bool watched, int coins, int nitro) => Sandbox.Run(() =>
    {
        var screens = new Screens();
        List<string> log = Rules.Start(new HostOptions { Screens = screens });
        var shop = new Node("Shop").Add<CommonSceneAdsHandler>();
        Action<Node?> click = forCoins ? shop.OnVideoConfirm : shop.OnFreeN2OConfirm;

        click(null);
        // The second click and the second close must have no effect: one video is counted and one
        // reward paid.
        click(null);
        screens.Close(watched);
        screens.Close(watched);
        Sandbox.Frames(1);

        Assert.Equal((coins, nitro, 1), (GameSettings.CountCoin, GameSettings.CountN2O, GameSettings.VideoAdsCount));
        Assert.Equal(watched ? ["OnVideoRewarded:", "OnVideoClosed:"] : ["OnVideoClosed:"], log.Where(line => line.StartsWith("OnVideo")));
    });

    [Theory]
    [InlineData(true, new[] { 10, 20 })]
    [InlineData(false, new int[0])]
    public void InterstitialsAreTenMinutesApartAndNoneComesInTheFirstTen(bool showsAds, int[] minutesShown) => Sandbox.Run(() =>
    {
        var screens = new Screens();
        Rules.Start(new HostOptions { Screens = screens, ShowsAds = showsAds });
        // At one frame a second, half an hour of game time stays short to simulate.
        Clock.FrameRateTarget = 1;
        Assert.Equal(showsAds, PlatformUtil.Vo_HasVideo());

        // The game asks at minutes 0 to 29. Those before 10 are too early, 10 is shown, 11 to 19
        // come too soon after it, and 20 is shown.
        for (int minute = 0; minute < 30; minute++)
        {
            PlatformUtil.Vo_ShowInterstitial("pause");
            screens.Close(true);
            Sandbox.Seconds(60);
        }

        Assert.Equal(minutesShown, screens.InterstitialMinutes);
    });

    [Fact]
    public void AVideoThatCannotBeShownStillCloses() => Sandbox.Run(() =>
    {
        Rules.Start(new HostOptions { Screens = new Screens(), ShowsAds = false });
        List<string> heard = [];
        Yorb.showVideo(null, _ => heard.Add("reward"), _ => heard.Add("close"));
        Sandbox.Frames(1);

        // The caller waits for the close, so it must come even with no video, and without a
        // reward.
        Assert.Equal(["close"], heard);
    });

    [Fact]
    public void ExitAsksFirst() => Sandbox.Run(() =>
    {
        var screens = new Screens();
        Rules.Start(new HostOptions { Screens = screens });
        // The refusal comes first, because the wish to quit is not reset between the two passes.
        foreach (bool leave in new[] { false, true })
        {
            Yorb.exit();
            screens.Close(leave);
            Assert.Equal(leave, Runtime.WantsToQuit);
        }
    });

    [Fact]
    public void OnlyWebAddressesAndThePrivacyPageAreOpened() => Sandbox.Run(() =>
    {
        List<Uri> opened = [];
        Rules.Start(new HostOptions { Launch = opened.Add, StoreAddress = "https://store.example/parlune" });

        foreach (string address in new[] { "", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "--help", Constant.PRIVACY_PAGE })
            HostGateway.OpenAddress(address);
        Yorb.rateUs();

        // Of the six addresses only the privacy page gets through, as a local file; the second
        // opening is the store's, from rateUs.
        Assert.Equal(2, opened.Count);
        Assert.Contains("<h1>Privacy</h1>", File.ReadAllText(opened[0].LocalPath));
        Assert.Equal("store.example", opened[1].Host);
    });

    [Fact]
    public void AMissingBrowserIsALogLine() => Sandbox.Run(() =>
    {
        List<string> log = Rules.Start(new HostOptions { Launch = _ => throw new Win32Exception("not installed") });
        HostGateway.OpenAddress(Constant.PRIVACY_PAGE);

        // The launcher's exception must end up in the log instead of reaching the caller.
        Assert.Contains("not installed", log[^1]);
    });

    [Fact]
    public void TheHostHasEveryOperationThatTheGameCalls() => Sandbox.Run(() =>
    {
        Rules.Start();
        // The namespace filter drops what the types inherit from object, such as ToString.
        var operations = typeof(PlatformAndroid).GetMethods().Concat(typeof(Yorb).GetMethods())
            .Where(method => method.DeclaringType!.Namespace == typeof(Yorb).Namespace && !method.Name.StartsWith("OnVideo"));
        var handler = new CommonSceneAdsHandler();

        // Invoking by reflection turns a null argument into the default for a value type, so one
        // list fits all signatures. A method that throws fails the test.
        Assert.All(operations, method => method.Invoke(
            PlatformUtil.Instance,
            [.. method.GetParameters().Select(wanted => wanted.ParameterType == typeof(MadEventHandler) ? handler : null)]));
        Assert.Equal(("", ""), (PlatformUtil.GetIMSI(), PlatformUtil.Instance.Sys_GetMAC()));
    });

    [Fact]
    public void WithoutTheAdvertisementClassTheGameGoesOn() => Sandbox.Run(() =>
    {
        // Rules.Start is left out here on purpose, so these calls must manage with no host set up.
        Yorb.showWelcome();
        Assert.Equal((false, null), (Yorb.hasVideo(null), Yorb.GetGameUrl()));
    });

    private sealed class Screens : IHostScreens
    {
        public Action<bool> Close { get; private set; } = _ => { };
        public List<int> InterstitialMinutes { get; } = [];

        public void ShowWelcome(Action closed) => Close = _ => closed();
        public void ShowVideo(Action<bool> closed) => Close = closed;
        public void AskToExit(Action<bool> closed) => Close = closed;

        public void ShowInterstitial(Action closed)
        {
            // Cut to whole minutes, so a few frames' delay past minute 10 still records 10.
            InterstitialMinutes.Add((int)(Clock.UnscaledNow / 60));
            Close = _ => closed();
        }
    }
}
