/*
 * Shows one hero's state on a card and reports presses. Template builds the card and wires its
 * press to OnClickCharacter, which raises SelectCharacter with the card's number. Show stores that
 * number and draws from HeroRoster, and Refresh repeats this for the same hero. A press does not
 * move the selection frame: the listener has to call Select on the cards.
 */
namespace Vessik.Game;

/// <summary>One hero's card in the hero dialog.</summary>
public sealed class CellVessikSelect : Component
{
    private Image imageCharacter = null!;
    private Image imageState = null!;
    private Label textState = null!;
    private GameObject goSelect = null!;
    private GameObject goLock = null!;
    private GameObject goSale = null!;
    private GameObject goLevelUpNoti = null!;

    public event Action<int>? SelectCharacter;

    public int Idx { get; private set; }

    public static CellVessikSelect Template()
    {
        // Created before its widgets, because the expressions below store each of them in the
        // cell's fields while the card is being built.
        var cell = new CellVessikSelect();
        Ui.Pressable(Ui.Card(112, 156).Plus(cell).With(
            Ui.Glow(130, Theme.Sky.WithAlpha(0.5f)).At(0, 18),
            cell.imageCharacter = Ui.Icon(null, 104).At(0, 18),
            cell.imageState = Ui.Tag(Tone.Dark, null, 102, out cell.textState).At(0, -50),
            Ui.Selection().Bind(out cell.goSelect),
            Ui.Icon("menu/lock", 38).At(34, -18).Bind(out cell.goLock),
            Ui.Tag(Tone.Red, "Char_sale", 86, out _).Pin(Anchor.Top).Plus(new IdleMotion { Pulse = 0.05f }).Bind(out cell.goSale),
            Ui.Icon("menu/arrow_up", 36).Pin(Anchor.TopRight, -12, -10).Plus(new IdleMotion { Bob = 3 }).Bind(out cell.goLevelUpNoti)), cell.OnClickCharacter);
        return cell;
    }

    public void Show(int idx)
    {
        // Must come first: GetCharacterState and GetUpdateLevelUpNoti read Idx rather than the
        // parameter, and would otherwise describe the card's previous hero.
        Idx = idx;
        GameObject.Name = $"Hero{idx}";
        var isOwned = HeroRoster.Owns(idx);
        textState.Text = GetCharacterState();
        // Ownership is tested before use: dark for a hero not owned, green for the one in use,
        // blue for another that is owned.
        imageState.Sprite = Theme.Toned("tag", !isOwned ? Tone.Dark : idx == HeroRoster.InUse ? Tone.Green : Tone.Blue);
        imageCharacter.Sprite = ZvRes.instance.GetCharacterIcon(idx);
        imageCharacter.Color = isOwned ? Color.White : Theme.Muted;
        goLock.SetActive(!isOwned);
        goLevelUpNoti.SetActive(GetUpdateLevelUpNoti());
        goSale.SetActive(HeroRoster.IsOnOffer(idx));
    }

    public void Refresh() => Show(Idx);

    public void Select(bool isSelected) => goSelect.SetActive(isSelected);

    public string GetCharacterState() =>
        ZvLocalized.instance.GetText(!HeroRoster.Owns(Idx) ? "Char_lock" : Idx == HeroRoster.InUse ? "Char_use" : "Char_select");

    public bool GetUpdateLevelUpNoti() => HeroRoster.CanLevelUp(Idx);

    public void OnClickCharacter() => SelectCharacter?.Invoke(Idx);
}
