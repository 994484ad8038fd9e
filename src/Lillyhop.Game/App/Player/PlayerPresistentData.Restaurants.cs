/*
 * Holds the player's restaurants, saved as one document each plus a list of their stop ids.
 * Loading follows that list to the documents.
 */
using Key = Lillyhop.Game.App.GameConstants.SaveGameKey;

namespace Lillyhop.Game.App;

public sealed partial class PlayerPresistentData
{
    private readonly List<RestaurantData> _restaurants = [];

    public IReadOnlyList<RestaurantData> RestaurantDatas => _restaurants;

    /// <summary>Whether the player owns one.</summary>
    public bool HasRestaurant => _restaurants.Count > 0;

    public void AddRestaurantData(RestaurantData restaurant)
    {
        // The restaurant is saved before the id list, so a crash in between leaves a document that
        // no id names, not an id without a document.
        _restaurants.Add(restaurant);
        SaveRestaurantData(restaurant);
        SaveRestaurantIds();
    }

    public void SaveRestaurantData(RestaurantData restaurant) => book.Save(RestaurantKey(restaurant.ParentTravelNodeId), restaurant);

    public void SaveAllRestaurantDatas() => _restaurants.ForEach(SaveRestaurantData);

    private static string RestaurantKey(int nodeId) => FormattableString.Invariant($"{Key.RestaurantDataKey}{nodeId}");

    private void LoadRestaurantDatas()
    {
        // An id survives only if its document is sound and names the same stop; repeated ids load
        // once.
        _restaurants.AddRange(book.Load<List<int>>(Key.RestaurantIdsKey, []).Distinct()
            .Select(id => book.Load<RestaurantData?>(RestaurantKey(id), null, data => data?.ParentTravelNodeId == id && data.IsSound()))
            .OfType<RestaurantData>()
            .Select(data => data.Mended()));
        // Writes back only the ids that loaded.
        SaveRestaurantIds();
    }

    private void SaveRestaurantIds() => book.Save(Key.RestaurantIdsKey, _restaurants.ConvertAll(data => data.ParentTravelNodeId));
}
