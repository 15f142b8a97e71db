/*
 * Lists the products offered for sale and starts the store once the account's data is in place.
 * IapShopDataLoad waits over several frames for _isDataReady, then hands the catalogue to the
 * store with OnStoreAnswered as its callback. A good answer refreshes the prices on the screens; a
 * bad one is reported and leaves them as they were.
 */
namespace Vessik.Game;

// The product catalogue, and the start of the store.
public sealed partial class ZvData
{
    private bool _isDataReady;

    private static List<IAPProductInfo> Catalogue() =>
    [
        Product(0, Util.SPIN_BOUNUS, 1.99f),
        Product(0, Util.AD_REMOVE, 2.99f),
        Product(1, Util.AD_REMOVE_SALE, 1.99f),
        Product(2, Util.START_PACK, 4.99f),
        Product(3, Util.SPECIAL_PACK, 9.99f),
        Product(4, Util.item_pack_100, 9.99f),
        Product(6, Util.item_pack2_100, 19.99f),
        Product(55, Util.scroll_pack_15, 14.99f),
        Product(6, Util.VESSIK_PASS, 4.99f),
        .. Products(10, Util.JEWEL_PID_LIST, Util.SHOP_JEWEL_PRICE),
        .. Products(20, Util.STAGE_PACKAGE, Util.STAGE_PACKAGE_PRICE),
        .. Products(30, Util.DAILY_PACKAGE, Util.DAILY_PACKAGE_PRICE),
        .. Products(40, Util.CHARACTER_PRODUCT, Util.CHARACTER_PRODUCT_PRICE),
        .. Products(50, Util.HERO_PACKAGE_PID, Util.HERO_PACKAGE_PRICE),
        .. Products(80, Util.EVENT_PACKAGE_PRODUCT, null),
    ];

    private static IAPProductInfo Product(int slot, string id, float price) => new() { _sid = slot, _pid = id, _cid = id, _price = price, _amount = 1 };

    /// <summary>
    /// Numbers the ids in sequence from firstSlot, so the third id of a list that starts at 10
    /// takes slot 12. Prices pair with ids by index, so there must be at least as many; a null list
    /// gives each product the price 0.
    /// </summary>
    private static IEnumerable<IAPProductInfo> Products(int firstSlot, string[] ids, float[]? prices) =>
        ids.Select((id, i) => Product(firstSlot + i, id, prices?[i] ?? 0));

    private IEnumerator<Wait> IapShopDataLoad()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // The store delivers unconfirmed purchases as it starts. Granted any earlier, they would be overwritten by the account's data.
        while (!_isDataReady)
            yield return Wait.Frame;

        // Stays up until OnStoreAnswered hides it, on failure as well as on success.
        CvsLoading.instance.SetActive(true);
        IAPManager.Instance.Init(Catalogue(), OnStoreAnswered);
    }

    private void OnStoreAnswered(bool rst)
    {
        CvsLoading.instance?.SetActive(false);
        if (!rst)
        {
            ZvAppEvent.instance?.ShopNotLoad("Empty");
            return;
        }

        _popupStagePack.OrNull()?.RefreshPrice();
        _popupDailyPack.OrNull()?.RefreshPrice();
        PopupShop.instance?.Init();
        CvsSpinDaily.instance?.PriceCheck();
        ZvPopup.GetPopup<PopupVessikSelect>(ePopupType.HeroInfo)?.RefreshPrice();
    }
}
