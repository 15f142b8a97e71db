/*
 * Draws one gem from the item it is bound to: Template builds the parts once, Init binds an item,
 * and RefreshUI redraws from it. Because the item is shared with whoever stored it, clearing its
 * new mark here or emptying it in RemoveItem changes the stored gem too. The selection mark and
 * the info pill are states of the widget alone and are not kept in the item.
 */
namespace Vessik.Game;

/// <summary>A gem with its level. It is switched off while its item is empty.</summary>
public sealed class UiItem : Component
{
    public const int Colors = 4;

    /// <summary>The stored gem itself, not a copy.</summary>
    public Item _itemData = new();

    private Label _txtRate = null!;
    private Label _txtItemInfo = null!;
    private Image _imgGem = null!;
    private GameObject _goInfo = null!;
    private GameObject _goNoti = null!;
    private GameObject _goSelect = null!;
    private GameObject[] _goGrade13Fx = [];

    public static UiItem Template(float size)
    {
        // Built hidden, and it stays so until RefreshUI finds an item that is not null. Halo i
        // takes colour i + 1, because item colours count from 1 while the array counts from 0.
        var gem = Ui.Area(size, size).Named(nameof(UiItem)).Hidden().GameObject.Add<UiItem>();
        return gem.With(gem._goGrade13Fx = Ui.Repeat(Colors, i => Halo(size, EquipLook.GemColor(i + 1)))).With(
            Ui.Icon(null, size).At(0, size * 0.06f).Bind(out gem._imgGem),
            Ui.Shape("ui/rounded", size * 0.76f, 16, Theme.Night.WithAlpha(0.85f)).Set(plate => plate.BorderScale = 0.5f).At(0, -size * 0.36f),
            Ui.Text(null, Math.Max(size * 0.23f, 14), size).At(0, -size * 0.35f).Bind(out gem._txtRate),
            Ui.Frame("ui/badge", 17, 17).Pin(Anchor.TopRight, -8, -8).Hidden().Bind(out gem._goNoti),
            Ui.Group(Ui.Selection().Stretched(-4), Ui.Icon("menu/check", size * 0.6f).Pin(Anchor.TopRight, -14, -14))
                .Hidden().Bind(out gem._goSelect),
            Ui.Frame("ui/pill", 170, 34).At(0, size * 0.5f + 20).With(gem._txtItemInfo = Ui.Text(null, 16, 150)).Hidden().Bind(out gem._goInfo));
    }

    /// <param name="enable">False uses up the gem's new mark: it shows this once more.</param>
    public void Init(Item item, bool enable)
    {
        _itemData = item;
        RefreshUI(enable);
        _goInfo.SetActive(false);
    }

    /// <inheritdoc cref="Init"/>
    public void RefreshUI(bool enable)
    {
        // Comes before the check for an empty item, so a reused widget loses its selection mark
        // even when it is about to be hidden.
        Deselect();
        GameObject.SetActive(!_itemData.IsNull());
        if (_itemData.IsNull())
            return;

        _txtItemInfo.Text = $"{ZvData.instance.GetItemText(_itemData)}: {ZvData.instance.GetItemValue(_itemData)}";
        _txtRate.Text = Util.IsMaxGemRate(_itemData) ? $"Lv.<color=#FDA91A>{_itemData._rate}</color>" : $"Lv.{_itemData._rate}";
        RefreshGrade13Fx();
        _imgGem.Sprite = ZvRes.instance.GetGem(_itemData);
        // The mark is drawn before _noti is cleared, so this pass still shows it and the next one
        // does not.
        _goNoti.SetActive(_itemData._noti);
        if (!enable)
            _itemData._noti = false;
    }

    public void RefreshGrade13Fx()
    {
        // A gem of colour 3 at the highest rate lights index 2 alone; below that rate the
        // condition fails for each index and the halos go dark.
        for (var i = 0; i < Colors; i++)
            _goGrade13Fx[i].SetActive(Util.IsMaxGemRate(_itemData) && _itemData._color == i + 1);
    }

    /// <summary>Toggles the mark of a gem picked for destruction, and returns whether it shows.</summary>
    public bool SelectGem() => _goSelect.SetActive(!_goSelect.ActiveSelf).ActiveSelf;

    public void Deselect() => _goSelect.SetActive(false);

    public void SetActiveInfo(bool active)
    {
        // Reads _noti again, so a mark used up by an earlier refresh disappears here.
        _goNoti.SetActive(_itemData._noti);
        _goInfo.SetActive(active);
    }

    public void RemoveItem()
    {
        _itemData.ResetData();
        RefreshUI(false);
    }

    private static GameObject Halo(float size, Color color) =>
        Ui.Sunburst(size * 1.5f, color).With(Ui.Sparkle(size * 0.26f).At(-size * 0.36f, size * 0.34f)).Hidden();
}
