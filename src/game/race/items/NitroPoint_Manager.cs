using System.Globalization;

namespace Parlune.Game.Race;

/// <summary>The nitro bottles on the track. A bottle is named by its index, and comes back a few seconds after it is taken.</summary>
public sealed class NitroPoint_Manager : Component
{
    public const int NITRO_REFRESH_TIME = 5;

    /// <summary>How far from the centre line the side lanes lie, as a share of the usable width.</summary>
    private const float LaneOffset = 0.35f;

    public required Template bottleTemplate;

    private readonly List<Node> nitroList = [];
    private RaceManager raceMgr = null!;

    /// <summary>Seconds until each bottle returns; 0 while it is on the track.</summary>
    private float[] eatTimes = [];

    public int totalCount => nitroList.Count;

    public static NitroPoint_Manager Setup(RaceManager mgr)
    {
        NitroPoint_Manager bottles = mgr.nitroPointManager.Spawn().Get<NitroPoint_Manager>();
        bottles.raceMgr = mgr;
        return bottles;
    }

    /// <summary>The table gives distances in the track's own direction, and a bottle stays where it is when that is reversed.</summary>
    public static float GetPointDistance(KVRaceWay way, float distance) =>
        RaceManager.levelConfig.IsRacingReverse() ? way.RoadLength - distance : distance;

    public static char GetPointLocation(char lane) => (lane, RaceManager.levelConfig.IsRacingReverse()) switch
    {
        ('L', true) => 'R',
        ('R', true) => 'L',
        _ => lane,
    };

    public float[] GetEatTimes() => eatTimes;

    public bool IsNitroPointExists(int index) => eatTimes[index] <= 0f;

    public void Eat(Node bottle)
    {
        bottle.Active = false;
        eatTimes[int.Parse(bottle.Name, CultureInfo.InvariantCulture)] = NITRO_REFRESH_TIME;
    }

    public void UpdateTimes()
    {
        for (int i = 0; i < eatTimes.Length; i++)
        {
            if (eatTimes[i] > 0f && --eatTimes[i] <= 0f)
                nitroList[i].Active = true;
        }
    }

    public void Reset()
    {
        Array.Clear(eatTimes);
        nitroList.ForEach(bottle => bottle.Active = true);
    }

    /// <summary>Shows the bottles as a replay frame has them: 1 for one that is on the track.</summary>
    public void SetEatTimes(List<int> present)
    {
        for (int i = 0; i < Math.Min(present.Count, totalCount); i++)
            nitroList[i].Active = present[i] == 1;
    }

    protected override void OnStart()
    {
        PlaceBottles(LevelInfoManager.GetSelectedLevelInfo().TrackInfo, raceMgr.raceway);
        eatTimes = new float[totalCount];
        if (RaceManager.IsNormal)
            Every(NITRO_REFRESH_TIME, 1f, UpdateTimes);
    }

    private void PlaceBottles(TrackInfo track, KVRaceWay way)
    {
        float offset = LaneOffset * (way.RoadWidth - 2f * way.roadSideWidth);
        var place = new KVSectionPositionInfo();
        foreach ((int distance, string? lanes) in track.N2OPoints.Zip(track.N2OCounts).Where(point => point.First > 0))
        {
            if (!way.FindSection(GetPointDistance(way, distance), place))
            {
                Log.Warning($"not found:{distance}");
                return;
            }

            foreach (char lane in lanes ?? "")
            {
                float toRight = GetPointLocation(lane) switch { 'R' => offset, 'L' => -offset, _ => 0f };
                Vector3 spot = RaceUtils.AboveRoad(place.position + place.directionRight * toRight);
                Node bottle = bottleTemplate.Spawn(spot, Rotations.Looking(place.directionForward), Node);
                bottle.Name = totalCount.ToString(CultureInfo.InvariantCulture);
                nitroList.Add(bottle);
            }
        }
    }
}
