namespace Parlune.Engine.UI;

/// <summary>One character to draw: its index in the label's text, its tag's colour, and where it stands once laid out.</summary>
internal record struct Letter(char Character, int Index, Color? Color)
{
    /// <summary>From the start of its line, as a fraction of the text size.</summary>
    public float X { get; set; }

    public int Line { get; set; }

    public readonly bool IsBlank => Character is ' ' or '\n';
}
