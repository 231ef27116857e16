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
        int count = sections.Length;
        for (int i = 0; i < count; i++)
            sections[i].Editor_IntializeFromInspector(this, sections[(i + count - 1) % count], sections[(i + 1) % count]);
        roadLength = sections.Sum(section => section.length);
    }
}
