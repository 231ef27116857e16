namespace Parlune.Engine;

/// <summary>Seeded random numbers: the same seed gives the same run on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For everything that can change the course of the game.</summary>
    public static Dice Game { get; private set; } = new(0);

    /// <summary>For smoke, sparks and shakes, which must not disturb the game's own sequence.</summary>
    public static Dice Effects { get; private set; } = new(1);

    public static void Seed(int seed)
    {
        Game = new Dice(seed);
        Effects = new Dice(~seed);
    }

    /// <summary>0 up to, but not including, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary><paramref name="min"/> up to, but not including, <paramref name="limit"/>; the former if there is no room.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)limit - min)));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Range(0, choices.Length)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    // SplitMix64.
    private ulong NextBits()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
