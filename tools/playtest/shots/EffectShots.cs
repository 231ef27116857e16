namespace Parlune.Playtest;

/// <summary>A car's lights, flames and smoke and the things on the road, each caught as it first shows in a time race.</summary>
public static class EffectShots
{
    private const int Level = 6;
    private const float InView = 32;

    /// <summary>Each picture is taken once its condition has held for so many frames.</summary>
    private static readonly (string Name, int Frames, Func<KVCar, bool> Shows)[] Moments =
    [
        ("grid", 40, _ => true),
        ("steering", 6, car => MathF.Abs(car.carSteer) > 0.5f && !car.IsDrift),
        ("brake-lights", 1, car => car.IsBlackLightOn),
        ("drift", 30, car => car.IsDrift),
        ("stock-nitro", 30, car => car.IsPowerNtroActived(RaceConst.N2O_ID_BUY)),
        ("bottle", 1, car => IsAhead(car, RaceConst.LAYER_PROP)),
        ("bottle-ring", 7, car => car.IsPowerNtroActived(RaceConst.N2O_ID_PICK)),
        ("bottle-nitro", 10, car => car.currentEffectNitros == RaceConst.N2O_ID_PICK),
        ("gate", 1, car => IsAhead(car, RaceConst.LAYER_CHECKPOINT)),
        ("crash", 4, car => car is KVCar_Hero { IsCrashFireOn: true }),
    ];

    public static void Shoot(Photographer photographer)
    {
        GameDriver game = photographer.Boot(new RaceEntry(Level) { Nitro = 1 }.PrepareSave);
        game.EnterRace(Level);
        int[] held = new int[Moments.Length];
        game.FrameRan += Watch;

        // A lap of good driving is followed by a clumsy drift that ends in the barrier.
        Pilot.Create(PilotKind.Steady, game).RaceUntil(() => RaceManager.instance.racer.currentLap > 0);
        game.Hold(Key.Down);
        game.Wait(0.2f);
        game.Hold(Key.Left);
        game.Wait(3);

        void Watch()
        {
            for (int i = 0; i < Moments.Length && Pilot.IsDriving; i++)
            {
                var (name, frames, shows) = Moments[i];
                if (held[i] < frames && (held[i] = shows(RaceManager.instance.racer) ? held[i] + 1 : 0) == frames)
                {
                    photographer.Snap($"effect-{name}", withUi: false);
                }
            }
        }
    }

    private static bool IsAhead(KVCar car, int layer) => Stage.Drawables.Exists(thing =>
        thing.Node.Layer == layer && car.Node.ToLocalPoint(thing.Node.Position) is { Z: > 10 and < InView, X: > -8 and < 8 });
}
