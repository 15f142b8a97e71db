namespace Vessik.Game;

/// <summary>The text form in which the server keeps the game's own records.</summary>
public static class SaveBlock
{
    /// <summary>Stands where there is no block.</summary>
    public const string None = "0";

    /// <summary>Replaced over the whole text, so no other key or value of a gem block may contain one of the short forms.</summary>
    private static readonly (string Long, string Short)[] GemKeys = [("_rate", "rt"), ("_color", "cr"), ("_noti", "nt")];

    public static string Write(object block) => Json.Write(block).Replace("\\", "");

    public static string WriteGems(UserGemData block) => GemKeys.Aggregate(Write(block), (text, key) => text.Replace(key.Long, key.Short));

    /// <summary>Null when there is no block; a damaged one is logged and counts as none.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (text is null or "" or None)
            return null;
        var block = Json.TryRead<T>(text);
        if (block == null)
            Log.Error($"A saved {typeof(T).Name} cannot be read.");
        return block;
    }

    public static T? ReadGems<T>(string? text) where T : class =>
        Read<T>(GemKeys.Aggregate(text, (restored, key) => restored?.Replace(key.Short, key.Long)));
}
