namespace Parlune.Game.Menus;

/// <summary>Launches the selected level with the current car; as a component, as soon as its scene starts.</summary>
public sealed class StartGame : Component
{
    public static void StartGameInvoke()
    {
        LevelInfo level = LevelInfoManager.GetSelectedLevelInfo();
        RaceGhostManager.currentLevelInfo = level;
        int opponents = AIInfoManager.GetAIInfosByLevelId(level.Id)!.Length;
        var hero = new VehicleInfo(isHero: true, GameSettings.HeroName, GameSettings.HeroHead, CarInfoManager.GetCurrentCarInfo());
        RaceGhostManager.StartNornalLevel(RaceConfig.GetLevelConfig(level, hero), hero, position: opponents + 1, pb: true);
    }

    protected override void OnStart() => StartGameInvoke();
}
