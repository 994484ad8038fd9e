namespace Lillyhop.Game.App;

/// <summary>The text of a table, and the name by which its faults are reported.</summary>
public readonly record struct CsvFile(string Name, string Text)
{
    /// <summary>The shipped table at a path such as "CSVData/IAPData".</summary>
    public static CsvFile Load(string resourcePath)
    {
        var name = resourcePath + ".csv";
        return new CsvFile(name, Stage.Current.Resources.ReadText(name) ?? throw new InvalidDataException($"{name} is missing."));
    }
}

/// <summary>Reads comma-separated tables: a header, then rows up to the first empty line. Nothing is quoted or trimmed.</summary>
public static class ReadCSV
{
    public const char Separator = ',';

    /// <summary>The tiers of each achievement in the file's order; rows of an unknown type are skipped.</summary>
    public static Dictionary<AchievementType, List<AchievementData>> LoadAchievementType(CsvFile file)
    {
        var ids = new HashSet<int>();
        return Rows(file)
            .Where(row => row.IntAt(1) is { } type && Enum.IsDefined((AchievementType)type))
            .Select(row => ids.Add(row.Int("Id")) ? AchievementData.Read(row) : throw row.Fault("its Id is taken"))
            .GroupBy(tier => tier.Type)
            .ToDictionary(tiers => tiers.Key, tiers => tiers.ToList());
    }

    /// <summary>The last two columns are the writers' notes.</summary>
    public static Dictionary<int, DiaryData> LoadDiaryId(CsvFile file) => Keyed<int, DiaryData>(Rows(file, spareColumns: 2), id => id);

    public static Dictionary<IAPId, IAPData> LoadIAPId(CsvFile file) => Keyed<IAPId, IAPData>(Rows(file), id => (IAPId)id);

    public static Dictionary<MissionId, MissionData> LoadMissionID(CsvFile file) =>
        Keyed<MissionId, MissionData>(Rows(file), id => (MissionId)id);

    public static T[] LoadCSVToArray<T>(CsvFile file)
        where T : ICsvRecord<T> =>
        [.. Rows(file).Select(T.Read)];

    /// <summary>One row, counted from 1; null when the table ends before it.</summary>
    public static T? LoadCSVOfRow<T>(CsvFile file, int rowIndex)
        where T : class, ICsvRecord<T> =>
        Rows(file).ElementAtOrDefault(rowIndex - 1) is { } row ? T.Read(row) : null;

    /// <summary>The first row of a file on disk.</summary>
    public static T? LoadCSV<T>(string path)
        where T : class, ICsvRecord<T> =>
        LoadCSVOfRow<T>(new CsvFile(path, File.ReadAllText(path)), 1);

    private static IEnumerable<CsvRow> Rows(CsvFile file, int spareColumns = 0)
    {
        var lines = file.Text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);
        var header = Fields(lines[0]);
        return lines.Skip(1)
            .TakeWhile(line => line.Length > 0)
            .Select((line, index) => new CsvRow(file.Name, index + 2, header, Fields(line)));

        string[] Fields(string line) => [.. line.Split(Separator).SkipLast(spareColumns)];
    }

    // The first column is the key: a row without a number there ends the table, and a key's first row wins.
    private static Dictionary<TKey, T> Keyed<TKey, T>(IEnumerable<CsvRow> rows, Func<int, TKey> toKey)
        where TKey : notnull
        where T : ICsvRecord<T>
    {
        var table = new Dictionary<TKey, T>();
        foreach (var row in rows)
        {
            if (row.IntAt(0) is not { } id)
            {
                break;
            }

            table.TryAdd(toKey(id), T.Read(row));
        }

        return table;
    }
}
