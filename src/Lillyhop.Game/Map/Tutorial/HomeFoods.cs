/*
 * Picks a dish for a player from two read-only tables, one keyed by country and one by language.
 * For turns the region text into a country code and tries the country table first; the language
 * table is read only when that misses, and Cookie is the last resort. Both tables are static
 * fields, filled once when the type is initialised. Prepare merely reads their counts on a pool
 * thread to set that off early, and nothing has to wait for it: the runtime makes a call to For
 * that comes in the meantime wait until the tables are complete.
 */
using System.Collections.Frozen;

namespace Lillyhop.Game.Map;

/// <summary>Which dish feels like home to a player, by country or else by language.</summary>
public static class HomeFoods
{
    /// <summary>
    /// Written as one row per dish, then flattened to one entry per country: the EggTart row yields
    /// MO to EggTart and HK to EggTart. A country belongs in one row only, since ToFrozenDictionary
    /// lets a later duplicate key win without an error. CountryCode.None must stay out, because For
    /// relies on it to miss.
    /// </summary>
    public static readonly FrozenDictionary<CountryCode, FoodId> TutorialCountryFood = new (FoodId Food, CountryCode[] Countries)[]
    {
        (FoodId.EggTart, [CountryCode.MO, CountryCode.HK]),
        (FoodId.PekingDuck, [CountryCode.CN]),
        (FoodId.Brownie, [CountryCode.US]),
        (FoodId.TunaShushi, [CountryCode.JP]),
        (FoodId.Kimchi, [CountryCode.KR]),
        (FoodId.Cheesecake, [CountryCode.DE, CountryCode.ES, CountryCode.NL]),
        (FoodId.FishAndChips, [CountryCode.GB]),
        (FoodId.Madeleines, [CountryCode.FR]),
        (FoodId.NanaimoBars, [CountryCode.CA]),
        (FoodId.Speghitti, [CountryCode.IT]),
        (FoodId.Blini, [CountryCode.RU]),
        (FoodId.Elote, [CountryCode.MX]),
        (FoodId.Brigadeiros, [CountryCode.BR]),
        (FoodId.Lamington, [CountryCode.AU]),
        (FoodId.BobaTea, [CountryCode.TW]),
        (FoodId.Abalone, [CountryCode.IN, CountryCode.ZA]),
        (FoodId.FastFood, [CountryCode.ID]),
        (FoodId.Kebab, [CountryCode.TR, CountryCode.IR, CountryCode.RO]),
        (FoodId.CoconutSoup, [CountryCode.TH]),
        (FoodId.Bakkutteh, [CountryCode.MY, CountryCode.SG]),
        (FoodId.Hummus, [CountryCode.SA, CountryCode.IL, CountryCode.AE, CountryCode.EG]),
        (FoodId.Pancake, [CountryCode.PL, CountryCode.NO, CountryCode.DK]),
        (FoodId.Empanadas, [CountryCode.CH, CountryCode.AR, CountryCode.CO, CountryCode.CL, CountryCode.PE]),
        (FoodId.SpringRoll, [CountryCode.VN]),
        (FoodId.Meatball, [CountryCode.SE, CountryCode.FI]),
        (FoodId.PinappleRice, [CountryCode.PH]),
        (FoodId.GemanyPork, [CountryCode.AT, CountryCode.CZ]),
        (FoodId.Waffle, [CountryCode.BE]),
        (FoodId.Malasadas, [CountryCode.PT]),
        (FoodId.Dumpling, [CountryCode.KZ]),
        (FoodId.Bangersnmash, [CountryCode.IE]),
        (FoodId.Golubtsy, [CountryCode.UA]),
        (FoodId.Greeksalad, [CountryCode.GR]),
    }.SelectMany(row => row.Countries, (row, country) => KeyValuePair.Create(country, row.Food)).ToFrozenDictionary();

    /// <summary>
    /// Covers players whose country has no row above. The answers can differ from those by country:
    /// Italian gives Cookie here, while the country IT gives Speghitti. A language left out also
    /// ends at Cookie, through the default in For, and a key written twice would silently keep its
    /// last value.
    /// </summary>
    public static readonly FrozenDictionary<AvailableLanguage, FoodId> TutorialLanguageFood = new Dictionary<AvailableLanguage, FoodId>
    {
        [AvailableLanguage.English] = FoodId.Pancake,
        [AvailableLanguage.Danish] = FoodId.Pancake,
        [AvailableLanguage.Spanish] = FoodId.Pancake,
        [AvailableLanguage.ChineseTrad] = FoodId.EggTart,
        [AvailableLanguage.ChineseGuoYu] = FoodId.BobaTea,
        [AvailableLanguage.ChineseSimp] = FoodId.PekingDuck,
        [AvailableLanguage.Japanese] = FoodId.TunaShushi,
        [AvailableLanguage.Korean] = FoodId.Kimchi,
        [AvailableLanguage.German] = FoodId.Cheesecake,
        [AvailableLanguage.French] = FoodId.Madeleines,
        [AvailableLanguage.Russian] = FoodId.Blini,
        [AvailableLanguage.Portuguese] = FoodId.Malasadas,
        [AvailableLanguage.Italian] = FoodId.Cookie,
        [AvailableLanguage.Turkish] = FoodId.Kebab,
        [AvailableLanguage.Finnish] = FoodId.Meatball,
        [AvailableLanguage.Norwegian] = FoodId.Meatball,
        [AvailableLanguage.Greek] = FoodId.Greeksalad,
        [AvailableLanguage.Indonesian] = FoodId.FastNoodle,
        [AvailableLanguage.Arabic] = FoodId.Hummus,
        [AvailableLanguage.Thai] = FoodId.CoconutSoup,
        [AvailableLanguage.Vietnamese] = FoodId.SpringRoll,
    }.ToFrozenDictionary();

    /// <summary>Builds the tables on a spare thread: made on the first map's loading, they took some 40 ms of it.</summary>
    public static void Prepare() => Task.Run(() => TutorialCountryFood.Count + TutorialLanguageFood.Count);

    /// <param name="region">The system's region; anything but the exact name of a country code counts as none.</param>
    public static FoodId For(string region, AvailableLanguage language)
    {
        // An unknown region becomes None instead of failing, and None has no row in the country
        // table, so the language decides.
        var country = Countries.Named(region) ?? CountryCode.None;
        Log.Info($"countrycode {country}");
        // The country outranks the language: CH with German gives Empanadas, not Cheesecake. With
        // no known country, German gives Cheesecake. Neither table holds FoodId.None, so the
        // result is a real dish, which lets the caller keep None as its mark for not chosen yet.
        return TutorialCountryFood.TryGetValue(country, out var food)
            ? food
            : TutorialLanguageFood.GetValueOrDefault(language, FoodId.Cookie);
    }
}
