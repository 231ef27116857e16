/*
 * Turns race events into screen effects. Nitro and drift events colour or hide the nitro overlay,
 * and an elimination fills the drop-out panel and starts its countdown. Standings and checkpoints
 * are passed on to raceMode, which Setup creates; until then those calls are skipped. Reset hides
 * both the overlay and the panel.
 */
namespace Parlune.Game.RaceUi;

// How the screen answers what happens in the race: nitro, drifts, gates and eliminations.
public sealed partial class GameUIController
{
    public static readonly Color color_screen_nitro_red = Color.Bytes(255, 0, 0, 147);
    public static readonly Color color_screen_nitro_yellow = Color.Bytes(247, 183, 47, 147);
    public static readonly Color color_screen_nitro_white = Color.White;

    public AwardViewScript panelOut = null!;
    public TenCountDownScript label10sCountDown = null!;
    public NitroSceneScript scrNitro = null!;
    public Node outNotice = null!;

    public override void ShowShitMessage(StrategyManager.HeroEvent evt)
    {
        // Crash and drift start or stop events matter only on the drift level, and only while the
        // lesson's current view is a TouchDriftScript; otherwise they are dropped.
        switch (evt)
        {
            case StrategyManager.HeroEvent.FireNitro:
                // The overlay is switched on only where radial blur is unsupported; the |= keeps
                // one that is already showing.
                scrNitro.Node.Active |= !RadialBlur.IsSupported;
                scrNitro.setTextureColor(color_screen_nitro_red);
                break;
            case StrategyManager.HeroEvent.DriftNitro:
                scrNitro.setTextureColor(color_screen_nitro_yellow);
                break;
            case StrategyManager.HeroEvent.DriftNitroEnd:
                scrNitro.Node.Active = false;
                break;
            case StrategyManager.HeroEvent.CrashRoadSide or StrategyManager.HeroEvent.DriftStart or StrategyManager.HeroEvent.DriftStop
                when LevelInfoManager.GetSelectedLevelInfo().Id == TutorialScript.DriftLevel:
                (tutorial?.GetCurrentView() as TouchDriftScript)?.OnHeroEvent(evt);
                break;
        }
    }

    /// <summary>Names the two drivers who have just dropped out; <paramref name="standing"/> is the place of the first, from 0.</summary>
    public void OnKickout(int lap, int standing, string name1, string name2)
    {
        if (watchCar.ISRaceFinish)
        {
            return;
        }

        raceMode?.OnNewStandingUGUI(0);
        // Places are shown from 1, and the second driver takes the next one: a standing of 4 gives
        // places 5 and 6.
        panelOut.labelItem1.Text = $"{i18n.Format(RaceText.Place, standing + 1)} {Label.Literal(name1)}";
        panelOut.labelItem2.Text = $"{i18n.Format(RaceText.Place, standing + 2)} {Label.Literal(name2)}";
        panelOut.Node.Active = true;
        (raceMode as RaceMode_Out)?.UpdateWatchInfo(lap);
        panelOut.CountDown();
    }

    public void NextCheckPoint() => raceMode?.NextCheckPointUGUI();
}
