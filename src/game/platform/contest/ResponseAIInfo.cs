/*
 * Turns the supplied entries into opponents that a race can use. GetAIInfoMatchById translates
 * global car and paint ids into local ones and takes the driving traits from the helpers below.
 * Group, compensation and rhythm follow from the position in aiList, so reordering the list
 * changes how opponents drive; only the rotate value looks at the entry itself.
 */
namespace Parlune.Game.Platform;

/// <summary>The opponents that the contest supplies for a match, best first.</summary>
public sealed class ResponseAIInfo : ResponseQueryBase
{
    private const int FirstGid = 23442;
    private const int OpponentRank = 8;
    private const int FirstMidIndex = 2;
    private const int FirstLowIndex = 5;
    private const int BestRotate = 10;
    private const int WorstRotate = 5;

    public List<EntityAwardRankAIInfo>? aiList { get; set; }

    public AIInfoMatch? GetAIInfoMatchById(int index)
    {
        if (aiList?.ElementAtOrDefault(index) is not { } entry)
            return null;

        int car = CarInfoManager.GetCarIdByGID(entry.carId ?? 0);
        int level = entry.carLevel ?? 0;
        var driver = new RoleInfoMatch();
        driver.SetName(entry.aiName ?? "");

        var opponent = new AIInfoMatch(
            AIInfoData._ID_MAX + index, FirstGid + index, levelId: 0, OpponentRank,
            car, PaintInfoManager.GetPaintIdByGid(entry.carPaint ?? 0),
            GetGroup(index), GetCompensate(index), GetRotate(index), entry.n2oCount ?? 0, GetRhythmType(index),
            aiCrush: 0, aiBlock: 0, aiUnfollow: 0, CarInfoManager.GetCarMaxSpeed(car, level), CarInfoManager.GetCarAccele(car, level));
        // AIInfoMatch starts with a nameless driver, so without this call the supplied name would
        // be lost.
        opponent.SetRoleInfo(driver);
        return opponent;
    }

    public int GetGroup(int index) => index switch
    {
        < FirstMidIndex => 2,
        < FirstLowIndex => 1,
        _ => 0,
    };

    public int GetCompensate(int index) => index >= FirstLowIndex ? -1 : 0;

    /// <summary>
    /// Each two crashes take off one: 7 crashes give 10 - 3 = 7. From 10 crashes on the value stays
    /// at 5, and a missing entry or count gives 10.
    /// </summary>
    public int GetRotate(int index) => Math.Max(BestRotate - (aiList?.ElementAtOrDefault(index)?.crashCount ?? 0) / 2, WorstRotate);

    public string GetRhythmType(int index) => index switch
    {
        1 or 3 => "Surpass",
        0 or 2 or 5 => "Stale",
        _ => "Lead",
    };
}
