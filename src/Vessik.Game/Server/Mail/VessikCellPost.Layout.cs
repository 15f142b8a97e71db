/*
 * Builds the card of a mail row and binds its labels, picture and button to the row's fields,
 * which RefreshUI and SetData use without null checks, so each of them must stay bound here before
 * the row is returned.
 */
namespace Vessik.Game;

public sealed partial class VessikCellPost
{
    public static VessikCellPost Template()
    {
        var card = Ui.Card(760, 112).Plus(out VessikCellPost row);
        card.With(
            Ui.Cell(88, out row._imgReward, out row._txtCount).Pin(Anchor.Left, 58).With(
                Ui.Text(null, Theme.CaptionSize).AlignLeft().Tinted(Theme.Gold).Bind(out row._txtGemLv).Pin(Anchor.TopLeft, 7, -14)),
            Ui.Heading(null, 440).AlignLeft().Bind(out row._txtTitle).At(-40, 26),
            Ui.Caption(null, 440).AlignLeft().Bind(out row._txtDesc).At(-40, -4),
            Ui.Caption(null, 440).AlignLeft().Tinted(Theme.Gold).Bind(out row._txtExpireTime).At(-40, -30),
            Ui.Button(Tone.Blue, "CvsPost_btnRec", null, 160, 62).Bind(out row._brnReceive).Pin(Anchor.Right, -98));
        return row;
    }
}
