using System.Globalization;

namespace Parlune.Game.Race;

/// <summary>The ring of sections below its node, which are named 0, 1, 2… in the authored order.</summary>
public sealed class KVSectionManager : Component
{
    public KVSection[] sections = [];
    public float roadLength;
    public bool racingReverse;

    /// <summary>Holds the lap line, in both directions.</summary>
    public KVSection StartSection => sections[0];

    public int SectionCount => sections.Length;

    public static KVSection[] GetSortedComponentsInChildren(Node go) =>
        [.. go.FindAllBelow<KVSection>().OrderBy(section => int.Parse(section.Node.Name, CultureInfo.InvariantCulture))];

    public KVSection GetSection(int index) => sections[index];

    /// <summary>Lays out the sections' distances in the racing direction.</summary>
    public void Initalize(bool racingReverse)
    {
        this.racingReverse = racingReverse;
        StartSection.distance = 0;
        StartSection.Initialize();
        for (KVSection section = StartSection.Next; section != StartSection; section = section.Next)
        {
            section.Initialize();
            section.distance = section.Prev.distance + section.Prev.length;
        }
    }

    public void Editor_InitializeFromInspector()
    {
        sections = GetSortedComponentsInChildren(Node);
        int last = sections.Length - 1;
        for (int i = 1; i < last; i++)
            sections[i].Editor_IntializeFromInspector(this, sections[i - 1], sections[i + 1]);

        // The ends close the ring.
        sections[0].Editor_IntializeFromInspector(this, sections[last], sections[1]);
        sections[last].Editor_IntializeFromInspector(this, sections[last - 1], sections[0]);
        roadLength = sections.Sum(section => section.length);
    }
}
