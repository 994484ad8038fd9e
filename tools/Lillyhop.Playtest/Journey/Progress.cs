namespace Lillyhop.Playtest;

/// <summary>What a player has achieved; none of it may ever become less.</summary>
public sealed record Progress(int Wins, int Frogs, int Dishes, int Photos, int Landmarks, int Boats, int Stops)
{
    /// <summary>The finds that a trip can bring; the story's photos come from winning instead.</summary>
    public int Finds { get; private init; }

    public static Progress Of(PlayerPresistentData save)
    {
        var stops = save.CurrentPlayerData.UnlockedNodeIds;
        var landmarks = GlobeLayout.Current.Graph.Nodes.Count(node => node.Kind == TravelNodeType.LandMark && stops.Contains(node.Id));
        var (frogs, dishes, photos) = (save.UnlockedFrogIds.Count, save.UnlockedFoodIds.Count, save.UnlockedDiaryImages);
        return new Progress(save.CompleteGameCount, frogs, dishes, photos.Count, landmarks, save.UnlockedBoatIds.Count, stops.Count)
        {
            Finds = frogs + dishes + landmarks + photos.Except(GameConstants.ItemArray.AllMainStoryImageIds).Count(),
        };
    }

    public bool HasLostAnyOf(Progress earlier) =>
        Wins < earlier.Wins || Frogs < earlier.Frogs || Dishes < earlier.Dishes || Photos < earlier.Photos
        || Boats < earlier.Boats || Stops < earlier.Stops;
}
