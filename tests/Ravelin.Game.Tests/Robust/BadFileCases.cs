/*
 * Makes damaged copies of a player's data folder from a seeded Random, to test how the game copes
 * with them. GoodFiles gives the undamaged texts, Generate yields the cases one by one, and Make
 * picks the files of a case and has Damage or Huge replace their bytes. The caller writes a case
 * out with WriteTo, runs the game on that folder, then asks LostFile whether the bytes of an
 * unreadable file are gone. All draws come from one Random in a fixed order, so adding, dropping
 * or moving a draw changes the later cases of the same seed.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ravelin.Game.Tests.Robust;

/// <summary>
/// Data folders as a cut write, a full disk, an old build, a hand edit or a prankster leaves them: the game's good
/// files with one or a few of them damaged. The same seed gives the same cases, so a failure can be replayed.
/// </summary>
public static class BadFileCases
{
    /// <summary>
    /// These names are the keys of GoodFiles, the file names on disk and the cases of
    /// ReadsAsRecord. A further file needs a reader there too, or its damaged form counts as
    /// unreadable whatever it holds.
    /// </summary>
    public const string Settings = "Settings.json";
    public const string Progress = "SaveData.json";
    public const string Items = "ItemData.json";
    public const string Preferences = "Preferences.json";
    public const string Config = "RemoteConfig.json";

    /// <summary>Files larger than the game reads; a few cases have one, so that memory and time stay bounded.</summary>
    public const int HugeFileBytes = 24 << 20;

    /// <summary>One in this many cases puts a huge file in the folder.</summary>
    private const int HugeFileOdds = 100;

    /// <summary>
    /// Damage and Changed match these names as text. A name that neither of them knows falls
    /// through both switches and ends as a path trick.
    /// </summary>
    private static readonly string[] Damages =
        ["truncated", "wrong type", "negative", "huge", "unknown name", "path trick", "garbage", "empty", "deep", "wrong root", "marked", "folder"];

    /// <summary>
    /// These go into the files as string values, never as names of files to write. The NUL
    /// character in one of them is escaped when the JSON is written out.
    /// </summary>
    private static readonly string[] PathTricks =
        ["../../../../etc/passwd", "/etc/shadow", "..\\..\\..\\boot.ini", "C:\\Windows\\win.ini", "Environments/../../../../tmp/x",
         "CON", "\\\\server\\share\\x", "a/\0/b", "{0}{1}{99}", "%s%n%x", "Weapons/../Levels/../../"];

    /// <summary>
    /// The entry "null" is a string of four letters here; a real JSON null comes from the "wrong
    /// type" damage.
    /// </summary>
    private static readonly string[] UnknownNames = ["NoSuchThing", "", " ", "Pistol Gadget", "🙂", "null", "RookieSkin\n", "ÄÖÜ"];

    /// <summary>What a file holds in a case: text as bytes, or a folder of that name in its place.</summary>
    public sealed record Content(byte[]? Bytes)
    {
        /// <summary>
        /// Null bytes mean a folder, while an empty array is a file of zero length, as the "empty"
        /// damage makes.
        /// </summary>
        public bool IsFolder => Bytes is null;
    }

    /// <summary>One data folder: every file of it, and which were damaged how.</summary>
    public sealed record Case(int Number, IReadOnlyDictionary<string, Content> Files, IReadOnlyDictionary<string, string> Damaged)
    {
        /// <summary>
        /// Names the case in a failure message, for example "case 7: SaveData.json truncated,
        /// ItemData.json folder".
        /// </summary>
        public override string ToString() =>
            $"case {Number}: {string.Join(", ", Damaged.Select(d => $"{d.Key} {d.Value}"))}";

        /// <summary>
        /// A damaged file that the game could not read and that is no longer there, in its place or set aside; none
        /// when every one is. A file the game could read may be written over, as it knew what the file held.
        /// </summary>
        public string? LostFile(string folder)
        {
            // Looks only at damaged files and stops at the first lost one; the good files may
            // change freely while the game plays.
            foreach (string name in Damaged.Keys)
            {
                string path = Path.Combine(folder, name);
                if (Files[name].Bytes is not { } original)
                {
                    // A folder has no bytes to compare, so it is enough that a directory of that
                    // name still stands.
                    if (!Directory.Exists(path)) return name;
                    continue;
                }
                // Unchanged bytes in the first place settle it, whether or not the game could read
                // them.
                if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(original)) continue;
                // The pattern for the progress file is "SaveData.json*.aside", so a number or
                // other text between the name and the ending is accepted. The bytes must match
                // exactly, so a copy set aside from other content does not count.
                bool keptAside = Directory.GetFiles(folder, name + "*.aside").Any(f => File.ReadAllBytes(f).AsSpan().SequenceEqual(original));
                // ReadsAsRecord is false for the configuration whatever it holds, so a damaged one
                // must survive byte for byte, here or aside.
                if (!keptAside && !ReadsAsRecord(name, original)) return name;
            }
            return null;
        }

        /// <summary>Writes the folder's files into <paramref name="folder"/>.</summary>
        public void WriteTo(string folder)
        {
            foreach (var (name, content) in Files)
            {
                string path = Path.Combine(folder, name);
                // The inner folder keeps the directory from being empty, so a plain, non-recursive
                // delete of it fails.
                if (content.IsFolder) Directory.CreateDirectory(Path.Combine(path, "inside"));
                else File.WriteAllBytes(path, content.Bytes!);
            }
        }
    }

    /// <summary>
    /// The good files of a player some missions in: progress, items, settings, preferences, and a fetched
    /// configuration made of the shipped one with the record texts of this build laid in.
    /// </summary>
    public static Dictionary<string, string> GoodFiles()
    {
        Ravelin.Content.GameTexts.Register();
        var defaults = new ZinKitGameConfig();
        (string, string)[] records =
        [
            ("jsonGameRandomProgression", Text("ClientRemotes/jsonGameRandomProgression")),
            ("jsonBossRewardOverrides", Text("ClientRemotes/jsonBossRewardOverrides")),
            ("jsonGadgetOfferOverrides", Text("ClientRemotes/jsonGadgetOfferOverrides")),
            ("jsonQuorinOfferRhytm", defaults.jsonQuorinOfferRhytm),
            ("jsonMagazineUpgradeLimitData", defaults.jsonMagazineUpgradeLimitData),
        ];
        // Each text must be strict JSON with an object or array at its root, because ChangeValues
        // parses it again without any leniency.
        return new()
        {
            [Settings] = """{"audioEnabled":false,"vibrationsEnabled":true}""",
            [Progress] = GoodProgress,
            [Items] = GoodItems,
            [Preferences] = """{"ints":[{"key":"ZinKit.consent","value":1}],"floats":[{"key":"volume","value":0.5}],"strings":[{"key":"name","value":"x"}]}""",
            [Config] = WithSettings(Text(KitConfigFiles.ShippedAsset), records),
        };
    }

    private static string Text(string asset) => AssetTable.Load<TextFile>(asset)!.Text;

    public static IEnumerable<Case> Generate(int count, int seed, IReadOnlyDictionary<string, string> good)
    {
        // An iterator body starts anew with each enumeration, so going through the result twice
        // gives the same cases. Case 40 depends on the draws of cases 0 to 39: replay it by
        // generating from the start and filtering by number, not by starting at 40. A larger count
        // only adds cases at the end.
        var random = new Random(seed);
        for (int number = 0; number < count; number++) yield return Make(number, random, good);
    }

    private static Case Make(int number, Random random, IReadOnlyDictionary<string, string> good)
    {
        var files = good.ToDictionary(f => f.Key, f => new Content(Encoding.UTF8.GetBytes(f.Value)));
        var damaged = new Dictionary<string, string>();
        // Seven cases in ten damage one file; the others damage from two up to all of them, which
        // is 2 to 5 with the files of GoodFiles.
        int howMany = random.NextDouble() < 0.7 ? 1 : random.Next(2, good.Count + 1);
        // OrderBy works out one random key for each name, which shuffles them, so the names taken
        // from the front are distinct. The order of the good files feeds the shuffle and so
        // belongs to what a seed gives.
        string[] names = [.. good.Keys.OrderBy(_ => random.Next())];
        foreach (string name in names.Take(howMany))
        {
            string damage = Damages[random.Next(Damages.Length)];
            files[name] = Damage(damage, good[name], random);
            damaged[name] = damage;
        }
        if (random.Next(HugeFileOdds) == 0)
        {
            // The last name of the shuffle is still undamaged unless every file was picked; in
            // that case the huge file takes the place of its earlier damage and label.
            string name = names[^1];
            files[name] = new Content(Huge(good[name], random));
            damaged[name] = "huge file";
        }
        return new Case(number, files, damaged);
    }

    /// <summary>
    /// The first arms work on raw bytes or the whole text, and what is left goes to ChangeValues,
    /// which keeps the JSON well formed. A truncated file always loses at least one byte and may
    /// end up empty, as the cut lies between 0 and the text's length less one. Two of the three
    /// "marked" forms keep the text intact behind a byte-order mark, while the third puts an é
    /// after each quote, closing ones too, and so breaks the JSON itself.
    /// </summary>
    private static Content Damage(string damage, string text, Random random) => damage switch
    {
        "truncated" => new(Encoding.UTF8.GetBytes(text)[..random.Next(text.Length)]),
        "garbage" => new(Garbage(random)),
        "empty" => new([]),
        "deep" => new(Encoding.UTF8.GetBytes(new string('[', 100_000) + new string(']', 100_000))),
        "wrong root" => new(Encoding.UTF8.GetBytes(Pick(random, ["[]", "\"text\"", "42", "true", "null", "[" + text + "]"]))),
        "marked" => new(Marked(text, random)),
        "folder" => new(null),
        _ => new(Encoding.UTF8.GetBytes(ChangeValues(text, damage, random))),
    };

    /// <summary>Replaces one to three values anywhere in the text, JSON texts held inside strings included.</summary>
    private static string ChangeValues(string text, string damage, Random random)
    {
        JsonNode root = JsonNode.Parse(text)!;
        // One huge value is enough; a second could copy the first a hundred thousand times.
        int changes = damage == "huge" ? 1 : random.Next(1, 4);
        for (int i = 0; i < changes; i++)
        {
            // Gathered afresh for each change, since the one before may have removed nodes or
            // brought in new ones.
            List<JsonNode> values = [];
            Collect(root, values);
            // A text such as "{}" has nothing to change and comes back as it was.
            if (values.Count == 0) break;
            JsonNode target = values[random.Next(values.Count)];
            // The effectJsons entries are such texts. Half the time the change goes inside:
            // "negative" can turn {"ammoCount":36,"maxAmmo":75} into
            // {"ammoCount":-1,"maxAmmo":75}, which goes back in as a string. Otherwise the whole
            // string is replaced like any other value.
            if (target is JsonValue inner && inner.TryGetValue(out string? held) && IsJsonText(held) && random.Next(2) == 0)
                Replace(target, JsonValue.Create(ChangeValues(held, damage, random)));
            else Replace(target, Changed(target, damage, random));
        }
        // Adds a key the game has no field for, besides the changed values. An inner JSON text
        // that is damaged gets one as well when its root is an object.
        if (damage == "unknown name" && root is JsonObject top) top["someKeyFromLater"] = new JsonObject { ["x"] = new JsonArray(1, 2) };
        return root.ToJsonString();
    }

    private static JsonNode? Changed(JsonNode target, string damage, Random random)
    {
        // The kind is asked for because a JsonValue also holds numbers and booleans, which take
        // the numeric replacements.
        bool isText = target is JsonValue value && value.GetValueKind() == JsonValueKind.String;
        // Replacements keep to the old kind only in part: an object or an empty list under
        // "negative" or "huge" becomes a plain number. A list with entries is filled with copies
        // of its first one, 4,000,000 divided by the entry's length and at most 100,000: an entry
        // of 400 characters gives 10,000 copies, one of 5 characters the full 100,000. Each copy
        // is a DeepClone because a JsonNode can have only one parent. Among the numbers,
        // 2147483648 is one more than an int holds and 1e40 is beyond a float.
        return damage switch
        {
            "wrong type" => Pick<JsonNode?>(random, [JsonValue.Create("text"), new JsonArray(1, 2), new JsonObject { ["a"] = 1 }, JsonValue.Create(true), null, JsonValue.Create(3.5)]),
            "negative" => isText ? JsonValue.Create("-1") : Pick<JsonNode?>(random, [JsonValue.Create(-1), JsonValue.Create(-999_999), JsonValue.Create(int.MinValue), JsonValue.Create(-1e30), JsonValue.Create(-0.5)]),
            "huge" => target is JsonArray list && list.Count > 0
                ? new JsonArray([.. Enumerable.Range(0, LongListEntries(list[0])).Select(_ => list[0]?.DeepClone())])
                : isText ? JsonValue.Create(new string('W', 1_000_000))
                : Pick<JsonNode?>(random, [JsonValue.Create(int.MaxValue), JsonValue.Create(2147483648L), JsonValue.Create(long.MaxValue), JsonValue.Create(1e308), JsonValue.Create(1e40), JsonValue.Create(float.MaxValue)]),
            "unknown name" => JsonValue.Create(Pick(random, UnknownNames)),
            _ => JsonValue.Create(Pick(random, PathTricks)),
        };
    }

    /// <summary>A hundred thousand small entries, or as many large ones as make a few megabytes.</summary>
    private static int LongListEntries(JsonNode? entry) => Math.Max(1, Math.Min(100_000, 4_000_000 / Math.Max(1, entry?.ToJsonString().Length ?? 4)));

    private static void Collect(JsonNode? node, List<JsonNode> into)
    {
        // Lists what lies below the node and not the node itself, so the root is never picked and
        // each entry has a parent for Replace. JSON nulls are C# nulls here, with no parent to
        // find them by, and are left out.
        switch (node)
        {
            case JsonObject obj:
                foreach (var (_, child) in obj)
                    if (child is null) continue;
                    else
                    {
                        // The container goes in as well as its contents, so one change can replace
                        // a whole object or list.
                        into.Add(child);
                        Collect(child, into);
                    }
                break;
            case JsonArray array:
                foreach (JsonNode? child in array)
                    if (child is not null)
                    {
                        into.Add(child);
                        Collect(child, into);
                    }
                break;
        }
    }

    private static void Replace(JsonNode target, JsonNode? with)
    {
        // The new value takes the same key or index. It must not belong to another parent yet, or
        // the assignment throws.
        switch (target.Parent)
        {
            case JsonObject obj: obj[target.GetPropertyName()] = with; break;
            case JsonArray array: array[target.GetElementIndex()] = with; break;
        }
    }

    private static bool IsJsonText(string? text)
    {
        // The first character rules out plain names such as "AssaultRifleGadget" without a parse,
        // and also bare numbers and words that would be valid JSON.
        if (text is null || text.Length < 2 || (text.TrimStart()[0] is not ('{' or '['))) return false;
        try
        {
            JsonNode.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            // Reached by texts that only look like JSON, such as the path trick "{0}{1}{99}" left
            // by an earlier change.
            return false;
        }
    }

    private static byte[] Garbage(Random random)
    {
        // The upper bound is exclusive, so the length is 1 to 4095 bytes and garbage is never an
        // empty file.
        var bytes = new byte[random.Next(1, 4096)];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>The text with a byte-order mark, or in another encoding than the game writes.</summary>
    private static byte[] Marked(string text, Random random) => random.Next(3) switch
    {
        0 => [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(text)],
        1 => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(text)],
        _ => Encoding.Latin1.GetBytes(text.Replace("\"", "\"\u00e9")),
    };

    /// <summary>A well-formed start followed by far more than any save holds.</summary>
    private static byte[] Huge(string text, Random random)
    {
        var bytes = new byte[HugeFileBytes];
        // TrimEnd takes off all closing braces at the end, so {"a":{"b":1}} starts the file as
        // {"a":{"b":1,"pad":[ and the padding lands in the innermost object. That list is never
        // closed.
        byte[] start = Encoding.UTF8.GetBytes(text.TrimEnd('}') + ",\"pad\":[");
        start.CopyTo(bytes, 0);
        // Takes one draw for each byte, so a change of HugeFileBytes also shifts the cases after
        // this one.
        for (int i = start.Length; i < bytes.Length; i++) bytes[i] = random.Next(2) == 0 ? (byte)'1' : (byte)',';
        return bytes;
    }

    /// <summary>Whether the game could have read the file, so that writing over it loses nothing it knew.</summary>
    public static bool ReadsAsRecord(string name, byte[] bytes)
    {
        // Follows a byte-order mark, so a marked UTF-8 or UTF-16 save can still count as readable.
        // Bytes that are not valid UTF-8 become replacement characters instead of an exception,
        // and the JSON reader then judges the text.
        using var reader = new StreamReader(new MemoryStream(bytes), new UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);
        string text = reader.ReadToEnd();
        try
        {
            // A null result counts as unreadable, just like a FormatException; any other exception
            // goes on to the caller.
            return name switch
            {
                Settings => Json.Read<Var.SettingsSaveData>(text) is not null,
                Progress => Json.Read<Var.GameSaveData>(text) is not null,
                Items => Json.Read<Var.ItemSaveData>(text) is not null,
                Preferences => Json.Read<PreferencesShape>(text) is not null,
                _ => false,
            };
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>The written form of the preferences, as the engine keeps them.</summary>
    private sealed class PreferencesShape
    {
        /// <summary>
        /// The field names match the keys of the preferences text in GoodFiles, with one list for
        /// each type of value.
        /// </summary>
        public List<Entry<int>> ints = [];
        public List<Entry<float>> floats = [];
        public List<Entry<string>> strings = [];
    }

    private sealed class Entry<T>
    {
        public string key = "";
        public T value = default!;
    }

    /// <summary>
    /// Costs one draw. The choices must not be empty, since Next(0) gives 0 and there would be no
    /// element at that index.
    /// </summary>
    private static T Pick<T>(Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Reads the shipped text with its comments and trailing commas allowed and returns it without
    /// them, which the strict parse in ChangeValues needs.
    /// </summary>
    private static string WithSettings(string configuration, IEnumerable<(string Key, string Value)> jsonSettings)
    {
        using JsonDocument document = JsonDocument.Parse(configuration, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        JsonNode root = LastKeyWins(document.RootElement)!;
        var settings = root["game_settings"]?.AsObject() ?? [];
        // Needed when the configuration had no such section: the new object has no parent yet, and
        // its settings would be missing from the result.
        root["game_settings"] = settings;
        // The values are stored as strings that hold JSON, which gives ChangeValues inner texts to
        // damage.
        foreach (var (key, value) in jsonSettings) settings[key] = value;
        // Set after the records and over the shipped values, so these numbers hold whatever the
        // shipped configuration says.
        settings["enemyKillDollars"] = 10;
        settings["playerProjectileSpeedMultiplier"] = 1.0;
        settings["enemyProjectileSpeedMultiplier"] = 1.0;
        settings["maxStageDifficulty"] = 350;
        settings["levelsToFinalDifficulty"] = 30;
        settings["shopCasePrice"] = 500;
        settings["criticalDamageMultiplier"] = 2.0;
        settings["shopFreeCoinsPeriodicity"] = 14400;
        settings["rate_us_after_level"] = 1;
        root["ads"] = new JsonObject { ["rewarded"] = true, ["interstitial"] = true, ["banner"] = true };
        root["consent"] = true;
        return root.ToJsonString();
    }

    /// <summary>A node of the element where a key given twice keeps its last value, as the game's reader does.</summary>
    private static JsonNode? LastKeyWins(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var obj = new JsonObject();
                // Assigning through the indexer overwrites, so {"a":1,"a":2} ends as a = 2. A
                // JsonObject parsed straight from such a text throws once its keys are looked at.
                foreach (JsonProperty property in element.EnumerateObject()) obj[property.Name] = LastKeyWins(property.Value);
                return obj;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(LastKeyWins)]);
            default:
                // Only strings, numbers, booleans and null get here; JsonValue.Create refuses an
                // object or array element, so those need their own cases above.
                return JsonValue.Create(element);
        }
    }

    private const string GoodProgress =
        """{"saveVersion":"0.2","levelPack":{"overallLevel":6,"overallStage":20,"levelCompletedParts":1,"currentMission":6,"currentGameLevel":0},"showedRateUs":true,"currency":[{"currencyType":0,"amount":1550}],"missionGearData":{"health":80,"gadgets":["ShotgunGadget"]},"nextMissionToShowQuorinOffer":0,"animateWorldMapProgress":true,"firstLose":true,"nextMoneyByTimeSeconds":1798575156,"totalOpenedBossRewards":5,"availableBucksForAdAds":2,"secondsWhenBucksForAdRefreshTimerStarted":1798575000,"playerDiedAndDidntWatchAdToContinue":false,"playerRevivedInThisMission":false}""";

    /// <summary>
    /// Its effectJsons hold JSON inside strings, escaped once, which is what lets damage reach a
    /// second level of parsing.
    /// </summary>
    private const string Magazine =
        """{"upgradeType":0,"level":2,"statModifiers":{"FireRateModifier":0.1,"DamageModifier":0,"CriticalChanceModifier":0},"weaponName":"AssaultRifleGadget","modelName":"StockMagazine","maxLevel":6,"upgradeEffectSaveData":{"effectTypes":[0,1],"effectJsons":["{\"ammoCount\":36,\"maxAmmo\":75}","{\"magazineType\":0}"]},"magazineType":0,"isDefault":true}""";

    /// <summary>
    /// Has empty effect lists, where Magazine has filled ones, so both forms are there to be
    /// damaged.
    /// </summary>
    private const string Scope =
        """{"upgradeType":2,"level":1,"statModifiers":{"FireRateModifier":-0.1,"DamageModifier":0,"CriticalChanceModifier":0.2},"weaponName":"AssaultRifleGadget","modelName":"IronSight","maxLevel":3,"upgradeEffectSaveData":{"effectTypes":[],"effectJsons":[]},"isDefault":true}""";

    /// <summary>
    /// The same magazine stands in three lists and the same scope in two, but a change hits one
    /// copy only, so the lists can come to disagree about one upgrade.
    /// </summary>
    private const string GoodItems =
        """{"saveVersion":"0.4","needToClickWeapons":["ShotgunGadget"],"needToClickAbilityGadgets":[],"needToClickWeaponMagazineUpgrade":[""" + Magazine + """],"needToClickWeaponScopeUpgrade":[],"needToClickWeaponSilencerUpgrade":[],"clickedPlayerSkins":["RookieSkin"],"unlockedWeaponGadgets":["ShotgunGadget","SniperRifleGadget"],"unlockedAbilityGadgets":[],"previouslyUnlockedWeaponGadgets":["SniperRifleGadget"],"previouslyUnlockedAbilityGadgets":[],"weaponGadgetUpgrades":[{"weaponName":"AssaultRifleGadget","level":2},{"weaponName":"ShotgunGadget","level":0}],"unlockedMagazineUpgrades":[""" + Magazine + """],"activeMagazineUpgrades":[""" + Magazine + """],"unlockedScopeUpgrades":[""" + Scope + """],"activeScopeUpgrades":[""" + Scope + """],"unlockedSilencerUpgrades":[],"activeSilencerUpgrades":[],"currentPlayerSkinName":"RookieSkin","availablePlayerSkins":[],"unlockedPlayerSkins":["RookieSkin"],"currentUnlockedUpgradeTypeIndex":1}""";
}
