namespace Parlune.Game.Race;

/// <summary>One car's sample of one replay frame. The gauges, speed and time come only with a frame's last sample, the hero's.</summary>
public readonly record struct PBData
{
    public Vector3 World { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotate { get; init; }

    public float DriftAngle { get; init; }
    public float CarSteer { get; init; }
    public bool CarBrake { get; init; }
    public bool CarRadialBlur { get; init; }
    public bool IsDrift { get; init; }

    /// <summary>The nitro ids whose flames show.</summary>
    public int FlagNitro { get; init; }

    public float DriftNitroProgress { get; init; }
    public float NitroCoolTime { get; init; }
    public float StockNitroProgress { get; init; }

    /// <summary>In km/h.</summary>
    public float CurrentSpeed { get; init; }

    public float CurrentTime { get; init; }

    /// <summary>The car was too far from the hero to be seen, so only its position was kept.</summary>
    public bool Hide { get; init; }
}
