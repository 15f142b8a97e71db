namespace Vessik.Game;

/// <summary>A row that shows a post's texts as they came, without looking them up as keys.</summary>
public sealed class DummyCellPost : CellPost
{
    public static DummyCellPost Template()
    {
        Ui.Card(720, 104).Plus(out DummyCellPost row).With(
            Ui.Heading(null, 500).AlignLeft().Bind(out row._txtTitle).At(-84, 24),
            Ui.Caption(null, 500).AlignLeft().Bind(out row._txtDesc).At(-84, -4),
            Ui.Caption(null, 500).AlignLeft().Tinted(Theme.Gold).Bind(out row._txtExpireTime).At(-84, -28),
            ConsoleUi.Command("Receive", null, 140).Bind(out row._brnReceive).Pin(Anchor.Right, -92));
        return row;
    }

    public override void RefreshUI()
    {
        _txtTitle.Text = _postData.title;
        _txtDesc.Text = _postData.message;
        _txtExpireTime.Text = _postData.expired;
    }
}
