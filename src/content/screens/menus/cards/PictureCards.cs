namespace Parlune.Content.Screens;

/// <summary>The tall cards of chapters and levels, and the rows that they stand in.</summary>
public static class PictureCards
{
    public const float Top = 232;
    public const float Height = 688;

    /// <summary>Makes a template's root a button whose face is a picture that game code chooses.</summary>
    public static Button AsPictureCard(this Node root, float width)
    {
        var face = UiRect.Of(root).Sized(width, Height).With<Picture>();
        face.Plate = Plates.Panel with { Fill = Color.White, FillTo = null, BorderWidth = 0 };
        var button = face.With<Button>().Clicking();
        (button.HoverScale, button.PressedScale, button.DisabledTint) = (1.02f, 0.98f, Color.White);
        return button;
    }

    /// <summary>Darkens the foot of a picture card, to carry its text.</summary>
    public static UiRect AddCaptionShade(this Widget card, float height)
    {
        const float Fade = 128;
        var caption = card.AddRect("Caption").Across(Anchor.Bottom, 0, height);
        var dark = new Plate { Fill = Palette.Navy, IsShade = true };
        caption.AddPlate("Fade", dark with { Fill = Color.Clear, FillTo = dark.Fill }).Across(Anchor.Top, 0, Fade);

        // The band overlaps its neighbours, or a seam would open while the card swells under the mouse.
        caption.AddPlate("Band", dark).Stretch(0, Fade - 1, 0, Plates.Panel.Cut - 1);
        caption.AddPlate("Foot", dark with { SlantRight = 1 }).Across(Anchor.Bottom, 0, Plates.Panel.Cut);
        card.AddPlate("Edge", Plates.Panel with { Fill = Color.Clear, FillTo = null, Border = Palette.Steel, BorderWidth = 2 }).Stretch();
        return caption;
    }

    /// <summary>Returns the frame to show while this is the card to go on with.</summary>
    public static Picture AddCurrentFrame(this Button card, string name) => card.Node.Add(new CardMarks(card, name)).Current;

    /// <summary>A lock on a dark disc, over a veil that dims the card.</summary>
    public static Picture AddLockVeil(this Widget card, Plate over, float y)
    {
        var veil = card.AddVeil("Lock", over, opacity: 0.55f);
        var disc = Plate.Circle with { Fill = Palette.Night.WithAlpha(0.7f), Border = Palette.Edge, BorderWidth = 2 };
        veil.AddPlate("Disc", disc).At(Anchor.Center, 0, y, 128, 128).AddIcon(Icons.Lock, 64).Tinted(Palette.Silver);
        return veil;
    }

    /// <summary>A row of cards across the screen that moves by drag, by wheel and by the arrows under it.</summary>
    public static RowLayout AddCardRow(this Widget part, int count, float cardWidth, float spacing)
    {
        const float RoomForGlow = 32;
        float pitch = cardWidth + spacing;
        var view = part.AddScrollView("Cards", out var content).Across(Anchor.Top, RoomForGlow - Top, Height + 2 * RoomForGlow);
        view.WheelStep = pitch;
        content.Sized(count * pitch - spacing + 2 * Panels.Margin, Height);
        part.AddPager(view, view.Node.Add(new CardCursor(view, cardWidth, pitch)).Step);
        return content.Node.Add(new RowLayout { Spacing = spacing, Align = Anchor.Center });
    }
}
