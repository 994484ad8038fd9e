namespace Lillyhop.Game.Meta;

/// <summary>What the game can tell the player is short, or has gone right or wrong.</summary>
public enum NotificationId
{
    None = 0,
    NotEnoughHeart = 1,
    SelectATravelPoint = 2,
    ConnectionFailed = 3,
    PurchaseFailed = 4,
    PurchaseSuccess = 5,
    NotEnoughGem = 6,
    NotEnoughBooster = 7,
    NotEnoughPowerup = 8,
    NotEnoughTicket = 9,
    NotEnoughSteps = 10,
}
