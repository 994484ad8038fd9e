/*
 * Numbers the kinds by position from zero, so None is the default that an empty lookup returns,
 * and inserting a kind renumbers those after it.
 */
namespace Lillyhop.Game.River;

/// <summary>The kinds of trash, named as their pictures.</summary>
public enum TrashId
{
    None,
    TestingLong,
    TestingCircle,
    TestingSquare,
    TestingTexture,
    TestingRect,
    Bag,
    Straw,
    MetalBin,
    RedPlasticBox,
    RedPlasticCircle,
    MetalTexture,
    WheelTie,
    WoodRod,
    IceBlock,
    Net,
    PlasticCap,
    OilBottle,
    Bottle,
    Bowl,
    Gear,
    IronRod,
    TSteel,
    Chip,
    IceFloor,
}
