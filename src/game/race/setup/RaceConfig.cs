namespace Parlune.Game.Race;

/// <summary>The set-up of one race: track, direction, laps and opponents.</summary>
public sealed class RaceConfig
{
    private const int LastLevelWithOpponents = 63;

    public int circles;
    public string roadName = "";
    public RaceConst.RoadDirection direction = RaceConst.RoadDirection.Positive;

    /// <summary>The opponents, in grid order from the front.</summary>
    public VehicleInfo[] AIs = [];

    public required LevelInfo info;

    public static RaceConfig GetLevelConfig(LevelInfo info, VehicleInfo car)
    {
        var rows = info.Id <= LastLevelWithOpponents ? AIInfoManager.GetAIInfosByLevelId(info.Id) : null;
        return new RaceConfig
        {
            // Rows run from the weakest opponent to the strongest, and the strongest takes pole position.
            AIs = [.. Enumerable.Reverse(rows ?? []).Select(row => new VehicleInfo(row, car))],
            circles = info.RoundAmount,
            roadName = info.TrackInfo.ModelName,
            info = info,

            // Not a slip: a level whose flag is set runs the track in its own order.
            direction = info.IsReverse ? RaceConst.RoadDirection.Positive : RaceConst.RoadDirection.Reverse,
        };
    }

    public int GetAICount() => AIs.Length;

    public bool IsRacingReverse() => direction == RaceConst.RoadDirection.Reverse;
}
