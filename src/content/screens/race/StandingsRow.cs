namespace Parlune.Content.Screens;

/// <summary>One row of the result screen's standings: place, driver, car and time.</summary>
public static class StandingsRow
{
    public const float Width = 1130;
    public const float Gap = 8;

    public static void Build(Node root)
    {
        UiRect row = UiRect.Of(root).Sized(Width, 72);

        // The button is only the highlight's switch: it has no size, so nothing can press it.
        var others = row.AddRect("playerSelfShow").With<Button>();
        row.AddPlate("Plate", Plates.SlantedPanel).Stretch().ShownWhile(() => others.IsUsable);
        row.AddPlate("Highlight", Plates.Primary with { GlowWidth = 0 }).Stretch().ShownWhile(() => !others.IsUsable);

        root.Add(new ImgPlayerMsg
        {
            playerSelfShow = others,
            imgRankSprite = row.AddPicture("imgRankSprite").At(Anchor.Left, 40, 0, 60, 60),
            txtRank = row.AddLabel("txtRank", "", TypeStyles.Heading, Anchor.Center).At(Anchor.Left, 40, 0, 60, 60),
            txtName = row.AddLabel("txtName", "", TypeStyles.Number.Sized(36)).At(Anchor.Left, 136, 0, 384, 56),
            txtCarName = row.AddLabel("txtCarName", "", TypeStyles.Line.Sized(30)).At(Anchor.Left, 544, 0, 320, 56),
            txtTime = row.AddLabel("txtTime", "", TypeStyles.Number.Sized(36), Anchor.Right).At(Anchor.Right, -48, 0, 208, 56),
        });
    }
}
