namespace Vessik.Playtest;

public sealed partial class Scenario
{
    private const int AdultAge = 30;
    private const float StartUpSeconds = 20;

    /// <summary>
    /// Goes through the real start-up, with the age question already answered, until the battle scene has the account's data.
    /// The account is a new one unless <see cref="ScenarioOptions.PrepareAccount"/> changes it.
    /// </summary>
    public static Scenario SignedIn(ScenarioOptions? options = null)
    {
        var game = AtIntro(options);
        try
        {
            return game.UntilSignedIn();
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    /// <summary>Launches the game with the age question already answered.</summary>
    public static Scenario AtIntro(ScenarioOptions? options = null) => Start((options ?? new()) with
    {
        BeforeLaunch = game =>
        {
            PlayerPrefEx.init();
            FamilyPolicyInfo.Instance.SaveUserAge(AdultAge);
            options?.BeforeLaunch?.Invoke(game);
        },
    });

    /// <summary>Waits, after a launch or a scene load, for the battle scene with the account's data and no cover.</summary>
    public Scenario UntilSignedIn() => Until(
        () => Scene.Name == Util.SCENE_BATTLE2 && !Shows<CvsLoginFadeInOut>() && GameServerConnector.Instance.IsIdle, StartUpSeconds);
}
