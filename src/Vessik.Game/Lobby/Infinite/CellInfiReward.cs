namespace Vessik.Game;

/// <summary>One reward line of an infinite run's result.</summary>
public sealed class CellInfiReward : Component
{
    /// <summary>0 is the powder line, whose caption names the wave.</summary>
    private int _type;
    private Label _txtDesc = null!;
    private Label _txtCnt = null!;

    public static CellInfiReward Template(int type, string icon, string? captionKey)
    {
        var cell = Ui.Card(570, 78).GameObject.Add(new CellInfiReward { _type = type });
        return cell.With(
            Ui.Text(captionKey, 24, 290).AlignLeft().At(-112, 2).Bind(out cell._txtDesc),
            Ui.Amount(icon, 32, out _, out cell._txtCnt).Pivoted(Anchor.Right).Pin(Anchor.Right, -28, 2));
    }

    public void Init(int wave, int cnt)
    {
        GameObject.SetActive(true);
        _txtCnt.Text = $"x{cnt}";
        if (_type == 0)
            _txtDesc.Text = $"{ZvLocalized.instance.GetText("CvsBattle_Wave")} {wave} :";
    }
}
