using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vessik.Backend;

/// <summary>
/// Joins the files of <c>content/tables</c> into the one document that the game downloads.
/// A regional table or column that the files leave out repeats the Korean one, which is the base.
/// </summary>
public sealed class DesignTables
{
    private static readonly ConcurrentDictionary<string, DesignTables> Loaded = new();

    private static readonly Dictionary<string, string> RegionalTables = new()
    {
        [nameof(DesignDocument.StageValueEtc)] = nameof(DesignDocument.StageValue),
        [nameof(DesignDocument.StageValueUs)] = nameof(DesignDocument.StageValue),
        [nameof(DesignDocument.StageMonsterEtc)] = nameof(DesignDocument.StageMonster),
        [nameof(DesignDocument.StageMonsterUS)] = nameof(DesignDocument.StageMonster),
    };

    private static readonly string[] RegionalColumnSuffixes = ["EtcUS", "Etc"];

    private DesignTables(string folder)
    {
        var joined = new StringBuilder("{");
        foreach (FieldInfo table in typeof(DesignDocument).GetFields())
        {
            joined.Append(joined.Length > 1 ? "," : "").Append($"\"{table.Name}\":").Append(ReadTable(folder, table.Name));
        }
        Rows = Json.Read<DesignDocument>(joined.Append('}').ToString());
        Rows.StageBalance.ForEach(FillRegionalColumns);
        Rows.DailyStageBalance.ForEach(FillRegionalColumns);

        Text = Json.Write(Rows);
        Version = Math.Max(1, BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(Text))) & int.MaxValue);
    }

    /// <summary>The parsed tables. Every backend of the process shares them, so they must not be changed.</summary>
    public DesignDocument Rows { get; }

    /// <summary>The document as it is served.</summary>
    public string Text { get; }

    /// <summary>A positive number that changes with the document. The game caches a version for good.</summary>
    public int Version { get; }

    /// <summary>Reads the tables below a content folder, once a process.</summary>
    /// <exception cref="InvalidDataException">A table is missing or damaged; the message names the file.</exception>
    public static DesignTables Load(string contentFolder) =>
        Loaded.GetOrAdd(Path.GetFullPath(Path.Combine(contentFolder, "tables")), static folder => new DesignTables(folder));

    private static string ReadTable(string folder, string name)
    {
        string path = Path.Combine(folder, name + ".json");
        if (!File.Exists(path) && RegionalTables.TryGetValue(name, out string? source))
        {
            return ReadTable(folder, source);
        }
        try
        {
            string text = File.ReadAllText(path);
            Json.Read<DesignDocument>($"{{\"{name}\":{text}}}");
            return text;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            throw new InvalidDataException($"The design table {path} cannot be read: {error.Message}", error);
        }
    }

    private static void FillRegionalColumns(object row)
    {
        foreach (FieldInfo column in row.GetType().GetFields())
        {
            if (RegionalColumnSuffixes.FirstOrDefault(column.Name.EndsWith) is { } suffix && column.GetValue(row) is 0f)
            {
                column.SetValue(row, row.GetType().GetField(column.Name[..^suffix.Length])!.GetValue(row));
            }
        }
    }
}
