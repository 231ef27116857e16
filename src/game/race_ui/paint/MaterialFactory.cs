namespace Parlune.Game.RaceUi;

/// <summary>Puts a paint on a car model, given the model's root.</summary>
public static class MaterialFactory
{
    /// <summary>The cheap repaint of a computer-driven car.</summary>
    public static void SetupForCarAuto(Node car, PaintInfo info) => BodyOf(car)?.ChangeColorSimpleCar(info);

    /// <summary>The full repaint, as a wave that takes <paramref name="duration"/> seconds, or at once for 0.</summary>
    public static void SetupForView(Node car, PaintInfo info, float duration) => BodyOf(car)?.ChangeColor(info, duration);

    // Materials belong to their cars and are not chosen by name, so these have nothing to do.
    public static void ReleaseAll() { }

    public static void SetupForView(Node car, string matColor, string matGlass, string matImage) { }

    public static void SetupForRace(KVCar car, PaintInfo info) { }

    public static void SetupForRace(KVCar car, string matColor, string matGlass, string matImage) { }

    public static void SetupForRace(Node car, string matColor, string matGlass, string matImage, string path) { }

    private static CarBodyColor? BodyOf(Node car) => car.Child("Body")?.Find<CarBodyColor>();
}
