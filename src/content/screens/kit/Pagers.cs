namespace Parlune.Content.Screens;

/// <summary>What goes with a list that is wider than its room.</summary>
public static class Pagers
{
    private const float LineLength = 480;
    private const float LineHeight = 8;

    /// <summary>The scroll line between two arrows, at the foot of the screen. They, and the steering keys, step by −1 and 1.</summary>
    public static void AddPager(this Widget part, ScrollView view, Action<int> step)
    {
        var row = part.AddRow("Pager", 24, Anchor.Center).At(Anchor.Bottom, 0, Panels.Margin, 720, 64);
        row.AddIconButton("Previous", Icons.ArrowLeft).BoundTo(GameAction.SteerLeft).Clicked += () => step(-1);
        row.AddScrollLine(view);
        row.AddIconButton("Next", Icons.ArrowRight).BoundTo(GameAction.SteerRight).Clicked += () => step(1);
        row.Clicking();
    }

    /// <summary>A line that shows which share of the list is in view.</summary>
    public static Picture AddScrollLine(this Widget parent, ScrollView view)
    {
        var groove = parent.AddGroove("ScrollLine").Sized(LineLength, LineHeight);
        var thumb = groove.AddPlate("Thumb", Plates.Slanted(Palette.Blue));
        thumb.Follow(() => (view.Content.Position.X, Width: view.Content.Size.X), strip =>
        {
            float room = view.Rect.Bounds.Width;
            float scale = LineLength / MathF.Max(strip.Width, room);
            float width = room * scale;
            thumb.At(Anchor.Left, Maths.Clamp(-strip.X * scale, 0, LineLength - width), 0, width, LineHeight);
        });
        return groove;
    }
}
