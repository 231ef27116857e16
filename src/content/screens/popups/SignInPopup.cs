/*
 * Builds the daily gift window: a strip of day cards that scrolls sideways, a hint and one large
 * button. The window gives SignInPanel the empty strip and a template made from DayCard, so the
 * cards are not created here. The strip's measures all rest on SignInPanel.CardPitch, the distance
 * from one card to the next, which is also the wheel's step.
 */
namespace Parlune.Content.Screens;

/// <summary>The daily gift: a strip of seven cards, four in view.</summary>
public static class SignInPopup
{
    private const float Gap = 24;

    /// <summary>
    /// A card and the gap after it make up one pitch.
    /// </summary>
    private static readonly Vector2 cardSize = new(SignInPanel.CardPitch - Gap, 480);

    public static void Build(Node root)
    {
        // Four pitches for the cards in view, and 96 over for the window's sides.
        var popup = Popup.Build(root, 4 * SignInPanel.CardPitch + 96, 824, "Daily gift");
        var week = popup.Body.AddScrollView("Week", out var strip).Across(Anchor.Top, 20, cardSize.Y + 40);
        week.WheelStep = SignInPanel.CardPitch;
        // Half a gap of padding at either end makes the strip a whole number of pitches: seven
        // cards, six gaps of 24 and two ends of 12 come to 7 * CardPitch. A wheel step therefore
        // brings the cards back to the same places in the view.
        strip.Node.Add(new GridLayout { Cell = cardSize, Spacing = new Vector2(Gap), Padding = new Vector2(Gap / 2), FitsContent = true });

        popup.Body.AddScrollLine(week).At(Anchor.Top, 0, -cardSize.Y - 24);
        popup.Body.AddLabel("Hint", "Come back every day of the week: the gifts grow.", TypeStyles.Line)
            .At(Anchor.BottomLeft, 12, 0, 880, 80);
        var get = popup.Body.AddPrimaryButton("btnGet").At(Anchor.BottomRight, -12, 0).AsMainAction();
        root.Add(new SignInPanel
        {
            signInItemParent = strip,
            signInItem = new Template("SignInItem", DayCard),
            btnGet = get,
            txtGet = get.Caption(),
            animTrs = popup.Window.Node,
        });
    }

    /// <summary>
    /// Fills a root that the strip's grid sizes. Amount and button are stacked from the bottom: the
    /// button spans 24 to 88 and the amount starts at 104.
    /// </summary>
    private static void DayCard(Node root)
    {
        var card = UiRect.Of(root);
        var face = card.AddPlate("Face", Plates.Card).Stretch();
        var day = card.AddLabel("txtSignDay", "", TypeStyles.Subheading, Anchor.Center).Across(Anchor.Top, -16, 56, margin: 24);
        var reward = card.AddPicture("imgReward").At(Anchor.Top, 0, -40, 288, 288);
        var amount = card.AddLabel("txtSignReward", "", TypeStyles.Number.Sized(36), Anchor.Center)
            .Across(Anchor.Bottom, 104, 56, margin: 16);
        var claim = card.AddSecondaryButton("btnSign").At(Anchor.Bottom, 0, 24, 240, 64);
        // Added after the button, so that it lies over it. The seal is its child and shows with
        // it.
        var claimed = card.AddVeil("imgIsClear", Plates.Card, 0.55f);
        claimed.AddPlate("Seal", Plate.Circle with { Fill = Palette.Green }).At(Anchor.Center, 0, 32, 112, 112)
            .AddIcon(Icons.Check, 64).Tinted(Palette.Navy);

        root.Add(new SignInItem
        {
            txtSignDay = day,
            imgReward = reward,
            txtSignReward = amount,
            btnSign = claim,
            txtSignBtnText = claim.Caption(),
            imgIsClear = claimed,
            imgMask = card.AddVeil("imgMask", Plates.Card, 0.3f),
            imgOutLight = card.AddSelection("imgOutLight", Plates.Card),
            uiGradient = face.Node.Add(new GradientEffect { Top = new Color(0.4f, 2, 2.3f) }),
        });
    }
}
