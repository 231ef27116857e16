namespace Parlune.Playtest;

/// <summary>Holds the driving keys at random, for anything from a frame to a few seconds.</summary>
internal sealed class WildPilot(GameDriver game, Dice dice) : Pilot(game)
{
    private const float ChangesOfMindPerFrame = 0.04f;

    private static readonly (Key Key, float ShareOfTimeHeld)[] Habits =
    [
        (Key.Left, 0.45f),
        (Key.Right, 0.45f),
        (Key.Down, 0.2f),
        (Key.Up, 0.1f),
    ];

    protected override void Drive(KVCar car)
    {
        foreach ((Key key, float share) in Habits)
        {
            if (dice.Chance(ChangesOfMindPerFrame))
                Game.Hold(key, dice.Chance(share));
        }
    }
}
