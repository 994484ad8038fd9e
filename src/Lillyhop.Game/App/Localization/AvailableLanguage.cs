namespace Lillyhop.Game.App;

/// <summary>The game's languages; each name is also that of its file of texts, and the numbers are stored.</summary>
public enum AvailableLanguage
{
    English = 1,
    ChineseTrad = 2,
    ChineseGuoYu = 3,
    ChineseSimp = 4,
    Japanese = 5,
    Korean = 6,
    German = 7,
    French = 8,
    Russian = 9,
    Portuguese = 10,
    Spanish = 11,
    Italian = 12,
    Turkish = 13,
    Danish = 14,
    Finnish = 15,
    Greek = 16,
    Indonesian = 17,
    Swedish = 18,
    Arabic = 19,
    Thai = 20,
    Norwegian = 21,
    Vietnamese = 22,
}
