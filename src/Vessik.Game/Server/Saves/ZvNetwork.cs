namespace Vessik.Game;

// PENDING(#4)
public sealed partial class ZvNetwork : Component
{
    public static ZvNetwork instance { get => field.OrNull()!; set; }

    public Item1 _item1 = new();

    public Item2 _item2 = new();

    public Item3 _item3 = new();

    public Item4 _item4 = new();

    public Item5 _item5 = new();

    public UserGemData _gemData = new();

    public UserSoulData _soulData = new();

    public void SaveAllData() { }

    public void GetGemData(bool allSave) { }

    public void SaveItem(bool allSave, Action<bool> callback) { }

    public void ReqAddKey(ePostItemType keyType, int addCnt, Action<bool> callback) { }

    public void ReqAddScroll(int scrollType, int addCnt, Action<bool> callback) { }
}
