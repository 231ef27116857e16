namespace Parlune.Content.Worlds;

/// <summary>A side of the road, looking the way the layout is listed.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>A part of the lap, in metres from the lap line; it may begin before the line.</summary>
internal readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public static implicit operator Stretch((float From, float To) ends) => new(ends.From, ends.To);

    public bool Contains(float distance) => distance >= From && distance <= To;

    /// <summary>The middles of equal pieces that are about so long.</summary>
    public IEnumerable<float> Every(float spacing)
    {
        (float from, int count) = (From, Math.Max(1, (int)MathF.Round(Length / spacing)));
        float step = Length / count;
        return Enumerable.Range(0, count).Select(i => from + (i + 0.5f) * step);
    }
}
