namespace Lillyhop.Game.Match3;

/// <summary>The player during a run: the frog, and the boat that it rides.</summary>
public sealed partial class GameplayPlayerManager : Node
{
    public GameplayPlayerManager()
    {
        Stage.Register(this);
        BoatRuntimeInstance = Add(new BoatRuntime());
        FrogRuntimeInstance = BoatRuntimeInstance.Seat.Add(new FrogRuntime());
    }

    public static GameplayPlayerManager Instance => Stage.Get<GameplayPlayerManager>();

    public FrogRuntime FrogRuntimeInstance { get; }

    public BoatRuntime BoatRuntimeInstance { get; }

    /// <summary>Only a river run can kill the frog.</summary>
    public bool IsDeath { get; set; }

    /// <summary>A river run was revived by a video, so winning it does not raise the difficulty.</summary>
    public bool WatchedAd { get; set; }

    /// <summary>The seagull's rescues in a river run.</summary>
    public int ReviveCount { get; set; }

    public int UsePowerupCount { get; set; }

    public void InitPlayer(GameplayData data)
    {
        IsDeath = false;
        BoatRuntimeInstance.LoadFromId(PlayerDataManager.Saved.CurrentBoatId);
        FrogRuntimeInstance.LoadFromId(data.FrogId);
    }
}
