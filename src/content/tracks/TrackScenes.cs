using Parlune.Content.Cameras;
using Parlune.Content.Race;
using Parlune.Content.Screens;
using Parlune.Content.Sounds;
using Parlune.Content.Worlds;

namespace Parlune.Content.Tracks;

/// <summary>The seven scenes in which races are run.</summary>
public static class TrackScenes
{
    // Far enough for the skylines; the worlds cull their small things themselves.
    private const float ViewDistance = 6000;

    public static void Install()
    {
        foreach (Circuit circuit in Circuits.All)
            Scenes.RegisterPrepared(circuit.SceneName, () => Prepare(circuit));
    }

    private static Action Prepare(Circuit circuit)
    {
        SoundClip music = Speakers.PrepareRaceMusic(circuit.Id);
        if (Display.IsDrawn)
            RaceSigns.Prepare();

        bool reversed = RaceManager.levelConfig.IsRacingReverse();
        Template world = World.Prepare(circuit, reversed);
        return () => Build(circuit, reversed, world, music);
    }

    private static void Build(Circuit circuit, bool reversed, Template world, SoundClip music)
    {
        KVRaceWay way = RaceWays.Build(circuit);
        TrackCameras.Build(circuit, reversed);
        world.Spawn();

        new Node("FrameRate").Add<FPSCounter2>();

        var root = new Node("RaceResource");
        RaceResource resource = RaceRig.Resource(way);
        resource.music = music;
        resource.envSounds = Speakers.Ambience(circuit.Id, root);
        resource.cameraFarClippings = [ViewDistance, ViewDistance];

        // The worlds have no baked light to save, and look flat without their sun.
        resource.couldRemoveLightmaps = false;
        MiniMaps.Fit(resource, circuit);
        root.Add(resource);
    }
}
