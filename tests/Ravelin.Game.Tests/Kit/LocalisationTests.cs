/*
 * Checks how plural segments in messages become words and how text keys become text, first in the
 * kit's ZinKitLocalizedText and then in the game's LocalizationManager. The plural tests call
 * ParsePluralization directly, with a KitApp alive whose Errors list shows what was logged. The
 * later tests go through whole messages, a label component and a manager node, stepping a frame
 * where a component does its work inside the frame loop. The last theory asks LanguageOf alone,
 * with tables built by hand.
 */
namespace Ravelin.Game.Tests.Kit;

public sealed class LocalisationTests
{
    private const string Rules = "[0;1=A,*2-4=B;C]";

    /// <summary>
    /// A segment reads [index;rules;fallback]. A plain rule needs the whole number, so 21 misses
    /// 1=A and falls to C, while a starred rule looks at the last digit, so 22 and 12 both end in
    /// 2, fall within 2-4 and give B. A null value, a value that is no number, and an index of 7 or
    /// -2 all end up at the word for 0.
    /// </summary>
    [Theory]
    [InlineData(Rules, "1", "A")]
    [InlineData(Rules, "3", "B")]
    [InlineData(Rules, "22", "B")]
    [InlineData(Rules, "12", "B")]
    [InlineData(Rules, "21", "C")]
    [InlineData(Rules, "5", "C")]
    [InlineData("[0;*1=A;C]", "31", "A")]
    [InlineData("[0;0=none;some]", null, "none")]
    [InlineData("[0;0=none;some]", "many", "none")]
    [InlineData("[7;0=none;some]", "4", "none")]
    [InlineData("[-2;0=none;some]", "4", "none")]
    public void A_plural_segment_picks_a_word_by_its_value(string segment, string? value, string word)
    {
        using var app = new KitApp();
        Assert.Equal(word, ZinKitLocalizedText.ParsePluralization(segment, value));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Either the number of parts is wrong, which puts the count in the message, or one part cannot
    /// be read: index -1, a second equals sign, a second dash or a bound that is no number. Index
    /// -1 is an error here, although -2 above still picks a word.
    /// </summary>
    [Theory]
    [InlineData("[0;1=a]", "Failed to parse suffix! Suffix length: 2")]
    [InlineData("[-1;1=a;b]", "Failed to parse suffix!")]
    [InlineData("[0;1=a=b;c]", "Failed to parse suffix!")]
    [InlineData("[0;1-2-3=a;c]", "Failed to parse suffix!")]
    [InlineData("[0;x=a;c]", "Failed to parse suffix!")]
    public void A_malformed_segment_logs_and_is_dropped_from_the_text(string segment, string error)
    {
        using var app = new KitApp();
        Assert.Equal("", ZinKitLocalizedText.ParsePluralization(segment, "1"));
        Assert.Equal([error], app.Errors);
    }

    [Fact]
    public void A_kit_message_gets_its_values_and_every_equal_segment_replaced_at_once()
    {
        using var app = new KitApp("""{"messages": {"kills": "{0} [0;*1=kill;kills], {0} [0;*1=kill;kills] again, plain [x]"}}""");
        app.StartKit();
        // 21 ends in 1, so *1 gives "kill" in both places. [x] has a single part and is dropped,
        // but the space before it stays.
        Assert.Equal("21 kill, 21 kill again, plain ", ZinKitLocalizedText.GetLocalizedValue("kills", "21"));
        Assert.Equal(["Failed to parse suffix! Suffix length: 1"], app.Errors);
        Assert.Equal("Mission 3", ZinKitLocalizedText.GetLocalizedValue("missionX", "3"));

        Node node = SceneManager.Active.AddNode("Hint");
        Label label = node.AddComponent<Label>();
        // The component writes to the Label on its own node, so the label is added first and read
        // only after a frame.
        node.AddComponent(new ZinKitLocalizedText { key = "holdToShoot", textTransformation = Localization.TextTransformation.ToUpper });
        app.Frame();
        Assert.Equal("HOLD TO SHOOT", label.text);
    }

    [Fact]
    public void The_game_s_table_finds_keys_by_any_case_and_fills_its_values()
    {
        using var app = new KitApp();
        Node node = SceneManager.Active.AddNode("Localization");
        var manager = node.AddComponent(new Localization.LocalizationManager { enableLocalization = true });
        Assert.Equal("english", manager.currentLanguage);
        Assert.Equal("Hold to shoot", manager.GetLocalizedValue("HOLDTOSHOOT"));
        Assert.Equal("1 enemy left", manager.GetLocalizedValue("enemiesLeft", ["1"]));
        Assert.Equal("3 enemies left", manager.GetLocalizedValue("enemiesLeft", ["3"]));
        Assert.Equal(Localization.LocalizationManager.MISSING_TEXT_STRING, manager.GetLocalizedValue("nothing"));
        Assert.Equal(["Following key localization doesn't exist: nothing"], app.Errors);

        SceneManager.Active.AddNode("Second").AddComponent(new Localization.LocalizationManager());
        // The second manager has gone after one frame. Inactive ones are searched too, so merely
        // switching it off would not pass.
        app.Frame();
        Assert.Same(manager, Localization.LocalizationManager.Instance);
        Assert.Single(Objects.FindAll<Localization.LocalizationManager>(includeInactive: true));
    }

    [Theory]
    [InlineData("chinesesimplified", "chinese")]
    [InlineData("chinese", "chinese")]
    [InlineData("russian", "english")]
    [InlineData("english", "english")]
    public void A_system_language_the_table_lacks_falls_back_to_chinese_or_english(string system, string shown)
    {
        var table = new Localization.LocalizationList(
        [
            new("0", "hello", [new("english", "Hello"), new("chinese", "你好")]),
        ]);
        Assert.Equal(shown, Localization.LocalizationManager.LanguageOf(table, system));
        // An empty table still yields english, and so does a table without chinese when the system
        // asks for it.
        Assert.Equal("english", Localization.LocalizationManager.LanguageOf(new Localization.LocalizationList(), "chinese"));
        var englishOnly = new Localization.LocalizationList([new("0", "hello", [new("english", "Hello")])]);
        Assert.Equal("english", Localization.LocalizationManager.LanguageOf(englishOnly, "chinese"));
    }
}
