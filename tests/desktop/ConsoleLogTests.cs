/*
 * Feeds the console log a text full of terminal control sequences, once as a message and once
 * inside an exception, and checks that the readable part reaches standard error while the control
 * sequences do not.
 */
using Spindrift.Desktop.Hosting;

namespace Spindrift.Tests.Desktop;

public sealed class ConsoleLogTests
{
    [Fact]
    public void A_servers_text_cannot_steer_the_terminal()
    {
        // A title, a cleared screen and a hidden line, as a hostile answer might quote them.
        const string Steering = "\u001b]0;owned\u0007\u001b[2J\r\u009b2J";
        var written = new StringWriter();
        var terminal = Console.Error;
        // Swapped before the log is made, so the log finds the writer at whatever moment it looks
        // up Console.Error.
        Console.SetError(written);
        try
        {
            using var log = new ConsoleLog();
            log.Write(new LogLine(Severity.Error, "[GameAPI] 错误响应内容: " + Steering));
            log.Write(new LogLine(Severity.Error, "refused", new InvalidOperationException(Steering)));
        }
        finally
        {
            Console.SetError(terminal);
        }

        string text = written.ToString();
        Assert.Contains("[GameAPI] 错误响应内容: ", text);
        Assert.DoesNotContain(text, character => character is '\u0007' or '\r' or (>= '\u0080' and <= '\u009f'));
        Assert.DoesNotContain("\u001b]", text);
        Assert.DoesNotContain("\u001b[2J", text);
    }
}
