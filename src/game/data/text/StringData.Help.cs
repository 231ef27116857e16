/*
 * Supplies the English and Chinese help texts for ids 340 to 360, one of the groups that the data
 * field in the other part of this class joins into a single list. Build there keys the list by id
 * and writes each entry into a table indexed by language and id, so an entry's id decides where it
 * lands and its place in the list does not. This happens once, when the class is initialised.
 * Screens then read a text through i18n.GetString, which picks the row of the current language and
 * turns the bracket markup into colour tags.
 */
namespace Parlune.Game.Data;

public static partial class StringData
{
    /// <summary>
    /// Titles (A) to (J) are ids 340 to 349 and each body is ten higher, so 346 on super N2O is
    /// explained by 356; 360 is the heading. An id used twice, here or in another group, makes
    /// ToDictionary throw while the class initialises, and an id of _ID_MAX or more is never copied
    /// into the table. Square brackets serve only as markup, since ReCodeString replaces each one
    /// it finds. Speeds and times are plain words, to be changed by hand in both languages and kept
    /// in step: 356 gives 30-75 km/h, which is nine steps of the 5 km/h in 358.
    /// </summary>
    private static Entry[] HelpTexts() =>
    [
        new(340, " (A) Speed up & Speed down", " (A) 加速与减速"),
        new(341, " (B) Direction Control ", " (B) 方向控制"),
        new(342, " (C) Race Rule State", " (C) 比赛规则"),
        new(343, " (D) Drifting Control", " (D) 漂移操作"),
        new(344, " (E) Drifting's Stake", " (E) 漂移的利弊"),
        new(345, " (F) Common N2O", " (F) 普通氮气"),
        new(346, " (G) Super N2O", " (G) 超级氮气"),
        new(347, " (H) Skill Level Achievemen", " (H) 提升技能等级"),
        new(348, " (I) Skill Level's Role", " (I) 技能等级的作用"),
        new(349, " (J) [FFFF00]Ultimate Strategy[-]", " (J) [FFFF00]终极攻略[-]"),
        new(350,
            "　　　(1) Speed up automatically.\n" +
            "　　　(2) Speed down by braking.\n" +
            "　　　(3) Speed down also by crashing on the road side(except crashing on the other cars).",
            "　　　(1) 赛车自动加速。\n" +
            "　　　(2) 刹车可以减速。\n" +
            "　　　(3) 撞到路边也会减速(撞到其他赛车除外)。"),
        new(351,
            "　　　(1) Buttons Drive Mode - Control the directions by the left or right button on the screen.\n" +
            "　　　(2) Gravity Drive Mode - Control the directions by Gravity Sensor(Slant the screen to left or right).",
            "　　　(1) 按键操作 - 用屏幕上的左右按键控制方向。\n" +
            "　　　(2) 重力操作 - 用重力感应控制方向(向左或向右倾斜屏幕)。"),
        new(352,
            "　　　(1) [FFFF00]Rank Race[-] - Pass by ranking the top 3.\n" +
            "　　　(2) [FFFF00]Time Race[-] - Arrive at every time point in time.\n" +
            "　　　(3) [FFFF00]Out Race[-] - Weed out the last two in one lap.\n" +
            "　　　(4) [FFFF00]Exam[-] - Pass by ranking the top 1.",
            "　　　(1) [FFFF00]排名赛[-] - 进入前三名即可过关。\n" +
            "　　　(2) [FFFF00]计时赛[-] - 按时到达每个计时点。\n" +
            "　　　(3) [FFFF00]淘汰赛[-] - 每圈淘汰最后两名。\n" +
            "　　　(4) [FFFF00]考试[-] - 获得第一名才能通过。"),
        new(353,
            "　　　(1) Start drifting: Click a braking button while making a turn.\n" +
            "　　　（2) End drifting：Make the car's direction be parallel along the road.\n" +
            "　　　（*）[FFFF00]Mastering the drift ability is a race master! Mastering the drift ability is a race " +
            "master! The mastering the drift ability is a race master![-](The important thing should be repeated three times.)",
            "　　　(1) 开始漂移：转弯时点击刹车键。\n" +
            "　　　(2) 结束漂移：让车头与道路方向平行。\n" +
            "　　　(*) [FFFF00]会漂移才是高手！会漂移才是高手！会漂移才是高手！[-](重要的事情说三遍。)"),
        new(354,
            "　　　(1) The advantage of the drift：It makes the turn more easily.(It can avoid crashing on road and " +
            "speeding down imediately).\n" +
            "　　　(2) The harm of the drift: It can speed down a litte by itself.\n" +
            "　　　(*) [FFFF00]Strategy: Drift when meet sharp turn, otherwise not.[-]",
            "　　　(1) 漂移的好处：过弯更轻松(避免撞到路边而骤然减速)。\n" +
            "　　　(2) 漂移的代价：漂移本身会略微减速。\n" +
            "　　　(*) [FFFF00]攻略：急弯才漂移，缓弯不漂移。[-]"),
        new(355,
            "　　　(1) The common N2O is the picked on the road. It will be started using when being picked.\n" +
            "　　　（2）It can speed up 20 km/h immediately, and maintains 3 seconds.",
            "　　　(1) 普通氮气在赛道上拾取，拾取后立即生效。\n" +
            "　　　(2) 可立即提速20 km/h，持续3秒。"),
        new(356,
            "　　　(1) The super N2O is the purchased or presented. It can be started using as wish as you.\n" +
            "　　　(2) It can speed up 30-75(the certain value is related with the current skill level) km/h " +
            "immediately, and maintains 5 seconds.\n" +
            "　　　(3) After the super N2O using ends, it must sapce 5 seconds at least before using another one.\n" +
            "　　　(*)[FFFF00] The role of one super N2O is more than four common N2O's.[-]",
            "　　　(1) 超级氮气通过购买或赠送获得，可随时使用。\n" +
            "　　　(2) 可立即提速30-75 km/h(具体数值取决于当前技能等级)，持续5秒。\n" +
            "　　　(3) 每次用完后，至少间隔5秒才能再次使用。\n" +
            "　　　(*)[FFFF00] 一个超级氮气胜过四个普通氮气。[-]"),
        new(357,
            "　　　(1) Accumulate the skill points by playing level mode.\n" +
            "　　　(2) Gain skill points quickly by taking part in the [FFFF00]exam[-]. ",
            "　　　(1) 在关卡模式中积累技能点。\n" +
            "　　　(2) 参加[FFFF00]考试[-]可快速获得技能点。"),
        new(358,
            "　　　(1) Unlock all the chapters before the chapter related with the current skill level.\n" +
            "　　　(2) The speeding up role of the super N2O increase 5 km/h per one skill level's advance.\n" +
            "　　　(3) Free to take part in the online PK races before the one related with the current skill level.",
            "　　　(1) 解锁当前技能等级对应章节之前的所有章节。\n" +
            "　　　(2) 技能等级每提升一级，超级氮气的提速增加5 km/h。\n" +
            "　　　(3) 免费参加当前技能等级之前的在线对战。"),
        new(359,
            "　　　(1) [FFFF00]Make the inner side turn as possible as you can.[-]\n" +
            "　　　(2) [FFFF00]Don't dift as possible as you can, while avioding to crash.[-]\n" +
            "　　　(3) [FFFF00]Pick the common N2O as possible as you can, such as drifting to pick the difficult N2O.[-]\n" +
            "　　　(4) [FFFF00]End the drift quickly as possible as you can.[-]\n" +
            "　　　(5) [FFFF00]Use the super N2O reasonably.[-]",
            "　　　(1) [FFFF00]尽量走内弯。[-]\n" +
            "　　　(2) [FFFF00]在不撞车的前提下尽量少漂移。[-]\n" +
            "　　　(3) [FFFF00]尽量多拾取普通氮气，难拾取的可借助漂移。[-]\n" +
            "　　　(4) [FFFF00]尽快结束漂移。[-]\n" +
            "　　　(5) [FFFF00]合理使用超级氮气。[-]"),
        new(360, "Help & Stragety", "帮助与攻略"),
    ];
}
