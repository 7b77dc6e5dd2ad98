/*
 * Runs whole command lines through CommandLine.Run with a delegate in place of the game, and
 * checks the options it is given, the exit code and the text written out.
 */
namespace Mosswyn.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void EveryOptionReachesTheLaunch()
    {
        LaunchOptions? options = null;
        var args = "--phone --size 400x900 https://link.test/a --data-dir saves --content-host http://cdn.test --tool maker";

        // The delegate's own result has to come back as the exit code. It is 7, or 1 if Verbose
        // were set without being asked for.
        var exit = CommandLine.Run(args.Split(' '), given => (options = given).Verbose ? 1 : 7);

        Assert.Equal(7, exit);
        // No option names the cache folder, so it has to follow from --data-dir: "saves" gives
        // "saves/cache", both as full paths.
        Assert.Equal(
            new LaunchOptions
            {
                Form = FormFactor.Phone,
                Size = new(400, 900),
                Link = "https://link.test/a",
                DataFolder = Path.GetFullPath("saves"),
                CacheFolder = Path.GetFullPath("saves/cache"),
                ContentHost = "http://cdn.test",
                Tool = "maker",
            },
            options);
    }

    /// <summary>
    /// Arguments are split at single spaces, so the trailing space in "--data-dir " passes an empty
    /// folder name, not a missing one.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "--content-host")]
    [InlineData("--fone", 1, "\"--fone\" is not a known option")]
    [InlineData("one two", 1, "'two'")]
    [InlineData("--size 1280", 1, "\"1280\" is not a size")]
    [InlineData("--size 0x0", 1, "\"0x0\" is not a size")]
    [InlineData("--content-host cdn.test", 1, "not the http or https address of a host")]
    [InlineData("--content-host http://cdn.test/?", 1, "\"http://cdn.test/?\" is not the http or https address of a host")]
    [InlineData("--content-host http://cdn.test/site#", 1, "not the http or https address of a host")]
    [InlineData("--tool hammer", 1, "'hammer'")]
    [InlineData("--data-dir ", 1, "is not a folder")]
    public void HelpAndMistakesStartNothing(string args, int expectedExit, string expectedText)
    {
        using var output = new StringWriter();

        // The delegate throws, so that a case which gets as far as launching shows up as an error.
        var exit = CommandLine.Run(args.Split(' '), _ => throw new InvalidOperationException("The game was started."), output);

        Assert.Equal(expectedExit, exit);
        Assert.Contains(expectedText, output.ToString());
    }
}
