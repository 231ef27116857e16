/*
 * Tells from the components in the scene which screens are up, and from the race's state when
 * races start and results appear. The two halves run at different times: Look is called from
 * outside and adds names to Screens, while CountRaces hangs on the game's frame event and compares
 * each frame with the one before. Missed is whatever Known lists that Look has not yet found.
 */
namespace Parlune.Playtest;

/// <summary>Keeps count of the screens that have come up, and of the races started and settled.</summary>
public sealed class Sightings
{
    /// <summary>
    /// Kept apart from Known because MenusShown counts just these, each by a visible view and not
    /// by its mere presence.
    /// </summary>
    private static readonly (string Name, Func<Component, bool> Shows)[] Menus =
    [
        ("main",           part => part is MainViewUGUI { IsVisible: true }),
        ("chapters",       part => part is SectionViewUGUI { IsVisible: true }),
        ("levels",         part => part is LevelViewUGUI { IsVisible: true }),
        ("exams",          part => part is ExamViewUGUI { IsVisible: true }),
        ("garage",         part => part is GarageViewUGUI { IsVisible: true }),
        ("car viewer",     part => part is SeeCarViewUGUI { IsVisible: true }),
    ];

    /// <summary>
    /// Several rows can match at one Look, as a paused race with its shop open does. Rows that
    /// share a component type are told apart by the race's state: ShopPanel is "shop" outside a
    /// race and "shop in a race" within one.
    /// </summary>
    private static readonly (string Name, Func<Component, bool> Shows)[] Known =
    [
        .. Menus,
        ("paints",         part => part is BtnPaint),
        ("daily gift",     part => part is SignInPanel),
        ("profile",        part => part is BtnHeadIcon),
        ("ranks",          part => part is BargeItem),
        ("settings",       part => part is SettingPanel),
        ("shop",           part => part is ShopPanel && !RaceManager.instance.Exists()),
        ("question",       part => part is MsgCommon),
        ("short of coins", part => part is MsgBoxBuyWithCoin),
        ("toast",          part => part is ImgToast),
        ("loading",        part => part is LoadingScene),
        ("control choice", part => part is ControlSelectScript),
        ("lesson",         part => part is TutorialScript && RaceManager.instance.IsSuspended()),
        ("race",           part => part is RaceManager && Pilot.IsDriving),
        ("pause",          part => part is RaceManager { Status: RaceStatus.Paused }),
        ("shop in a race", part => part is ShopPanel && RaceManager.instance.Exists()),
        ("replay",         part => part is RaceManager && !RaceManager.IsNormal),
        ("result",         part => part is RaceManager && Pilot.SeesResult),
        ("rating",         part => part is ImgFiveStar),
        ("leaving a race", part => part is LoadToMainView),
        ("host card",      part => part.Node.Name == "btnDismiss"),
        ("video",          part => part.Node.Name == "btnSkip"),
        ("exit question",  part => part.Node.Name == "btnStay"),
    ];

    private readonly GameDriver game;
    private bool wasOnGrid;
    private bool sawResult;

    public Sightings(GameDriver game)
    {
        this.game = game;
        game.FrameRan += CountRaces;
    }

    public HashSet<string> Screens { get; } = [];

    /// <summary>
    /// Worked out afresh at each reading, in the order of Known.
    /// </summary>
    public IEnumerable<string> Missed => Known.Select(screen => screen.Name).Except(Screens);

    /// <summary>How many of the menus' full screens are up now.</summary>
    public int MenusShown => Menus.Count(menu => game.Shown<Component>().Any(menu.Shows));

    public int Races { get; private set; }

    public int Results { get; private set; }

    /// <summary>Walks the whole scene, so it is for moves, not for every frame.</summary>
    public void Look()
    {
        // One walk fills the array, and every test then runs over it.
        Component[] shown = [.. game.Shown<Component>()];
        // Names already in Screens are skipped, so a Look gets cheaper as more screens have been
        // found.
        Screens.UnionWith(Known.Where(screen => !Screens.Contains(screen.Name) && shown.Any(screen.Shows)).Select(screen => screen.Name));
    }

    private void CountRaces()
    {
        // A race counts on the frame that goes from Ready to driving; coming back from a pause
        // starts from Paused, so it adds nothing.
        Races += wasOnGrid && Pilot.IsDriving ? 1 : 0;
        Results += !sawResult && Pilot.SeesResult ? 1 : 0;
        (wasOnGrid, sawResult) = (RaceManager.instance?.Status == RaceStatus.Ready, Pilot.SeesResult);
    }
}
