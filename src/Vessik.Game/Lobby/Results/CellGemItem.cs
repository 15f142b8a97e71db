namespace Vessik.Game;

/// <summary>One entry of a battle's loot.</summary>
public sealed class CellGemItem : Component
{
    private const float Size = 84;

    private Image _imgFrame = null!;
    private Image _imgGem = null!;
    private Label _txtCnt = null!;

    /// <summary>The shine of a rare and of an epic piece.</summary>
    private readonly GameObject[] _eqItemGradeFx = new GameObject[2];

    /// <param name="place">The cells spring up one after another.</param>
    public static CellGemItem Template(int place)
    {
        var frame = Ui.Cell(Size, out var icon, out var count).Plus(new PopIn { From = 0, Delay = 0.25f + 0.06f * place });
        var cell = frame.GameObject.Add(new CellGemItem { _imgFrame = frame, _imgGem = icon, _txtCnt = count });
        for (var i = 0; i < cell._eqItemGradeFx.Length; i++)
        {
            cell.With(Ui.Sunburst(Size * 1.1f, EquipLook.ColorOf((int)eEquipGrade.Rare + i)).Plus(new TsFirstSibling()).Bind(out cell._eqItemGradeFx[i]));
        }

        return cell;
    }

    public void Init(DropEqItemData data) => Show(ZvRes.instance.GetEquipSprite(data.index), "", data.grade);

    /// <param name="itemType">A scroll or the hero stone, as an <see cref="ePostItemType"/>.</param>
    public void Init(int itemType, int cnt) => Show(ZvRes.instance.GetSpriteScroll((ePostItemType)itemType), $"x{cnt}");

    public void Init(Item itemGem, int cnt) => Show(ZvRes.instance.GetGem(itemGem), $"x{cnt}");

    private void Show(Sprite? picture, string count, int grade = 0)
    {
        _eqItemGradeFx[0].SetActive(grade == (int)eEquipGrade.Rare);
        _eqItemGradeFx[1].SetActive(grade == (int)eEquipGrade.Epic);
        _imgFrame.Sprite = grade == 0 ? Sprites.Get("ui/cell") : ZvRes.instance.GetEquipGradeSprite(grade);
        (_imgGem.Sprite, _txtCnt.Text) = (picture, count);
        GameObject.SetActive(true);
    }
}
