/*
 * Keeps at most one sign over the start line and replaces it when the lap changes.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The sign that floats over the start line: GO, the coming lap, or Finish.</summary>
public sealed class LapFont(KVRaceWay raceway)
{
    private const float Height = 2.5f;

    public static readonly string[] fonts = ["Prefab/Font/GO", "Prefab/Font/LAP2", "Prefab/Font/LAP3", "Prefab/Font/Finish"];

    private static readonly Vector3 VECTORE_INVERSE = new(0, 180, 0);

    private Node? lapObject;
    private int currentLap = -1;

    public void ShowLap(int lap)
    {
        if (lap > RaceConst.MAX_CIRCLES || lap == currentLap)
        {
            return;
        }

        currentLap = lap;
        lapObject?.DestroyNow();
        // With circles at 2, laps 0 and 1 give GO and LAP2, and lap 2 gives Finish instead of
        // LAP3.
        lapObject = Assets.Spawn(lap == RaceManager.levelConfig!.circles ? fonts[^1] : fonts[lap], raceway.startPoint);
        lapObject.LocalPosition = Vector3.UnitY * Height;
        lapObject.LocalAngles = VECTORE_INVERSE;
    }

    /// <summary>
    /// currentLap is kept, so ShowLap won't bring the same lap's sign back before another lap or a
    /// Reset.
    /// </summary>
    public void HideLap() => lapObject?.Active = false;

    public void Reset()
    {
        lapObject?.DestroyNow();
        lapObject = null;
        currentLap = -1;
    }
}
