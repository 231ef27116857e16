namespace Parlune.Game.Race;

/// <summary>What the race asks of its screen.</summary>
public interface RaceUI
{
    /// <summary>Binds the screen to the race and its watched car. Called again whenever the cars are replaced.</summary>
    void Setup(RaceManager mgr);

    void Reset();

    void ContinueRace();

    void RestartRace();

    void ShowCountDown(int clock);

    void ShowSettingWindow();

    void HideSettingWindow();

    void ShowRacingWindow(bool showGo);

    void HideRacingWindow();

    void ShowPauseWindow();

    void HidePauseWindow();

    /// <summary>Opens the result. May be called again while it is open.</summary>
    void ShowFinishedWindow();

    void HideFinishedWindow();

    /// <summary>The hero has started the lap with this index, counted from 0.</summary>
    void NewLap(int lap);

    void StopHelp();

    void SuspendHelp();

    void ContinueHelp();

    /// <summary>Gives feedback on something the hero's car just did.</summary>
    void ShowShitMessage(StrategyManager.HeroEvent evt);
}
