/*
 * Describes a contest match as received and keeps the player's own results for it in Preferences.
 * The static accessors need only a match id, while GetPrefabValue and SetPrefabValue use the id of
 * the instance; both build their keys with Key, so they reach the same saved values. The lookups
 * turn the match's global ids into entries of the local tables and fall back to empty text or 0.
 * Methods that read awardList depend on its order, which SortAwardList changes in place.
 */
namespace Parlune.Game.Platform;

/// <summary>One match of the prize contest, with its places and prizes.</summary>
public sealed class EntityAwardRank
{
    private const int NotWritten = 65535;
    private const int ContestHoursAheadOfUtc = 8;

    /// <summary>
    /// AwardRankManager compares these members, cast to int, with the received state, so their
    /// order is fixed: UNBEGIN is 0 and OVER is 4.
    /// </summary>
    public enum ChallengeState
    {
        MATCH_STATE_UNBEGIN,
        MATCH_STATE_ING,
        MATCH_STATE_REVIEW,
        MATCH_STATE_AWARD,
        MATCH_STATE_OVER,
    }

    /// <summary>The values saved for each match; the members' names are part of the keys.</summary>
    public enum InterfaceEnum
    {
        writeAwardInfo,
        writeRecode,
        writeCarGid,
        writeN20Count,
        writeCrashCount,
    }

    public int? matchId { get; set; }
    public string? name { get; set; }

    // Milliseconds since 1970.
    public long? begin { get; set; }
    public long? end { get; set; }

    public int? costType { get; set; }
    public int? costValue { get; set; }

    /// <summary>The driver rank from which entry is free.</summary>
    public int? skillPoint { get; set; }

    public int? trackId { get; set; }
    public int? trackLap { get; set; }
    public int? trackDir { get; set; }
    public int? carLimitType { get; set; }
    public int? carLimitValue { get; set; }
    public int? state { get; set; }
    public List<EntityAwardRankResult>? awardList { get; set; }

    public static void SetUserRecode(int mid, float value) => Preferences.SetFloat(Key(mid, InterfaceEnum.writeRecode), value);
    /// <summary>
    /// The default of -1 marks a match without a saved time, since 0 could pass for a real one.
    /// </summary>
    public static float GetUserRecode(int mid) => Preferences.GetFloat(Key(mid, InterfaceEnum.writeRecode), -1);
    public static void SetUserCarGid(int mid, int value) => Preferences.SetInt(Key(mid, InterfaceEnum.writeCarGid), value);
    public static int GetUserCarGid(int mid) => Preferences.GetInt(Key(mid, InterfaceEnum.writeCarGid), -1);
    public static void SetUserN2oCount(int mid, int value) => Preferences.SetInt(Key(mid, InterfaceEnum.writeN20Count), value);
    public static int GetUserN2oCount(int mid) => Preferences.GetInt(Key(mid, InterfaceEnum.writeN20Count));
    public static void SetUserCrashCount(int mid, int value) => Preferences.SetInt(Key(mid, InterfaceEnum.writeCrashCount), value);
    public static int GetUserCrashCount(int mid) => Preferences.GetInt(Key(mid, InterfaceEnum.writeCrashCount));

    public bool GetPrefabValue(InterfaceEnum kind) => Preferences.GetInt(Key(matchId, kind)) is not (0 or NotWritten);
    public void SetPrefabValue(InterfaceEnum kind, int value) => Preferences.SetInt(Key(matchId, kind), value);

    public DateTime GetMatchBegin() => ContestTime(begin);
    public DateTime GetMatchEnd() => ContestTime(end);

    public TrackInfo? GetTrackInfo() => Array.Find(TrackInfoData.datas, track => track.GID == trackId);
    public string GetRoadName() => GetTrackInfo()?.TrackName ?? "";
    public string GetRoadImageName() => GetTrackInfo()?.TrackPic ?? "";
    /// <summary>
    /// A 0 is also the answer when no table entry has the global id, so it does not prove that a
    /// limit was found.
    /// </summary>
    public int GetLimitTypeId() => Array.Find(LimitInfoData.datas, limit => limit.GID == carLimitType)?.Id ?? 0;
    public int GetLimitClassId() => Array.Find(ClassInfoData.datas, carClass => carClass.GID == carLimitValue)?.Id ?? 0;
    /// <summary>
    /// One condition is enough. An absent value meets none of them, because a comparison with null
    /// is false, so a match without rank and cost data is not free.
    /// </summary>
    public bool isMatchFree() => ArchiveInfoManager.GetCurrentArchivement().Id >= skillPoint || costType == 0 || costValue == 0;

    public int GetEntityAwardRankResultNum() => awardList?.Count ?? 0;
    public EntityAwardRankResult? GetEntityAwardRankResult(int index) => awardList?.ElementAtOrDefault(index);
    /// <summary>
    /// Judges by the first place marked as the player's; without a list or such a place there is no
    /// prize.
    /// </summary>
    public bool isUserHasAward() => awardList?.Find(place => place.isUser == true) is { awardType: not 0 };
    public string? GetHightestAward() => GetEntityAwardRankResult(0)?.award;
    /// <summary>
    /// Builds a new list, so later sorting leaves the caller's collection alone, but the places
    /// themselves are shared. The order is taken as given.
    /// </summary>
    public void RefershAwardList(IEnumerable<EntityAwardRankResult> list) => awardList = [.. list];

    /// <summary>Moves the player's own places to the end.</summary>
    public void SortAwardList()
    {
        List<EntityAwardRankResult> places = awardList ?? [];
        for (int i = 0; i < places.Count; i++)
        {
            // Swaps the player's place with its successors until another's place stands at i. With
            // U as the player's, [A, U, B, C] becomes [A, B, U, C] at i = 1 and [A, B, C, U] at i
            // = 2. The others keep their order.
            for (int j = i; j < places.Count && places[i].isUser == true; j++)
                (places[i], places[j]) = (places[j], places[i]);
        }
    }

    /// <summary>
    /// Match 12 with writeRecode gives "12 writeRecode". Renaming an enum member would cut off the
    /// values already saved.
    /// </summary>
    private static string Key(int? match, InterfaceEnum kind) => Utils.Format("{0} {1}", match, kind);

    /// <summary>
    /// An absent time counts as 0 and gives 08:00 on 1 January 1970. The Kind stays Utc in spite of
    /// the added hours, so compare the result only with times shifted alike.
    /// </summary>
    private static DateTime ContestTime(long? milliseconds) =>
        DateTime.UnixEpoch.AddMilliseconds(milliseconds ?? 0).AddHours(ContestHoursAheadOfUtc);
}
