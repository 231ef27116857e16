namespace Parlune.Game.Race;

/// <summary>A level arc about its node's first child. Heights play no part in where a point lies in it.</summary>
public sealed class KVSectionTurn : KVSection
{
    private const int DriftAngle = 20;

    private static readonly Color EdgeColor = new(0, 0, 1), SpokeColor = new(0, 1, 0);

    public Node center = null!;

    /// <summary>The sweep, in degrees.</summary>
    public float angle;

    /// <summary>Of the road's centre line.</summary>
    public float radius;

    /// <summary>+1 for a turn to the right in the authored order, −1 to the left.</summary>
    public int direction;

    /// <summary>The sweep above which a point counts as before the entry, not past the exit.</summary>
    public float angleAndl360Half;

    public override void Initialize() => driftAngle = direction * DriftAngle;

    public override void Editor_SetupIntializationData(KVSectionManager parent, KVSection prev, KVSection next)
    {
        center = Node.Children[0];
        center.LocalPosition = center.LocalPosition.Flat();
        Vector3 centre = center.Position;
        MeasureWidth((centre - Node.Position).Unit());

        // The node lies right of the road's middle, so it is nearer the inner edge only in a turn to the right.
        direction = left > right ? 1 : -1;
        radius = Vector3.Distance(centre, StartPoint.Position) + direction * MathF.Abs(left - right) / 2;

        Node.Rotation = Rotations.Looking(GetPointDirection(Node.Position));
        center.Position = centre;

        angle = CacluateAngle(StartPoint.Position, EndPoint.Position);
        angleAndl360Half = (angle + 360) / 2;
        length = angle * Maths.ToRadians * radius;
    }

    public override bool GetSectionPositionInfo(Vector3 pos, KVSectionPositionInfo info)
    {
        float sweep = IsReversed ? CacluateAngle(pos, StartPoint.Position) : CacluateAngle(StartPoint.Position, pos);
        info.distance = (sweep > angleAndl360Half ? sweep - 360 : sweep) * Maths.ToRadians * radius;

        Vector3 inward = (center.Position - pos).Flat();
        int innerSide = direction * Sense;
        SetEdges(info, innerSide, inward.Length() - (radius - width / 2));
        info.directionForward = (GetPointDirection(pos) * Sense).Unit();
        info.directionRight = (inward * innerSide).Unit();
        return true;
    }

    public override bool GetSectionPositionInfo(float distance, KVSectionPositionInfo info)
    {
        var turn = new Vector3(0, distance / radius * Maths.ToDegrees * direction * Sense, 0);
        return DescribeMiddleBeside(RaceUtils.RotatePointAroundPivot(StartPoint.Position, center.Position, turn), info);
    }

    /// <summary>The way the road runs at a point, in the authored order; not of length 1.</summary>
    public Vector3 GetPointDirection(Vector3 pos)
    {
        Vector3 spoke = pos - center.Position;
        return new Vector3(spoke.Z, 0, -spoke.X) * direction;
    }

    /// <summary>The sweep from one point to another in the turn's own sense, 0…360.</summary>
    public float CacluateAngle(Vector3 begin, Vector3 end)
    {
        Vector3 from = (begin - center.Position).Flat();
        Vector3 to = (end - center.Position).Flat();
        float sweep = Maths.Angle(from, to);
        return Vector3.Cross(from, to).Y * direction < 0 ? 360 - sweep : sweep;
    }

    public override void DrawMarkers(IMarkerView view)
    {
        base.DrawMarkers(view);
        Vector3 centre = center.Position;
        view.Icon(WaypointIcon, centre);
        if (!debugShowSectionEdge)
            return;

        float outer = radius + width / 2;
        view.Circle(centre, outer, EdgeColor);
        view.Circle(centre, outer - width, EdgeColor);
        view.Line(centre, centre + (StartPoint.Position - centre).Unit() * outer, SpokeColor);
        view.Line(centre, centre + (EndPoint.Position - centre).Unit() * outer, SpokeColor);
    }
}
