namespace Parlune.Content.Sounds;

/// <summary>A hall, from echoes of unrelated lengths. Two of slightly different sizes make a stereo pair.</summary>
internal sealed class Reverb(float size = 1)
{
    private const float Diffusion = 0.6f;

    private readonly Echo[] walls =
        [.. ((float[])[0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f]).Select(length => new Echo(length * size, 0.82f))];
    private readonly Echo[] scatterers = [new(0.0051f * size, Diffusion, 0), new(0.0126f * size, Diffusion, 0)];

    /// <summary>The reverberation alone.</summary>
    public float Next(float input)
    {
        float sum = 0;
        foreach (Echo wall in walls)
            sum += wall.Next(input);
        foreach (Echo scatterer in scatterers)
            sum = scatterer.Next(sum) * (1 - Diffusion * Diffusion) - sum * Diffusion;
        return sum / walls.Length;
    }
}
