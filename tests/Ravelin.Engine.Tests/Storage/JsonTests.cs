/*
 * Fixes the rules of the save format: which fields are written and in what order, how nulls,
 * missing keys and unfitting values are read, and which numbers survive a round trip. Most tests
 * go through Progress, whose defaults decide the expected results. The reading rules are a table
 * of JSON texts, each with a condition on the record it yields.
 */
namespace Ravelin.Engine.Tests.Storage;

public class JsonTests
{
    /// <summary>
    /// The result is null only for the text null, which has its own test, so the other tests can
    /// rely on a record.
    /// </summary>
    private static Progress Read(string json) => Json.Read<Progress>(json)!;

    [Fact]
    public void Writes_fields_base_first_in_declaration_order_compactly_with_enums_as_integers()
    {
        // The inherited version comes first and the authored private field kept comes last.
        // Runtime, unmarked private and read-only fields are absent, as are the node, callback and
        // dictionary fields. Whole floats and doubles are written without a decimal point.
        Assert.Equal(
            """{"version":"","place":{"level":0,"part":0},"purses":[{"kind":0,"amount":0}],"carried":["Pistol"],"health":100,"since":-1,"seen":false,"rhythm":[2,3,2],"note":"hi","spot":{"at":{"X":0,"Y":0,"Z":0},"open":false},"grid":[],"kept":9}""",
            Json.Write(new Progress()));
    }

    [Fact]
    public void Writes_nulls_as_what_they_read_back_as()
    {
        // These nulls are written as an empty text, empty lists and a default record, so a reader
        // of the file gets no null back for them.
        var progress = new Progress { note = null, carried = null!, rhythm = null!, place = null! };
        string json = Json.Write(progress);

        Assert.Contains("\"note\":\"\"", json);
        Assert.Contains("\"carried\":[]", json);
        Assert.Contains("\"rhythm\":[]", json);
        Assert.Contains("\"place\":{\"level\":0,\"part\":0}", json);
    }

    /// <summary>
    /// Each row holds the rule's name, the text to read and a check on the result. A key that is
    /// present replaces a whole list but only the named fields of a nested record. For example,
    /// {"purses":[{}]} yields one purse of Gems and 10, from Purse's own defaults, and not the Gold
    /// and 0 of the list it replaces. A long accepts 12e2, as its value is the whole number 1200.
    /// </summary>
    public static TheoryData<string, string, Func<Progress, bool>> ReadingRules => new()
    {
        { "unknown keys are ignored", """{"nope":1,"place":{"level":2,"extra":[1,{"a":2}]}}""", p => p.place.level == 2 && p.health == 100f },
        { "absent keys keep defaults", "{}", p => p.health == 100f && p.since == -1 && p.carried.SequenceEqual(["Pistol"]) && p.rhythm.SequenceEqual([2, 3, 2]) },
        { "keys match case exactly", """{"Health":5,"NOTE":"x"}""", p => p.health == 100f && p.note == "hi" },
        { "a present list replaces the default", """{"carried":["A","B"],"rhythm":[7]}""", p => p.carried.SequenceEqual(["A", "B"]) && p.rhythm.SequenceEqual([7]) },
        { "an empty list empties it", """{"purses":[]}""", p => p.purses.Count == 0 },
        { "null reads as an empty list", """{"carried":null,"rhythm":null,"grid":[null]}""", p => p.carried.Count == 0 && p.rhythm.Length == 0 && p.grid.Single().Count == 0 },
        { "null reads as a default record", """{"place":null}""", p => p.place is { level: 0, part: 0 } },
        { "null reads as empty text", """{"note":null}""", p => p.note == "" },
        { "null leaves a number as it was", """{"health":null}""", p => p.health == 100f },
        { "enums read from integers", """{"purses":[{"kind":3,"amount":2.5}]}""", p => p.purses.Single() is { kind: Coin.Gems, amount: 2.5 } },
        { "a listed record starts from its own defaults", """{"purses":[{}]}""", p => p.purses.Single() is { kind: Coin.Gems, amount: 10 } },
        { "a nested record keeps what the key does not name", """{"spot":{"open":true}}""", p => p.spot.open && p.spot.at == Vector3.Zero },
        { "run-time, hidden and read-only fields are not read", """{"scratch":1,"hidden":2,"fixedValue":3}""", p => p.scratch == 7 && p.Hidden == 5 && p.fixedValue == 1 },
        { "authored private fields are read", """{"kept":4}""", p => p.Kept == 4 },
        { "exponents and negative zero read as numbers", """{"health":-0.0,"since":12e2}""", p => p.health == 0f && p.since == 1200 },
    };

    [Theory]
    [MemberData(nameof(ReadingRules))]
    public void Reading_follows_the_rules(string rule, string json, Func<Progress, bool> holds) =>
        Assert.True(holds(Read(json)), rule);

    /// <summary>
    /// Covers text that is not JSON as well as valid JSON of the wrong kind for its field, such as
    /// 1.5 for a long or 1 for a bool. All must surface as FormatException, so callers have one
    /// type to catch.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("""{"health":"lots"}""")]
    [InlineData("""{"place":[1]}""")]
    [InlineData("""{"since":1.5}""")]
    [InlineData("""{"seen":1}""")]
    [InlineData("""{"carried":"Pistol"}""")]
    public void Malformed_text_or_a_value_that_does_not_fit_its_field_fails_as_a_format_error(string json) =>
        Assert.Throws<FormatException>(() => Read(json));

    [Fact]
    public void The_text_null_reads_as_no_record() => Assert.Null(Json.Read<Progress>("null"));

    [Fact]
    public void Filled_records_round_trip_exactly()
    {
        // The values are chosen to be hard to keep: 0.1 + 0.2 is 0.30000000000000004 and needs all
        // 17 digits, and long.MaxValue would lose its last digits if read through a double. The
        // empty lists must override defaults that have entries.
        var progress = new Progress
        {
            version = "0.4 \"β\"",
            place = new Place { level = 3, part = 2 },
            purses = [new Purse { kind = Coin.Gems, amount = 0.1 + 0.2 }, new Purse { amount = -1e300 }],
            carried = [],
            health = 0.1f,
            since = long.MaxValue,
            seen = true,
            rhythm = [],
            spot = new Spot { at = new Vector3(1e-7f, float.MaxValue, -3.25f), open = true },
            grid = [[1, 2], [], [3]],
        };
        string json = Json.Write(progress);
        Progress back = Read(json);

        // Writing the copy again compares all written fields at once. The checks below are still
        // needed, as a value already damaged by the first write would give equal texts.
        Assert.Equal(json, Json.Write(back));
        Assert.Equal(0.1 + 0.2, back.purses[0].amount);
        Assert.Equal(0.1f, back.health);
        Assert.Equal(float.MaxValue, back.spot.at.Y);
        Assert.Equal("0.4 \"β\"", back.version);
    }

    [Fact]
    public void Numbers_that_json_cannot_hold_round_trip_as_text()
    {
        // JSON has no number for NaN or the infinities, so they have to travel as strings and be
        // accepted back into float fields.
        var spot = new Spot { at = new Vector3(float.NaN, float.PositiveInfinity, float.NegativeInfinity) };
        Spot back = Json.Read<Spot>(Json.Write(spot));

        Assert.True(float.IsNaN(back.at.X));
        Assert.Equal(float.PositiveInfinity, back.at.Y);
        Assert.Equal(float.NegativeInfinity, back.at.Z);
    }
}
