/*
 * Builds the equipment screen: the hero with the worn slots and stats on one side, the inventory
 * grid on the other, and the choice between two rings as a dialog. Template makes the popups
 * first, since the slots connect their clicks to the piece dialog while they are being built. The
 * builder methods leave their labels, slots and marks in fields, which the rest of the screen then
 * updates. Clicks on a worn slot and on a grid cell both end in ShowEqDetail.
 */
namespace Vessik.Game;

public sealed partial class CvsEquip
{
    /// <summary>
    /// Five cells with four gaps of 3 take 482 of the scroll view's 504.
    /// </summary>
    private const float CellSize = 94;
    private const float WornSize = 104;

    private HeroFigure _uiHeroRig = null!;
    private LayoutGroup rtSlotParent = null!;
    private ScrollView scrollSlotInven = null!;
    private Label textDecAtk = null!;
    private Label textDecAtkSpeed = null!;
    private Label textDecSpeed = null!;
    private Label textDecHp = null!;
    private Label textInvecCount = null!;
    private Label textSortType = null!;
    private Label textHeroLevelUpCount = null!;
    private GameObject goInvenExpandBtn = null!;
    private GameObject goFusionNoti = null!;
    private GameObject goHeroLevelUpNoti = null!;
    private GameObject goGemSlotInfo = null!;
    private GameObject goRingSelectBlind = null!;
    private SlotEquip slotChange = null!;
    private SlotEquip slotSelectRing1 = null!;
    private SlotEquip slotSelectRing2 = null!;

    /// <summary>The screen's dialogs. They must not slide with the page, so the scene keeps them with its other popups.</summary>
    public GameObject[] Dialogs { get; private set; } = [];

    public static CvsEquip Template() => LobbyPage.Of<CvsEquip>(screen =>
    {
        screen._isNotPush = true;
        // Must exist before HeroSide runs: WornSlot takes a method of this object as its click
        // handler, which fails on null.
        screen.popupEqInfo = PopupEqInfo.Template(screen);
        screen.popupEqFusion = PopupEqFusion.Template();
        screen.popupIvUpgrade = PopupIvUpgrade.Template();
        // The dismantling, gem fusion and result dialogs are reached through their owners, so
        // those are created above.
        screen.Dialogs =
        [
            screen.RingChoice(), screen.popupEqInfo, screen.popupEqInfo.popupEqDestroy, screen.popupIvUpgrade,
            screen.popupEqFusion, screen.popupEqFusion.popupEqFusionGem, screen.popupEqFusion.popupFusionResult,
        ];

        // The hero's side comes last, so that a piece flies to it over the inventory.
        return [screen.InventorySide().At(276, 0), screen.HeroSide().At(-286, 0)];
    });

    /// <summary>
    /// One stat with its icon and caption; the number's label goes back to the caller, which keeps
    /// it in a field for later updates.
    /// </summary>
    private static Image Stat(string icon, string key, out Label value) => Ui.Inset(238, 58).With(
        Ui.Icon(icon, 44).At(-88, 0),
        Ui.Caption(key, 84).AlignLeft().At(-20, 0),
        value = Ui.Text(null, 24, 80).AlignRight().At(66, 0));

    /// <summary>
    /// The badge on the heroes button and the four stat labels are bound here and get their values
    /// elsewhere. The worn slots are built in reading order, from the weapon to the second ring,
    /// and that becomes their order in listEquipSlot.
    /// </summary>
    private Image HeroSide() => Ui.Panel(540, 616).With(
        Ui.Frame("pictures/equipment/armoury", 484, 424).At(0, 70),
        EquipLook.Motes(Theme.Gold, 200).At(0, -40),
        HeroFigure.Template(1.8f).At(-2, -48).Bind(out _uiHeroRig),
        Ui.IconButton(Tone.Blue, "menu/hero", "Equip_Heroes", OnClickShowVessikSelect, out _, 190, 56).At(0, -112)
            .With(Ui.Badge(out textHeroLevelUpCount).Bind(out goHeroLevelUpNoti)),
        Ui.Grid(2, 8,
            Stat("menu/sword", "ZvData_gemAttack", out textDecAtk),
            Stat("menu/heart", "ZvData_gemHP", out textDecHp),
            Stat("talents/talent_2", "Equip_AtkSpeed", out textDecAtkSpeed),
            Stat("menu/dash", "Equip_MoveSpeed", out textDecSpeed)).At(0, -212),
        Ui.Group(
            WornSlot(eEquipPartType.Weapon).At(-180, 208),
            WornSlot(eEquipPartType.Armor).At(180, 208),
            WornSlot(eEquipPartType.Gauntlet).At(-180, 82),
            WornSlot(eEquipPartType.Shoes).At(180, 82),
            WornSlot(eEquipPartType.Ring).At(-180, -44),
            WornSlot(eEquipPartType.Ring).At(180, -44)));

    private UiRect WornSlot(eEquipPartType part)
    {
        var slot = SlotEquip.PressableTemplate(WornSize);
        // Marks the slot as worn, so the piece dialog offers unequipping and its requests search
        // the worn list.
        slot.isEquip = true;
        slot.ClickSlot += popupEqInfo.ShowEqDetail;
        // Appended in the order of the calls in HeroSide, so the two rings come last, after the
        // shoes.
        listEquipSlot.Add(slot);
        // Icon names count from 0 and parts from 1: a part of value 1 uses "parts/part_0". The
        // frame and icon belong to the dock around the slot and not to the piece.
        return slot.Docked(Ui.Frame("ui/cell", WornSize, WornSize).With(Ui.Icon($"parts/part_{(int)part - 1}", WornSize * 0.64f)));
    }

    /// <summary>
    /// The expand button is the counter's own child called "Plus", so renaming that child would
    /// break the build here; OnExpandInven hides it at the largest size. The sort button is made
    /// without a text, and ChageSortType writes the current order on its label. The help note is
    /// toggled by the info icon and closed by a tap on itself.
    /// </summary>
    private Image InventorySide() => Ui.Panel(564, 616).With(
        Ui.Counter("menu/bag", 190, out textInvecCount, OnClickInvenUpgrade).At(-140, 254)
            .Set(counter => goInvenExpandBtn = counter.GameObject.Find("Plus")!.Rect!.Named("ExpandInventory")),
        Ui.IconButton(Tone.Blue, "menu/sort", null, OnClickChangeSortType, out _, 176, 52).Named("SortPieces").At(164, 252)
            .Set(button => textSortType = button.Label!),
        Ui.Inset(512, 424).At(0, 10).With(Ui.Scroll(504, 412, Ui.Grid(5, 3).Padded(0, 4).Bind(out rtSlotParent)).Bind(out scrollSlotInven)),
        Ui.IconButton(Tone.Gold, "menu/anvil", "Equip_Fusion", OnClickShowFusion, out _, 260, 70).At(0, -243)
            .With(Ui.Badge().Bind(out goFusionNoti)),
        Ui.Pressable(Ui.Icon("menu/info", 46), () => goGemSlotInfo.SetActive(!goGemSlotInfo.ActiveSelf)).Named("SocketHelp").At(-216, -240),
        Ui.Note("Equip_SocketHelp", 470, 130, out _).At(0, -134).Plus(new PopIn()).With(Ui.TapArea(() => goGemSlotInfo.SetActive(false)))
            .Hidden().Bind(out goGemSlotInfo));

    /// <summary>
    /// Starts hidden. A tap beside the cards and the back key both cancel through
    /// OnClickBlindClick, while a tap on a card picks the ring to replace. The tap area is placed
    /// before the cards, so it lies beneath them and does not take their taps.
    /// </summary>
    private Canvas RingChoice() => OpeningHold.Over(Ui.Screen("RingChoice", Layers.Dialog).Plus(new BackKey(OnClickBlindClick)).With(
        Ui.Wash(Theme.Night.WithAlpha(0.92f)),
        Ui.TapArea(OnClickBlindClick),
        Ui.Area(0, 0,
            Ui.Ribbon("Equip_RingChoice", 620, out _, Tone.Violet).At(0, 262),
            Ui.Sunburst(420, Theme.Gold.WithAlpha(0.5f)).At(0, 110),
            SlotEquip.Template(150).At(0, 110).Plus(new IdleMotion { Bob = 5 }).Bind(out slotChange),
            Ui.Icon("menu/arrow_right", 60).Turned(-130).At(-92, -4),
            Ui.Icon("menu/arrow_right", 60).Turned(-50).At(92, -4),
            RingOption(FirstRingSlot, out slotSelectRing1).At(-170, -150),
            RingOption(SecondRingSlot, out slotSelectRing2).At(170, -150),
            Ui.Caption("Equip_RingChoiceCancel", 600).At(0, -304)).Plus(new PopIn())), PopIn.Seconds).Hidden().Bind(out goRingSelectBlind);

    /// <summary>
    /// The slot inside uses the plain template, not the pressable one, because the whole card is
    /// the button.
    /// </summary>
    private Button RingOption(int slotIndex, out SlotEquip slot)
    {
        var card = Ui.Card(190, 216).With(
            slot = SlotEquip.Template(136).At(0, 28),
            Ui.Tag(Tone.Green, "Equip_RingReplace", 140, out _).At(0, -68));
        // The click passes on the slot index given here, and the object's name carries it too:
        // index 4 would be "Ring4".
        return Ui.Pressable(card, () => OnClickSelectRingSlot(slotIndex)).Named($"Ring{slotIndex}");
    }

    /// <summary>
    /// The ring choice is a bare canvas without a dialog class of its own, so this small component
    /// hands the back key to the given action.
    /// </summary>
    private sealed class BackKey(Action close) : UICommon
    {
        public override void OnClickBackKey() => close();
    }
}
