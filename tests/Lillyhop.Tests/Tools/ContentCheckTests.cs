/*
 * Feeds small faulty inputs to the checks on texts, keys, the globe, pictures and layout, and
 * compares the fault texts word for word. Inputs are built in memory or in temporary folders, so
 * the shipped content is read but not changed. Where a check could fail for a wrong reason, the
 * test first shows it passing or places sound items beside the faulty ones.
 */
using Lillyhop.Tools.Content;

namespace Lillyhop.Tests.Tools;

/// <summary>./test runs the checks on the real content; these show that each of them can fail.</summary>
public sealed class ContentCheckTests
{
    // Thai runs of 25 letters can still be broken for lines; from 26 on they need a word break.
    [Theory]
    [InlineData(AvailableLanguage.German, "greeting", "Hallo @param1", null)]
    [InlineData(AvailableLanguage.German, "other", "Hallo @param1", "greeting is missing")]
    [InlineData(AvailableLanguage.German, "other", "Hallo @param1", "other is not an English key")]
    [InlineData(AvailableLanguage.German, "greeting", "Hallo", "greeting differs in @param1")]
    [InlineData(AvailableLanguage.German, "greeting", "Hallo @param1 @param2", "greeting differs in @param2")]
    [InlineData(AvailableLanguage.German, "greeting", "\U0010FFFD @param1", "greeting has a character that no font can draw")]
    [InlineData(AvailableLanguage.Thai, "greeting", "คลิกบล็อกสีเดียวกันตั้งแต่สองบล็อก @param1", "greeting needs U+200B between its words")]
    [InlineData(AvailableLanguage.Thai, "greeting", "กกกกกกกกกกกกกกกกกกกกกกกกก @param1", null)]
    [InlineData(AvailableLanguage.Thai, "greeting", "กกกกกกกกกกกกกกกกกกกกกกกกกก @param1", "greeting needs U+200B between its words")]
    public void A_faulty_translation_is_named(AvailableLanguage language, string key, string text, string? fault)
    {
        // One key with one parameter is enough: a translation can lack the key, add another, or
        // drop or add a parameter.
        var english = new Dictionary<string, string> { ["greeting"] = "Hello @param1" };

        var faults = TextCheck.Faults(language, new Dictionary<string, string> { [key] = text }, english).ToList();

        // One input may have two faults: the key "other" is both unknown to English and leaves
        // greeting missing. So the list is narrowed to the expected fault, while a row with null
        // demands an empty list.
        Assert.Equal(fault is null ? [] : [$"{language} {fault}"], faults.Where(found => fault is null || found == $"{language} {fault}"));
    }

    [Fact]
    public void A_language_without_texts_is_named_once() =>
        Assert.Equal(
            ["German has no texts"],
            TextCheck.Faults(AvailableLanguage.German, new Dictionary<string, string>(), new Dictionary<string, string> { ["greeting"] = "Hello" }));

    [Fact]
    public void Keys_are_held_against_the_code_both_ways()
    {
        // "kept" is used by the source, "stale" appears there in a comment alone, and "new_key" is
        // used but missing here.
        var english = new Dictionary<string, string> { ["kept"] = "", ["stale"] = "" };
        var source = new GameSource(["Label.Body(\"new_key\"); Show(\"kept\");\n// SetKey(\"stale\");"]);

        var faults = TextCheck.KeyFaults(english, source).ToList();

        Assert.Contains("English lacks new_key", faults);
        // The source never mentions this key, so the check must itself know of keys that the game
        // puts together from a number.
        Assert.Contains("English lacks frog_name_49", faults);
        // Only this kind of fault is compared in full, because English here lacks many keys.
        Assert.Equal(["Nothing asks for stale"], faults.Where(fault => fault.StartsWith("Nothing")));
    }

    [Fact]
    public void A_globe_changed_in_its_sources_but_not_built_is_named()
    {
        var (shipped, copy) = (ResourceFolder.Shipped, Directory.CreateTempSubdirectory());
        try
        {
            foreach (var file in Directory.GetFiles(shipped.FullPath("../content/globe")))
            {
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            }

            // The untouched copy passes, so the fault found later comes from the edit alone.
            Assert.Empty(AssetCheck.GraphFaults(shipped, copy.FullName));
            var places = Path.Combine(copy.FullName, "places.txt");
            // Both texts are 22 characters long, so the columns after them stay in place. If the
            // old text were no longer in the file, nothing would change and the test would fail.
            File.WriteAllText(places, File.ReadAllText(places).Replace("Food         Sandwich ", "RandomReward -        "));

            Assert.Equal([$"Data/Globe/Graph.json is not what {copy.Name} builds: run ./tool globe"], AssetCheck.GraphFaults(shipped, copy.FullName));
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    [Fact]
    public void Missing_blank_and_broken_assets_are_named()
    {
        var folder = Directory.CreateTempSubdirectory();
        const string Open = "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'>";
        File.WriteAllText(Path.Combine(folder.FullName, "Good.svg"), Open + "<circle r='5'/></svg>");
        File.WriteAllText(Path.Combine(folder.FullName, "Blank.svg"), Open + "</svg>");
        // The picture refers to a file that does not exist, so it is found but cannot be drawn.
        File.WriteAllText(Path.Combine(folder.FullName, "Broken.svg"), Open + "<use href='Gone.svg'/></svg>");

        // ToList runs the checks now, while the folder still exists; a lazy list would read it
        // after the deletion.
        var faults = PictureCheck.Faults(new SpriteLibrary(new ResourceFolder(folder.FullName)), ["Good", "Blank", "Broken", "Gone"]).ToList();
        folder.Delete(recursive: true);

        // The text after the colon is detail that may vary, so it is cut off before comparing.
        Assert.Equal(["Blank is blank", "Broken cannot be drawn", "Gone is missing"], faults.Select(fault => fault.Split(':')[0]).Order());
        Assert.Equal(["Audio/Gone is missing"], AssetCheck.FaultsOfClip("Audio/Gone", loops: false));
    }

    [Fact]
    public void Texts_that_shrink_overlap_or_leave_the_screen_are_named_with_their_families()
    {
        using var driver = new StageDriver();
        // Both names belong to one family, so the label showing the short one is also measured
        // with the long one, which does not fit in its width of 200.
        var texts = new Dictionary<string, string> { ["frog_name_1"] = "Lilly", ["frog_name_2"] = "A frog with far too long a name" };
        // "Above" lies 10 from the first label and overlaps it, "Clear" is far enough away, "Edge"
        // sticks out of the screen, and "Far away" is wholly outside, which is no fault.
        driver.Stage.Root.Add(new Canvas(0)).With(
            Label.Heading(width: 200).Saying("Lilly"),
            Label.Heading().Saying("Above").At(0, 10),
            Label.Heading().Saying("Clear").At(0, 100),
            Label.Heading().Saying("Edge").At(540, 0),
            Label.Heading().Saying("Far away").At(5000, 0));

        // Over the two at the top, but on a sheet of its own, which may lie over them without a fault.
        driver.Stage.Root.Add(new Canvas(1)).With(Label.Heading().Saying("Beneath").At(0, 10));

        var faults = new TextMeasurer(AvailableLanguage.English, texts).Faults(driver.Stage).ToList();

        // The exact count shows that the sound labels are not reported.
        Assert.Equal(3, faults.Count);
        Assert.StartsWith("English frog_name_2 shrinks", faults[0]);
        Assert.Equal(["English \"Edge\" is cut by the screen's edge", "English frog_name_1 overlaps \"Above\""], faults[1..]);
    }
}
