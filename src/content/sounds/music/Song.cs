namespace Parlune.Content.Sounds;

/// <summary>
/// Four bars of a song. <paramref name="Chords"/> has the scale degree of each bar's root. <paramref name="Tune"/> has five bars
/// of eight steps, the fifth replacing the fourth on the repeat: a hex digit is a scale degree, "-" holds and "." rests.
/// </summary>
internal sealed record Phrase(string Chords, string Tune);

/// <summary>
/// One bar of accompaniment in sixteen steps. Drums: "x" a hit, "o" a soft one (on the hat, an open one).
/// Bass and figure: steps of the scale counted from the chord's root as 1, with "-" and "." as in a tune.
/// </summary>
internal sealed record Groove(string Kick, string Snare, string Hat, string Bass, string Figure);

/// <summary>A piece of music as it is written down. <paramref name="Key"/> is the note number of the tune's first degree.</summary>
internal sealed record Song(
    string Name, int Tempo, int Key, int[] Scale, Groove Groove, Instrument Lead, Instrument Figure, Phrase Verse, Phrase Chorus)
{
    public float StepSeconds => 15f / Tempo;

    /// <summary>The note number of a scale degree; 1 is the key note and 8 its octave.</summary>
    public int Note(int degree) => Key + (degree - 1) / Scale.Length * 12 + Scale[(degree - 1) % Scale.Length];
}
