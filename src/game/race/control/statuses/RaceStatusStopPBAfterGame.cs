namespace Parlune.Game.Race;

/// <summary>The player has left the replay: the result is shown as usual, while the replay runs on behind it.</summary>
public sealed class RaceStatusStopPBAfterGame(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusStoped(mgr, current, next);
