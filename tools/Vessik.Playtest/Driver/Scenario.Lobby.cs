using Vessik.Backend;

namespace Vessik.Playtest;

public sealed partial class Scenario
{
    /// <summary>
    /// A player who is past the tutorials, on the battle tab with no dialog open. <see cref="ScenarioOptions.PrepareAccount"/> runs last.
    /// </summary>
    /// <param name="clearedStages">So many stages are cleared on normal difficulty.</param>
    /// <param name="bestWaves">Changes the records further.</param>
    public static Scenario InLobby(ScenarioOptions? options = null, int clearedStages = 0, Action<UserStageData>? bestWaves = null)
    {
        var records = new Item2();
        for (var stage = 0; stage < clearedStages; stage++)
            records._userStageData.SetBestStage(stage, UserStageData.ClearWave);
        bestWaves?.Invoke(records._userStageData);

        var game = SignedIn((options ?? new()) with
        {
            PrepareAccount = (account, tables) =>
            {
                account.PassTutorials(records);
                options?.PrepareAccount?.Invoke(account, tables);
            },
        });
        try
        {
            return game.UntilLobby();
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    /// <summary>Moves the account to the test group that chooses stages at portals, which no sign-in does.</summary>
    public Scenario UsePortals() => Do(() =>
    {
        Singleton<UserData>.Instance._abTestInfo.type = "B";
        CvsLobby.instance!.SetActiveStage(true);
    }).Step();

    /// <summary>Waits, after a launch or a battle, for the lobby, and closes the dialogs that greet the player.</summary>
    public Scenario UntilLobby()
    {
        const int MostDialogs = 12;
        Until<CvsMainMenu>(StartUpSeconds).UntilSignedIn().Until(() => CvsBattle.instance is { IsQueueWaiting: false });
        for (var closed = 0; closed < MostDialogs && OpenDialog is { } dialog; closed++)
            Do(dialog.OnClickBackKey).Wait(UIFadeFx.Seconds + 0.1f).UntilAnswered();
        return this;
    }

    /// <summary>The topmost dialog, if any. The event's offer keeps out of the back key's list.</summary>
    public UICommon? OpenDialog => Scene.Find<PopupEventPack>()
        ?? ZvUi.instance._uiList.FindLast(screen => screen.GameObject.Get<Canvas>() is { Order: >= Layers.Dialog });
}

public static class AccountProgress
{
    /// <summary>Makes a new account that of a player who is past the tutorials and holds these records.</summary>
    public static void PassTutorials(this Account account, Item2 records)
    {
        account.PlayCount = 3;
        account.Talents[0] = 1;
        account.Blocks.item1 = Json.Write(new Item1 { _userEtcData = { _tutorial = 1, _eqTutorial = 1, _titleLoadProgress = 1 } });
        account.Blocks.item2 = Json.Write(records);
    }
}
