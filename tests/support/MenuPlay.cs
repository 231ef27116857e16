using Parlune.Playtest;

namespace Parlune.Tests;

/// <summary>Steps that the tests of the menus share.</summary>
public static class MenuPlay
{
    /// <summary>Boots the game and waits on its main screen, with today's gift already taken.</summary>
    public static GameDriver Open(Action? prepareSave = null)
    {
        GameDriver game = GameDriver.Boot(prepareSave: () =>
        {
            GameSettings.SignInDate = Clock.LocalDate;
            prepareSave?.Invoke();
        });
        game.WaitUntil(() => game.Reachable("btnCareer") is not null);
        game.Wait(0.5f);
        return game;
    }

    /// <summary>The one screen that is shown once everything has come to rest.</summary>
    public static string Screen(this GameDriver game)
    {
        game.Wait(1.5f);
        return Assert.Single(Scenes.FindNode("Menus")!.Children, screen => screen.Children is [{ Active: true }]).Name;
    }

    /// <summary>Loads the menus afresh, as the end of a race does.</summary>
    public static void ReturnFromRace(this GameDriver game, UIConst.UIState state)
    {
        UIConst.nowUIState = state;
        Scenes.Load(SceneConstant.RootScene);
        game.Wait(1);
    }
}
