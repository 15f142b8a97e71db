/*
 * Unrolls by tweening the height of a masked list whose card is always full size. Toggle and Close
 * both end in Roll, which also switches the screen-wide catcher that closes the list on a press.
 * The catcher's active flag is the open state, so IsOpen changes at once while the list is still
 * moving.
 */
namespace Vessik.Game;

/// <summary>A list of choices that unrolls under its button. A press anywhere else rolls it up.</summary>
public sealed class SoulDropDown : Component
{
    private const float Width = 200;
    private const float Seconds = 0.2f;

    private UiRect _list = null!;
    private GameObject _closeCatcher = null!;
    private float _openHeight;

    public bool IsOpen => _closeCatcher.ActiveSelf;

    /// <summary>It hangs from its origin.</summary>
    public static SoulDropDown Template(float openHeight, string[] keys, Action<int> onChosen)
    {
        var menu = new SoulDropDown { _openHeight = openHeight };
        var pitch = (openHeight - 16) / keys.Length;
        // Rows run from the top down inside a margin of 8: a height of 216 with 4 keys gives a
        // pitch of 50 and centres at 75, 25, -25 and -75.
        var choices = Ui.Repeat(keys.Length, i => Ui.Button(Tone.Blue, keys[i], () => onChosen(i), Width - 16, pitch).At(0, openHeight / 2 - 8 - pitch * (i + 0.5f)));
        return Ui.Area(0, 0,
            Ui.Area(2 * Screen.Width, 2 * Screen.Height, Ui.TapArea(menu.Close)).Hidden().Bind(out menu._closeCatcher),
            menu._list = Ui.Area(Width, 0, Ui.Card(Width, openHeight).With(choices).Pin(Anchor.Top, 0, -openHeight / 2)).Pivoted(Anchor.Top).Masked())
            .GameObject.Add(menu);
    }

    public void Toggle() => Roll(!IsOpen);

    public void Close() => Roll(false);

    private void Roll(bool open)
    {
        _closeCatcher.SetActive(open);
        // Without this, a quick second press would leave two tweens pulling the height in opposite
        // directions.
        Tween.Kill(_list);
        Tween.To(() => _list.Height, height => _list.Height = height, open ? _openHeight : 0, Seconds).Targeting(_list);
    }
}
