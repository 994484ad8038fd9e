namespace Lillyhop.Game.App;

/// <summary>How much a mission asks for.</summary>
public sealed record MissionData(MissionId Id, int Target) : ICsvRecord<MissionData>
{
    public static MissionData Read(CsvRow row) => new((MissionId)row.Int(nameof(Id)), row.Int(nameof(Target)));
}
