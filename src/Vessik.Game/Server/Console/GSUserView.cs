/*
 * Offers the shared account's values in five text fields and writes them back on request.
 * GSLogInOut calls ShowData once the game server has answered the sign-in. Values move only in
 * ShowData and OnClickSave, so a change made elsewhere appears in the fields at the next ShowData.
 */
namespace Vessik.Game;

/// <summary>Shows and edits the account's nickname, coins and first data blocks.</summary>
public sealed class GSUserView : ComponentSingleton<GSUserView>
{
    private TextField _nickname = null!;
    private TextField _coin = null!;
    private TextField _item1 = null!;
    private TextField _record1 = null!;
    private TextField _idle1 = null!;

    private static UserData Account => UserData.Instance;

    public static GSUserView Template()
    {
        var view = new GSUserView();
        ConsoleUi.Titled("Account",
            ConsoleUi.Field("Nickname", out view._nickname),
            ConsoleUi.Field("Coin", out view._coin),
            ConsoleUi.Field("Item 1", out view._item1),
            ConsoleUi.Field("Record 1", out view._record1),
            ConsoleUi.Field("Idle 1", out view._idle1),
            ConsoleUi.Command("Save account", view.OnClickSave, 246, Tone.Green)).Plus(view);
        return view;
    }

    public void ShowData()
    {
        _nickname.Text = Account.NickName;
        _coin.Text = $"{Account.GetCoin()}";
        _item1.Text = Account.GetPrimitiveItemData(1);
        _record1.Text = Account.GetPrimitiveRecordData(1);
        _idle1.Text = Account.GetPrimitiveIdleData(1);
    }

    private void OnClickSave()
    {
        Account.NickName = _nickname.Text;
        // A text that is no whole number, or is beyond the range of int, leaves the coins as they
        // were, while the other fields are still taken over: "12a" changes nothing, "120" sets
        // 120.
        if (int.TryParse(_coin.Text, out var coin))
            Account.SetCoin(coin);
        // The index must match the one in ShowData, so that a field goes back to the block it came
        // from.
        Account.SetPrimitiveItemData(1, _item1.Text);
        Account.SetPrimitiveRecordData(1, _record1.Text);
        Account.SetPrimitiveIdleData(1, _idle1.Text);

        // The blocks change in memory only: the console shares its account with the game, whose saves they hold.
        Account.SaveNickname().SaveCommit();
    }
}
