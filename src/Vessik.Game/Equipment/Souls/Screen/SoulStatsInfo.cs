/*
 * Shows two stat lines whose values Init computes from the soul kind's balance row through the
 * SoulStats extension methods.
 */
namespace Vessik.Game;

/// <summary>A soul's attack and the seconds between its attacks.</summary>
public sealed class SoulStatsInfo : Component
{
    private Label _txtAttack = null!;
    private Label _txtAttackSpeed = null!;

    public static SoulStatsInfo Template()
    {
        var block = new SoulStatsInfo();
        return Ui.Column(4,
            Line("menu/sword", "ZvData_gemAttack", out block._txtAttack),
            Line("menu/clock", "CvsSoul_Delay", out block._txtAttackSpeed)).GameObject.Add(block);
    }

    public void Init(int level, eSoulUnit kind)
    {
        // The kind must have a balance row; a missing one fails on the first use below.
        var row = VessikSpecData.Instance.GetSoulSpecData(kind)!;
        GameObject.SetActive(true);
        _txtAttack.Text = $"{row.AttackAt(level)}";
        // Levels count from 1, so level 1 shows the row's plain delay. A delay of 2 with an
        // attackSpdValue of 0.01 comes to 1.8 seconds at level 11.
        _txtAttackSpeed.Text = ZvLocalized.Plain(row.DelayAt(level), "#0.00") + "s";
    }

    private static Image Line(string icon, string key, out Label value) => Ui.Inset(310, 50).With(
        Ui.Icon(icon, 36).At(-126, 0),
        Ui.Caption(key, 130).AlignLeft().At(-34, 0),
        value = Ui.Text(null, 24, 100).AlignRight().At(90, 0));
}
