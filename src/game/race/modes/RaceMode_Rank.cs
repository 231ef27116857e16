namespace Parlune.Game.Race;

/// <summary>A race for places: the screen shows the hero's standing.</summary>
public class RaceMode_Rank : RaceMode
{
    public RaceMode_Rank(GameUIController raceUI)
        : base(raceUI, RankCaption) => raceUI.UpdatePositionInfo();

    public override void ResetUGUI() => _raceUI.UpdatePositionInfo();
}
