/*
 * Checks how sprites are found by path in a folder of SVG drawings. The constructor writes a small
 * set of drawings into a temporary folder, which Dispose deletes with all that is in it. Each test
 * then opens its own SpriteLibrary on that folder, so no library starts with sprites that another
 * one has read.
 */
using Lillyhop.Engine.Resources;

namespace Lillyhop.Tests.Engine;

public sealed class SpriteLibraryTests : IDisposable
{
    private readonly string _art = Directory.CreateTempSubdirectory("lillyhop").FullName;

    public SpriteLibraryTests()
    {
        Write("Plain", "width='40' height='30'");
        Write("Card", "width='100' height='80' data-slice='12'");
        Write("Tag", "width='90' height='60' data-slice='10 4 20 8'");
        Directory.CreateDirectory(Path.Combine(_art, "Fruit"));
        // Stands for one sprite per drawing in Kinds, each with the size given here: Fruit/Plum is
        // 64 by 48, although Plum.svg itself is 1 by 1.
        File.WriteAllText(Path.Combine(_art, "Fruit", "_each.svg"), "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='48' data-each='../Kinds'/>");
        Directory.CreateDirectory(Path.Combine(_art, "Kinds"));
        File.WriteAllText(Path.Combine(_art, "Kinds", "Plum.svg"), "<svg xmlns='http://www.w3.org/2000/svg' width='1' height='1'/>");
    }

    public void Dispose() => Directory.Delete(_art, recursive: true);

    [Theory]
    [InlineData("Plain", 40, 30, null)]
    [InlineData("Card", 100, 80, "12 12 12 12")]
    [InlineData("Tag", 90, 60, "10 4 20 8")]
    [InlineData("Fruit/Plum", 64, 48, null)]
    public void A_sprite_has_the_size_and_the_slice_that_its_drawing_declares(string path, float width, float height, string? slice)
    {
        var sprite = new SpriteLibrary(new ResourceFolder(_art)).Find(path)!;

        Assert.Equal(new Vector2(width, height), sprite.Size);
        // A single number in data-slice serves all four sides; four are read as left, top, right,
        // bottom.
        Assert.Equal(slice, sprite.Slice is { } insets ? $"{insets.Left} {insets.Top} {insets.Right} {insets.Bottom}" : null);
    }

    [Fact]
    public void A_sprite_without_a_drawing_is_not_found_and_one_without_a_size_is_refused()
    {
        Write("Sizeless", "height='30'");
        var library = new SpriteLibrary(new ResourceFolder(_art));

        // Fruit has a drawing for each kind, but Kinds holds no Pear, so the path leads to
        // nothing.
        Assert.Null(library.Find("Fruit/Pear"));
        Assert.Null(library.Find("Nowhere"));
        Assert.Throws<InvalidDataException>(() => library.Find("Sizeless"));
    }

    [Fact]
    public async Task Sprites_found_ahead_are_found_again_without_their_files()
    {
        var library = new SpriteLibrary(new ResourceFolder(_art));

        await library.FindAhead("Fruit");
        // Plum.svg stays in Kinds, but the size came from the deleted folder, so it can now only
        // come from what the library remembered.
        Directory.Delete(Path.Combine(_art, "Fruit"), recursive: true);

        Assert.Equal(new Vector2(64, 48), library.Find("Fruit/Plum")?.Size);
    }

    private void Write(string name, string root) =>
        File.WriteAllText(Path.Combine(_art, name + ".svg"), $"<svg xmlns='http://www.w3.org/2000/svg' {root}><rect width='1' height='1'/></svg>");
}
