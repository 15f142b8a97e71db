using Vessik.Backend;

namespace Vessik.Playtest;

public sealed partial class Scenario
{
    /// <summary>Turns to a tab of the lobby and waits for its page to slide in.</summary>
    public Scenario OpenTab(eMenuType tab) => Click($"Tab{tab}").Wait(CvsMainMenu.MENU_MOVE_DURATION + 0.1f).UntilAnswered();

    public Scenario OpenHeroes() => OpenTab(eMenuType.Soul).Click("Equip_Heroes").Until<PopupVessikSelect>().Wait(0.4f);

    /// <summary>Opens the info dialog of the first piece of an item on the equipment tab, an unworn one if there is one.</summary>
    public Scenario Inspect(int itemIndex)
    {
        var screen = Find<CvsEquip>();
        return Click(screen.listSlot.Concat(screen.listEquipSlot).First(slot => slot.Data?.index == itemIndex)).Until<PopupEqInfo>().Wait(0.3f);
    }
}

/// <summary>Stocks an account with equipment and gems.</summary>
public static class AccountStock
{
    /// <summary>Puts a piece into the inventory.</summary>
    public static void Store(this Account account, DesignDocument tables, int index, int grade, int level = 1, params (int Rate, int Color)[] gems)
    {
        var piece = account.Gear.Wear(tables, index, grade, level, gems);
        account.Gear.Worn.Remove(piece);
        account.Gear.Inventory.Add(piece);
    }

    /// <summary>Lays gems on the board, from its first cell.</summary>
    public static void SetGems(this Account account, params (int Rate, int Color)[] gems) => account.Blocks.jewel_data =
        SaveBlock.WriteGems(new UserGemData { _myItemSlotList = [.. gems.Select(gem => new Item { _rate = gem.Rate, _color = gem.Color })] });
}
