namespace Lillyhop.Game.Map;

/// <summary>The equirectangular pictures of the earth: one of the whole for afar, and a grid of tiles for the close zoom.</summary>
public static class GlobeSurface
{
    public const string World = "Sprites/Globe/World";
    public const int TileDegrees = 15;
    public const int Columns = 360 / TileDegrees;
    public const int Rows = 180 / TileDegrees;
    public const string TileFolder = "Sprites/Globe/Tile";

    /// <summary>Column 0 begins at 180° W and row 0 at the north pole.</summary>
    public static string Tile(int column, int row) => $"{TileFolder}/{column}_{row}";
}
