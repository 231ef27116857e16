/*
 * Shoots one lap of a track in one direction, from the count-down through the chase to the replay.
 * Sets yields a named entry for each pairing, and its name also begins the file names of the
 * pictures. Shoot finds a level that fits, lets a pilot drive the race, and then follows the
 * replay until it has seen as many cameras as the director counts.
 */
using Parlune.Content.Tracks;

namespace Parlune.Playtest;

/// <summary>Each track in each direction that it is raced: the count-down, six points of the lap, and every replay camera.</summary>
public static class TrackShots
{
    private const int PointsOfLap = 6;
    private const int CountDownSteps = 4;
    private const float MidNumeral = 0.5f;
    private const float PastTheFlash = 0.9f;

    /// <summary>A set for each track and direction; no level runs the first track in reverse.</summary>
    public static IEnumerable<KeyValuePair<string, Action<Photographer>>> Sets =>
        from circuit in Circuits.All
        from reversed in (bool[])[false, true]
        where !reversed || circuit != Circuits.Monaco
        let name = $"track-{circuit.Id}-{(reversed ? "reverse" : "forward")}"
        select KeyValuePair.Create<string, Action<Photographer>>(name, photographer => Shoot(photographer, name, circuit, reversed));

    /// <summary>
    /// Last throws when no level matches, so each pairing in Sets needs a level on that track and
    /// in that direction that is not a time race.
    /// </summary>
    private static void Shoot(Photographer photographer, string name, Circuit circuit, bool reversed)
    {
        // The table's flag is set on the levels that run forwards.
        int level = LevelInfoData.datas
            .Where(level => level.TrackInfo.Id == circuit.Id && level.IsReverse != reversed)
            .Last(level => level.RaceType.Id != ModeInfoData.RACE_TIME).Id;
        GameDriver game = photographer.Boot(new RaceEntry(level).PrepareSave);
        game.EnterRace(level);
        var pilot = Pilot.Create(PilotKind.Steady, game);
        RaceManager race = RaceManager.instance;
        for (int step = 0; step < CountDownSteps; step++)
        {
            // Step 0 is taken without waiting for a node; the others wait for step1, step2 and
            // step3 to show.
            game.WaitUntil(() => step == 0 || game.Sees($"step{step}"));
            game.Wait(MidNumeral);
            photographer.Snap($"{name}-count-{step}");
        }

        for (int point = 0; point < PointsOfLap; point++)
        {
            // The points lie a fifth of a section past each sixth of the road: on 3000 metres, at
            // 100, 600, 1100 and so on to 2600.
            pilot.RaceUntil(() => Pilot.IsDriving && race.racer.PassDistance > race.raceway.RoadLength * (point + 0.2f) / PointsOfLap);
            photographer.Snap($"{name}-chase-{point}");
        }

        pilot.RaceUntil(() => !RaceManager.IsNormal);
        EnvCameraManager director = RaceGhostManager.envCameraManager!;
        HashSet<int> seen = [];
        while (seen.Count < director.GetCameraNums())
        {
            // The condition has a side effect: Add records the camera and is true only the first
            // time, so a camera that comes round again is passed over. Negative IDs are turned
            // away before they reach the set.
            game.WaitUntil(() => director.GetCurrentCameraId() >= 0 && seen.Add(director.GetCurrentCameraId()), seconds: 120);
            int camera = director.GetCurrentCameraId();
            game.Wait(PastTheFlash);
            photographer.Snap($"{name}-replay-{camera:00}", withUi: false);
        }
    }
}
