namespace Parlune.Content.Cars;

internal sealed partial class Coachwork
{
    public const float ArchRadius = WheelShape.Radius + 0.024f;

    private const float ArchLip = 0.045f;

    /// <summary>Opens the wheel arch at a station, with a flared lip and a dark well behind it.</summary>
    public void Arch(float z)
    {
        var hub = new Vector2(z, WheelShape.Radius);
        int sides = Design.Arches == Arches.Angular ? 8 : Detail.Pick(10, 16, 26);
        float step = MathF.Tau / sides;
        Outline opening = Ring(ArchRadius);
        if (Fine)
        {
            // Cut and put back, so that the skin has an edge where the lip begins.
            skin.Facets.AddRange(skin.CutOut(Ring(ArchRadius + ArchLip)));
        }

        foreach (Facet facet in skin.CutOut(opening))
        {
            Facet well = facet.Reshaped(corner => corner with { Position = Inboard(Side.Project(corner)) });
            AddWalls(opening, facet.Reshaped(Flared), well, Finish.Void, inward => inward);
        }

        Parts.Flat(Finish.Void, Vector3.UnitX, Array.ConvertAll(Circle(hub, ArchRadius, 8), Inboard));
        skin.Facets.AddRange(Fine ? skin.CutOut(Ring(ArchRadius + ArchLip - 0.0001f)).Select(facet => facet.Reshaped(Flared)) : []);

        // The sides, not the corners, lie at the radius: that is where the tyre must clear them.
        Outline Ring(float radius) => new(Side, Circle(hub, radius / MathF.Cos(step / 2), sides));

        // The well narrows towards its back wall, to stay under a low bonnet.
        Vector3 Inboard(Vector2 edge)
        {
            Vector2 point = Vector2.Lerp(hub, edge, 0.8f);
            float top = Hull.HeightAt(Hull.FloorHalfWidth, point.X) - 0.06f;
            return new Vector3(Hull.FloorHalfWidth, Math.Clamp(point.Y, Hull.Clearance, top), point.X);
        }

        Corner Flared(Corner corner)
        {
            Vector2 spoke = Side.Project(corner) - hub;
            float away = spoke.Length() * MathF.Cos(MathF.IEEERemainder(MathF.Atan2(spoke.X, spoke.Y), step));
            float flare = Fine ? Math.Clamp((ArchRadius + ArchLip * 0.9f - away) / ArchLip, 0, 1) : 0;
            return corner with
            {
                Position = corner.Position + Vector3.UnitX * 0.016f * flare,
                Normal = Vector3.Normalize(corner.Normal + Side.Along(Vector2.Normalize(spoke)) * float.Lerp(0.5f, 0.1f, flare)),
            };
        }
    }

    /// <summary>Raises a square-shouldered blister around the wheel at a station.</summary>
    public void Blister(float z) => Recess(Side with { Origin = new(z, 0), Unit = Vector2.One },
        new Pocket(Finish.Paint, Finish.Paint, -CarDesign.BlisterDepth, Bevel: 0.035f),
        (-0.56f, 0), (-0.56f, 0.55f), (-0.4f, 0.83f), (0.36f, 0.83f), (0.52f, 0.55f), (0.52f, 0));

    /// <summary>Leaves the wheel at a station behind the skin, but for a slot at its foot.</summary>
    public void Skirt(float z) => Recess(Side with { Origin = new(z, 0), Unit = Vector2.One },
        new Pocket(Finish.Void, Finish.Void, 0.4f, Rounding: 0.1f), (-0.46f, 0), (-0.34f, 0.42f), (0.32f, 0.42f), (0.44f, 0));
}
