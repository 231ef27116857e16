using Parlune.Content.Cameras;
using Parlune.Content.Cars;
using Parlune.Content.Sounds;

namespace Parlune.Content.Race;

/// <summary>What every track scene brings up to run its race: the controller, the camera and the sound.</summary>
public static class RaceRig
{
    private static readonly Template Bottles =
        new("Bottles", root => root.Add(new NitroPoint_Manager { bottleTemplate = RaceEffects.Bottle }));

    private static readonly Template Gates = new("Gates", root => root.Add(new CheckPoint_Manager { gateTemplate = RaceEffects.TimeGate }));

    private static readonly Template Controller = new("RaceManager", root => root.Add(new RaceGhostManager
    {
        hSkidMarks = RaceEffects.SkidMarks,
        crashEmitter = RaceEffects.CrashFire,
        nitroParticle = RaceEffects.NitroFlame,
        tireParticle = RaceEffects.TyreFlame,
        particleEatNitro = RaceEffects.BottleRing,
        racerCard = RaceEffects.RacerCard,
        meshPositions = RaceEffects.PositionMeshes,
        nitroPointManager = Bottles,
        checkPointManager = Gates,
    }));

    /// <summary>The resource of a track scene, to which the scene adds its own music, map and view distances.</summary>
    public static RaceResource Resource(KVRaceWay raceway) => new()
    {
        raceway = raceway,
        raceManager = Controller,
        raceCamera = new Template("RaceCamera", CameraRig.Build),
        raceSound = Speakers.RaceSoundTemplate,
    };
}
