namespace Parlune.Content.Screens;

/// <summary>The toast, the message box and the dialog for too few coins.</summary>
public static class Messages
{
    public static void Toast(Node root)
    {
        var canvas = UiRect.Of(root).Stretch().With<UiCanvas>();
        canvas.SortOrder = SortOrders.Toast;

        var plate = Plates.Outline(Plates.SlantedPanel, Palette.Yellow) with { Fill = Palette.Navy, BorderWidth = 2 };
        var background = canvas.AddPlate("imgMsg", plate).At(Anchor.Center, 0, 160, 0, 80);
        background.Node.Add(new RowLayout { Align = Anchor.Center, Padding = new Vector2(64, 0), FitsContent = true });
        root.Add(new ImgToast { imgMsg = background, txtMsg = background.AddLabel("txtMsg", "", TypeStyles.Number.Sized(36)) });
    }
}
