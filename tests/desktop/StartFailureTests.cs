/*
 * Starts the real game in ways that must be refused, through bad arguments, an unusable display or
 * a save already in use, and expects exit code 1 and a single error line that mentions the cause.
 */
namespace Parlune.Tests;

public sealed class StartFailureTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Theory]
    [InlineData("--size 3", "--size")]
    [InlineData("--quality 9", "'9'")]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--data-dir /dev/null/saves", "/dev/null/saves")]
    public void BadArguments(string arguments, string mention) => AssertRefused(screen.StartGame(arguments.Split(' ')), mention);

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void NoUsableDisplay(string variable, string? value, string mention) =>
        AssertRefused(screen.StartGame(["--data-dir", screen.DataFolder], (variable, value)), mention);

    [Fact]
    public void ASecondCopyOnTheSameSave()
    {
        using Command first = screen.StartGame();
        // A picture of more than one colour shows that the first copy is up and running before the
        // second one tries the same save.
        first.WaitUntil(() => screen.Look().ColorCount > 1, "the first copy's picture");
        AssertRefused(screen.StartGame(), screen.DataFolder);
    }

    private static void AssertRefused(Command game, string mention)
    {
        using (game)
        {
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains(mention, Assert.Single(game.Errors));
        }
    }
}
