namespace Vessik.Game;

/// <summary>A skill taken in this battle, in the pause dialog's list.</summary>
public sealed class CellGetSkill : Component
{
    private Image _imgSkillIcon = null!;
    private Label _txtSkillName = null!;

    public static CellGetSkill Template()
    {
        var cell = Ui.Area(114, 108).Named(nameof(CellGetSkill)).GameObject.Add<CellGetSkill>();
        return cell.With(
            Ui.Frame("ui/cell", 82, 82).At(0, 12).With(Ui.Icon(null, 66).Bind(out cell._imgSkillIcon)),
            Ui.Text(null, 15, 112).At(0, -40).Bind(out cell._txtSkillName));
    }

    /// <param name="idx">The skill's number less one.</param>
    public void Init(int idx)
    {
        _imgSkillIcon.Sprite = ZvRes.instance.GetSkillIcon(idx);
        _txtSkillName.Text = ZvLocalized.instance.GetText($"SkillName_{idx + 1}");
    }
}
