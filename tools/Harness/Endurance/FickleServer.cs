/*
 * Sets the hooks of a test network so that requests fail in one chosen way until the next change.
 * ChangeMood clears the last mood, draws a new one and installs its hooks; Babble makes up
 * replies, while Confuse damages real ones. All draws come from the random source handed in, so
 * their order matters for repeating a run.
 */
using System.Text.Json.Nodes;

namespace SixHeroes.Harness;

/// <summary>Makes the server, as one game sees it, fail in a different way from time to time.</summary>
sealed class FickleServer(TestNetwork network, Random random)
{
    static readonly string[] OddValues =
    [
        "null", "true", "0", "-1", "7", "2147483647", "-2147483648", "9223372036854775807", "1e38", "0.5", "[]", "{}", "[{}]",
        "\"\"", "\"NaN\"", "\"<color=red>😀\"", "\"99999999\"", "\"a_b,c|d\"",
    ];

    enum Mood
    {
        Well,
        Down,
        Slow,
        Mute,
        Refusing,
        Babbling,
        Confused,
    }

    /// <returns>The name of the new mood.</returns>
    public string ChangeMood()
    {
        Recover();
        // Twelve entries weight the draw: Well and Confused come up 3 times in 12, Slow twice, the
        // others once.
        var mood = random.Pick([.. Enum.GetValues<Mood>(), Mood.Slow, Mood.Confused, Mood.Confused, Mood.Well, Mood.Well]);
        if (mood == Mood.Slow)
            network.Hold();
        network.LosesReplies = mood == Mood.Mute;
        network.Distort = mood == Mood.Confused ? Confuse : null;
        network.Tamper = _ => mood switch
        {
            Mood.Down => TestNetwork.Down,
            Mood.Refusing => TestNetwork.Saying("""{"isSuccess":false,"message":"<color=red>不行"}"""),
            Mood.Babbling => Babble(),
            _ => null,
        };
        return $"{mood}";
    }

    public void Recover()
    {
        network.Release();
        (network.Tamper, network.Distort, network.LosesReplies) = (null, null, false);
    }

    /// <summary>
    /// Parents come before their children; the node itself and JSON nulls are left out, so neither
    /// is ever picked.
    /// </summary>
    static IEnumerable<JsonNode> Within(JsonNode node) =>
        (node switch { JsonObject members => members.Select(member => member.Value), JsonArray rows => rows, _ => [] })
        .OfType<JsonNode>().SelectMany(child => Within(child).Prepend(child));

    HttpReply Babble() => random.Next(3) switch
    {
        0 => new HttpReply([.. Enumerable.Range(0, random.Next(64)).Select(_ => (byte)random.Next(256))]),
        1 => TestNetwork.Saying(random.Pick(OddValues)),
        _ => TestNetwork.Saying("""{"isSuccess":true}"""),
    };

    /// <summary>A true reply with a few values changed or left out, also within JSON that travels as a text.</summary>
    string Confuse(string json)
    {
        var reply = JsonNode.Parse(json)!;
        // The list is built anew for each change, since the last one may have removed or replaced
        // nodes. A reply with nothing inside, such as [] or 7, stays as it is.
        for (var changes = random.Next(1, 4); changes > 0 && Within(reply).ToList() is { Count: > 0 } values; changes--)
        {
            var value = random.Pick(values);
            // Text that opens like JSON is parsed, confused and put back as text, so the outer
            // reply still parses.
            if (value is JsonValue && $"{value}" is ['{' or '[', ..] inner)
                value.ReplaceWith(Confuse(inner));
            else if (value.Parent is JsonObject owner && random.Next(6) == 0)
                owner.Remove(value.GetPropertyName());
            else
                value.ReplaceWith(JsonNode.Parse(random.Pick(OddValues)));
        }
        return reply.ToJsonString();
    }
}
