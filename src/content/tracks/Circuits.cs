/*
 * Holds the layouts as data and makes each a Circuit once, before a field here is first read. The
 * Circuit constructor lays the pieces end to end, from half the first straight behind the origin,
 * carrying position and heading along, so the lap closes only through these numbers. Right and
 * left angles must differ by 360 degrees (Monaco: 504 right, 144 left) and the rises must add up
 * to 0; the two fractional lengths then settle x and z. Distances written in the scenery, such as
 * the tunnel in the Alps, count along these pieces, so a changed length moves the road beneath
 * them.
 */
using static Parlune.Content.Tracks.Piece;

namespace Parlune.Content.Tracks;

/// <summary>The seven layouts, in the order of the track table.</summary>
/// <remarks>The two straights with fractional lengths close a lap: change any piece and they must be solved again.</remarks>
public static class Circuits
{
    /// <summary>The gentlest circuit: wide, open bends and one roomy hairpin.</summary>
    public static readonly Circuit Monaco = new(id: 0, sceneName: "S14", width: 24,
    [
        Straight(338.887), Right(46, radius: 110),
        Straight(53), Right(45, radius: 140),
        Straight(61, rise: 2), Right(77, radius: 85),
        Straight(62, rise: 2), Right(64, radius: 90),
        Straight(45), Left(51, radius: 85),
        Straight(42), Left(66, radius: 85),
        Straight(64, rise: -2), Right(158, radius: 60),
        Straight(63.853, rise: -2), Left(27, radius: 125),
        Straight(43), Right(71, radius: 90),
        Straight(21), Right(43, radius: 100),
    ]);

    /// <summary>Level city blocks, with a hairpin at either end.</summary>
    public static readonly Circuit London = new(id: 1, sceneName: "S10", width: 22,
    [
        Straight(370.766), Left(84, radius: 85),
        Straight(50.127), Right(57, radius: 110),
        Straight(81), Left(164, radius: 55),
        Straight(71), Right(49, radius: 190),
        Straight(70), Left(45, radius: 90),
        Straight(78), Left(89, radius: 70),
        Straight(30), Right(81, radius: 70),
        Straight(92), Right(32, radius: 70),
        Straight(77), Left(169, radius: 50),
        Straight(68), Right(27, radius: 145),
        Straight(44), Left(55, radius: 95),
    ]);

    /// <summary>Three lobes of desert road, joined by long sweepers.</summary>
    public static readonly Circuit Nevada = new(id: 2, sceneName: "S11", width: 24,
    [
        Straight(276.55), Right(47, radius: 165),
        Straight(133, rise: 5), Right(167, radius: 52),
        Straight(94, rise: 3.5), Left(50, radius: 100),
        Straight(40), Left(71, radius: 120),
        Straight(117.122, rise: -3.5), Right(65, radius: 75),
        Straight(99, rise: -3), Right(72, radius: 100),
        Straight(22), Right(67, radius: 145),
        Straight(20), Left(100, radius: 70),
        Straight(92, rise: -2), Right(173, radius: 62),
        Straight(20), Left(32, radius: 220),
        Straight(20), Right(22, radius: 240),
    ]);

    /// <summary>Narrow and level: corner after corner, and a hairpin at the end of a pier.</summary>
    public static readonly Circuit Venice = new(id: 3, sceneName: "S13", width: 20,
    [
        Straight(350.073), Left(54, radius: 90),
        Straight(85), Right(49, radius: 80),
        Straight(57), Left(79, radius: 70),
        Straight(66), Left(73, radius: 80),
        Straight(77), Left(64, radius: 105),
        Straight(91), Right(45, radius: 80),
        Straight(50), Right(83, radius: 75),
        Straight(135.101), Left(173, radius: 52),
        Straight(47), Right(73, radius: 90),
        Straight(59), Left(37, radius: 80),
        Straight(26), Left(88, radius: 125),
        Straight(20), Right(37, radius: 70),
        Straight(32), Left(79, radius: 65),
    ]);

    /// <summary>An expressway ring that curls in on itself.</summary>
    public static readonly Circuit Tokyo = new(id: 4, sceneName: "S16", width: 22,
    [
        Straight(589.447), Right(64, radius: 150),
        Straight(67, rise: 2.5), Left(52, radius: 120),
        Straight(61, rise: 2), Right(75, radius: 95),
        Straight(102.089, rise: 3), Right(72, radius: 175),
        Straight(92, rise: 2.5), Right(29, radius: 300),
        Straight(223, rise: -5), Right(168, radius: 55),
        Straight(92, rise: -1.5), Left(79, radius: 110),
        Straight(20), Left(83, radius: 100),
        Straight(75, rise: -1), Left(47, radius: 230),
        Straight(88, rise: -1.5), Left(40, radius: 160),
        Straight(68, rise: -1), Right(79, radius: 110),
        Straight(20), Right(89, radius: 120),
        Straight(22), Left(36, radius: 270),
        Straight(20), Right(78, radius: 120),
        Straight(26), Right(43, radius: 190),
    ]);

    /// <summary>The longest lap: fast sweepers up to a pass and down again.</summary>
    public static readonly Circuit Tibet = new(id: 5, sceneName: "S17", width: 22,
    [
        Straight(480.363), Left(36, radius: 270),
        Straight(197.93, rise: 7.5), Left(164, radius: 60),
        Straight(116, rise: 4), Right(55, radius: 160),
        Straight(20), Right(85, radius: 175),
        Straight(20), Left(58, radius: 190),
        Straight(52), Left(78, radius: 150),
        Straight(31), Right(45, radius: 300),
        Straight(55), Left(59, radius: 135),
        Straight(20), Left(91, radius: 120),
        Straight(42), Left(41, radius: 150),
        Straight(169, rise: -4.5), Right(168, radius: 52),
        Straight(204, rise: -6), Left(26, radius: 300),
        Straight(63, rise: -1), Left(86, radius: 135),
        Straight(20), Left(81, radius: 200),
        Straight(20), Right(40, radius: 150),
        Straight(59), Left(33, radius: 200),
    ]);

    /// <summary>A narrow mountain road with a pair of switchbacks.</summary>
    public static readonly Circuit Alps = new(id: 6, sceneName: "S15", width: 20,
    [
        Straight(471.448), Right(58, radius: 110),
        Straight(69, rise: 2.5), Left(47, radius: 100),
        Straight(58), Right(81, radius: 80),
        Straight(100, rise: 3.5), Right(70, radius: 125),
        Straight(44), Left(50, radius: 150),
        Straight(102, rise: 3.5), Right(166, radius: 50),
        Straight(122, rise: 4.5), Left(19, radius: 175),
        Straight(170.099, rise: -6), Left(171, radius: 48),
        Straight(130, rise: -4), Right(29, radius: 190),
        Straight(131, rise: -4), Right(79, radius: 90),
        Straight(37), Right(90, radius: 100),
        Straight(20), Left(78, radius: 105),
        Straight(57), Right(82, radius: 100),
        Straight(30), Left(49, radius: 110),
        Straight(20), Right(95, radius: 70),
        Straight(25), Right(24, radius: 150),
    ]);

    /// <summary>
    /// Must stay below the circuits: static fields are set in the order they are written, so a list
    /// placed higher would collect nulls. A circuit's place here equals its id, from 0 for Monaco
    /// to 6 for Alps, and World uses that id as the index into its own table of places. A new
    /// circuit therefore goes at the end with the next id, and needs a place at the same index
    /// there. TrackScenes walks this list to register a scene for each entry, so a circuit left out
    /// of it gets no scene from there.
    /// </summary>
    public static readonly IReadOnlyList<Circuit> All = [Monaco, London, Nevada, Venice, Tokyo, Tibet, Alps];
}
