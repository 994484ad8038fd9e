namespace Lillyhop.Game.App;

/// <summary>One tier of an achievement.</summary>
/// <param name="Order">The tier's place within its type, from 0.</param>
public sealed record AchievementData(int Id, AchievementType Type, int Order, int Target, string GameCenterPlayServiceId)
    : ICsvRecord<AchievementData>
{
    public static AchievementData Read(CsvRow row) => new(
        row.Int(nameof(Id)),
        (AchievementType)row.Int(nameof(Type)),
        row.Int(nameof(Order)),
        row.Int(nameof(Target)),
        row.Text(nameof(GameCenterPlayServiceId)));
}
