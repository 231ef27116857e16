namespace Parlune.Content.Screens;

/// <summary>A button of two halves, of which game code lights one.</summary>
public sealed record Toggle(Button Button, Picture FirstMark, Label FirstText, Picture SecondMark, Label SecondText)
{
    /// <summary>The halves' widgets are named "img" and "txt" followed by <paramref name="first"/> and <paramref name="second"/>.</summary>
    public static Toggle Add(Widget parent, string name, string first, string second)
    {
        var button = parent.AddButton(name, Plates.SlantedWell).Sized(400, 64);
        button.PressedScale = 0.98f;
        var (firstMark, firstText) = Half(button, first, Anchor.Left);
        var (secondMark, secondText) = Half(button, second, Anchor.Right);
        return new Toggle(button, firstMark, firstText, secondMark, secondText);
    }

    private static (Picture, Label) Half(Button button, string name, Anchor side)
    {
        var half = button.AddRect(name).At(side, 0, 0, 208, 64);
        var mark = half.AddPlate("img" + name, Plates.Chosen).Stretch();
        var text = half.AddLabel("txt" + name, "", TypeStyles.Subheading.Sized(28), Anchor.Center).Stretch(24, 0, 24, 0);
        text.Follow(() => mark.Shown, isLit => text.Color = isLit ? Color.White : Palette.Mist);
        return (mark, text);
    }
}
