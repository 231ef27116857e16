namespace Parlune.Content;

/// <summary>Puts everything that the game finds by name where the engine will look for it.</summary>
public static class Catalogue
{
    public static void Install()
    {
        SpriteFiles.Install();
        Screens.MenuScenes.Install();
        Cars.CarCatalogue.Install();
        Assets.Register(RoadQuality.PlainShader, () => Shaders.Get("lit"));
        Screens.PopupTemplates.Install();
        Screens.RaceTemplates.Install();
        Tracks.TrackScenes.Install();
    }
}
