/*
 * Holds the songs as text and hands them to Arrangement, which plays them into clips. A song joins
 * a scale, a groove, two instruments and two phrases, and its degrees become note numbers only
 * when it is played. The public methods pick a song and a loudness. A full arrangement has 32
 * bars, so it lasts 7680 / Tempo seconds: about 46 at 166 and 71 at 108.
 */
using static Parlune.Content.Sounds.Instruments;

namespace Parlune.Content.Sounds;

/// <summary>The game's music. Each call makes a new clip, so that a minute of samples goes when its scene does.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Semitones above the key, one for each degree. Song.Note adds 12 for each time round the
    /// array, so seven entries starting at 0 put degree 8 an octave above the key.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// Minor with the sixth degree raised from 8 to 9.
    /// </summary>
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    /// <summary>
    /// Minor with the seventh degree raised from 10 to 11, which leaves a wide step of three
    /// semitones below it.
    /// </summary>
    private static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    //                                         kick                snare               hat                 bass                figure
    private static readonly Groove Cruise =
        new("x.....o.x.......", "....x.......x...", "x.x.x.xxx.x.x.o.", "1-.1-.1-1-.1-.8-", "1.5.8.5.a.5.8.5.");
    /// <summary>
    /// The kick marks all four beats and the open hat falls halfway between them.
    /// </summary>
    private static readonly Groove Discos =
        new("x...x...x...x...", "....x.......x...", "x.oxx.oxx.oxx.ox", "1-8.1-8.1-8.5-8.", "..8..5..8..a..5.");
    /// <summary>
    /// The soft snare hits, on steps 7, 9 and 15 counted from 0, play at 0.45 of full force.
    /// </summary>
    private static readonly Groove Breaks =
        new("x.........x.....", "....x..o.o..x..o", "x.x.x.x.x.xxx.o.", "1-----1---5-8---", "8..5..8..a..8.5.");
    private static readonly Groove Boogie =
        new("x.....x.x.o.....", "....x.......x...", "x.x.x.x.x.x.x.o.", "1-1-1-1-1-1-5-8-", "1.1.5.1.1.5.1.5.");
    private static readonly Groove Gallop =
        new("x...x...x...x...", "....x.......x..o", "x.xxx.xxx.xxx.ox", "1-.15-.51-.15-.5", "1358135813581358");
    private static readonly Groove Sprint =
        new("x...x...x...x...", "....x.......x...", "xxoxxxoxxxoxxxox", "1.881.881.881.88", "8585a5858585a585");
    /// <summary>
    /// The snare has one full hit, on step 8, where the other grooves have two, so the bar feels
    /// half as fast.
    /// </summary>
    private static readonly Groove Ritual =
        new("x..o..x...o.x...", "........x.....o.", "..x...x...x.x.o.", "1-----1---1-5---", "1..5..8..5..8.5.");
    /// <summary>
    /// The bass rests on the four steps where the kick falls, so the two do not cover each other.
    /// </summary>
    private static readonly Groove Glider =
        new("x...x...x...x...", "....x.......x...", "x.o.x.o.x.o.x.ox", ".111.111.111.118", "158a581a158a58c8");

    /// <summary>
    /// Static fields are set in the order they are written, so the scales and grooves must stay
    /// above the songs, or a song would store null. In this key '5' is note 57 + 7 = 64, and 'a' is
    /// 57 + 12 + 3 = 72.
    /// </summary>
    private static readonly Song Paddock = new("Paddock", Tempo: 108, Key: 57, Minor, Cruise, Lead: Keys, Figure: Pluck,
        Verse: new("1637", "5--8--7-|6--5--3-|5--7--a-|9-----7-|9---7-5-"),
        Chorus: new("6715", "a--8--a-|b--9--7-|8--a--c-|9-----..|9-7-5---"));

    /// <summary>
    /// Replay plays it whole; Promo takes only the chorus, with another tempo and groove.
    /// </summary>
    private static readonly Song LapOfHonour = new("Lap of Honour", Tempo: 122, Key: 62, Major, Cruise, Lead: Anthem, Figure: Keys,
        Verse: new("1564", "3-5-8--5|7--5--2-|3-6-8--a|8--6--4-|6--8--9-"),
        Chorus: new("4516", "8-8-b-a-|9--7--9-|a-a-c-a-|8-----..|8-9-a---"));

    /// <summary>
    /// The position is the track number that Race is given, so reordering the songs changes which
    /// track gets which. Each tune needs all five bars, since the last bar of a section reads the
    /// fifth.
    /// </summary>
    private static readonly Song[] ByTrack =
    [
        new("Riviera", Tempo: 126, Key: 65, Major, Discos, Lead: Reed, Figure: Keys,
            Verse: new("2516", ".4.6.9-8|7--5-.57|8-.a-.85|6--3-...|6-8-a---"),
            Chorus: new("4536", "8.8.68-a|9-.7-.5-|7.7.57-a|8-.6-...|8-a-8-6-")),
        new("Embankment", Tempo: 166, Key: 64, Minor, Breaks, Lead: Reed, Figure: Pluck,
            Verse: new("1167", "8-.5-.87|8-.a-.9-|8-.6-.3-|4--7--9-|9-b-9-7-"),
            Chorus: new("4617", "b--8--6-|a--8--6-|5-8-a-c-|b-9-7---|b---9---")),
        new("Dust Devil", Tempo: 134, Key: 64, Dorian, Boogie, Lead: Guitar, Figure: Guitar,
            Verse: new("1174", "1.13-45-|.57-5-43|4--2--4-|4-6-4---|4-5-6-7-"),
            Chorus: new("3741", "a--7-a-c|b--9--7-|8-b-8-6-|8-------|5-7-8---")),
        new("Masquerade", Tempo: 136, Key: 62, HarmonicMinor, Gallop, Lead: Pluck, Figure: Keys,
            Verse: new("1451", "5858a98-|6868b98-|7579c97-|8-5-3-5-|8-a-8---"),
            Chorus: new("6415", "a-98a-8-|b-a9b-8-|c-a-8-a-|9-7-5---|9-8-7-9-")),
        new("Midnight Loop", Tempo: 154, Key: 66, Minor, Sprint, Lead: Anthem, Figure: Pluck,
            Verse: new("6751", "a-9-8-68|9--7-.79|c-9-7-57|8---.589|8-a-c---"),
            Chorus: new("6713", "aa.a-8ab|bb.b-9bc|c-a-8-ac|c-a-7---|c---a---")),
        new("Thin Air", Tempo: 118, Key: 67, Minor, Ritual, Lead: Flute, Figure: Keys,
            Verse: new("1177", "5---7-8-|a-8-7-5-|4---5-7-|4-------|4-3-4-7-"),
            Chorus: new("3741", "a---c-a-|b---7---|8-b-8-7-|8-------|5-7-8---")),
        new("White Pass", Tempo: 138, Key: 63, Major, Glider, Lead: Anthem, Figure: Keys,
            Verse: new("6415", "a--8--6-|8--6--4-|5--8--a-|9--7--5-|9--a--9-"),
            Chorus: new("4156", "b-a-8-a-|c--a--8-|9-a-9-7-|8--6--8-|8-----..")),
    ];

    public static SoundClip Menu() => Arrangement.Record(Paddock, loudness: 0.1f);

    public static SoundClip Replay() => Arrangement.Record(LapOfHonour, loudness: 0.12f);

    /// <summary>For the built-in video: at this tempo each of its four shots lasts one bar.</summary>
    public static SoundClip Promo() => Arrangement.RecordHook(LapOfHonour with { Tempo = 192, Groove = Breaks }, loudness: 0.12f);

    /// <summary>
    /// The song is looked up at once, so a number outside 0 to 6 throws here and not when the clip
    /// is made.
    /// </summary>
    public static SoundClip Race(int track) => Arrangement.Record(ByTrack[track], loudness: 0.15f);
}
