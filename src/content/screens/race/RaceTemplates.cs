namespace Parlune.Content.Screens;

/// <summary>The race screen and what it makes while it runs, by resource path.</summary>
public static class RaceTemplates
{
    public static void Install()
    {
        Assets.RegisterTemplate(UIConst.GameUI, RaceScreen.Build);
        Assets.RegisterTemplate(UIConst.TutorialView, TutorialView.Build);
        Assets.RegisterTemplate(UIConst.imgPlayerMsg, StandingsRow.Build);
        Assets.RegisterTemplate(UIConst.ImgFiveStar, RatingPrompt.Build);
        Cameras.RaceSigns.Install();
    }
}
