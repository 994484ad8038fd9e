namespace Lillyhop.Game.App;

/// <summary>How much faster an idle trip runs; the value is the factor.</summary>
public enum SpeedupType
{
    None = 1,
    Double = 2,
    Quadruple = 4,
    Octuple = 8,
}
