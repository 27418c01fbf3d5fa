/*
 * Turns a good answer body into a bad one, with every choice drawn from the given Random so that a
 * seed repeats it. Spoil picks the kind of damage; JSON objects go through Mutate, which changes a
 * few values below the root, and other bodies such as pictures go through Scramble.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spindrift.Tests.Simulation;

/// <summary>Spoils the body of an answer: mostly into JSON that looks right at first sight, sometimes beyond reading.</summary>
internal sealed class Garbage(Random random)
{
    private const int MostMutations = 6;

    private static readonly string[] WrongDocuments =
        ["", "null", "[]", "{}", "42", "<html>Bad gateway</html>", """{"code":200}"""];

    /// <summary>
    /// Each entry here and in WrongNumbers must itself be valid JSON, since MutateValue parses it.
    /// </summary>
    private static readonly string[] WrongValues =
    [
        "null", "true", "false", "[]", "[null]", "{}", "\"\"", "\"NaN\"", "\"../..\"", "\"{0}<sprite index=99>\"",
        "\"ATTACK\"", "\"STEAL\"", "\"0001-01-01T00:00:00Z\"", "\"9999-12-31T23:59:59-12:00\"", $"\"{new string('长', 2000)}\"",
    ];

    private static readonly string[] WrongNumbers =
        ["0", "1", "-1", "7", "0.001", "1000000", "2147483647", "-2147483648", "9223372036854775807", "3e38", "-1e300"];

    /// <summary>
    /// One body in 12 is replaced whole and one in 12 is cut short; the rest are damaged according
    /// to their first byte.
    /// </summary>
    public byte[] Spoil(byte[] body) => random.Next(12) switch
    {
        0 => Encoding.UTF8.GetBytes(random.Pick(WrongDocuments)),
        1 => body[..random.Next(body.Length)],
        _ when body is [(byte)'{', ..] => Mutate(JsonNode.Parse(body)!),
        _ => Scramble(body),
    };

    /// <summary>
    /// Lists all descendants but not the node itself, so each result has a parent to be changed
    /// through. JSON nulls are left out.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    private byte[] Scramble(byte[] picture)
    {
        // Works on a copy, which keeps a random length of the start intact and leaves the caller's
        // array unchanged.
        byte[] copy = [.. picture];
        random.NextBytes(copy.AsSpan(random.Next(copy.Length + 1)));
        return copy;
    }

    private byte[] Mutate(JsonNode document)
    {
        // Counting down to 0 inclusive gives 1 to 6 mutations. The values are listed anew each
        // time, because the last mutation may have removed some, and the loop ends early when none
        // are left.
        for (int left = random.Next(MostMutations); left >= 0 && Below(document).ToList() is [_, ..] values; left--)
            MutateValue(random.Pick(values));
        return Encoding.UTF8.GetBytes(document.ToJsonString());
    }

    private void MutateValue(JsonNode value)
    {
        switch (random.Next(6), value.Parent)
        {
            case (0, JsonObject owner):
                owner.Remove(value.GetPropertyName());
                break;
            case (0, JsonArray list):
                list.Remove(value);
                break;
            case (1, JsonArray list):
                list.Add(value.DeepClone());
                break;
            case (2, _):
                value.ReplaceWith<JsonNode?>(null);
                break;
            default:
                // Three numbers in four that get here remain numbers, to pass type checks and fail
                // later on their range.
                bool staysANumber = value.GetValueKind() == JsonValueKind.Number && !random.OneIn(4);
                value.ReplaceWith(JsonNode.Parse(random.Pick(staysANumber ? WrongNumbers : WrongValues)));
                break;
        }
    }
}
