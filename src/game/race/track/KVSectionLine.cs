/*
 * Describes a straight stretch of road and converts between world positions and places in it. The
 * set-up has to run first, because the queries rely on the node's aim, the length and the widths
 * it leaves behind.
 */
namespace Parlune.Game.Race;

/// <summary>A straight section, whose node faces the next one's.</summary>
public sealed class KVSectionLine : KVSection
{
    private static readonly Color EdgeColor = new(1, 0, 0);

    public override void Editor_SetupIntializationData(KVSectionManager parent, KVSection prev, KVSection next)
    {
        // Comes before the width is measured, because aiming changes Node.Right.
        Node.AimAt(EndPoint.Position);
        length = Vector3.Distance(StartPoint.Position, EndPoint.Position);
        MeasureWidth(Node.Right);
    }

    public override bool GetSectionPositionInfo(Vector3 pos, KVSectionPositionInfo info)
    {
        // Seen from above, so that on a hill the distance still meets the next section's, whatever the point's height.
        Vector3 offset = (pos - Node.Position).Flat();
        // With a forward of (0, 0.6, 0.8), a point 8 m on in plan gives 6.4 / 0.64 = 10 m,
        // measured along the slope as length is.
        float along = Vector3.Dot(offset, Node.Forward) / Node.Forward.Flat().LengthSquared();
        info.distance = IsReversed ? length - along : along;
        // The field right reaches from the node to the edge, so 4 with a point 1 m to the right
        // leaves 3.
        SetEdges(info, Sense, right - Vector3.Dot(offset, Node.Right));
        info.directionForward = Node.Forward * Sense;
        info.directionRight = Node.Right * Sense;
        return true;
    }

    public override bool GetSectionPositionInfo(float distance, KVSectionPositionInfo info) =>
        DescribeMiddleBeside(StartPoint.Position + Node.Forward * distance * Sense, info);

    public override void DrawMarkers(IMarkerView view)
    {
        base.DrawMarkers(view);
        Vector3 corner = Node.Position + Node.Right * right;
        Vector3 along = Node.Forward * length;
        Vector3 across = -Node.Right * width;
        view.Line(corner, corner + along, EdgeColor);
        view.Line(corner, corner + across, EdgeColor);
        view.Line(corner + along, corner + along + across, EdgeColor);
        view.Line(corner + across, corner + along + across, EdgeColor);
    }
}
