namespace Parlune.Content.Screens;

/// <summary>The tall cards of chapters and levels, and the rows that they stand in.</summary>
public static class PictureCards
{
    /// <summary>Makes a template's root a button whose face is a picture that game code chooses.</summary>
    public static Button AsPictureCard(this Node root, Vector2 size)
    {
        var face = UiRect.Of(root).Sized(size.X, size.Y).With<Picture>();
        face.Plate = Plates.Panel with { Fill = Color.White, FillTo = null, BorderWidth = 0 };
        var button = face.With<Button>().Clicking();
        (button.HoverScale, button.PressedScale, button.DisabledTint) = (1.02f, 0.98f, Color.White);
        return button;
    }

    /// <summary>Darkens the foot of a picture card, to carry its text.</summary>
    public static UiRect AddCaptionShade(this Widget card, float height)
    {
        const float Fade = 176;
        var caption = card.AddRect("Caption").Across(Anchor.Bottom, 0, height);
        var dark = new Plate { Fill = Palette.Navy.WithAlpha(0.94f), IsShade = true };
        caption.AddPlate("Fade", dark with { Fill = Color.Clear, FillTo = dark.Fill }).Across(Anchor.Top, 0, Fade);
        caption.AddPlate("Band", dark).Stretch(0, Fade, 0, Plates.Panel.Cut);
        caption.AddPlate("Foot", dark with { SlantRight = 1 }).Across(Anchor.Bottom, 0, Plates.Panel.Cut);
        card.AddPlate("Edge", Plates.Panel with { Fill = Color.Clear, FillTo = null, Border = Palette.Steel, BorderWidth = 2 }).Stretch();
        return caption;
    }

    /// <summary>The frame of the card to go on with. While it is shown, Enter presses the card.</summary>
    public static Picture AddCurrentFrame(this Button card, string name)
    {
        var frame = card.AddSelection(name, Plates.Panel);
        var key = card.With<KeyBinding>();
        card.Follow(() => frame.Shown, shown => key.Action = shown ? GameAction.Confirm : GameAction.None);
        return frame;
    }

    /// <summary>A lock on a dark disc, over a veil that dims the card.</summary>
    public static Picture AddLockVeil(this Widget card, Plate over, float y)
    {
        var veil = card.AddVeil("Lock", over, opacity: 0.55f);
        var disc = Plate.Circle with { Fill = Palette.Night.WithAlpha(0.7f), Border = Palette.Edge, BorderWidth = 2 };
        veil.AddPlate("Disc", disc).At(Anchor.Center, 0, y, 128, 128).AddIcon(Icons.Lock, 64).Tinted(Palette.Silver);
        return veil;
    }

    /// <summary>A row of cards across the screen that moves by drag and wheel, over a line that shows how far along it is.</summary>
    public static RowLayout AddCardRow(this Widget part, float top, int count, Vector2 card, float spacing)
    {
        const float RoomForGlow = 32;
        var view = part.AddScrollView("Cards", vertical: false, out var content)
            .Across(Anchor.Top, RoomForGlow - top, card.Y + 2 * RoomForGlow);
        view.WheelStep = 440;
        content.Sized(count * (card.X + spacing) - spacing + 2 * Panels.Margin, card.Y);
        view.AddScrollLine(0);
        return content.Node.Add(new RowLayout { Spacing = spacing, Align = Anchor.Center });
    }
}
