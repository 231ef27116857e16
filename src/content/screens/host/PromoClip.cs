/*
 * Plays a short clip without keeping any clock of its own. The constructor builds every widget
 * once, in the order in which they cover each other, and Show then works out all positions, scales
 * and texts from the time it is given. Nothing is carried over from one call to the next, so
 * moments may be skipped or repeated. The sound is separate: it follows the life of the canvas
 * node, not the calls to Show.
 */
namespace Parlune.Content.Screens;

/// <summary>The built-in video: three quick shots of tracks and cars, then the logo. It shows whichever moment it is asked for.</summary>
public sealed class PromoClip
{
    private const int StreakCount = 14;

    private static readonly (string Track, int Car, string Slogan)[] script =
    [
        ("track_1", 5,  "Seven circuits"),
        ("track_5", 10, "Sixteen cars"),
        ("track_7", 14, "One champion"),
    ];

    private readonly Shot[] shots;
    private readonly Picture[] streaks;
    private readonly UiRect logo;
    private readonly Picture flash;
    private readonly Picture progress;
    private readonly Label countdown;

    public PromoClip(UiCanvas canvas)
    {
        canvas.With<PromoSound>();
        canvas.AddBackdrop();
        // Added before the shots, whose opaque scenery covers it; it comes into view once no shot
        // is active.
        logo = canvas.AddStackedLogo(800);
        shots = [.. script.Select(line => AddShot(canvas, line.Track, line.Car, line.Slogan))];

        var streak = new Plate { Fill = Color.White.WithAlpha(0.55f), FillTo = Color.Clear, Sideways = true };
        // Sizes vary by index instead of by chance: widths cycle through 360, 520, 680 and 840,
        // and heights through 2, 3 and 4. Streak 6 is 680 by 2.
        streaks = [.. Enumerable.Range(0, StreakCount).Select(i => canvas.AddPlate("Streak", streak).Sized(360 + i % 4 * 160, 2 + i % 3))];
        flash = canvas.AddPlate("Flash", Plate.Rectangle).Stretch();

        var bar = canvas.AddEmptyHeader();
        bar.AddIcon(Icons.Gift, 44).At(Anchor.Left, Panels.Margin, 0).Tinted(Palette.Green);
        countdown = bar.AddLabel("Countdown", "", TypeStyles.Heading).At(Anchor.Left, 112, 0);
        bar.AddLabel("Warning", "Closing early gives no reward", TypeStyles.Caption, Anchor.Right).At(Anchor.Right, -168, 0);
        Close = bar.AddIconButton("btnSkip", Icons.Close).At(Anchor.Right, -Panels.Margin, 0).BoundTo(GameAction.Back);
        progress = bar.AddPlate("Progress", Plate.Solid(Palette.Green)).Across(Anchor.Bottom, -4, 6);
    }

    public Button Close { get; }

    /// <summary>
    /// Both arguments are in seconds, and length must be above zero because it divides.
    /// </summary>
    public void Show(float seconds, float length)
    {
        // The logo counts as one more part after the shots, so the length splits into four equal
        // parts. At 7 of 20 seconds the place is 1.4: the second shot, 0.4 of the way through.
        float place = seconds / length * (shots.Length + 1);
        int current = (int)place;
        float along = place - current;
        // The entrance takes the first 40% of a part, since 0.4 × 2.5 = 1; the rest is slow drift.
        float arrived = Easing.CubicOut.At(Math.Min(along * 2.5f, 1));

        // The scenery's parent is the node that holds the whole shot, so this also switches its
        // car and banner.
        for (int i = 0; i < shots.Length; i++)
            shots[i].Scenery.Node.Parent!.Active = i == current;
        if (current < shots.Length)
        {
            shots[current].Scenery.Rect.Position = new Vector2(float.Lerp(90, -90, along), 0);
            // The car slides in from the right, from 1100 to 152, and the banner from the left;
            // each keeps drifting a little the way it came in.
            shots[current].Car.Rect.Position = new Vector2(float.Lerp(1100, 152, arrived) - 48 * along, 64);
            shots[current].Banner.Rect.Position = new Vector2(float.Lerp(-1100, -64, arrived) + 24 * along, -216);
        }

        logo.Node.LocalScale = new Vector3(float.Lerp(1.3f, 1, arrived));
        for (int i = 0; i < streaks.Length; i++)
        {
            // The remainder sends a streak back to the left edge after each crossing. For streak 3
            // at 2 seconds, 2 × 2.5 + 1.11 = 6.11 leaves 0.11, so x is −1092.
            float travelled = (seconds * (1.6f + i % 5 * 0.3f) + i * 0.37f) % 1;
            streaks[i].Rect.Position = new Vector2(float.Lerp(-1400, 1400, travelled), i * 397 % 900 - 500);
        }

        // Each cut starts with a flash of 0.6 that is gone after a tenth of the part. The first
        // shot follows no cut, so it has none.
        flash.Alpha = current == 0 ? 0 : Math.Max(0, 0.6f - along * 6);
        progress.Fill = seconds / length;
        // Rounds up, so with 0.2 seconds left it still reads 1.
        countdown.Text = $"Reward in {MathF.Ceiling(length - seconds)}";
    }

    /// <summary>
    /// The id picks both the car's picture and its entry in CarInfoData.datas, so it must be valid
    /// for both.
    /// </summary>
    private static Shot AddShot(Widget canvas, string track, int carId, string slogan)
    {
        var shot = canvas.AddRect("Shot").Stretch();
        var scenery = shot.AddPicture("Scenery", UIConst.LevelImg + track).Fitted(PictureFit.Cover).Sized(2112, 1188);
        scenery.Opaque = true;

        var car = shot.AddSlantedPanel("Car").At(Anchor.BottomRight, 0, 0, 896, 336);
        car.AddPicture("Picture", UIConst.carImg + carId).At(Anchor.TopLeft, 96, 16, 576, 288);
        car.AddLabel("Name", CarInfoData.datas[carId].CarName, TypeStyles.Title).At(Anchor.BottomLeft, 56, 16, 640, 64);
        var banner = shot.AddPlate("Banner", Plates.Primary).At(Anchor.TopLeft, 0, 0, 1040, 160);
        // The left inset of 128 keeps the slogan in view, because the banner comes to rest with
        // its left end up to 64 units past the edge.
        banner.AddLabel("Slogan", slogan, TypeStyles.Display.In(Palette.Navy)).Stretch(128, 0, 48, 0);
        return new Shot(scenery, car, banner);
    }

    private sealed record Shot(Picture Scenery, Picture Car, Picture Banner);
}
