/*
 * Feeds damaged server answers to the client's operations and checks that each ends cleanly.
 * GoodAnswers first records a valid answer per operation; the test then draws an operation,
 * damages its answer once or twice and runs it against the result. Whatever comes back, the
 * operation must keep to its own way of failing, leave an error in the log when it fails, and stay
 * within bounds on memory and log length. The draws run one after another on the game's thread
 * from a fixed seed.
 */
using System.Text.RegularExpressions;
using CsCheck;
using Spindrift.Server.Rules;

namespace Spindrift.Tests.Game.Net;

public sealed class BadInputTests : ClientTest
{
    /// <summary>A value in the local server's answers: a scalar, or a list or map with nothing nested in it.</summary>
    private static readonly Regex Value = new("""(?<=":)("[^"]*"|[-\w.]+|\[[^][]*\]|\{[^{}]*\})""");

    private static readonly string[] Junk =
    [
        "", "null", "true", "-1", "2.5", "1e999", "2147483648", "99999999999999999999999999999999", "\"x\"", "\"NaN\"",
        "\"\\ud800\"", "{}", "[]", "[null,5,{}]", "[0,0,0,0,0,0]", "<html><body>502 Bad Gateway</body></html>",
        new string('[', 5000) + new string(']', 5000),
        string.Concat(Enumerable.Repeat("{\"body\":", 5000)),
        $"[{string.Join(',', Enumerable.Repeat("{}", 50_000))}]",
        $"\"{new string('x', 100_000)}\"",
    ];

    /// <summary>
    /// Gen.Int includes both ends, hence the minus one.
    /// </summary>
    private static readonly Gen<string> AnyJunk = Gen.Int[0, Junk.Length - 1].Select(index => Junk[index]);

    /// <summary>
    /// Nine draws in twelve swap a single value, which leaves the rest of the answer intact and so
    /// reaches deep into the parsing. The other three replace the whole text or cut it short: a
    /// share of 0.5 keeps the first 100 of 200 characters.
    /// </summary>
    private static readonly Gen<Func<string, string>> Damage = Gen.Frequency(
        (1, AnyJunk.Select(junk => Change(_ => junk))),
        (1, Gen.String.Select(noise => Change(_ => noise))),
        (1, Gen.Double[0, 1].Select(share => Change(text => text[..(int)(text.Length * share)]))),
        (9, Gen.Select(Gen.Int[0, 9999], AnyJunk, (place, junk) => Change(text => Replace(text, place, junk)))));

    [Fact]
    public void Whatever_the_server_sends_each_operation_ends_in_its_own_style()
    {
        var good = GoodAnswers();
        var cases = Gen.Select(Gen.Int[0, good.Length - 1], Damage.Array[1, 2], (index, damages) =>
            (Operation: Operation.All[index], Answer: damages.Aggregate(good[index], (text, damage) => damage(text))));
        var (read, failed) = (new HashSet<string>(), new HashSet<string>());

        // Drawn here and not in a sampler, whose threads are not the game's. The seed is fixed so that a failure repeats.
        var chance = new PCG(1, 1);
        for (int round = 0; round < 3000; round++)
        {
            var (operation, answer) = cases.Generate(chance, null, out _);
            string what = $"{operation.Path} answered {answer[..Math.Min(answer.Length, 2000)]}";
            Game.Log.Lines.Clear();
            // The empty path matches whichever request the operation makes.
            Game.Network.Answer("", answer);
            long before = GC.GetAllocatedBytesForCurrentThread();

            var (result, error) = operation.Run(Game);

            // The limit is 8 MiB for one operation, counted on this thread, so a large answer must
            // not be blown up into many times its size.
            Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 8 << 20, what);
            Assert.True(error is null || operation.Throws is not null, what);
            // An operation that normally throws may yield null for an empty or "null" answer
            // without logging an error. Other null results need one.
            bool isEmptyAnswer = operation.Throws is not null && answer.Trim() is "" or "null";
            Assert.True(result is not null || isEmptyAnswer || Game.Log.Errors.Count > 0, what);
            Assert.DoesNotContain(Game.Log.Lines, line => line.Escaped is not null || line.Message.Length > 10_000);
            (result is null ? failed : read).Add(operation.Path);
        }

        // Each operation must have both succeeded and failed at least once, or the rounds would
        // have left one of its paths untried.
        Assert.Equal((good.Length, good.Length), (read.Count, failed.Count));
    }

    /// <summary>
    /// Returns its argument unchanged. It only gives the lambdas above a delegate type, which
    /// Select could not infer.
    /// </summary>
    private static Func<string, string> Change(Func<string, string> change) => change;

    private static string Replace(string text, int place, string junk)
    {
        // Leaves the text alone when it holds no value to swap, or when an earlier damage has made
        // it too long to search in every round.
        if (text.Length > 20_000 || Value.Matches(text) is not { Count: > 0 } values)
            return text;
        // The remainder brings any place into range: place 12 among 5 values picks index 2.
        var value = values[place % values.Count];
        return text.Remove(value.Index, value.Length).Insert(value.Index, junk);
    }

    /// <summary>The real server's answer to each operation, in a game arranged so that all succeed.</summary>
    private string[] GoodAnswers()
    {
        // The two buildings at level 2 are used up by the two upgrade operations, after which the
        // claim and the migration find a finished island.
        Game.Server.Edit(saved => (saved.Gold, saved.BuildingLevels) = (1_000_000, [2, 2, 3, 3, 3]));
        Game.Server.Next.Spin(Prize.Attack, Prize.Steal).Against(Rival.All[0], Rival.All[0]);
        string answer = "";
        // Passes each answer on unchanged and keeps the latest one for the return below.
        Game.Network.Rewrite("", text => answer = text);
        return Array.ConvertAll(Operation.All, operation =>
        {
            // The spin among the operations draws the attack. The steal needs a spin of its own,
            // which draws the second prize queued above.
            if (operation.Path.EndsWith("/steal"))
                Game.Await(Api.SpinAsync(1));
            Assert.True(operation.Run(Game).Result is not null, $"{operation.Path}\n{Game.Log}");
            return answer;
        });
    }
}
