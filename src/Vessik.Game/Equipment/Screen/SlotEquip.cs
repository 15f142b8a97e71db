namespace Vessik.Game;

/// <summary>A piece of equipment in the frame of its grade, with its level. Without a piece it is an empty cell.</summary>
public class SlotEquip : Component
{
    private const float FlightSeconds = 0.4f;

    /// <summary>Stands for a worn piece, not for one of the inventory.</summary>
    public bool isEquip;

    protected ResponseItemData? data;
    private Label textLevel = null!;
    private Image imageIcon = null!;
    private Image imageGrade = null!;
    private GameObject? goEquipNoti;
    private GameObject? goUpgradeNoti;
    private GameObject? goNewNoti;
    private GameObject? goEquipEffct;

    public event Action<ResponseItemData, SlotEquip>? ClickSlot;

    public bool IsEquip => isEquip;

    public ResponseItemData? Data => data;

    /// <summary>Only for looking at.</summary>
    public static SlotEquip Template(float size) => Build<SlotEquip>(size);

    /// <summary>Can be tapped, and has the badges.</summary>
    public static SlotEquip PressableTemplate(float size)
    {
        var slot = Template(size);
        slot.imageGrade.With(
            Ui.Badge().Bind(out slot.goEquipNoti),
            Ui.Icon("menu/arrow_up", 38).Pin(Anchor.TopRight, -12, -12).Plus(new IdleMotion { Bob = 3, Period = 0.9f })
                .Hidden().Bind(out slot.goUpgradeNoti),
            Ui.Tag(Tone.Red, "Equip_New", 62, out _).Pin(Anchor.TopRight, -26, -12).Scaled(0.8f).Hidden().Bind(out slot.goNewNoti));
        return slot.Plus(new Button { OnClick = slot.OnClickSlot });
    }

    public void SetData(ResponseItemData? piece) => data = piece;

    public Sprite? GetIconSprite() => imageIcon.Sprite;

    public Sprite? GetGradeSprite() => imageGrade.Sprite;

    public void Show(ResponseItemData piece)
    {
        data = piece;
        GameObject.SetActive(true);
        imageGrade.GameObject.SetActive(true);
        imageGrade.Sprite = ZvRes.instance.GetEquipGradeSprite(piece.grade);
        imageIcon.Sprite = ZvRes.instance.GetEquipSprite(piece.index);
        textLevel.Text = $"LV  {piece.level}";
    }

    public void Clear()
    {
        imageGrade.GameObject.SetActive(false);
        data = null;
    }

    public void UpdateNoti(eEquipNotiType type)
    {
        goNewNoti?.SetActive(type == eEquipNotiType.New);
        goEquipNoti?.SetActive(type == eEquipNotiType.Equip);
        goUpgradeNoti?.SetActive(type == eEquipNotiType.LevelUp);
    }

    public void ShowHideEffect(bool show)
    {
        goEquipEffct?.SetActive(show);
        if (show && goEquipEffct != null)
            ZwSound.instance.PlaySingleEff("gemMerge");
    }

    /// <summary>Puts the slot into a holder, which is the home that it flies to, and gives it the effect of arriving there.</summary>
    public UiRect Docked(GameObject emptyLook)
    {
        var size = GameObject.Rect!.Width;
        this.With(EquipLook.Burst(Theme.Gold, size / 80).Bind(out goEquipEffct));
        return Ui.Area(size, size, emptyLook, this.Hidden());
    }

    /// <summary>Flies home from a point of the screen.</summary>
    public void FlyFrom(Vector2 position)
    {
        Tween.Kill(GameObject);
        ShowHideEffect(false);
        GameObject.Parent!.BringToFront();
        GameObject.Position = position;
        GameObject.TweenLocalPosition(Vector2.Zero, FlightSeconds).Eased(Ease.OutCubic).OnComplete(() => ShowHideEffect(GameObject.IsActive));
    }

    public virtual void OnClickSlot()
    {
        if (data == null)
            return;

        // The marks are inventory positions; a worn piece's id would clear that of another piece.
        if (!isEquip)
        {
            ZvData.instance.RemoveInventoryNewItemList(data.id);
            goNewNoti?.SetActive(false);
        }

        CvsMainMenu.UpdateEqNoti();
        ClickSlot?.Invoke(data, this);
        ZwSound.instance.PlaySingleEff("click");
    }

    protected static T Build<T>(float size) where T : SlotEquip, new()
    {
        var cell = Ui.Frame("ui/cell", size, size).Tinted(Color.White.WithAlpha(0.55f));
        var slot = Ui.Area(size, size, cell).Named(typeof(T).Name).GameObject.Add<T>();
        return slot.With(Ui.Frame(Theme.GradeFrame(0), size, size).Hidden().Bind(out slot.imageGrade).With(
            Ui.Icon(null, size * 0.72f).At(0, size * 0.04f).Bind(out slot.imageIcon),
            Ui.Text(null, Math.Clamp(size * 0.17f, 15, 24), size * 0.72f).AlignRight().At(0, -size * 0.27f).Bind(out slot.textLevel)));
    }
}
