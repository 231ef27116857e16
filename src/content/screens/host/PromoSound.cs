using Parlune.Content.Sounds;

namespace Parlune.Content.Screens;

/// <summary>Plays the built-in video's tune in place of the menus' music, for as long as its node lives.</summary>
public sealed class PromoSound : Component
{
    private SoundSource? interrupted;

    protected override void OnCreate()
    {
        interrupted = AudioUtil.MusicSource is { IsPlaying: true } music ? music : null;
        interrupted?.Pause();
        interrupted?.Publish();

        var speaker = Node.Add<SoundSource>();
        speaker.PlayOnce(AudioUtil.IsMusicOn && AudioUtil.IsSoundOn ? Soundtrack.Promo() : null);
        speaker.Publish();
    }

    protected override void OnTearDown() => interrupted?.Play();
}
