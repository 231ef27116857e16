/*
 * Plays a race, leaves it and checks by weak references that the garbage collector can reclaim the
 * root nodes of its scene. RaceAndLeave hands back names with the references, so a failure tells
 * which root is still held.
 */
using System.Runtime.CompilerServices;
using Parlune.Playtest;

namespace Parlune.Tests;

public sealed class MemoryTests
{
    [Fact]
    public void NothingHoldsOnToARaceOnceItIsLeft() => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(prepareSave: new RaceEntry(0).PrepareSave);
        List<(string Name, WeakReference Node)> scene = RaceAndLeave(game);
        game.Wait(1);
        GC.Collect();

        // Without this an empty list would pass the next check.
        Assert.NotEmpty(scene);
        Assert.Empty(scene.Where(root => root.Node.IsAlive).Select(root => root.Name));
    });

    // Apart, so that no local variable of the test keeps a node alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string, WeakReference)> RaceAndLeave(GameDriver game)
    {
        game.EnterRace(0);
        Pilot.Create(PilotKind.Steady, game).RaceUntil(() => !RaceManager.IsNormal);
        // The roots must be noted before LeaveRace, while they are still in the scene. Those that
        // outlive a scene are left out, as they stay alive by design.
        List<(string, WeakReference)> scene =
            [.. Scenes.Roots.Where(root => !root.OutlivesScene).Select(root => (root.Name, new WeakReference(root)))];
        game.LeaveRace();
        return scene;
    }
}
