namespace Lillyhop.Game.Services;

/// <summary>The flight of a column rocket.</summary>
public sealed class ColBombExplode() : RocketFlight(degrees: 90)
{
    public void InitEffect(float duration) => Fly(GameConstants.WorldCoordinates.TopVisableBoundryPosition.Y, duration, duration);
}
