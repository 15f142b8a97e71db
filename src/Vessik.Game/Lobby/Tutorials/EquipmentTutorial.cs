namespace Vessik.Game;

/// <summary>The way that two tutorials go alike: open a box in the shop, fit a gem into the piece, wear it, and back to the battle tab.</summary>
public abstract class EquipmentTutorial : GuidedTutorial
{
    private bool isGemFit;

    protected static UserEtcData Flags => ZvNetwork.instance._item1._userEtcData;

    protected abstract GameObject Box { get; }

    private PopupEqInfo popupEqInfo => _lobby.EquipTab.popupEqInfo;

    /// <summary>The gem boards call this after every move into an empty cell, in any step.</summary>
    public void OnCompleteGemEquip()
    {
        if (!isGemFit)
            return;
        isGemFit = false;
        Next(1, EqFitTouch);
    }

    public void OnClickEqFit()
    {
        if (GameObject.IsActive)
            Next(0.7f, BattleTabTouch);
    }

    protected abstract Item ChooseGem();

    /// <summary>Notes in save block 1 that the tutorial is over.</summary>
    protected abstract void MarkDone();

    protected void GetEqKeyAndShopTouch() => AskForTab("Tutorial_Shop", eMenuType.Shop, 0.7f, BoxTouch, opened: _lobby.ShopTab.OnClickSoul);

    private void BoxTouch()
    {
        _lobby.ShopTab._scrollRect.Interactable = false;
        OnHand("Tutorial_Box", () => [Box]);
        AfterReward(0.7f, EqTabTouch);
    }

    private void EqTabTouch()
    {
        _lobby.ShopTab._scrollRect.Interactable = true;
        AskForTab("Tutorial_EquipTab", eMenuType.Soul, 1, EquipSlotTouch);
    }

    private void EquipSlotTouch()
    {
        if (_lobby.EquipTab.GetTutorialSlotEquip() is not { } slot)
        {
            // The box held nothing that could be shown; the player must not be left behind the locks.
            BattleTabTouch();
            return;
        }
        var gem = ChooseGem();
        gem._tutorialGem = true;
        AskForTouch("Tutorial_Piece", slot, () =>
        {
            slot.OnClickSlot();
            Next(1, () => EquipInfoGemFit(gem));
        });
    }

    private void EquipInfoGemFit(Item gem)
    {
        isGemFit = true;
        var board = popupEqInfo.popupItem;
        AskForDrag("Tutorial_Socket", () => board.GetUiItem(gem), () => board._eqSlotList[0]);
    }

    private void EqFitTouch() => OnHand("Tutorial_Wear", () => [popupEqInfo.tsFitBtn]);

    private void BattleTabTouch() => AskForTouch("Tutorial_BattleTab", _lobby.Menu.listRtMenu[(int)eMenuType.Battle], EndTutorial);

    private void EndTutorial()
    {
        CvsMainMenu.Select(eMenuType.Battle);
        MarkDone();
        ZvNetwork.instance.SaveItem();
        Finish();
        CvsBattle.instance.NotiCheck();
    }
}
