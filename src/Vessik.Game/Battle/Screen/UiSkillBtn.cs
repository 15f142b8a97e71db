/*
 * Shows one skill of an offer and passes the player's pick to the battle. Template builds the card
 * hidden and without a skill, Init fills and shows it, and ClearSkill empties and hides it again.
 * A click closes the offer first and only then hands the skill to ZvBattle. Update lights and
 * lifts the card while it is under the pointer.
 */
namespace Vessik.Game;

/// <summary>One card of a skill offer.</summary>
public sealed class UiSkillBtn : Component
{
    public const int NoSkill = -1;
    public const float Width = 264;
    public const float Height = 392;

    /// <summary>
    /// Seconds between one card and the next: the third card, at place 2, pops in after 0.14.
    /// </summary>
    private const float DealInterval = 0.07f;
    private const float HoverLift = 12;
    private const float LiftPerSecond = 140;

    public int _skillIdx = NoSkill;
    public bool _isGoblin;

    private UiRect _face = null!;
    private Image _imgFrame = null!;
    private Image _imgSkill = null!;
    private Image _imgLevelTag = null!;
    private GameObject _goHover = null!;
    private Label _txtSkillName = null!;
    private Label _txtDesc = null!;
    private Label _txtLv = null!;

    /// <param name="place">From the left; the cards are dealt in that order.</param>
    public static UiSkillBtn Template(int place)
    {
        var card = Ui.Area(Width, Height).Named("Card" + (place + 1)).Hidden().GameObject.Add<UiSkillBtn>();
        card.GameObject.Add(new Button { OnClick = card.OnClickButton });
        // The face is a child of the card, so the hover can lift it while the card's own
        // rectangle, which the pointer is tested against, stays put. If the card itself rose, a
        // pointer at its lower edge would lose it and make it flicker.
        return card.Plus(new PopIn { From = 0, Delay = place * DealInterval }).With(card._face = Ui.Area(Width, Height,
            Ui.Frame("ui/selection", Width + 22, Height + 22).Hidden().Bind(out card._goHover),
            card._imgFrame = Ui.Picture(null, Width + 20, Height + 20),
            card._imgSkill = Ui.Icon(null, 156).At(0, 86).Plus(new IdleMotion { Bob = 3, Period = 2.2f }),
            Ui.Sparkle(20).At(-92, 140),
            Ui.Sparkle(16).At(94, 36),
            card._txtSkillName = Ui.Text(null, 27, Width - 30).At(0, -24),
            card._txtDesc = Ui.Prose(null, Width - 52, 110, 21).At(0, -112),
            card._imgLevelTag = Ui.Tag(Tone.Blue, null, 116, out card._txtLv).Blocking().Pin(Anchor.Top, 0, -3)));
    }

    public void Init(int skillIdx, bool isGoblin)
    {
        (_skillIdx, _isGoblin) = (skillIdx, isGoblin);
        GameObject.SetActive(true);
        var tone = ToneOf((eSkill)skillIdx);
        (_imgFrame.Sprite, _imgLevelTag.Sprite) = (Theme.Toned("battle/card", tone), Theme.Toned("tag", tone));
        // Icons count from 0 and skills from 1, so skill 5 takes icon 4, while the text keys use 5
        // itself.
        _imgSkill.Sprite = ZvRes.instance.GetSkillIcon(skillIdx - 1);
        _txtSkillName.Text = ZvLocalized.instance.GetText("SkillName_" + skillIdx);
        _txtDesc.Text = ZvLocalized.instance.GetText("SkillDesc_" + skillIdx);

        // The heal has no levels.
        var level = ZvBattle.instance._getSkillList.Count(pick => pick == skillIdx) + 1;
        // The level is the one this pick would bring: with two earlier picks of the skill in the
        // list, the card says Lv.3. An empty text also hides the tag on the next line.
        _txtLv.Text = skillIdx == (int)eSkill.HpHeal ? "" : "Lv." + level;
        _imgLevelTag.GameObject.SetActive(_txtLv.Text != "");
    }

    public int GetSKillIdx() => _skillIdx;

    public void ClearSkill()
    {
        _skillIdx = NoSkill;
        GameObject.SetActive(false);
    }

    public void OnClickButton()
    {
        // Copied before the offer closes, so the pick survives even if closing clears this card.
        var skill = _skillIdx;
        CvsBattle.instance.CloseOffer();
        ZvBattle.instance.OnClickSkill(skill);
    }

    protected override void Update()
    {
        // The second test wants the card itself to be what the pointer hits, so a card covered by
        // something else does not light up.
        var isUnderPointer = GameObject.Rect!.ContainsScreenPoint(Input.Pointer) && CanvasStack.HitTest(Input.Pointer) == GameObject;
        _goHover.SetActive(isUnderPointer);
        // Steps by RealDelta, not by the battle's scaled time. The full lift of 12 at 140 a second
        // takes about 0.09 seconds.
        _face.Position = Maths.MoveTowards(_face.Position, new Vector2(0, isUnderPointer ? HoverLift : 0), LiftPerSecond * Time.RealDelta);
    }

    /// <summary>A card's colour tells its kind: blades blue, staying alive green, strength gold, fire red, other magic violet.</summary>
    private static Tone ToneOf(eSkill skill) => skill switch
    {
        eSkill.Multi or eSkill.Spear or eSkill.LoopProjectile or eSkill.GuideShot or eSkill.DoubleShot or eSkill.BackShot
            or eSkill.DashAttack or eSkill.EnhanceProjectile => Tone.Blue,
        eSkill.HpUp1 or eSkill.HpUp2 or eSkill.HpHeal or eSkill.Blood or eSkill.Protected => Tone.Green,
        eSkill.Attack1 or eSkill.Attack2 or eSkill.AttackSpeed1 or eSkill.AttackSpeed2 or eSkill.Critical1 or eSkill.Critical2 => Tone.Gold,
        eSkill.FireDot or eSkill.DeathBoom or eSkill.AroundFire or eSkill.Kill or eSkill.Skill27 or eSkill.Skill29 => Tone.Red,
        _ => Tone.Violet,
    };
}
