namespace Parlune.Game.Platform;

/// <summary>A level made from a contest match: free to all cars, and without rewards.</summary>
public sealed class LevelInfoMatch : LevelInfo
{
    public LevelInfoMatch(int id, int gid, int matchId, int raceType, int trackId, int reverse, int laps, float recordTime)
        : base(id, gid, matchId, raceType, trackId, reverse, laps,
            ticketId: 0, LimitInfoData.LMT_FREE, limitId: 0, rewards: default, starTimes: null)
    {
        StartAfresh(recordTime);
    }
}
