/*
 * Sets texts in small boxes and checks the line count, the size and the ink's bounds, then which
 * characters the fonts can draw. Ranges are used where the exact figures depend on the glyphs.
 */
using Lillyhop.Desktop.Text;

namespace Lillyhop.Tests.Desktop;

public class TypesetterTests
{
    private static readonly TextStyle Body = new(40, Color.Black) { Wraps = true };

    [Theory]
    [InlineData("Hop on", "en", 1, false)]
    [InlineData("Hop\n\non", "en", 3, false)]
    [InlineData("The frog hops around the globe", "en", 2, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", "de", 1, true)]
    [InlineData("同じ色のブロックをクリックしよう。", "ja", 2, false)]
    [InlineData("คลิก\u200bบล็อก\u200bสี\u200bเดียวกัน\u200bตั้งแต่\u200bสอง\u200bชิ้น\u200bขึ้นไป", "th", 2, false)]
    [InlineData("انقر على مكعبين أو أكثر من اللون", "ar", 2, false)]
    public void Lines_break_only_between_words_and_stay_in_the_box(string text, string locale, int lines, bool shrinks)
    {
        var layout = Typesetter.Set(new TextPicture(text, Body, new Vector2(400, 160), locale));

        Assert.Equal((lines, shrinks), (layout.LineCount, layout.Size < Body.Size));
        // At size 40 the ink may overhang the box by 12, and its middle must stay within 15 of the
        // box's middle at 200.
        Assert.InRange(layout.Ink.Width, 40, 400 + 0.3f * layout.Size);
        Assert.InRange(layout.Ink.MidX, 185, 215);
    }

    [Fact]
    public void Capitals_sit_in_the_middle_of_the_box_and_a_long_text_shrinks_to_its_height()
    {
        var box = new Vector2(400, 100);
        var capitals = Typesetter.Set(new TextPicture("HOP", Body, box, "en"));
        // Twenty repeats make 280 characters, too many for the box at size 40, so the text has to
        // shrink until its height fits.
        var essay = Typesetter.Set(new TextPicture(string.Concat(Enumerable.Repeat("hop skip jump ", 20)), Body, box, "en"));

        Assert.InRange(capitals.Ink.MidY, 49, 51);
        Assert.InRange(essay.Size, 10, Body.SmallestSize);
        Assert.InRange(essay.Ink.Height, 80, 105);
    }

    /// <summary>
    /// The last case holds a lone surrogate and a private-use character. Wrapped or not, each text
    /// must still give an ink rectangle with some area.
    /// </summary>
    [Theory]
    [InlineData(" ")]
    [InlineData("\n")]
    [InlineData("\u200b")]
    [InlineData("\t\ud800\U0010fffd")]
    public void Texts_without_letters_do_no_harm(string text) =>
        Assert.All([true, false], wraps =>
            Assert.False(Typesetter.Set(new TextPicture(text, Body with { Wraps = wraps }, new(90), "en")).Ink.IsEmpty));

    [OnLinux.Fact]
    public void The_fonts_cover_every_script_but_not_every_character()
    {
        Assert.True(Fonts.CanDraw("Frosch лягушка βάτραχος ếch 青蛙 カエル 개구리 ضفدع กบ\u200b\n"));
        // U+8FFF0 is an unassigned code point, so the fonts should have no glyph for it.
        Assert.False(Fonts.CanDraw("frog \U0008fff0"));
    }
}
