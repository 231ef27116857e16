/*
 * Fills a standard pop-up with five stars, the reward offer and two answers, then passes the
 * buttons and texts to an ImgFiveStar component that handles them.
 */
namespace Parlune.Content.Screens;

/// <summary>The pop-up that asks the player to rate the game.</summary>
public static class RatingPrompt
{
    public static void Build(Node root)
    {
        Popup popup = Popup.Build(root, 880, 544, "Enjoying the ride?");
        RowLayout stars = popup.Body.AddRow("Stars", 16, Anchor.Center).Across(Anchor.Top, 0, 112);
        for (int i = 0; i < 5; i++)
        {
            // The stars are plain icons with no action bound and no reference kept, so the answer
            // comes only from the two buttons.
            stars.AddIcon(Icons.Star, 112);
        }

        const string offer = "Rate the game and get <color=#F3C31B>10,000 coins</color> and <color=#03B9FF>10 N2O</color>.";
        popup.Body.AddLabel("Offer", offer, TypeStyles.Body.Sized(32), Anchor.Center).Across(Anchor.Top, -136, 88);

        (Button rate, Button later) = popup.AddAnswers("btnGet", "btnClose");
        (rate.Caption().Text, later.Caption().Text) = ("Rate", "Not now");
        // Added last because it needs the finished buttons and their captions.
        root.Add(new ImgFiveStar
        {
            btnGet = rate,
            btnClose = later,
            txtTitle = popup.Title,
            txtBtnGet = rate.Caption(),
            txtBtnClose = later.Caption(),
        });
    }
}
