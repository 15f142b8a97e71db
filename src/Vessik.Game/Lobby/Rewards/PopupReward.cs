namespace Vessik.Game;

// PENDING(#8)
public sealed partial class PopupReward : UICommon
{
    public static PopupReward? instance { get => field.OrNull(); set; }

    public Action? _closeCallBack;

    public void InitJewel(int cnt, int imgIdx) { }

    public void InitPowder(int cnt) { }

    public void InitItem(List<Item> itemList) { }

    public void InitEnergy(int cnt) { }

    public void InitKey(int keyType, int cnt) { }

    public void InitScroll(int type, int cnt) { }

    protected override void OnCreated() => instance = this;
}
