using Parlune.Playtest;

namespace Parlune.Tests;

public sealed class MonkeyTests
{
    // Short runs of what `playtest monkey` does at length: any logged error, dead end or debt fails them.
    [Theory]
    [InlineData(4)]
    [InlineData(20)]
    public void RandomPlayBreaksNothing(int seed) => Sandbox.Run(() =>
    {
        using GameDriver game = Monkey.Boot(new GameOptions { Seed = seed });
        var monkey = new Monkey(game, seed);
        monkey.Play(seconds: 300);

        Assert.True(monkey.Sightings.Races > 0 && monkey.Sightings.Screens.Count > 10, "The monkey got nowhere.");
    });
}
