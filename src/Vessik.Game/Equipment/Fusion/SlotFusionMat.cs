/*
 * Shows one chosen fusion material as a row: the piece on the left, its sockets beside it. Show
 * reads the piece from a SlotEqFusion cell and hands each SlotGem its gem, or null, and whether
 * that socket is locked.
 */
namespace Vessik.Game;

/// <summary>A material of a fusion beside the gems that it carries.</summary>
public sealed class SlotFusionMat : Component
{
    private readonly List<SlotGem> listGem = [];
    private SlotEquip slotEquip = null!;

    public static SlotFusionMat Template()
    {
        var row = Ui.Card(460, 114).GameObject.Add<SlotFusionMat>();
        for (var k = 0; k < PieceRules.MaxSockets; k++)
            row.listGem.Add(SlotGem.Template());
        return row.With(row.slotEquip = SlotEquip.Template(96).At(-170, 2), Ui.Row(6, [.. row.listGem]).At(52, 2));
    }

    public void Show(SlotEqFusion cell)
    {
        // The cell must hold a piece, since its grade, gems and sockets are read from it.
        var piece = cell.Data!;
        slotEquip.Show(piece);
        // Gem positions count from 1 and k from 0. With a socket_max of 2, k = 0 and 1 look for
        // positions 1 and 2, and later sockets show the lock.
        foreach (var (k, socket) in listGem.Index())
            socket.Show(piece.socket.Find(gem => gem.pos == k + 1), isLocked: k >= piece.socket_max);
    }
}

/// <summary>A socket that is only for looking at.</summary>
public sealed class SlotGem : Component
{
    private Image imageIcon = null!;
    private Label textLevel = null!;
    private GameObject goLock = null!;

    public static SlotGem Template()
    {
        var socket = Ui.Frame("ui/socket", 76, 76).GameObject.Add<SlotGem>();
        return socket.With(
            Ui.Icon("menu/lock", 36).Bind(out socket.goLock),
            Ui.Icon(null, 54).At(0, 3).Bind(out socket.imageIcon),
            Ui.Text(null, 16, 66).At(0, -24).Bind(out socket.textLevel));
    }

    public void Show(ResponseGemData? gem, bool isLocked)
    {
        // No gem clears both icon and text, so a reused socket keeps nothing of the last piece.
        imageIcon.Sprite = gem == null ? null : ZvRes.instance.GetGem(gem.rt, gem.cr);
        textLevel.Text = gem == null ? "" : $"LV.{gem.rt}";
        goLock.SetActive(isLocked);
    }
}
