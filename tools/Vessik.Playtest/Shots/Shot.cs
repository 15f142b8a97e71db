namespace Vessik.Playtest;

/// <param name="Name">The file's name without extension, area first: "lobby-mail".</param>
/// <param name="Reach">Starts a scenario and drives it to the moment of the picture.</param>
public sealed record Shot(string Name, Func<Scenario> Reach)
{
    public bool Matches(string partOfName) => Name.Contains(partOfName, StringComparison.OrdinalIgnoreCase);
}

/// <summary>The screens and dialogs of one area of the game, for the verb <c>shots</c>.</summary>
public interface IShots
{
    IEnumerable<Shot> All { get; }
}
