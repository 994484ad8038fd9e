namespace Lillyhop.Game.Meta;

/// <summary>The kinds of product in the store.</summary>
public enum IAPType
{
    None = 0,
    RemoveAd = 1,
    Shell = 2,
    Energy = 3,
    Frog = 4,
    Boat = 5,
    Powerup = 6,
    Ticket = 7,
    Package = 8,
    Diamond = 9,
}
