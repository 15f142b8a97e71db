namespace Vessik.Game;

/// <summary>Won gems side by side, each with its level.</summary>
public sealed class GemRow : Component
{
    private const int Places = 6;

    private readonly Image[] _imgGemList = new Image[Places];
    private readonly Label[] _txtGemList = new Label[Places];

    public static GemRow Template(float size)
    {
        var row = Ui.Row(size * 0.12f).GameObject.Add<GemRow>();
        return row.With(Ui.Repeat(Places, i => Ui.Frame("ui/cell", size, size).Plus(new PopIn { From = 0, Delay = 0.08f * i }).With(
            row._imgGemList[i] = Ui.Icon(null, size * 0.74f).At(0, size * 0.05f),
            Ui.Tag(Tone.Violet, null, 86, out row._txtGemList[i]).Pin(Anchor.Bottom).Scaled(size / 120))));
    }

    /// <summary>Gems beyond the places are not shown.</summary>
    /// <param name="bareRates">The stage-clear banner writes each gem's rate alone, without the level word.</param>
    public void Show(List<Item> gems, bool bareRates = false)
    {
        for (var i = 0; i < Places; i++)
        {
            GameObject.Children[i].SetActive(i < gems.Count);
            if (i >= gems.Count)
                continue;
            _imgGemList[i].Sprite = ZvRes.instance.GetGem(gems[i]);
            _txtGemList[i].Text = bareRates ? gems[i]._rate.ToString() : $"Lv.{gems[i]._rate}";
        }
    }
}
