namespace Parlune.Game.Race;

/// <summary>Stands at the root of a track scene, holds what the scene gives the race, and brings the race up.</summary>
public sealed class RaceResource : Component
{
    public required KVRaceWay raceway;
    public required Template raceManager;
    public required Template raceCamera;
    public required Template raceSound;

    public SoundClip? music;
    public SoundSource[] envSounds = [];

    /// <summary>Materials whose markings must point the way being raced.</summary>
    public Material[] roadDirMaterital = [];

    /// <summary>The mini-map's picture, and where its edges lie in the world.</summary>
    public Sprite mapTexture = null!;

    public float topOffset = 733f, leftOffset = 790f, rightOffset = 367f;

    /// <summary>The scene may be lit flatly at the fastest quality.</summary>
    public bool couldRemoveLightmaps = true;

    /// <summary>At the fastest quality, far scenery is left out too.</summary>
    public bool farClippingFastest;

    /// <summary>How far the camera sees: at the fastest quality, and at any other.</summary>
    public float[] cameraFarClippings = [];

    public Texture? skyCube;

    /// <summary>The race's sound object, which rides with the watched car.</summary>
    public Node soundManager = null!;

    public SoundClip? BackgroundMusic => music;

    protected override void OnCreate()
    {
        foreach (Material material in roadDirMaterital)
            material.Set("_Reverse", (float)RaceManager.levelConfig.direction);
    }

    protected override void OnStart()
    {
        raceCamera.Spawn(Node.Position, Node.Rotation);
        soundManager = raceSound.Spawn(Vector3.Zero, Node.Rotation);
        raceManager.Spawn(Node.Position, Node.Rotation).Get<RaceManager>().Setup(this, soundManager.Get<SoundController>());
    }
}
