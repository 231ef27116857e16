namespace Parlune.Game.Race;

/// <summary>One stretch of the ring. Its node marks where it starts in the authored order, just inside the right-hand barrier.</summary>
public abstract class KVSection : Component
{
    protected const string WaypointIcon = "icon_waypoint.tif";

    public bool debugShowSectionEdge = true;
    public KVSectionManager parent = null!;

    /// <summary>The neighbours in the authored order, whichever way the race runs.</summary>
    public KVSection prev = null!, next = null!;

    public float length;
    public float width;

    /// <summary>From the node to the barriers; in a turn, left is outward and right is inward.</summary>
    public float left, right;

    /// <summary>From the start section's entry to this one's, in the racing direction.</summary>
    public float distance;

    public int driftAngle;

    public Node StartPoint => IsReversed ? next.Node : Node;

    public Node EndPoint => IsReversed ? Node : next.Node;

    public KVSection Next => IsReversed ? prev : next;

    public KVSection Prev => IsReversed ? next : prev;

    protected bool IsReversed => parent.racingReverse;

    /// <summary>+1 when the race runs in the authored order, −1 against it.</summary>
    protected int Sense => IsReversed ? -1 : 1;

    public virtual void Initialize() => driftAngle = 0;

    public abstract void Editor_SetupIntializationData(KVSectionManager parent, KVSection prev, KVSection next);

    public abstract bool GetSectionPositionInfo(Vector3 pos, KVSectionPositionInfo info);

    public abstract bool GetSectionPositionInfo(float distance, KVSectionPositionInfo info);

    public void Editor_IntializeFromInspector(KVSectionManager parent, KVSection prev, KVSection next)
    {
        this.parent = parent;
        this.prev = prev;
        this.next = next;
        Editor_SetupIntializationData(parent, prev, next);
    }

    public virtual void DrawMarkers(IMarkerView view) => view.Icon(WaypointIcon, Node.Position);

    /// <summary>Measures the road across the node: <see cref="right"/> along a direction, <see cref="left"/> against it.</summary>
    protected void MeasureWidth(Vector3 direction)
    {
        left = RaceUtils.CaculateDistanceToCollider(RaceConst.LAYER_ROADSIDE, Node.Position, -direction, PE_Constant.ROADWIDTH_MAX);
        right = RaceUtils.CaculateDistanceToCollider(RaceConst.LAYER_ROADSIDE, Node.Position, direction, PE_Constant.ROADWIDTH_MAX);
        width = left + right;
    }

    /// <summary>Fills in both edge distances from the one to the edge on a side: +1 right, −1 left.</summary>
    protected void SetEdges(KVSectionPositionInfo info, int side, float toEdge) =>
        (info.left, info.right) = side > 0 ? (width - toEdge, toEdge) : (toEdge, width - toEdge);

    /// <summary>Describes the point of the centre line that lies abreast of a position.</summary>
    protected bool DescribeMiddleBeside(Vector3 position, KVSectionPositionInfo info)
    {
        GetSectionPositionInfo(position, info);
        info.position = position + info.directionRight * (info.right - info.left) / 2;
        info.left = info.right = width / 2;
        return true;
    }
}
