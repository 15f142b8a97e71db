using Vessik.Backend;

namespace Vessik.Game.Tests;

/// <summary>What the tests of equipment and gems share.</summary>
internal static class Gearing
{
    public const int Kunai = 1;
    public const int Axe = 3;
    public const int Plate = 6;
    public const int WolfRing = 17;
    public const int SerpentRing = 18;
    public const int TrollRing = 19;

    public static Scenario On(eMenuType tab, Action<Account, DesignDocument> prepare) =>
        Scenario.InLobby(new() { PrepareAccount = prepare }).OpenTab(tab);

    /// <summary>The gems in the cells as "rate/colour", with a dash for an empty one.</summary>
    public static string Describe(IEnumerable<CellSlot> cells) =>
        string.Join(' ', cells.Select(cell => cell.IsEmpty ? "-" : $"{cell.Gem._rate}/{cell.Gem._color}"));

    extension(Scenario game)
    {
        public Account Stored => game.Backend.ReadAccount();

        public List<Item> StoredGems => SaveBlock.ReadGems<UserGemData>(game.Stored.Blocks.jewel_data)!._myItemSlotList.FindAll(gem => !gem.IsNull());

        public PopupItem SocketBoard => game.Find<CvsEquip>().popupEqInfo.popupItem;

        /// <summary>Waits until nothing is under way.</summary>
        public Scenario Settled() => game.UntilAnswered().Until(() => !CvsLoading.IsBusy).UntilAnswered();

        public Scenario Socket(int cell, int socket) => game.Drag(game.SocketBoard._slotList[cell], game.SocketBoard._eqSlotList[socket]);

        public Scenario PressEquip() => game.Click("PopupItem_txtEq").Settled();
    }
}
