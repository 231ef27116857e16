/*
 * Looks for the tagged music and effect objects when it is created and spawns from the templates
 * whichever is missing, so music that is already playing is left alone.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Makes the menus' music and effect objects, unless an earlier scene has.</summary>
public sealed class AudioControl : Component
{
    public Template? MusicTemplate { get; init; }

    public Template? EffectTemplate { get; init; }

    public Node? soundBackground { get; private set; }

    public Node? soundEffect { get; private set; }

    protected override void OnCreate()
    {
        soundBackground = Scenes.FindTagged(Constant.TAG_SOUND_BACKGROUND);
        if (soundBackground is null)
        {
            soundBackground = MusicTemplate?.Spawn();
            // Comes after the spawn, because AudioUtil finds the music source by its tag.
            AudioUtil.PlayBackgroundMusic();
        }

        soundEffect = Scenes.FindTagged(Constant.TAG_SOUND_EFFECT) ?? EffectTemplate?.Spawn();
    }
}
