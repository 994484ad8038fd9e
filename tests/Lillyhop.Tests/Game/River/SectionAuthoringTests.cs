/*
 * Works the section editor through its buttons and drags, then reads back what it saved. Files go
 * to a folder in memory that the constructor hands to the editor before any test body runs. Click
 * finds a button by its caption, Place adds a piece and drags it, and Saved parses the written
 * file, so the checks see what was stored and not what the editor holds. In this scene a drag of
 * 128 pixels moves a piece by one unit.
 */
using System.Text;

namespace Lillyhop.Tests.Game.River;

public sealed class SectionAuthoringTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.InScene("river-editor");
    private readonly MemoryFolder _folder = new();

    public SectionAuthoringTests()
    {
        Editor.Folder = _folder;
        _game.Seconds(1);
    }

    private static GameLevelSectionEditor Editor => GameLevelSectionEditor.Instance;

    private static List<GameLevelSectionData> Sections => DatabaseManager.Instance.AllLevelSectionDatas;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_section_loaded_edited_and_saved_keeps_its_ramps_and_dependencies()
    {
        var data = Sections.Single(data => data.GameLevelSectionId == GameLevelSectionId.Fun_Path_1);
        var before = data.FoodDatas;
        Editor.LoadGameLevelSection(data);
        var dish = Editor.LoadedGameLevelSectionRuntime!.Foods[3];

        // One unit to the right: the dish starts at X 0 and is saved at 1.
        _game.Drag(dish.ScreenPosition, dish.ScreenPosition + new Vector2(128, 0));
        Click("Food");
        // Acts on the food just added, which is still selected, and gives it the small shape
        // expected of the last record below.
        Click("Kind");
        Click("Save");

        var saved = Saved(data).FoodDatas;
        Assert.Equal(
            (2, Ease.InQuad, 0),
            (saved[1].ReachPathMoveSpeedDuration, saved[1].ReachPathMoveSpeedEaseType, saved[1].DependingFoodIndex));
        // The records compare by value, so this covers every field of the three foods that were
        // not touched.
        Assert.Equal(before[..3], saved[..3]);
        Assert.Equal((1, FoodShapeCategory.Small), (saved[3].SpawnPosition.X, saved[^1].FoodShapeCategory));

        Click("Try");
        // Try fills the run with the section being edited, five times over.
        Assert.Equal(5, _game.RunHost.AvailableLevelSectionId.Count(id => id == data.GameLevelSectionId));
    }

    [Fact]
    public void Saving_an_untouched_section_changes_nothing_that_plays()
    {
        foreach (var data in Sections)
        {
            // Taken as text before loading, so that nothing the editor does to the data can change
            // the expected value.
            var before = SectionFile.Write(data);
            Editor.LoadGameLevelSection(data);
            Editor.SaveGameLevelSection();

            var saved = Saved(data);
            // The height of long trash is the one difference allowed, so it is cleared before the
            // comparison.
            saved.TrashDatas = saved.TrashDatas.ConvertAll(record => record with { LongTrashHeight = 0 });
            Assert.Equal(before, SectionFile.Write(saved));
        }
    }

    [Fact]
    public void New_sections_take_ids_and_files_of_their_own_and_keep_their_props_and_shells()
    {
        // Occupies a file name that a new section could take. The editor must choose another and
        // leave these two bytes as they are.
        var taken = "NewSection907" + SectionFile.Extension;
        _folder.Write(taken, "{}"u8);

        Click("New");
        Place("Prop", new Vector2(256, 0));
        Place("Shell", new Vector2(-256, 128));
        Click("Save");
        var first = Editor.LoadedGameLevelSectionRuntime!.LinkedData!;
        Assert.Equal($"Saved {first.Name}", Editor.Status);
        Click("Unload");
        Click("New");
        Place("Shell", new Vector2(0, 256));
        Click("Save");
        var second = Editor.LoadedGameLevelSectionRuntime!.LinkedData!;

        // A new piece starts in the middle of the screen, which is 4.4 above the start of a section just opened.
        var files = new[] { first, second }.Select(Saved).ToList();
        Assert.Equal("{}", Encoding.UTF8.GetString(_folder.Read(taken)));
        Assert.Equal(2, files.Select(data => data.GameLevelSectionId).Distinct().Count());
        // An id counts as new when it is 900 or more and has no name in the enum. The section must
        // also be listed in the database exactly once.
        Assert.All(files, data => Assert.True(
            (int)data.GameLevelSectionId >= 900 && !Enum.IsDefined(data.GameLevelSectionId) && Sections.Count(asset => asset.Name == data.Name) == 1));
        // The first shell was dragged by -256 and 128 pixels, which gives -2 and 4.4 + 1 = 5.4.
        // The second went up by 256, giving 4.4 + 2 = 6.4. The second section has no prop, so its
        // prop position falls back to 0.
        Assert.Equal(
            [(1, 1, 2f, -2f, 5.4f), (0, 1, 0f, 0f, 6.4f)],
            files.Select(data => (
                data.LevelSectionPropDatas.Count, data.ShellDatas.Count,
                data.LevelSectionPropDatas.Select(prop => prop.SpawnPosition.X).SingleOrDefault(),
                data.ShellDatas[0].SpawnPosition.X, data.ShellDatas[0].SpawnPosition.Y)));

        // What the file holds is what comes back to be edited.
        Editor.LoadGameLevelSection(files[0]);
        Assert.Equal((1, 1), (Editor.LoadedGameLevelSectionRuntime!.Shells.Count, Editor.LoadedGameLevelSectionRuntime.LevelSectionProps.Count));
    }

    [Fact]
    public void Save_writes_the_props_as_they_lie_and_says_so_only_when_it_could_write()
    {
        var data = Sections.Single(data => data.GameLevelSectionId == GameLevelSectionId.Random_4_0);
        var reeds = data.LevelSectionPropDatas;
        Editor.LoadGameLevelSection(data);
        Place("Prop", Vector2.Zero);
        // Removes the prop just placed, which is still selected, so the saved list must hold the
        // two original reeds alone.
        Click("Delete");
        var moved = Editor.LoadedGameLevelSectionRuntime!.LevelSectionProps[0];
        _game.Drag(moved.ScreenPosition, moved.ScreenPosition + new Vector2(0, 128));
        _folder.IsReadOnly = true;

        // The failed save must report one error and must not claim success. The edit stays in the
        // editor, so the same click works once the folder can be written.
        var errors = _game.CollectErrors(() => Click("Save"));

        Assert.Equal((1, false), (errors.Count, Editor.Status.Contains("Saved", StringComparison.Ordinal)));
        _folder.IsReadOnly = false;
        Click("Save");
        Assert.Equal($"Saved {data.Name}", Editor.Status);
        Assert.Equal([reeds[0] with { SpawnPosition = reeds[0].SpawnPosition + Vector3.UnitY }, reeds[1]], Saved(data).LevelSectionPropDatas);
    }

    [Fact]
    public void The_tool_refuses_what_needs_another_state_and_a_blank_prop_is_a_sprite_prop()
    {
        // The second call succeeds and reports nothing, and that is why the third and fourth find
        // a section loaded. The misspelt key is reported by name instead of being ignored.
        var errors = _game.CollectErrors(() =>
        {
            Editor.CreateNewFood();
            Editor.CreateNewGameLevelSection();
            Editor.CreateNewGameLevelSection();
            Editor.CloseEditor();
            SectionFile.Read("Typo", """{ "Lenght": 3 }""");
        });
        // Kind comes after Trash and so changes the trash, which leaves the prop with the kind it
        // was created with.
        Array.ForEach(["Prop", "Trash", "Kind", "Shell"], Click);

        Assert.Equal(
            [
                "There is no currently section loaded!", "There is a section currently already loaded!",
                "There is a section currently loaded. Please save before closing editor!",
            ],
            errors[..3]);
        Assert.Contains("Lenght", errors[3]);
        Assert.Equal(LevelSectionPropId.SpriteProp, _game.Showing<SpriteProp>().Single().LevelSectionPropId);

        // Save was not clicked, yet the trash just added has to turn up in the run.
        Click("Try");
        _game.RideUntil(() => _game.RunHost.Trashes.Count > 0);
    }

    [Fact]
    public void The_shipped_sections_use_every_moving_path_obstacle_shape_and_kind_of_trash()
    {
        var trash = Sections.SelectMany(data => data.TrashDatas).ToList();
        var paths = trash.Concat<PlacementData>(Sections.SelectMany(data => data.FoodDatas)).Select(record => (int)record.MovementPathId);

        // The list is exact in both directions: a path that falls out of use fails the test, and
        // so does a new one that is missing here.
        Assert.Equal([0, 3, 4, 7, 1000, 1003, 1004, 1007, 2000, 3000, 3007], paths.Distinct().Order());
        Assert.Empty(Enum.GetValues<TextureShape>().Except(trash.Select(record => record.TextureShape)));

        // The ice floe belongs to no category, so no record can ask for it.
        var kinds = trash.SelectMany(record => TrashData.TrashShapeCategoryData[record.TrashShapeCategory]);
        // Except keeps the kinds that no shipped record can produce through its category, and just
        // these two may remain.
        Assert.Equal([TrashId.None, TrashId.IceFloor], Enum.GetValues<TrashId>().Except(kinds));
    }

    /// <summary>Adds a piece with the tool and drags it from the section's origin.</summary>
    private void Place(string caption, Vector2 drag)
    {
        Click(caption);
        // A new piece is selected as soon as it is added, and that is how it is found here.
        var piece = Editor.Selected!;
        _game.Drag(piece.ScreenPosition, piece.ScreenPosition + drag);
    }

    /// <summary>
    /// Single throws when a caption is missing or shown on two buttons, so captions must be unique
    /// on the screen.
    /// </summary>
    private void Click(string caption) => _game.ClickWhenFree(_game.Showing<Button>().Single(button => button.Caption.Text == caption));

    private GameLevelSectionData Saved(GameLevelSectionData data) =>
        SectionFile.Read(data.Name, Encoding.UTF8.GetString(_folder.Read(data.Name + SectionFile.Extension)))!;
}
