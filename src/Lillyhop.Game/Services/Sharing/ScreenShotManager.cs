namespace Lillyhop.Game.Services;

/// <summary>Shares the picture of a frog, boat, dish or diary photo with a few words and a link to the game.</summary>
public sealed class ScreenShotManager : Node
{
    private readonly IShareSheet _sheet;

    public ScreenShotManager(IShareSheet sheet)
    {
        _sheet = sheet;
        Stage.Register(this);
    }

    public static ScreenShotManager Instance => Stage.Get<ScreenShotManager>();

    /// <summary>The message for a kind of picture, its "@param1" still standing for the item.</summary>
    public static string GetShareMessage(RewardType rewardType)
    {
        var key = rewardType switch
        {
            RewardType.Frog => "share_frog_message",
            RewardType.Boat => "share_boat_message",
            RewardType.DiaryImage => "share_diary_message",
            RewardType.Food => "share_food_message",
            _ => null,
        };
        return key is null ? "" : LocalizationManager.GetStringByKey(key, null, LocalizationManager.GetStringByKey("game_title_no_space"));
    }

    /// <param name="id">The number of the frog or dish; other kinds need none.</param>
    public void ShareScreenShot(Sprite? sprite, RewardType rewardType, int id = 0)
    {
        if (sprite is null)
        {
            return;
        }

        var item = rewardType switch
        {
            RewardType.Frog => Report(EventId.share_frog, "frog_id", ((FrogId)id).ToString()),
            RewardType.Food => Report(EventId.share_food, "food_id", ((FoodId)id).ToString()),
            RewardType.DiaryImage => DescribePhoto(Report(EventId.share_gallery, "image_name", sprite.Name)),
            _ => null,
        };
        var message = item is null ? GetShareMessage(rewardType) : GetShareMessage(rewardType).Replace("@param1", item);
        var link = ServiceSettings.Current.Link(ServiceLink.Store) is { } store ? $": {store}" : "";
        var text = $"{message} {LocalizationManager.GetStringByKey("game_desc")}{link}";
        Log.Info(text);
        _sheet.Share(sprite, text);
    }

    private static string Report(EventId eventId, string key, string item)
    {
        AnalyticsManager.Instance.TrackEvent(eventId, (key, item));
        return item;
    }

    // The main story's photos go without their words, so as not to give the plot away.
    private static string DescribePhoto(string name) =>
        Enum.TryParse<DiaryImageId>(name, out var photo) && photo != DiaryImageId.None && !name.Contains("main_story")
            ? LocalizationManager.GetStringByKey($"diary_desc_{(int)photo}")
            : "";
}
