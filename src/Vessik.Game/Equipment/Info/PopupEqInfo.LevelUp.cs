/*
 * Raises the piece's level and shows the price and the result. OnClickLevelUp refuses with a
 * message or goes on to EquipLevelUp, after first saving the sockets if the board has changed. The
 * answer leads, after a short delay, to ShowLevelGained, which fetches the piece anew and redraws
 * the dialog. Two flags tie the steps together: isNetwork blocks a second request, and isLevelUp
 * makes the next stat redraw pulse.
 */
namespace Vessik.Game;

public sealed partial class PopupEqInfo
{
    private const float RevealDelay = 0.5f;
    private const float PulseSeconds = 0.2f;
    private const float PulseScale = 1.2f;

    /// <summary>The next redraw of the stats follows a level-up.</summary>
    private bool isLevelUp;

    /// <summary>A level-up request is under way.</summary>
    private bool isNetwork;

    public bool CheckLevelUp()
    {
        var isPossible = data.FindLevelUpBar() == LevelUpBar.None;
        imgLevelUpBtn.IsGrey = !isPossible;
        return isPossible;
    }

    public void OnClickLevelUp()
    {
        if (Manager.instance._isTutorial)
            return;

        // A null refusal means that nothing bars the level-up.
        var refusal = data.FindLevelUpBar() switch
        {
            LevelUpBar.MaxLevel => "Item_Not_MaxLevel",
            LevelUpBar.Powder => "Item_Not_Pwd",
            LevelUpBar.Scrolls => "Item_Not_Scroll",
            _ => null,
        };
        if (refusal != null)
        {
            Toast.Show(refusal);
            return;
        }

        if (!popupItem.IsGemSave())
        {
            EquipLevelUp();
            return;
        }

        // The answer replaces the lists, so the server must know of the sockets first.
        CvsLoading.instance.SetActive(true);
        // False, because the call below does the upload and has the callback that the level-up
        // must wait for.
        SaveGemData(false);
        ZvSaveProtocol.instance.SaveGemEqCallBack(_ =>
        {
            popupItem._eqSaveCheck = false;
            EquipLevelUp();
        });
    }

    public void EquipLevelUp()
    {
        // Both are kept for the answer: the account's lists are replaced by then, and the position
        // is what still leads to the piece.
        var (isEquip, position) = (slotEquip.IsEquip, Util.GetItemIndex(slotEquip.IsEquip, data));
        if (isNetwork || position < 0)
            return;

        CvsLoading.instance.SetActive(true);
        // Read at the current level: going from 4 to 5 costs row 4. It is logged as negative
        // because it is spent.
        var price = VessikSpecData.Instance.GetItemEnhance(data.level).GPCost;
        ZvAppEvent.instance?.CURRENCY_SINK_GEM_POWDER(UserData.Instance._powder, -price, ePowderSynk.ItemEnhancement);
        isNetwork = true;
        ZvNetwork.instance.ReqSetItemLevelUp(PieceRules.ListFlag(isEquip), position, _ =>
        {
            // Stays up through the delay until ShowLevelGained takes it down.
            CvsLoading.instance.SetActive(true);
            Tween.After(RevealDelay, () => ShowLevelGained(isEquip, position)).InRealTime().Targeting(this);
        });
    }

    private void ShowLevelGained(bool isEquip, int position)
    {
        ZwSound.instance.PlaySingleEff("LevelUp");
        isLevelUp = true;
        // Comes before the cell is looked up below, since GetSlotEquip finds a cell only if it
        // already holds the new piece.
        OnRefreshData?.Invoke();
        ZvData.instance.RefreshCurrencyUI();
        goLevelUpFx.Replay();
        imgGradeBg.GameObject.Punch(PulseScale);
        var piece = UserData.Instance.GetResponseItemData(isEquip, position);
        // A worn piece keeps its slot, but an unworn one can move to another cell when its new
        // level changes the sorting.
        ShowEqDetail(piece, isEquip ? slotEquip : cvsEquip.GetSlotEquip(piece)!);
        CvsLoading.instance.SetActive(false);
        isNetwork = false;
    }

    private void ShowLevel()
    {
        var maxLevel = data.Info.maxLv;
        txtLevel.Text = $"LV {data.level}/{maxLevel}";
        // The cast keeps the fraction: 3 of 20 gives 0.15, where whole numbers would give 0.
        levelBar.Value = (float)data.level / maxLevel;
        imgScroll.Sprite = ZvRes.instance.GetSpriteScroll(data.type);
        txtOwnedPowder.Text = Util.GetThousandCommaText(UserData.Instance._powder);
        // Leaves before the price is read, as the last level has no next one to pay for.
        if (data.level >= maxLevel)
        {
            txtLvUpNeedPwd.Text = txtScrollCnt.Text = ZvLocalized.instance.GetText("Eq_Max_Level");
            txtScrollCnt.Color = Color.White;
            return;
        }

        var price = VessikSpecData.Instance.GetItemEnhance(data.level);
        txtLvUpNeedPwd.Text = ZvLocalized.Count(price.GPCost);
        txtScrollCnt.Text = $"{Util.GetScrollNameString(data.type)}:\n{data.OwnedScrolls}/{price.ScrollCost}";
        txtScrollCnt.Color = data.OwnedScrolls < price.ScrollCost ? Theme.Bad : Color.White;
    }

    private void PulseMainStat()
    {
        var line = txtStatsList[0].GameObject;
        // Waits 0.2 s, grows for 0.2 s and shrinks for 0.2 s.
        Tween.Sequence().Wait(PulseSeconds).Then(line.TweenScale(PulseScale, PulseSeconds)).Then(line.TweenScale(1, PulseSeconds)).Targeting(line);
    }
}
