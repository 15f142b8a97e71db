/*
 * Sends the requests for heroes, talents and item fusion, and copies the server's answers into
 * Account. A Req method only queues its call; the matching Res method runs when the answer
 * arrives, before the caller's callback. Nothing in Account changes ahead of the answer. Several
 * answers carry the user record beside the changed data, and both are stored in the same handler.
 */
namespace Vessik.Game;

// Heroes, talents and equipment. Hero numbers are 1-based; a type of 1 is paid with an ad, 2 with currency.
public sealed partial class GameServerConnector
{
    public void ReqCharacter(RequestCallback? callback) => Get("character", callback);

    public void ReqCharacterSetEquip(int index, RequestCallback? callback) =>
        Post("character/set_equip", UserBody().Add("index", index), callback);

    public void ReqCharacterSetUpgrade(int idx, int type, RequestCallback? callback) =>
        Post("character/set_upgrade", UserBody().Add("index", idx).Add("type", type), callback);

    public void ReqCharacterSetProduct(int rno, RequestCallback? callback) =>
        Post("character/set_product", UserBody().Add("rno", rno), callback);

    /// <summary>
    /// Names its number "index" where set_product uses "rno"; both answers go to
    /// ResCharacterSetProduct.
    /// </summary>
    public void ReqCharacterSetProductPackage(int idx, RequestCallback? callback) =>
        Post("character/set_product_package", UserBody().Add("index", idx), callback);

    public void ReqCharacterPackage(RequestCallback? callback) => Get("users/character_package", callback);

    public void ReqSetPassive(int type, RequestCallback? callback) => Post("users/set_passive", UserBody().Add("type", type), callback);

    /// <summary>Each piece is a pair: 0 for worn or 1 for the inventory, then its position there.</summary>
    public void ReqSetFusion(int[] target, int[] mat1, int[] mat2, int addPowder, RequestCallback? callback) => Post(
        "item/set_fusion",
        UserBody().Add("target", target[..2]).Add("mat1", mat1[..2]).Add("mat2", mat2[..2]).Add("add_powder", addPowder),
        callback);

    public void ReqSetInven(int type, RequestCallback? callback) => Post("item/set_inventory", UserBody().Add("type", type), callback);

    /// <summary>
    /// Also reads the answer of character/set_equip, so equipping a hero replaces the whole
    /// character data.
    /// </summary>
    private static void ResCharacter(ResponseCharacter answer) => Account._characterData = answer;

    /// <summary>
    /// Swaps character_info inside the held character data; its other members stay as ResCharacter
    /// left them.
    /// </summary>
    private static void ResCharacterSetUpgrade(ResponseCharacterUpgrade answer)
    {
        Account.UserInfoOverwrite(answer.user);
        Account._characterData.character_info = answer.character_info;
    }

    private static void ResCharacterSetProduct(ResponseCharacterProduct answer)
    {
        Account.UserInfoOverwrite(answer.user);
        Account._characterData.character_info = answer.character_info;
        Account._characterPackage = answer.character_package;
    }

    /// <summary>
    /// Replaces the whole package, including the end and refresh times that ResResume later updates
    /// in place.
    /// </summary>
    private static void ResCharacterPackage(ResponseCharacterPackageInfo answer)
    {
        Log.Info($"ResCharacterPackage :: {Json.Write(answer)}");
        Account._characterPackage = answer.character_package;
        Log.Info($"ResCharacterPackage ::  idx :: {answer.character_package.uid}");
    }

    /// <summary>
    /// Goes through CopyAfterTalent, not the UserInfoOverwrite of its neighbours, so a change to
    /// one of them doesn't reach the other path.
    /// </summary>
    private static void ResSetPassive(ResponseSetPassive answer)
    {
        Account.CopyAfterTalent(answer.user);
        Account.SetTalentData(answer.passive);
        Account.SetAddTalent(answer.add_passive);
    }

    /// <summary>
    /// The target and the reward are kept apart from the item data for the callback to read; the
    /// next fusion answer overwrites both.
    /// </summary>
    private static void ResSetFusion(ResponseItemFusion answer)
    {
        Account.UserInfoOverwrite(answer.user);
        Account._itemData = answer.item;
        Account.FusionItemData = answer.target;
        Account.FusionReward = answer.reward;
    }

    /// <summary>
    /// Takes only two values from the user record. Account._token belongs to the user data and
    /// isn't the connector's own _token, which goes into the Authorization header.
    /// </summary>
    private static void ResSetInven(ResponseItemInven answer)
    {
        Account._token = answer.user.token;
        Account._powder = answer.user.powder;
        Account._itemData = answer.item;
    }

    /// <summary>
    /// Serves dismantling, upgrades, item boxes and the item tutorial. Unlike ResUserInfo it
    /// replaces the item data without comparing, so records taken from the earlier data are no
    /// longer the held ones.
    /// </summary>
    private static void ResSetItemBox(ResponseUserInfo answer)
    {
        Account.UserInfoOverwrite(answer.user);
        Account._itemData = answer.item;
        Account._itemTarget = answer.target;
    }
}
