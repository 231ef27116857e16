namespace Parlune.Content.Cars;

/// <summary>The templates from which a race makes its effects and the things on its road.</summary>
public static class RaceEffects
{
    public static Template NitroFlame { get; } = new("NitroFlame", BuildNitroFlame);

    public static Template TyreFlame { get; } = new("TyreFlame", Flames.BuildAfterburner);

    public static Template CrashFire { get; } = new("CrashFire", Flames.BuildCrash);

    public static Template SkidMarks { get; } = new("SkidMarks", RoadEffects.BuildSkids);

    public static Template Bottle { get; } = new("Bottle", NitroBottle.Build);

    public static Template BottleRing { get; } = new("BottleRing", NitroBottle.BuildBurst);

    public static Template TimeGate { get; } = new("TimeGate", Cars.TimeGate.Build);

    public static Template RacerCard { get; } = new("RacerCard", Cars.RacerCard.Build);

    public static Mesh[] PositionMeshes => Cars.RacerCard.Positions;

    // It starts out switched off: a flame looks for the race's camera when it first burns.
    private static void BuildNitroFlame(Node root)
    {
        root.Active = false;
        Flames.AddPlume(root).Add(new NitroFire { fire2 = Flames.AddCore(root), flashFire = Flames.AddFlash(root) });
    }
}
