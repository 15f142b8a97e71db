namespace Vessik.Game;

// The one-time move of an old save into the save blocks, and the refund of the retired souls.
public sealed partial class ZvNetwork
{
    private bool _isConverting;

    /// <summary>Takes over what <see cref="VessikUserData.ConvertData"/> has read, and uploads it.</summary>
    public void ConvertUserData()
    {
        var old = UserDataInfo.Instance;
        var main = old._userSaveData;
        _isConverting = true;
        Account._powder = main._powd;
        Account._token = main._jewel;

        var etc = _item1._userEtcData;
        etc._adsFree = main._adsFree;
        etc._clearRwdPass = main._clearRwdPass;
        etc._saleAdsBuy = main._saleAdsBuy;
        etc._soulStorageUpgrade = main._soulStorageUpgrade;
        etc._specialBuy = main._specialBuy;
        etc._tutorial = main._tutorial;
        ApplyClearRewardRule();
        CopyBestWaves(old._mySlotDataList, _item2._userStageData);

        _item3._bossSlotList = old._bossSlotList;
        _item4._mySlotDataList._mySlotList = old._mySlotDataList._mySlotList;
        _item5._rewardList = old._rewardList;
        _gemData._myItemSlotList = old._myItemSlotList;
        _soulData._soulDataList = old._soulDataList;
        ConvertSoul(_ => SaveAllData());
    }

    /// <summary>Has the server mail the worth of the souls, unless that has been done.</summary>
    public void ConvertSoul(RequestCallback callback)
    {
        if (Account._convert >= Conversion.Done)
        {
            callback(true);
            return;
        }

        var (jewels, powder) = SoulRefund.For(_soulData._soulDataList, _item1._userEtcData._soulStorageUpgrade);
        if (jewels == 0 && powder == 0)
        {
            Finish();
            return;
        }
        ReqSetSoulReward(jewels, powder, _ =>
        {
            Manager.instance._postNoti = true;
            Finish();
        });

        void Finish()
        {
            Account._convert = Conversion.Done;
            ConvertGemToPost(_ => SaveSoulData(callback));
        }
    }

    /// <summary>
    /// The old gem slots are gone, so their gems move into the inventory, marked as new. The slots are emptied on the server in
    /// the same request, so a launch that ends before the conversion is committed cannot move them a second time.
    /// </summary>
    public void ConvertGemToPost(RequestCallback callBack)
    {
        var slots = _item4._mySlotDataList._mySlotList;
        var worn = slots.FindAll(gem => !gem.IsNull());
        if (worn.Count == 0)
        {
            callBack(true);
            return;
        }
        foreach (var gem in worn)
            gem._noti = true;
        _gemData._myItemSlotList.AddRange(worn);
        slots.Clear();
        PutGems(new JsonBody().Add("item4", SaveBlock.None), false, callBack);
    }

    // The slashes are part of the key that the server knows.
    public void ReqSetSoulReward(int token, int addPwd, RequestCallback? callback) =>
        Server.Post("/users/set_soul_reward/", Server.UserBody().Add("add_token", token).Add("add_powder", addPwd).ToString(), true, callback);

    private static void CopyBestWaves(MySlotDataList from, UserStageData to)
    {
        to._infiStage = from._infiStage;
        to._bestStage = from._bestStage;
        to._bestStage2 = from._bestStage2;
        to._bestStage3 = from._bestStage3;
        to._bestStage4 = from._bestStage4;
        to._bestStage1Hard = from._bestStage1Hard;
        to._bestStage2Hard = from._bestStage2Hard;
        to._bestStage3Hard = from._bestStage3Hard;
        to._bestStage4Hard = from._bestStage4Hard;
    }
}
