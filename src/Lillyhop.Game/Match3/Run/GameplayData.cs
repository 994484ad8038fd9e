namespace Lillyhop.Game.Match3;

/// <summary>What a run is started with.</summary>
public sealed partial class GameplayData
{
    public int ThreeMatchLevelId { get; set; }

    /// <summary>None shows the player's current frog.</summary>
    public FrogId FrogId { get; set; }

    /// <summary>None picks one at random.</summary>
    public BackgroundId BackgroundId { get; set; }

    public bool HasColorBoomBooster { get; set; }

    public bool HasSquareBoomBooster { get; set; }

    public bool HasColRowBoomBooster { get; set; }

    public bool TestplayInvincible { get; set; }

    /// <summary>The chosen starter boosters, in the order in which they are placed.</summary>
    public IEnumerable<PowerupId> StarterBoosters =>
        new[]
        {
            (Id: PowerupId.threeMatchRowColEraseBooster, IsChosen: HasColRowBoomBooster),
            (Id: PowerupId.threeMatchSquareBombBooster, IsChosen: HasSquareBoomBooster),
            (Id: PowerupId.threeMatchColorBombBooster, IsChosen: HasColorBoomBooster),
        }.Where(booster => booster.IsChosen).Select(booster => booster.Id);

    /// <summary>The starter boosters were spent on the first attempt.</summary>
    public void RestartGame() => HasColorBoomBooster = HasSquareBoomBooster = HasColRowBoomBooster = false;
}
