/*
 * Measures labels and fills draw lists to pin down how UI text and pictures are laid out and
 * batched. Text is compared through TextSize, either with a plain label of known content or with
 * the rectangle it has to fit. Drawing goes through a real canvas, one sandbox frame and
 * UiRenderer.Fill, after which the list's batches and flags are read.
 */
namespace Parlune.Tests;

public class UiDrawingTests
{
    [Theory]
    [InlineData("<color=#F3C31B>12</color> laps</color>", "12 laps")]
    [InlineData("<COLOR=#03B9FFFF>A</COLOR>", "A")]
    [InlineData("Race God Ⅳ", "Race God IV")]
    [InlineData("Prize：5！", "Prize: 5!")]
    [InlineData("车😀", "??")]
    [InlineData("1:11.11", "0:48.97")]
    public void TextsTakeUpTheSameRoom(string text, string plain) => Sandbox.Run(() =>
        Assert.Equal(NewLabel(plain).TextSize, NewLabel(text).TextSize));

    [Fact]
    public void LiteralTextShowsItsTags() => Sandbox.Run(() =>
    {
        const string Nickname = "<color=#FF0000>x";
        var raw = NewLabel(Nickname);
        raw.ReadsTags = false;

        // An x alone at this size would be far narrower than 200, so the width proves that the tag
        // itself is measured.
        Assert.True(raw.TextSize.X > 200);
        Assert.Equal(raw.TextSize, NewLabel(Label.Literal(Nickname)).TextSize);
    });

    [Theory]
    [InlineData(300, 60, false, 1)]
    [InlineData(80, 60, false, 1)]
    [InlineData(300, 200, true, 2)]
    [InlineData(120, 60, true, 2)]
    public void TextKeepsWithinItsRectangle(float width, float height, bool wrap, int leastLines) => Sandbox.Run(() =>
    {
        var label = NewLabel("Weed out last two in one lap.").Sized(width, height);
        label.Style = label.Style with { Wrap = wrap };

        // The lower bounds keep a label from passing by shrinking to nothing: two lines must reach
        // at least 1.5 times MinSize, and the width at least half the rectangle.
        Assert.InRange(label.TextSize.X, width / 2, width + 1);
        Assert.InRange(label.TextSize.Y, (leastLines - 0.5f) * label.Style.MinSize, height + 1);
    });

    [Fact]
    public void AnOpaqueScreenSparesWhatIsBehindItAndASteadyPictureAllocatesNothing() => Sandbox.Run(() =>
    {
        var screen = UiCanvas.Create("Screen");
        var row = screen.AddRow("Row", 8).Stretch();
        row.AddLabel("Text", "Lap <color=#FF0000>2</color>", new TextStyle(Font.Bold, 32) { OutlineWidth = 2, Shadow = Color.Black });
        row.AddPlate("Button", Plate.Circle with { BorderWidth = 2, GlowWidth = 8 }).Sized(80, 80).With<Button>();
        row.AddPicture("Icon").Sized(40, 40).Sprite = Sprite.Painted("icon", Vector2.One, _ => { });
        var list = new UiDrawList();
        Draw();

        // The first Draw has already filled caches and buffers, so the second shows the cost of an
        // unchanged picture. Both run on this thread, the one whose allocations are counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(list.CoversScene);
        Assert.Equal(2, list.Batches.Length);

        // Added after the row, the backdrop lies in front of it, which leaves a single batch to
        // draw.
        screen.AddPlate("Backdrop", Plate.Rectangle).Stretch().Opaque = true;
        Draw();
        Assert.True(list.CoversScene);
        Assert.Equal(1, list.Batches.Length);

        void Draw()
        {
            Sandbox.Frames(1);
            list.Begin(pixelScale: 0.6f);
            UiRenderer.Fill(list);
        }
    });

    private static Label NewLabel(string text) => UiCanvas.Create("Screen").AddLabel("Label", text, new TextStyle(Font.BlackItalic, 32));
}
