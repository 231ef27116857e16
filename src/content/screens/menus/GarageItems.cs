/*
 * Turns bare list nodes into the garage's class tabs, cars and paints; GarageScreen passes these
 * methods to its view as templates. Each one builds the widgets and then adds the component that
 * holds them. A tab or a car is itself the button, through AsButton, while a paint is a plain row
 * with the button inside it. The names of cars and paints are followed, because the component is
 * only just made here and gets its data later.
 */
namespace Parlune.Content.Screens;

/// <summary>The items of the garage's three lists.</summary>
public static class GarageItems
{
    /// <summary>
    /// GarageScreen gives its row of cars this same height.
    /// </summary>
    public const float CarHeight = 160;

    public static void ClassTab(Node root)
    {
        var tab = AsButton(UiRect.Of(root).At(Anchor.TopLeft, 0, 0, 160, 56), Plates.SlantedPanel);
        var mark = tab.AddPlate("imgBG", Plates.Chosen).Stretch();
        tab.AddLabel("Caption", "Class", TypeStyles.Tag).At(Anchor.Left, 22, 0, 84, 40);
        root.Add(new BtnCarLevel { clickBtn = tab, imgBG = mark, imgFG = tab.AddPicture("imgFG").At(Anchor.Right, -14, 0, 44, 44) });
    }

    public static void Car(Node root)
    {
        var card = AsButton(UiRect.Of(root).Sized(260, CarHeight), Plates.Card);
        var picture = card.AddPicture("carImage").At(Anchor.Top, 0, -4, 236, 118);
        // The veil goes in before the name, so a locked car's name stays readable on top of it.
        // The lock icon is a child of the veil and is shown or hidden with it.
        var locked = card.AddVeil("carLock", Plates.Card, opacity: 0.3f);
        locked.AddIcon(Icons.Lock, 32).At(Anchor.TopRight, -12, -12).Tinted(Palette.Silver);
        var name = card.AddLabel("Name", "", TypeStyles.Tag).At(Anchor.BottomLeft, 16, 8, 220, 32);

        var frame = card.AddSelection("selctCarFG", Plates.Card);
        var car = root.Add(new BtnCar { carBtn = card, carImage = picture, carLock = locked, selctCarFG = frame });
        card.Follow(() => car.carInfo, info => name.Text = info.CarName);
    }

    public static void Paint(Node root)
    {
        var row = UiRect.Of(root).Sized(392, 64);
        var name = row.AddLabel("Name", "", TypeStyles.Line.In(Color.White)).At(Anchor.Left, 8, 0, 156, 56);

        // The price waits behind the swatch, and slides out over the name.
        var slot = row.AddRect("Slot").At(Anchor.Right, 0, 0, 224, 64);
        // The tag has to be added before the swatch, since later widgets lie on top and the swatch
        // is what hides the price.
        var tag = slot.AddRect("PriceSlot").At(Anchor.Left, 8, 0, 200, 52)
            .AddPlate("coinImg", Plates.SlantedPanel with { Fill = Palette.Night, FillTo = null }).Stretch();
        tag.AddAmount(Icons.Coin, out var price, "paintMoney", TypeStyles.Number.Sized(28).In(Palette.Yellow), Anchor.Left)
            .Stretch(16, 0, 24, 0);

        var gloss = new Plate { Fill = Color.White, FillTo = Color.White * 0.62f, Slant = Plates.Lean };
        var swatch = slot.AddButton("Swatch", gloss).Stretch();
        // Without an AudioClipController the click simply makes no sound.
        swatch.Clicked += static () => AudioClipController.Instance?.PlayChangePaintClip();
        swatch.PressedScale = 1;
        swatch.AddPlate("Shine", gloss with { Fill = Color.White.WithAlpha(0.3f), FillTo = Color.Clear }).Stretch(10, 3, 4, 34);
        // The fill is clear, so only the border is drawn and the paint's colour shows through.
        swatch.AddPlate("Edge", gloss with { Fill = Color.Clear, FillTo = null, Border = Palette.Edge, BorderWidth = 2 }).Stretch();
        var locked = swatch.AddRect("LockSlot").At(Anchor.Right, -48, 0)
            .AddPlate("paintLock", Plate.Circle with { Fill = Palette.Night.WithAlpha(0.7f) }).Sized(48, 48);
        locked.AddIcon(Icons.Lock, 28);

        var paint = root.Add(new BtnPaint
        {
            paintBtn = swatch,
            paintLock = locked,
            coinImg = tag,
            paintMoney = price,
            paintSelectFG = swatch.AddSelection("paintSelectFG", gloss),
        });
        row.Follow(() => paint.Paint, info => name.Text = info.PaintName);
    }

    private static Button AsButton(Widget root, Plate plate)
    {
        // Picture and Button go on the item's own node, so the whole item takes the click, not a
        // child of it.
        root.With<Picture>().Plate = plate;
        return root.With<Button>().Clicking();
    }
}
