namespace Parlune.Content.Screens;

/// <summary>What singles a card out in its row: the frame of the one to go on with, and the cursor of the one that Enter opens.</summary>
public sealed class CardMarks : Component
{
    private readonly Button card;
    private readonly KeyBinding key;
    private readonly Picture cursor;
    private readonly Picture hint;

    /// <summary>Make this last, so that the marks lie over the rest of the card.</summary>
    public CardMarks(Button card, string frameName)
    {
        this.card = card;
        key = card.With<KeyBinding>();
        cursor = card.AddSelection("Cursor", Plates.Panel, Palette.Silver).Hidden();
        Current = card.AddSelection(frameName, Plates.Panel);
        hint = card.AddPlate("KeyHint", Plates.Primary).At(Anchor.Bottom, 0, -20, 112, 40).Hidden();
        hint.AddIcon(Icons.Enter, 32).Tinted(Palette.Navy);
    }

    public Picture Current { get; }

    public void Point(bool isPointedAt)
    {
        cursor.Shown = isPointedAt && !Current.Shown;
        hint.Shown = isPointedAt && card.IsUsable;
        key.Action = isPointedAt ? GameAction.Confirm : GameAction.None;
    }
}
