namespace Parlune.Game.Race;

/// <summary>The figures from which a car's motion is derived.</summary>
public class KVEngineData
{
    /// <summary>How sharply the car turns when barely moving.</summary>
    public float maximumTurn = 7f;

    /// <summary>How sharply it turns from half its top speed on.</summary>
    public float minimumTurn = 5f;

    /// <summary>In km/h.</summary>
    public float topSpeed = 250f;

    /// <summary>Seconds from rest to 100 km/h.</summary>
    public float accel100 = 3f;

    public float tyreGrip = 1f;
}
