namespace Lillyhop.Game.Services;

/// <summary>The flight of a row rocket.</summary>
public sealed class RowBombExplode() : RocketFlight(degrees: 0)
{
    public void InitEffect(float duration) => Fly(GameConstants.WorldCoordinates.RightVisableBoundryPosition.X, duration, duration - 0.3f);
}
