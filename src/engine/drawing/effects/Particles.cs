using System.Runtime.InteropServices;

namespace Parlune.Engine.Drawing;

/// <summary>Camera-facing specks, sprayed along the node's z axis at a steady rate or emitted one by one.</summary>
public sealed class Particles : GeneratedDrawable
{
    // Specks about to pass through the camera would fill the screen, at great cost and to no effect.
    private const float NearestDrawn = 1;
    private const float NearFadeLength = 2;

    private readonly List<Speck> specks = [];
    private float owed;

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Specks a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Specks thrown at once when it starts to play.</summary>
    public int Burst { get; init; }

    public int Limit { get; init; } = 200;

    public float SpeckLifetime { get; set; } = 0.5f;

    public float SpeckSize { get; set; } = 0.5f;

    public float SpeckSpeed { get; init; }

    /// <summary>By what share lifetime, size and speed differ from speck to speck.</summary>
    public float Variation { get; init; } = 0.3f;

    /// <summary>0 sprays straight ahead, 1 up to about 90° aside, more in all directions.</summary>
    public float Spread { get; init; }

    /// <summary>Specks start within this distance of the node.</summary>
    public float Radius { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a speck loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Specks are drawn at this multiple of the size that they were emitted with.</summary>
    public float Magnification { get; init; } = 1;

    /// <summary>Specks are drawn higher by this share of their size, so that the ground does not cut them off.</summary>
    public float Lift { get; init; }

    /// <summary>A speck's last size as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Draws each speck as a streak over this many seconds of its flight.</summary>
    public float Streak { get; init; }

    public Color FirstColor { get; init; } = Color.White;

    public Color LastColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>The share of its life over which a speck fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>Specks travel with the node instead of staying behind in the world.</summary>
    public bool FollowsNode { get; init; }

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        if (!IsEmitting)
            owed += Burst;
        IsEmitting = true;
    }

    /// <summary>Stops the spray; the specks in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Adds one speck: in world space, or in the node's if <see cref="FollowsNode"/>.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime, Color color)
    {
        if (Display.IsDrawn && specks.Count < Limit && lifetime > 0)
            specks.Add(new Speck(position, velocity, size, lifetime, color, Dice.Effects.Range(0, MathF.Tau)));
    }

    protected override void OnCreate()
    {
        if (Display.IsDrawn)
            ReserveQuads(specks.EnsureCapacity(Limit));
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        (IsEmitting, owed) = (false, 0);
        specks.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (!Display.IsDrawn)
            return;

        float delta = Clock.Delta;
        for (owed += IsEmitting ? Rate * delta : 0; owed >= 1; owed--)
            Spray();

        foreach (ref Speck speck in CollectionsMarshal.AsSpan(specks))
        {
            speck.Age += delta;
            speck.Velocity = speck.Velocity * MathF.Max(0, 1 - Drag * delta) + Acceleration * delta;
            speck.Position += speck.Velocity * delta;
        }

        specks.RemoveAll(static speck => speck.Age >= speck.Lifetime);
    }

    protected override void Generate(MeshBuilder builder, in Viewpoint view)
    {
        if (specks.Count == 0)
            return;

        Pose frame = FollowsNode ? PoseAt(view.Blend) : new Pose(Vector3.Zero, Quaternion.Identity);
        float rewind = (1 - view.Blend) * Clock.Delta;
        foreach (Speck speck in specks)
        {
            Vector3 center = frame.Place(speck.Position - speck.Velocity * rewind);
            float nearness = Maths.Fraction(NearestDrawn, NearestDrawn + NearFadeLength, Vector3.Dot(center - view.Position, view.Forward));
            if (nearness == 0)
                continue;

            float life = Maths.Saturate((speck.Age - rewind) / speck.Lifetime);
            float size = speck.Size * Magnification * Maths.Lerp(1, Growth, life);
            Color color = speck.Color * Color.Lerp(FirstColor, LastColor, life);
            builder.Color = color.WithAlpha(color.A * nearness * (FadeIn > 0 ? Maths.Fraction(0, FadeIn, life) : 1));

            (float sin, float cos) = MathF.SinCos(speck.Angle);
            Vector3 flight = frame.Rotation.Apply(speck.Velocity).OnPlane(view.Forward) * Streak;
            Vector3 up = flight == Vector3.Zero ? view.Up * cos + view.Right * sin : flight.Unit();
            builder.Panel(center + Vector3.UnitY * size * Lift, Vector3.Cross(up, view.Forward) * size, up * size + flight);
        }
    }

    private void Spray()
    {
        Dice dice = Dice.Effects;
        Vector3 position = dice.InsideSphere() * Radius;
        Vector3 velocity = (Vector3.UnitZ + dice.InsideSphere() * Spread).Unit() * Varied(SpeckSpeed);
        if (!FollowsNode)
            (position, velocity) = (Node.ToWorldPoint(position), Node.ToWorldDirection(velocity));
        Emit(position, velocity, Varied(SpeckSize), Varied(SpeckLifetime), Color.White);
    }

    private float Varied(float value) => value * (1 + Dice.Effects.Range(-Variation, Variation));

    private record struct Speck(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, Color Color, float Angle, float Age = 0);
}
