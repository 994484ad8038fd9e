/*
 * Checks that sprites are looked up in the right atlas and that shared pictures are written with
 * their text. Each test case gets its own game, whose host keeps files in memory, so the shared
 * folder starts empty and can be made read-only. Sharing goes through ScreenShotManager, which
 * writes the files and then tells the player the outcome through ShareNotice.
 */
using System.Text;

namespace Lillyhop.Tests.Game.Services;

public sealed class PictureTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.InScene("widgets");
    private readonly SpriteAtlasManager _atlas = SpriteAtlasManager.Instance;

    private MemoryFolder Shared => (MemoryFolder)_game.Host.OpenFolder(ShareFolder.FolderName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_name_that_two_atlases_share_gives_two_pictures()
    {
        // Both ids are called FastFood, so a cache keyed by the name alone would give one of them
        // the other's picture.
        Assert.Equal("Sprites/Food/FastFood", _atlas.GetFoodSprite(FoodId.FastFood)?.Path);
        Assert.Equal("Sprites/LandMark/FastFood", _atlas.GetLandMarkSprite(LandMarkId.FastFood)?.Path);
    }

    [Fact]
    public void Looking_a_block_up_again_allocates_nothing()
    {
        Sprite? LookUp() => _atlas.GetThreeMatchBlockSprite(ThreeMatchBlockType.Normal, ThreeMatchBlockColor.Red);
        // These calls fill the cache and get the code compiled, so the measured call below counts
        // only what a repeated lookup allocates.
        Assert.Equal(("Block_Normal_Red", LookUp()), (LookUp()?.Name, LookUp()));

        var before = GC.GetAllocatedBytesForCurrentThread();
        LookUp();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The words are a part of the text that is shared. In the last row the picture has no place
    /// name, which leaves two spaces after "diary."; the id counts only for frogs and food here.
    /// </summary>
    [Theory]
    [InlineData("Frog/Full/CookFrog", RewardType.Frog, (int)FrogId.CookFrog, "#Lillyhop! #CookFrog Pop")]
    [InlineData("Food/FastFood", RewardType.Food, (int)FoodId.FastFood, "#FastFood Pop")]
    [InlineData("Boat/DefaultBoat", RewardType.Boat, 0, "#Lillyhop needs")]
    [InlineData("DiaryImage/NewYork", RewardType.DiaryImage, 0, "diary. New York!")]
    [InlineData("DiaryImage/main_story_photo_0", RewardType.DiaryImage, 0, "diary.  Pop")]
    public void Sharing_writes_the_picture_and_its_text_without_replacing_earlier_ones(string path, RewardType type, int id, string words)
    {
        var sprite = Sprite.Load("Sprites/" + path)!;
        ScreenShotManager.Instance.ShareScreenShot(sprite, type, id);
        ScreenShotManager.Instance.ShareScreenShot(sprite, type, id);

        // Two shares of a picture and a text each make four files; the second pair gets the suffix
        // -2 instead of replacing the first.
        Assert.Equal(4, Shared.Names().Count);
        Assert.Contains(words, Encoding.UTF8.GetString(Shared.Read($"Lillyhop-{sprite.Name}-2.txt")));
        Assert.Equal("share_saved_title", ShareNotice.Instance.Title.Key);
        _game.Until(() => !ShareNotice.Instance.Active, seconds: 9);
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_not_called_saved()
    {
        // Makes the writing fail, which the notice must admit instead of showing the saved title.
        Shared.IsReadOnly = true;

        ScreenShotManager.Instance.ShareScreenShot(_atlas.FrogSprites[FrogId.CookFrog], RewardType.Frog, (int)FrogId.CookFrog);

        Assert.Equal("share_failed_title", ShareNotice.Instance.Title.Key);
    }
}
