/*
 * Turns a song's text patterns into a finished stereo clip. Record and RecordHook size the clip
 * from its number of bars and give it a callback, which makes a new Arrangement over the sample
 * buffer and calls Perform. Perform walks the sections bar by bar, PlayBar picks the patterns, and
 * the methods below it lay each note on the mixing desk at a time counted from barStart. Mastering
 * follows the last note, since it measures the whole mix.
 */
namespace Parlune.Content.Sounds;

/// <summary>Plays a song through its sections: intro, verse, chorus, a break that builds, and the chorus again.</summary>
internal sealed class Arrangement
{
    private const int StepsInBar = 16;
    private const int BarsInPhrase = 4;
    private const string Fill = "........x.oxoxxx";

    // The bass and the chords keep to one octave each, whatever the key and the root.
    private const int LowestBassRoot = 31;
    private const int LowestChordNote = 55;

    /// <summary>
    /// Adds up to 32 bars, or 512 steps: 71.1 seconds at tempo 108. Each count is a multiple of
    /// four, so a section ends together with its chord cycle.
    /// </summary>
    private static readonly Section[] Form =
    [
        new(IsChorus: false, Bars: 4, HasBeat: true, HasTune: false),
        new(IsChorus: false, Bars: 8, HasBeat: true, HasTune: true),
        new(IsChorus: true, Bars: 8, HasBeat: true, HasTune: true),
        new(IsChorus: false, Bars: 4, HasBeat: false, HasTune: false),
        new(IsChorus: true, Bars: 8, HasBeat: true, HasTune: true),
    ];

    private static readonly Section Hook = new(IsChorus: true, Bars: 4, HasBeat: true, HasTune: true);

    private static readonly Channel Kick = new(Instruments.Kick, 0.62f);
    private static readonly Channel Snare = new(Instruments.Snare, 0.5f, Room: 0.12f);
    private static readonly Channel Hat = new(Instruments.Cymbal, 0.2f, Pan: 0.3f);
    private static readonly Channel Crash = new(Instruments.Cymbal, 0.24f, Pan: -0.3f, Room: 0.3f);
    private static readonly Channel Riser = new(Instruments.Riser, 0.35f, Room: 0.4f);
    private static readonly Channel Bass = new(Instruments.Bass, 0.3f);
    private static readonly Channel Pad = new(Instruments.Pad, 0.115f, Room: 0.3f, IsDucked: true);

    private readonly Song song;
    private readonly MixingDesk desk;
    private readonly Channel lead;
    private readonly Channel figure;
    /// <summary>
    /// In seconds from the start of the clip. It runs on across sections and is not reset, so an
    /// instance serves for one performance.
    /// </summary>
    private float barStart;

    private Arrangement(Song song, float[] stereo)
    {
        this.song = song;
        desk = new MixingDesk(stereo, 4 * song.StepSeconds);
        lead = new Channel(song.Lead, 0.3f, Room: 0.4f);
        figure = new Channel(song.Figure, 0.11f, Pan: -0.4f, Room: 0.5f);
    }

    private float BarSeconds => StepsInBar * song.StepSeconds;

    public static SoundClip Record(Song song, float loudness) => new(
        song.Name,
        Form.Sum(section => section.Bars) * StepsInBar * song.StepSeconds,
        stereo => new Arrangement(song, stereo).Perform(Form, loudness),
        stereo: true);

    /// <summary>The chorus alone, once through, fading out.</summary>
    public static SoundClip RecordHook(Song song, float loudness) => new(song.Name, Hook.Bars * StepsInBar * song.StepSeconds, stereo =>
    {
        new Arrangement(song, stereo).Perform([Hook], loudness);
        // Perform has already set the level, so the fade is not evened out again: full at 88% of
        // the samples, nearly 0 at the last.
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] *= Maths.Fraction(stereo.Length, stereo.Length * 0.88f, i);
    }, stereo: true);

    /// <summary>The notes of a pattern: where each starts, how many steps it lasts, and its symbol.</summary>
    private static IEnumerable<(int Step, int Steps, char Symbol)> Notes(string pattern) => pattern
        .Select((symbol, step) => (Step: step, Steps: 1 + pattern.Skip(step + 1).TakeWhile(next => next == '-').Count(), Symbol: symbol))
        .Where(note => note.Symbol is not ('.' or '-'));

    /// <summary>
    /// A hex digit lets one character reach past the octave: 'a' is degree 10. Any other symbol
    /// throws.
    /// </summary>
    private static int Degree(char symbol) => Convert.ToInt32($"{symbol}", 16);

    /// <summary>
    /// Moves a note by whole octaves into the twelve notes from lowest up: with 55, note 67 gives
    /// 55 and note 50 gives 62. The added 12 is for notes below lowest, where % gives a negative
    /// remainder.
    /// </summary>
    private static int Above(int lowest, int note) => lowest + ((note - lowest) % 12 + 12) % 12;

    private void Perform(Section[] form, float loudness)
    {
        foreach (Section section in form)
        {
            desk.Play(Crash, barStart, 0, seconds: 1.6f);
            for (int bar = 0; bar < section.Bars; bar++, barStart += BarSeconds)
                PlayBar(section, bar);
        }

        desk.Master(loudness);
    }

    private void PlayBar(Section section, int bar)
    {
        Phrase phrase = section.IsChorus ? song.Chorus : song.Verse;
        int root = Degree(phrase.Chords[bar % BarsInPhrase]);
        bool isLast = bar == section.Bars - 1;

        PlayChord(root, force: section.IsChorus || !section.HasBeat ? 1 : 0.6f);
        // The line moves as a whole by the octaves that bring its root into range, which keeps its
        // shape. In Paddock, root 7 is note 67, so the figure drops by 12 and the bass by 36.
        PlayLine(figure, song.Groove.Figure, root, transpose: Above(LowestChordNote, song.Note(root)) - song.Note(root));
        string bassLine = section.HasBeat ? song.Groove.Bass : "1-----------....";
        PlayLine(Bass, bassLine, root, Above(LowestBassRoot, song.Note(root)) - song.Note(root));
        PlayDrums(section, isLast);

        // Begun two bars before the end and two bars long, so it runs right up to the next
        // section.
        if (!section.HasBeat && bar == section.Bars - 2)
            desk.Play(Riser, barStart, 0, 2 * BarSeconds);
        if (!section.HasTune)
            return;

        // The last bar takes the fifth pattern in place of the fourth: eight bars play 0 1 2 3 0 1
        // 2 4, and the hook's four play 0 1 2 4.
        string tune = phrase.Tune.Split('|')[isLast ? BarsInPhrase : bar % BarsInPhrase];
        PlayLine(lead, tune, root: 1, transpose: 0);
        // From the fifth bar of a chorus the tune is doubled an octave up, on the side opposite
        // the figure. The hook is too short to get there.
        if (section.IsChorus && bar >= BarsInPhrase)
            PlayLine(figure with { Pan = 0.4f }, tune, root: 1, transpose: 12);
    }

    private void PlayChord(int root, float force)
    {
        // Each chord note is brought into range by itself, so the chord may be inverted: root 6 in
        // Paddock is 65, 69, 72 and sounds as 65, 57, 60.
        foreach ((int third, float pan) in ((int, float)[])[(0, 0), (2, -0.7f), (4, 0.7f)])
            desk.Play(Pad with { Pan = pan }, barStart, Above(LowestChordNote, song.Note(root + third)), BarSeconds, force);
    }

    private void PlayLine(Channel channel, string pattern, int root, int transpose)
    {
        // A pattern fills the bar whatever its length, so eight tune steps last as long as sixteen
        // bass steps.
        float stepSeconds = BarSeconds / pattern.Length;
        foreach ((int step, int steps, char symbol) in Notes(pattern))
            desk.Play(channel, barStart + step * stepSeconds, song.Note(root + Degree(symbol) - 1) + transpose, steps * stepSeconds);
    }

    private void PlayDrums(Section section, bool isLastBar)
    {
        if (section.HasBeat)
            Strike(Kick, song.Groove.Kick);
        // With a tune, the groove keeps its first half and the fill takes the second. Without one
        // the snare is silent until this bar, even in the break.
        if (isLastBar)
            Strike(Snare, section.HasTune ? song.Groove.Snare[..8] + Fill[8..] : Fill);
        else if (section.HasTune)
            Strike(Snare, song.Groove.Snare);

        foreach ((int step, _, char symbol) in Notes(song.Groove.Hat))
            desk.Play(Hat, barStart + step * song.StepSeconds, 0,
                symbol == 'o' && section.HasBeat ? 0.22f : 0.05f, step % 2 == 0 ? 1 : 0.6f);
    }

    private void Strike(Channel drum, string pattern)
    {
        // The drums' waves ignore the length, and a constant 0 lets the desk reuse one recording
        // for every hit.
        foreach ((int step, _, char symbol) in Notes(pattern))
            desk.Play(drum, barStart + step * song.StepSeconds, 0, seconds: 0, force: symbol == 'x' ? 1 : 0.45f);
    }

    private sealed record Section(bool IsChorus, int Bars, bool HasBeat, bool HasTune);
}
