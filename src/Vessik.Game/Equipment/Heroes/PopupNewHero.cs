/*
 * Presents two heroes on posters and offers a button that leads to the hero dialog. While Template
 * runs, Poster builds each panel with blank labels and adds them to the heroes list; OnCreated
 * later walks that list and fills in names, skills and figures from the spec data. A poster
 * missing from the list would stay blank.
 */
namespace Vessik.Game;

/// <summary>Announces the two newest heroes, and leads to them.</summary>
public sealed class PopupNewHero : UICommon
{
    private const float OpenDelay = 0.1f;

    private readonly List<(HeroKind Kind, HeroFigure Figure, Label Name, Label Active, Label Passive)> heroes = [];

    public static PopupNewHero Template() => Dialog.Frame<PopupNewHero>(1040, 660, "NewHero_Title", popup =>
    [
        popup.Poster(HeroKind.Astaroth, Color.Hex(0xff5a6a)).At(-248, 0),
        popup.Poster(HeroKind.Fragor, Theme.Sky).At(248, 0),
        Ui.Button(Tone.Gold, "NewHero_Go", popup.OnClick, 280, 76).At(0, -268),
    ]);

    public void OnClick()
    {
        CvsMainMenu.Select(eMenuType.Soul);
        Tween.After(OpenDelay, () =>
        {
            ZvPopup.Show(ePopupType.HeroInfo);
            // HeroKind counts from 0 and the hero dialog from 1, hence the + 1. Selecting has to
            // follow Show, because showing that dialog runs its Init, which puts the hero in use
            // on display.
            ZvPopup.GetPopup<PopupVessikSelect>(ePopupType.HeroInfo)?.SelectCharacter((int)HeroKind.Astaroth + 1);
        }).Targeting(this);
        OnClickBackKey();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (kind, figure, name, active, passive) in heroes)
        {
            // Balance rows and figures count from 0 like HeroKind, so the kind is used without an
            // offset.
            var row = VessikSpecData.Instance.GetHeroBalance((int)kind);
            (name.Text, active.Text, passive.Text) = (HeroLook.NameOf(row), HeroLook.ActiveSkillOf(row), HeroLook.PassiveSkillOf(row));
            figure.Show((int)kind);
        }
    }

    private static Image Skill(string icon, out Label text) => Ui.Card(480, 80).With(
        Ui.Icon(icon, 62).At(-196, 2),
        text = Ui.Paragraph(null, 380, 64, 19).AlignLeft().At(38, 2));

    private UiRect Poster(HeroKind kind, Color light)
    {
        var poster = Ui.Area(0, 0,
            Ui.Window(468, 312,
                Ui.Frame("pictures/heroes/hall", 480, 380).At(0, 12),
                Ui.Sunburst(560, light.WithAlpha(0.8f)),
                EquipLook.Motes(light, 300).At(0, -120),
                HeroFigure.Template(1.85f).At(0, -118).Bind(out HeroFigure figure)).At(0, 114),
            Ui.Text(null, 36, 400).Golden().At(0, -30).Bind(out Label name),
            Skill($"heroes/active_{(int)kind}", out var active).At(0, -98),
            Skill($"heroes/passive_{(int)kind}", out var passive).At(0, -182));
        heroes.Add((kind, figure, name, active, passive));
        return poster;
    }
}
