namespace Lillyhop.Game.Map;

/// <summary>Tells the player's country from the system's region.</summary>
public static class Countries
{
    /// <summary>By exact name only: parsing alone would also take a number or a list for a country.</summary>
    public static CountryCode? Named(string region) => Enum.IsDefined(typeof(CountryCode), region) ? Enum.Parse<CountryCode>(region) : null;
}
