/*
 * Builds a new Item for each socket record, in order; _noti, _cnt and the tutorial flag stay at
 * their defaults.
 */
namespace Vessik.Game;

/// <summary>The server's socket records as gems.</summary>
public static class SocketGems
{
    public static Item GetConvertItem(this ResponseGemData gem) => new() { _color = gem.cr, _rate = gem.rt, _pos = gem.pos };

    public static List<Item> GetGemItemList(this ResponseItemData piece) => piece.socket.ConvertAll(GetConvertItem);
}
