/*
 * Pins the printed form of a colour, with whole channels shown without decimals.
 */
namespace Parlune.Tests;

public class ColorTests
{
    [Fact]
    public void AColourPrintsItsChannels() => Assert.Equal("Color(1, 0, 0.5, 0.25)", new Color(1, 0, 0.5f, 0.25f).ToString());
}
