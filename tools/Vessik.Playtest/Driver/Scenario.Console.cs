namespace Vessik.Playtest;

public sealed partial class Scenario
{
    /// <summary>The server console, after its whole sign-in chain.</summary>
    public static Scenario AtConsole() => Start(new() { FirstScene = ConsoleScenes.Console }).LogInAtConsole();

    public Scenario LogInAtConsole() => Click("Log in").Until<FamilyPolicyPopup>().Type($"{AdultAge}").Click("Accept")
        .UntilText("Succeed authentication").UntilGone<FamilyPolicyPopup>().UntilAnswered();

    /// <summary>The sample mail box, open and filled.</summary>
    public static Scenario AtSampleMail() =>
        Start(new() { FirstScene = ConsoleScenes.SampleMail }).UntilText("UID: ").Click("Open mail box").UntilAnswered();
}
