using Parlune.Content.Tracks;

namespace Parlune.Content.Worlds;

/// <summary>The colours of a place's road; the lines, shoulders and kerbs are drawn by its shader.</summary>
internal sealed record RoadColours(Pigment Asphalt, Pigment Shoulder, Pigment Kerb, Pigment CentreLine);

/// <summary>The surface of the road, with the lap line and the grid painted on it.</summary>
internal static class Roadway
{
    /// <summary>How far the surface reaches under each barrier.</summary>
    public const float Overlap = 0.4f;

    private const float StraightPiece = 5;
    private const float CurvedPiece = 2;
    private const float PaintHeight = 0.015f;
    private const float KerbRunOut = 12;
    private const float KerbCurvature = 1 / 200f;

    public static bool HasKerb(Circuit circuit, float distance) =>
        MathF.Abs(circuit.At(distance - KerbRunOut).Curvature) > KerbCurvature
            || MathF.Abs(circuit.At(distance + KerbRunOut).Curvature) > KerbCurvature;

    public static void Lay(Site site)
    {
        float half = site.HalfWidth + Overlap;
        for (float from = 0, to; from < site.Circuit.Length; from = to)
        {
            bool isStraight = !site.Circuit.At(from).Section.IsTurn && !site.Circuit.At(from + StraightPiece).Section.IsTurn;
            to = MathF.Min(site.Circuit.Length, from + (isStraight ? StraightPiece : CurvedPiece));
            Cover(site, (from, to), -half, half, 0, site.Place.Road.Asphalt);
        }

        PaintLapLine(site);
        for (int slot = 0; slot < Circuit.GridSlots; slot++)
            PaintSlot(site, site.Circuit.GridSlot(slot, site.Reversed));
    }

    private static void PaintLapLine(Site site)
    {
        for (int row = -1; row <= 1; row++)
        {
            for (int square = 0; square < site.Circuit.Width - 4; square++)
            {
                float left = square + 2 - site.HalfWidth;
                Cover(site, (row - 0.5f, row + 0.5f), left, left + 1, PaintHeight, (row + square) % 2 == 0 ? 0xEDEDED : 0x1C1E24);
            }
        }
    }

    // The lap line is the world's origin, so on its straight x and z are the road's own measures.
    private static void PaintSlot(Site site, Vector3 slot)
    {
        float sense = site.Reversed ? -1 : 1, front = slot.Z + sense * 2.9f, sides = front - sense * 0.95f;
        Cover(site, (front - 0.15f, front + 0.15f), slot.X - 1.6f, slot.X + 1.6f, PaintHeight, 0xEDEDED);
        foreach (float x in (ReadOnlySpan<float>)[slot.X - 1.6f, slot.X + 1.42f])
            Cover(site, (sides - 0.8f, sides + 0.8f), x, x + 0.18f, PaintHeight, 0xEDEDED);
    }

    private static void Cover(Site site, Stretch along, float left, float right, float height, Pigment pigment)
    {
        Corner At(float distance, float across) =>
            new(site.Circuit.At(distance).Offset(across, height), Vector3.UnitY, pigment, new(across, distance));
        site.Scenery.PatchAt(site.Circuit.At(along.From).Position, Grounds.Asphalt, Reach.Far)
            .Quad(At(along.From, left), At(along.To, left), At(along.To, right), At(along.From, right));
    }
}
