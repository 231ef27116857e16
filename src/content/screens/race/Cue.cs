namespace Parlune.Content.Screens;

/// <summary>Shows an ornament while something that the game sets is so: the light of a held button, the gold of a star.</summary>
public sealed class Cue(Node ornament, Func<bool> isOn) : Component
{
    protected override void OnLateFrame() => ornament.Active = isOn();
}

/// <summary>Ties widgets to a <see cref="Cue"/>.</summary>
public static class Cues
{
    public static T ShownWhile<T>(this T widget, Func<bool> isOn) where T : Widget
    {
        widget.Node.Parent!.Add(new Cue(widget.Node, isOn));
        return widget.Hidden();
    }
}
