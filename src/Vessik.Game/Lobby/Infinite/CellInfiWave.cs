/*
 * Makes a hidden button without an action, which becomes usable once Init gives it a wave, a
 * caption and a handler. Init overwrites all three, so a cell can be given another wave later.
 */
namespace Vessik.Game;

/// <summary>A button for one start wave.</summary>
public sealed class CellInfiWave : Component
{
    public int _wave;

    private Label _txtWave = null!;
    private Button _btnWave = null!;

    public static CellInfiWave Template()
    {
        var button = Ui.Button(Tone.Blue, null, null).Hidden();
        return button.GameObject.Add(new CellInfiWave { _btnWave = button, _txtWave = button.Label! });
    }

    public CellInfiWave Init(int wave, Action action)
    {
        (_wave, _btnWave.OnClick) = (wave, action);
        _txtWave.Text = wave + " 웨이브";
        GameObject.SetActive(true);
        // Returned so that a caller can create and fill the cell in one expression.
        return this;
    }
}
