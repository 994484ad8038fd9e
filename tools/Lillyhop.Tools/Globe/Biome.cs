namespace Lillyhop.Tools.Globe;

/// <summary>What covers the land, in the order of painting: a later one lies over an earlier one.</summary>
internal enum Biome
{
    Meadow,
    Steppe,
    Savanna,
    Taiga,
    Jungle,
    Desert,
    Outback,
    Highland,
    Tundra,
    Ice,
}
