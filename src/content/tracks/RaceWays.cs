using System.Globalization;

namespace Parlune.Content.Tracks;

/// <summary>Builds the track that a race runs on: colliders and markers from the layout, then measured by the authoring step.</summary>
public static class RaceWays
{
    /// <summary>The strip along each barrier that the computer's cars keep clear of.</summary>
    public const float RoadSideWidth = 2;

    // Section points stand this far inside the right-hand barrier: the turning sense and the rescue position are read from that.
    private const float WaypointInset = 0.25f;

    public static KVRaceWay Build(Circuit circuit)
    {
        var root = new Node("RaceWay");
        float edge = circuit.Width / 2;

        RoadColliders.Build(circuit, root);
        AddSections(circuit, root.AddChild("Sections"), edge - WaypointInset);
        root.AddChild("StartPoint", circuit.At(0).Position);
        Node grids = root.AddChild("SpawnPoints");
        AddGrid(circuit, grids.AddChild("Normal"), reversed: false);
        AddGrid(circuit, grids.AddChild("Reverse"), reversed: true);

        Node roadSidePoint = root.AddChild("RoadSidePoint", circuit.Sections[0].At(0).Offset(edge - RoadSideWidth));
        KVRaceWay way = root.Add(new KVRaceWayLoop { roadSidePoint = roadSidePoint });
        root.Add<KVRaceWayEditor>();
        return way;
    }

    private static void AddSections(Circuit circuit, Node ring, float offset)
    {
        ring.Add<KVSectionManager>();
        foreach (CircuitSection section in circuit.Sections)
        {
            Node node = ring.AddChild(Numeral(section.Index), section.At(0).Offset(offset));
            node.Add<KVSection>(section.IsTurn ? new KVSectionTurn() : new KVSectionLine());
            if (section.IsTurn)
                node.AddChild("Center").Position = section.Centre;
        }
    }

    private static void AddGrid(Circuit circuit, Node grid, bool reversed)
    {
        for (int slot = 0; slot < Circuit.GridSlots; slot++)
            grid.AddChild(Numeral(slot), circuit.GridSlot(slot, reversed));
    }

    private static string Numeral(int number) => number.ToString(CultureInfo.InvariantCulture);
}
