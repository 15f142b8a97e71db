using Vessik.Backend;

namespace Vessik.Playtest;

public sealed partial class Scenario
{
    /// <summary>In the lobby, with the store up.</summary>
    public static Scenario Shopping(Action<Account>? prepare = null, int clearedStages = 0, Action<Scenario>? beforeLaunch = null) =>
        InLobby(new() { PrepareAccount = (account, _) => prepare?.Invoke(account), BeforeLaunch = beforeLaunch }, clearedStages);

    /// <summary>Turns to the shop and scrolls one of its sections to the left edge.</summary>
    public Scenario OpenShop(int section = 0) => OpenTab(eMenuType.Shop).Do(() => PopupShop.instance!.OnClickTabMoveBtn(section)).Wait(0.4f);

    /// <summary>Clicks the object of a name that lies within the one of another name.</summary>
    public Scenario ClickIn(string holder, string name) => Click(Within(holder, name));

    /// <summary>Confirms the store's sheet, and waits until the purchase has been granted and saved.</summary>
    public Scenario Pay() => ConfirmPurchase().UntilAnswered().Step(2);

    /// <summary>Waits for the reward dialog and closes it.</summary>
    public Scenario TakeReward() => Until<PopupReward>().UntilAnswered().Wait(0.7f).Press(Key.Escape).UntilGone<PopupReward>();

    /// <summary>The hero offer is asked for only after a battle, so this asks for it.</summary>
    public Scenario FetchHeroOffer() =>
        Do(() => GameServerConnector.Instance.ReqCharacterPackage(_ => CvsNewLobby.instance!.UpdateCharacterPackageUI())).UntilAnswered();

    public GameObject Within(string holder, string name) =>
        Scene.FindAll<UiRect>().Where(rect => rect.GameObject.Name == holder)
            .SelectMany(rect => rect.GameObject.GetAllInChildren<UiRect>())
            .FirstOrDefault(rect => rect.GameObject.Name == name)?.GameObject ?? throw Failure($"No \"{name}\" is active in \"{holder}\".");
}

/// <summary>Prepares what an account has bought.</summary>
public static class AccountPurchases
{
    public static void EditFlags(this Account account, Action<UserEtcData> edit)
    {
        var block = Json.Read<Item1>(account.Blocks.item1);
        edit(block._userEtcData);
        account.Blocks.item1 = Json.Write(block);
    }

    public static void LeaveGemSlots(this Account account, int free) => account.SetGems([.. Enumerable.Repeat((1, 1), Util.MAX_ITEM_SLOT - free)]);
}
