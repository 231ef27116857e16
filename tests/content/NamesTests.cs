/*
 * Compares the names the game uses with the content that exists. TextsInCode reads the string
 * literals out of the compiled game assembly, and the data tables supply the names that are put
 * together at run time. The test collects whatever cannot be found, from scenes and templates to
 * sprites, tags and widgets, into one list, so that a failure names all the gaps at once.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Parlune.Content;
using Parlune.Playtest;
using Constant = Parlune.Game.Data.Constant;

namespace Parlune.Tests;

/// <summary>The game finds its content by name. The names are read from the texts that its compiled code really uses.</summary>
public class NamesTests
{
    [Fact]
    public void EverySceneResourceTagAndWidgetThatTheGameAsksForExists() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        HashSet<string> asked = TextsInCode(typeof(GameSettings).Assembly);
        // These two checks keep the test from passing on nothing: one known text must have been
        // read, and at least one view must be showing.
        Assert.Contains(UIConst.ShopPanel, asked);
        Assert.NotEmpty(game.Shown<AbstractViewUGUI>());

        string[] scenes =
        [
            i18n.GetString(685),
            .. asked.Intersect(Constants(typeof(Constant), "SCENE_NAME_")),
            .. TrackInfoData.datas.Select(track => track.ModelName),
        ];
        // A text that ends in a slash is only the start of a path, so it is left out; the cars'
        // paths are completed from their table instead.
        string[] templates =
        [
            .. asked.Where(text => (text.StartsWith("Prefab/") || text.StartsWith("Projectors/")) && !text.EndsWith('/')),
            .. CarInfoData.datas.Select(car => "Vehicles/" + car.Alias),
        ];
        string[] missing =
        [
            .. scenes.Where(scene => Scenes.IndexOf(scene) < 0),
            .. templates.Where(path => Assets.Find<Template>(path) is null),
            .. SpritesOfTableRows().Where(path => Sprite.Load(path) is null),
            .. asked.Where(text => text.StartsWith("UISprite/") && !IsSpriteOrStem(text)),
            .. asked.Intersect(Constants(typeof(Constant), "TAG_")).Append(Camera.PrincipalTag)
                .Where(tag => Scenes.FindTagged(tag) is null),
            .. game.Shown<AbstractViewUGUI>().SelectMany(MissingWidgets),
        ];
        Assert.True(missing.Length == 0, $"Missing: {string.Join(", ", missing)}");
    });

    /// <summary>
    /// These paths are a prefix joined to a row's value, so no whole path stands in the code for
    /// TextsInCode to find.
    /// </summary>
    private static IEnumerable<string> SpritesOfTableRows() =>
    [
        .. Enumerable.Range(0, 10).Select(avatar => UIConst.avatarImg + avatar),
        .. Enumerable.Range(0, LevelInfoManager.PAGE_COUNT).Select(chapter => UIConst.BigLevelImg + chapter),
        .. ArchiveInfoData.datas.SelectMany(rank => (string[])[UIConst.largeBarge + rank.Icon, UIConst.largeBarge + rank.IconForeground]),
        .. ClassInfoData.datas.Select(kind => UIConst.carLevelImg + kind.ClassTypeName),
        .. ClassInfoData.datas.Select(kind => UIConst.carLevelBtnFG + kind.ClassTypeName),
        .. CarInfoData.datas.Select(car => UIConst.carImg + car.Id),
        .. TrackInfoData.datas.Select(track => UIConst.LevelImg + track.TrackPic),
        .. LevelInfoData.datas.Select(level => UIConst.LevelImg + level.RaceType.ModeName),
    ];

    /// <summary>A stem is a path that the code completes, with a number for instance.</summary>
    private static bool IsSpriteOrStem(string text) =>
        Sprite.Load(text) is not null || ContentFiles.Paths.Any(file => file.StartsWith("sprites/" + text, StringComparison.Ordinal));

    /// <summary>The view's widget names and actions that it has no widget for, and its buttons that have no action.</summary>
    private static IEnumerable<string> MissingWidgets(AbstractViewUGUI view)
    {
        // The widget names are constants of a sibling type, found by swapping UGUI for UIData in
        // the view's full name. A view without such a type makes the test throw.
        Type names = view.GetType().Assembly.GetType(view.GetType().FullName!.Replace("UGUI", "UIData"), throwOnError: true)!;
        // The second type argument of the view's base class is the enum of its actions, whose
        // names must equal the names of button nodes.
        string[] actions = Enum.GetNames(view.GetType().BaseType!.GenericTypeArguments[1]);
        Widget[] widgets = [.. Named<Button>("btn"), .. Named<Label>("txt"), .. Named<Picture>("img")];
        var absent = Constants(names, "Btn", "Txt", "Img").Concat(actions).Except(widgets.Select(widget => widget.Node.Name));
        // The reverse check covers usable buttons only, so one that is switched to unusable may
        // lack an action.
        var idle = Named<Button>("btn").Where(button => button.IsUsable).Select(button => button.Node.Name).Except(actions);
        return absent.Concat(idle).Select(name => $"{view.Node.Name}/{name}");

        IEnumerable<T> Named<T>(string prefix) where T : Widget =>
            view.Node.FindAllBelow<T>(includeInactive: true).Where(widget => widget.Node.Name.StartsWith(prefix));
    }

    /// <summary>
    /// Takes const fields only, inherited ones included. A matching constant that is not a string
    /// would fail the cast.
    /// </summary>
    private static IEnumerable<string> Constants(Type type, params string[] prefixes) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(field => field.IsLiteral && prefixes.Any(field.Name.StartsWith))
            .Select(field => (string)field.GetRawConstantValue()!);

    /// <summary>
    /// Walks the assembly's heap of user strings, which holds the literals that method bodies load.
    /// A constant is copied to where it is used, so one that is declared but not used does not
    /// appear, and intersecting with Constants leaves just the names in use.
    /// </summary>
    private static HashSet<string> TextsInCode(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader reader = file.GetMetadataReader();
        HashSet<string> texts = [];
        // Offset 0 is the heap's empty entry, so the walk starts at 1; the handle after the last
        // text is nil.
        for (UserStringHandle text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = reader.GetNextHandle(text))
        {
            texts.Add(reader.GetUserString(text));
        }

        return texts;
    }
}
