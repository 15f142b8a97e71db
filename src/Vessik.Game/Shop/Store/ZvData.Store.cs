namespace Vessik.Game;

// PENDING(#11)
public sealed partial class ZvData
{
    public void GetRewardItem(bool result, string productId, bool payment, bool showPopup) { }

    public void RestoreCallBack(bool result, string productId) { }

    private IEnumerator<Wait> IapShopDataLoad()
    {
        yield break;
    }
}
