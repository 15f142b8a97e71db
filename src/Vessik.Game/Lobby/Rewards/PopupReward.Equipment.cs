/*
 * Shows the equipment piece that came out of a shop box and offers the same box again. InitEquip
 * keeps the box in _shopItem, opens the equipment content, fills in the piece and has ShowPriceOf
 * copy the price. OnClickEqBuy later hands the purchase back to that kept box.
 */
namespace Vessik.Game;

// A piece from one of the shop's boxes, with a button that buys the same box again.
public sealed partial class PopupReward
{
    private const float BuyAgainDelay = 0.4f;

    private ShopItem? _shopItem;
    private Image _imgEquip = null!;
    private Image _imgEqGradeBg = null!;
    private Label _txtEqName = null!;
    private Label _txtEqGrade = null!;
    private GameObject _goEqRetryBuyBtn = null!;
    private GameObject _goEqKeyBuyRoot = null!;
    private GameObject _goEqTokenBuyRoot = null!;
    private GameObject _goRareKey = null!;
    private GameObject _goEpicKey = null!;
    private Label _txtKeyCnt = null!;
    private Label _txtEqToken = null!;

    public void InitEquip(ResponseItemData data, ShopItem shopItem)
    {
        _shopItem = shopItem;
        Open(Content.Equipment, "PopupReward_NewEquipment");
        // The button stays away for 0.4 seconds and then grows from half size, so a tap left over
        // from the last purchase doesn't buy again.
        _goEqRetryBuyBtn.SetActive(false);
        Tween.After(BuyAgainDelay, () =>
        {
            _goEqRetryBuyBtn.SetActive(true).LocalScale = new Vector2(0.5f);
            _goEqRetryBuyBtn.TweenScale(1, 0.1f).InRealTime();
        }).InRealTime().Targeting(this);

        var art = ZvRes.instance;
        _txtEqName.Text = EquipLook.NameOf(data);
        _txtEqGrade.Text = EquipLook.GradeOf(data);
        _imgEqGradeBg.Sprite = art.GetEquipGradeSprite(data.grade);
        _imgEquip.Sprite = art.GetEquipSprite(data.index);
        ShowPriceOf(shopItem);
    }

    public void OnClickEqBuy()
    {
        // Buying again has to wait until the dialog may be closed, is off in the tutorial, and
        // needs a box that still exists.
        if (!_goSideTouchClose.ActiveSelf || Manager.instance._isTutorial || _shopItem.OrNull() is not { } box)
            return;
        GameObject.SetActive(false);
        box.OnClickBuy();
    }

    private void ShowPriceOf(ShopItem box)
    {
        // A free box matches neither type, so both prices stay hidden.
        _goEqKeyBuyRoot.SetActive(box.buyType == eItemBuyType.Key);
        _goEqTokenBuyRoot.SetActive(box.buyType == eItemBuyType.Token);
        if (box.buyType is eItemBuyType.Free or eItemBuyType.Key)
        {
            _goRareKey.SetActive(box.keyType == eKeyType.Rare);
            _goEpicKey.SetActive(box.keyType == eKeyType.Epic);
            _txtKeyCnt.Text = box.GetKeyString();
        }
        else
        {
            (_txtEqToken.Text, _txtEqToken.Color) = (box.txtPrice.Text, box.txtPrice.Color);
        }
    }
}
