/*
 * Puts typed properties over the saved values. Most properties pass to a private Setting, which
 * reads the save on first use, keeps the result in memory and writes each assignment through
 * Preferences; its default and range are given where the field is declared. The range is enforced
 * on that first read only, so callers must assign valid values. LoadData then prepares the shop,
 * level, car and archive managers once, while CheckGravitySensor feeds the flag on which the
 * steering mode depends.
 */
namespace Parlune.Game.Data;

/// <summary>The player's wallet, options, profile and place in the menus. Every change is written through to the save at once.</summary>
public static partial class GameSettings
{
    private const int AvatarCount = 10;
    private const int LastLevelPage = LevelInfoManager.PAGE_COUNT - 1;
    /// <summary>
    /// Counts the ids from LEVEL_L1 to the end of the level table, so levels added after LEVEL_L1
    /// widen the exam range.
    /// </summary>
    private const int ExamCount = LevelInfoData._ID_MAX - LevelInfoData.LEVEL_L1;

    private static readonly Setting<int> fluencySwitch = Setting.Int(Constant.KEY_FLUENCY_SWITCH, 0, 0, 1);
    /// <summary>
    /// The second argument is the highest member allowed, not the default, which Option sets to 1.
    /// A saved 5 therefore reads as KEY2, which is 2.
    /// </summary>
    private static readonly Setting<int> controlWay = Option(Constant.KEY_CONTROL_WAY, (int)ControlWayEnum.KEY2);
    private static readonly Setting<int> driveView = Option(Constant.KEY_DRIVE_VIEW, (int)DriveViewEnum.STANDARD);
    private static readonly Setting<int> musicSwitch = Option(Constant.KEY_MUSIC_SWITCH, (int)SwitchEnum.ON);
    private static readonly Setting<int> soundSwitch = Option(Constant.KEY_SOUND_SWITCH, (int)SwitchEnum.ON);

    /// <summary>
    /// The default is a function, so the platform is asked when the name is first read and not when
    /// this class is initialised. A null model name becomes empty text.
    /// </summary>
    private static readonly Setting<string> heroName =
        Setting.Text(Constant.KEY_HERO_NAME, () => PlatformUtil.Instance.Sys_GetModel() ?? "");
    private static readonly Setting<string> heroHead = Setting.Text(Constant.KEY_HERO_HEAD, () => Constant.VAL_HERO_HEAD_DEFAULT);
    private static readonly Setting<string> phoneModel = Setting.Text(Constant.KEY_PHONE_MODEL, PlatformUtil.GetPhoneModel);
    private static readonly Setting<string?> realName = Setting.OptionalText(Constant.KEY_HERO_REAL_NAME);
    private static readonly Setting<string?> phoneNumber = Setting.OptionalText(Constant.KEY_HERO_PHONE_NUMBER);
    private static readonly Setting<int> avatarIndex = Setting.Int(Constant.AVATAR_INDEX, 0, 0, AvatarCount - 1);
    private static readonly Setting<int> hasPopup = Setting.Int(Constant.KEY_HERO_HAS_WRITE, 0);

    private static readonly Setting<int> indexLevelPage = Setting.Int(Constant.KEY_INDEX_LEVEL_PAGE, 0, 0, LastLevelPage);
    /// <summary>
    /// Has a lower limit but no upper one, so code that uses it as an index must check it against
    /// its own list.
    /// </summary>
    private static readonly Setting<int> indexLevelItem = Setting.Int(Constant.KEY_INDEX_LEVEL_ITEM, 0, 0);
    // 0 until an exam is started, then the number of the exam last started, from 1.
    private static readonly Setting<int> indexExamPage = Setting.Int(Constant.KEY_INDEX_EXAM_ITEM, 0, 0, ExamCount);
    private static readonly Setting<int> indexCarItem = Setting.Int(Constant.KEY_INDEX_CAR_ITEM, 0, 0, CarInfoData._ID_MAX - 1);

    private static readonly Setting<int> countMedal = Setting.Int(Constant.KEY_COUNT_MEDAL, 0);
    /// <summary>
    /// Starts at -1, which keeps "nothing stored" apart from an id of 0.
    /// </summary>
    private static readonly Setting<int> anyRaceLevelPassed = Setting.Int(Constant.KEY_ANY_RACE_LEVEL_PASSED, -1);
    private static readonly Setting<string?> chapterNew = Setting.OptionalText(Constant.KEY_CHAPTER_NEW);
    /// <summary>
    /// The default is the first level's global id, not 0, so a new player's value already names a
    /// valid level. Saved ids outside the table are moved to its nearer end.
    /// </summary>
    private static readonly Setting<int> maxRaceLevelPassed =
        Setting.Int(Constant.KEY_MAX_RACE_LEVEL_PASSED, LevelInfoData.FirstGid, LevelInfoData.FirstGid, LevelInfoData.LastGid);

    /// <summary>
    /// The numbers of the members are what the save holds, so reordering them or inserting one
    /// would change the meaning of choices already stored.
    /// </summary>
    public enum ControlWayEnum
    {
        GRAVITY,
        KEY,
        KEY2,
        /// <summary>
        /// Another name for 1, the same number as KEY. Option relies on DEFAULT being 1 in all
        /// three enumerations, because it takes the number from SwitchEnum.
        /// </summary>
        DEFAULT = KEY,
    }

    public enum SwitchEnum
    {
        OFF,
        ON,
        DEFAULT = ON,
    }

    public enum DriveViewEnum
    {
        OVERLOOK,
        STANDARD,
        DEFAULT = STANDARD,
    }

    public static bool isLoaded { get; private set; }
    public static int ProtocolVer => 1002;

    /// <summary>Whether an accelerometer has been seen in this run.</summary>
    public static bool GravitySensorEnable { get; set; }

    /// <summary>The steering mode. Tilt falls back to the buttons, for good, on a device that cannot sense it.</summary>
    public static int ControlWay
    {
        get
        {
            // Reading the property can change the save. CheckGravitySensor has to have seen a
            // reading before the first use of ControlWay in a run, or a stored GRAVITY is
            // overwritten with KEY and a sensor noticed later does not bring it back.
            if (!GravitySensorEnable && controlWay.Value == (int)ControlWayEnum.GRAVITY)
                controlWay.Value = (int)ControlWayEnum.KEY;

            return controlWay.Value;
        }
        set => controlWay.Value = value;
    }

    public static int DriveView { get => driveView.Value; set => driveView.Value = value; }
    public static int MusicSwitch { get => musicSwitch.Value; set => musicSwitch.Value = value; }
    public static int SoundSwitch { get => soundSwitch.Value; set => soundSwitch.Value = value; }
    public static int FluencySwitch { get => fluencySwitch.Value; set => fluencySwitch.Value = value; }

    public static string HeroName
    {
        get => heroName.Value;
        set
        {
            // Saved first, then passed to the platform, so each assignment also repeats the
            // platform call, even when the name is unchanged.
            heroName.Value = value;
            PlatformUtil.Instance.Push_SetUserName(value);
        }
    }

    public static string HeroHead { get => heroHead.Value; set => heroHead.Value = value; }
    public static string PhoneModel { get => phoneModel.Value; set => phoneModel.Value = value; }
    public static string? RealName { get => realName.Value; set => realName.Value = value; }
    public static string? PhoneNumber { get => phoneNumber.Value; set => phoneNumber.Value = value; }
    public static int AvatarIndex { get => avatarIndex.Value; set => avatarIndex.Value = value; }
    public static int HasPopup { get => hasPopup.Value; set => hasPopup.Value = value; }

    public static int IndexNormalLevelPage { get => indexLevelPage.Value; set => indexLevelPage.Value = value; }
    /// <summary>
    /// Another name for IndexNormalLevelPage: both share one setting, so moving either moves both.
    /// </summary>
    public static int IndexLevelPage { get => IndexNormalLevelPage; set => IndexNormalLevelPage = value; }
    public static int IndexLevelItem { get => indexLevelItem.Value; set => indexLevelItem.Value = value; }
    public static int IndexExamPage { get => indexExamPage.Value; set => indexExamPage.Value = value; }
    public static int IndexCarItem { get => indexCarItem.Value; set => indexCarItem.Value = value; }

    /// <summary>The global id of the level raced last, won or lost.</summary>
    public static int MaxRaceLevelPassed { get => maxRaceLevelPassed.Value; set => maxRaceLevelPassed.Value = value; }
    public static int AnyRaceLevelPassed { get => anyRaceLevelPassed.Value; set => anyRaceLevelPassed.Value = value; }
    public static string? ChapterNew { get => chapterNew.Value; set => chapterNew.Value = value; }
    public static int CountMedal { get => countMedal.Value; set => countMedal.Value = value; }
    /// <summary>
    /// Goes to Preferences on every call instead of through a Setting, so no range or repair is
    /// applied.
    /// </summary>
    public static int IsRated { get => Preferences.GetInt(Constant.KEY_RATED, 0); set => Preferences.SetInt(Constant.KEY_RATED, value); }

    /// <summary>
    /// The getter returns the value held in memory and does not look in the save, so it gives 0
    /// until something assigns the property in this run.
    /// </summary>
    public static int MainCarId
    {
        get;
        set
        {
            field = value;
            Preferences.SetInt(Constant.KEY_MAIN_CAR_ID, value);
        }
    }

    /// <summary>
    /// Readies the save for the menus, once a run. Each setting reads itself on first use, so the start-up screens,
    /// which run before this, already see the player's own values.
    /// </summary>
    public static void LoadData()
    {
        // Makes repeated calls harmless: a second one neither resends the name nor prepares the
        // managers again.
        if (isLoaded)
            return;

        // Written back so that the default name outlives a change of device.
        HeroName = heroName.Value;

        ShopInfoManager.Init();
        LevelInfoManager.Init();
        CarInfoManager.Init();
        ArchiveInfoManager.Init();
        // Set last, so if one of the steps above throws, the flag stays false and a later call
        // runs them all again.
        isLoaded = true;
    }

    /// <summary>
    /// The |= keeps the flag raised once any reading was not zero, so a later zero reading cannot
    /// withdraw the sensor.
    /// </summary>
    public static void CheckGravitySensor() => GravitySensorEnable |= Input.Acceleration != Vector3.Zero;

    /// <summary>
    /// The limit check wraps the step round: from LastLevelPage the next page is 0, and from 0 the
    /// previous one is LastLevelPage.
    /// </summary>
    public static void AddIndexLevelPage() => IndexLevelPage = Utils.LimitValue(IndexLevelPage + 1, 0, LastLevelPage, isLoop: true);
    public static void SubIndexLevelPage() => IndexLevelPage = Utils.LimitValue(IndexLevelPage - 1, 0, LastLevelPage, isLoop: true);
    /// <summary>
    /// Unlike the level pages, the cycle runs from 0 to ExamCount inclusive, because 0 stands for
    /// no exam. With ExamCount at 3 the steps would go 0, 1, 2, 3 and back to 0.
    /// </summary>
    public static void AddIndexExamPage() => IndexExamPage = Utils.LimitValue(IndexExamPage + 1, 0, ExamCount, isLoop: true);
    public static void SubIndexExamPage() => IndexExamPage = Utils.LimitValue(IndexExamPage - 1, 0, ExamCount, isLoop: true);
    public static void AddCountMedal(int count) => CountMedal += count;

    // The default member of all three option enumerations is 1.
    private static Setting<int> Option(string key, int highest) => Setting.Int(key, (int)SwitchEnum.DEFAULT, 0, highest);
}
