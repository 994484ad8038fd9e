namespace Lillyhop.Game.Match3;

public sealed partial class BackgroundRuntime
{
    private const float SlowingSections = 5;

    /// <summary>Slows the river's scenery to half its pace over the last sections of a run.</summary>
    public static float EndingScrollingFactor
    {
        get
        {
            var host = GameplayManager.Instance;
            var toGo = Geometry.Clamp01((host.PlayerGoalDistance - host.PlayerMovedDistance) / SlowingSections);
            return 0.5f + 0.5f * toGo * toGo;
        }
    }
}
