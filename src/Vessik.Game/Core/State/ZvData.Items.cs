namespace Vessik.Game;

// The gem inventory, and the marks on equipment that the player has not looked at yet.
public sealed partial class ZvData
{
    /// <summary>Some gem of the inventory is new.</summary>
    public bool _isNoti;

    private static List<Item> GemSlots => Blocks._gemData._myItemSlotList;

    /// <summary>Gives the three slot lists their full length.</summary>
    public void FirstUserDataSetting()
    {
        FillWithEmptySlots(GemSlots, Util.MAX_ITEM_SLOT);
        if (Blocks._item4._mySlotDataList._mySlotList is [] equipped)
            FillWithEmptySlots(equipped, Util.MAX_MY_SLOT);
        if (Blocks._item3._bossSlotList is [] boss)
            FillWithEmptySlots(boss, Util.MAX_BOSS_SLOT);
    }

    public Item CreateItem(int color, int rate, bool noti) => new() { _color = color, _rate = rate, _noti = noti };

    /// <summary>Puts the gem into the first empty slot; false when there is none.</summary>
    public bool AddItem(Item item)
    {
        var slot = GemSlots.FindIndex(gem => gem.IsNull());
        if (slot >= 0)
            GemSlots[slot] = item;
        return slot >= 0;
    }

    public int GetNullSlotCnt() => GemSlots.Count(gem => gem.IsNull());

    public int GetItemCnt() => GemSlots.Count(gem => gem._color != 0);

    public bool IsItemEmpty() => GetItemCnt() == 0;

    /// <summary>What the gem adds to the stat of its colour.</summary>
    public int GetItemValue(Item item) => (int)(item._color switch
    {
        Item.Red => Tables.GetSpecGemData(item._rate).redValue,
        Item.Blue => Tables.GetSpecGemData(item._rate).blueValue,
        Item.Yellow => Tables.GetSpecGemData(item._rate).yellowValue,
        Item.Green => Tables.GetSpecGemData(item._rate).greenValue,
        _ => 0,
    });

    /// <summary>The name of the stat of a gem colour.</summary>
    public string GetItemText(int color) => color switch
    {
        Item.Red => ZvLocalized.instance.GetText("ZvData_gemAttack"),
        Item.Blue => ZvLocalized.instance.GetText("ZvData_gemHP"),
        Item.Yellow => ZvLocalized.instance.GetText("ZvData_gemAttackSpd"),
        Item.Green => ZvLocalized.instance.GetText("ZvData_gemMoveSpd"),
        _ => "",
    };

    public string GetItemText(Item item) => GetItemText(item._color);

    /// <summary>Lets the hero on screen take on changed gems.</summary>
    public void SetItemData() => ZvBattle.instance?._myUnit.OrNull()?.SetHeroStatsData();

    public List<int> GetInventoryNewItemList() => PlayerPrefEx.getList<int>(Util.NEW_ITEM_INDEX_LIST) ?? [];

    public void SetInventoryNewItemList(List<int> list) => PlayerPrefEx.setList(Util.NEW_ITEM_INDEX_LIST, list);

    public void ClearInventoryNewItemList() => SetInventoryNewItemList([]);

    public void AddInventoryNewItemList(int itemListIdx)
    {
        var marks = GetInventoryNewItemList();
        if (!marks.Contains(itemListIdx))
            SetInventoryNewItemList([.. marks, itemListIdx]);
    }

    public void RemoveInventoryNewItemList(int itemIdx)
    {
        var marks = GetInventoryNewItemList();
        if (marks.Remove(itemIdx))
            SetInventoryNewItemList(marks);
    }

    private static void FillWithEmptySlots(List<Item> slots, int length)
    {
        while (slots.Count < length)
            slots.Add(new Item());
    }
}
