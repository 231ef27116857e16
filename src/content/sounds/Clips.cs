namespace Parlune.Content.Sounds;

/// <summary>Every sound of the game. Each call gives a fresh clip, which lives as long as the scene that asked; null is silence.</summary>
public static class Clips
{
    public static SoundClip? Race(SoundController.SoundType type) => null;

    public static SoundClip? Engine(EngineSoundController.EngineSoundType type) => null;

    public static SoundClip? Menu(MenuSound sound) => null;

    public static SoundClip? MenuMusic() => null;

    public static SoundClip? ReplayMusic() => null;

    public static SoundClip? TrackMusic(int trackId) => null;

    public static SoundClip? Ambience(int trackId) => null;
}
