namespace Parlune.Content.Screens;

/// <summary>Points at the card of a row that Enter opens: the one to go on with or the one stepped to, and always one in view.</summary>
public sealed class CardCursor(ScrollView view, float cardWidth, float pitch) : Component
{
    /// <summary>A card counts as in view while its middle is this far inside the screen.</summary>
    private const float Inset = 64;

    private int? steppedTo;
    private int index;

    private IReadOnlyList<Node> Cards => view.Content.Node.Children;

    private float FirstMiddle => Panels.Margin + cardWidth / 2;

    public void Step(int direction)
    {
        steppedTo = index = Math.Clamp(index + direction, 0, Cards.Count - 1);
        view.ScrollTo(Display.Width / 2f - FirstMiddle - index * pitch);
    }

    protected override void OnLateFrame()
    {
        float first = FirstMiddle + view.Destination;
        int leftmost = (int)MathF.Ceiling((Inset - first) / pitch);
        int rightmost = (int)MathF.Floor((Display.Width - Inset - first) / pitch);
        index = Math.Clamp(steppedTo ?? Current(), leftmost, rightmost);
        for (int i = 0; i < Cards.Count; i++)
        {
            Cards[i].Get<CardMarks>().Point(i == index);
        }
    }

    protected override void OnSwitchOff() => steppedTo = null;

    private int Current()
    {
        for (int i = 0; i < Cards.Count; i++)
        {
            if (Cards[i].Get<CardMarks>().Current.Shown)
            {
                return i;
            }
        }

        return 0;
    }
}
