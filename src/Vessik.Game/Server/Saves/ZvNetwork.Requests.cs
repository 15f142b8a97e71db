/*
 * Builds the bodies of battle reports and equipment changes and hands them to Server with the
 * caller's callback. Report and ChangeEquipment differ only in the flag that they give
 * Server.Post. The amounts sent, such as powder and stones, are not counted into the account here.
 * ScrollMember tests a range of enum values, so a kind placed inside that range must also be in
 * Grant's table, or MemberOf throws.
 */
namespace Vessik.Game;

// The game's own requests: battle reports, partial account updates and equipment.
public sealed partial class ZvNetwork
{
    public void ReqStageStart(int stageIndex, RequestCallback? callback) =>
        Report("stage/start", Server.UserBody().Add("index", stageIndex), callback);

    public void ReqDailyStageStart(RequestCallback? callback) => Report("stage/daily_start", Server.UserBody(), callback);

    public void ReqStageEnd(int stageIndex, int wave, int addPwd, int add_cstone, RequestCallback? callback) => Report(
        "stage/end",
        Server.UserBody().Add("index", stageIndex).Add("wave", wave).Add("add_powder", addPwd).Add("add_cstone", add_cstone),
        callback);

    public void ReqDailyStageEnd(int stage, int mode, int wave, int addPwd, int heroStone, RequestCallback? callback)
    {
        // The body is one object written whole rather than a JsonBody, so it bypasses Report but
        // posts with the same flag. Without a battle instance the drop list goes out empty, not
        // null.
        var report = new ReponseDropEquipStruct
        {
            uid = Account.UID,
            stage = stage,
            add_cstone = heroStone,
            mode = mode,
            wave = wave,
            add_powder = addPwd,
            drop_item = ZvBattle.instance?.GetDropEqItemData() ?? [],
        };
        Server.Post("stage/daily_end", Json.Write(report), false, callback);
    }

    public void ReqInfiEnd(int wave, RequestCallback? callback) => Report("stage/infi_end", Server.UserBody().Add("wave", wave), callback);

    /// <summary>
    /// The box goes as "type" here, while in ReqSetItemBox "type" is the way of paying and the box
    /// goes as "box_type": an epic box for jewels sends type 3 and box_type 2.
    /// </summary>
    public void ReqSetItemBoxTutorial(int boxType, RequestCallback? callback)
    {
        ShowBusy(true);
        ChangeEquipment("item/set_item_tutorial", Server.UserBody().Add("type", boxType), callback);
    }

    /// <param name="type">1 free, 2 for a key, 3 for jewels.</param>
    /// <param name="boxType">1 rare, 2 epic.</param>
    public void ReqSetItemBox(int type, int boxType, RequestCallback? callback)
    {
        ShowBusy(true);
        ChangeEquipment("item/set_itembox", Server.UserBody().Add("type", type).Add("box_type", boxType), callback);
    }

    /// <param name="isEq">The piece's list: 0 worn, 1 inventory.</param>
    public void ReqSetItemLevelUp(int isEq, int idx, RequestCallback? callback) =>
        ChangeEquipment("item/set_upgrade", Server.UserBody().Add("target", new[] { isEq, idx }), callback);

    /// <param name="isEq">The piece's list: 0 worn, 1 inventory.</param>
    public void ReqSetDismantle(int isEq, int idx, int addPwd, RequestCallback? callback) =>
        ChangeEquipment("item/set_dismantle", Server.UserBody().Add("target", new[] { isEq, idx }).Add("add_powder", addPwd), callback);

    public void SaveEquipData(RequestCallback? callback = null)
    {
        // Both lists go up in full, each turned into JSON text of its own before it enters the
        // body.
        var lists = Account._itemData;
        var body = new JsonBody().Add("equip", Json.Write(lists.equip)).Add("inventory", Json.Write(lists.inventory));
        // A null callback falls back to CallBack here; the other requests pass null on as it is.
        Server.Put("item/set_equip", body.ToString(), true, callback ?? CallBack);
    }

    public void ReqAuth(RequestCallback? callback)
    {
        ShowBusyUnlessQuiet();
        Server.ReqAuth(Account, callback);
    }

    private static void Report(string protocol, JsonBody body, RequestCallback? callback) => Server.Post(protocol, body.ToString(), false, callback);

    private static void ChangeEquipment(string protocol, JsonBody body, RequestCallback? callback) =>
        Server.Post(protocol, body.ToString(), true, callback);

    /// <summary>
    /// Sends just the members that the caller put in the body; no user fields are added as
    /// Server.UserBody would supply them.
    /// </summary>
    private static void UpdateAccount(JsonBody body, RequestCallback? callback) => Server.Put("users", body.ToString(), true, callback);

    /// <summary>The member of PUT "users" that holds a kind of scroll's total; null for any other good.</summary>
    internal static string? ScrollMember(ePostItemType type) =>
        type is >= ePostItemType.EnhanceWeapon and <= ePostItemType.EnhanceRing ? Grant.MemberOf(type) : null;
}
