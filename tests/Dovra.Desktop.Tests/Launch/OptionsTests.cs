/*
 * Gives Options.Parse command lines that it must refuse with a LaunchException, and checks that
 * the message names the complaint and stays on one line.
 */
namespace Dovra.Desktop.Tests;

public sealed class OptionsTests
{
    [Theory]
    [InlineData("--sise 800x600", "unknown option '--sise'")]
    [InlineData("--size 800", "'800' won't do for --size")]
    [InlineData("--size 0x600", "'0x600' won't do for --size")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data --editor", "--data needs a value")]
    [InlineData("--serve --port 70000", "'70000' won't do for --port")]
    [InlineData("--port 8000", "--port needs --serve")]
    [InlineData("--serve --editor", "--editor can't be used with --serve")]
    [InlineData("--service http://example.org", "won't do for --service")]
    [InlineData("--service /etc/passwd", "won't do for --service")]
    public void A_bad_command_line_is_refused_in_one_line(string line, string complaint)
    {
        // Each space separates two arguments, so "--data --editor" arrives as two, and the second
        // must not be taken for the value of the first.
        var message = Assert.Throws<LaunchException>(() => Options.Parse(line.Split(' '))).Message;

        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }
}
