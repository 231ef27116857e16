namespace Parlune.Content.Screens;

/// <summary>Makes a widget swell and fade into view whenever it is shown, also while game time stands still.</summary>
public sealed class Entrance : Widget
{
    private const float Seconds = 0.16f;
    private const float StartScale = 0.95f;

    protected override void OnSwitchOn()
    {
        var group = Node.Find<UiGroup>() ?? Node.Add<UiGroup>();
        (group.Alpha, Node.LocalScale) = (0, new Vector3(StartScale));
        group.TweenAlpha(1, Seconds).Unscaled();
        Node.TweenScale(1, Seconds).Unscaled();
    }
}
