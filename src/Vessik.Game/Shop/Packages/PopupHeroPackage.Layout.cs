/*
 * Lays out the hero package dialog: a fixed frame with description and price button, and one group
 * per hero with its figure, abilities and goods. ShowRoot builds the group for rootIdx on first
 * use, keeps it in _goRoot and leaves only that one active. Init must therefore set rootIdx before
 * it calls ShowRoot.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

public sealed partial class PopupHeroPackage
{
    /// <summary>
    /// Shared centre of the right-hand side, so that description, abilities, goods and button line
    /// up.
    /// </summary>
    private const float TextX = 206;

    /// <summary>Each hero's share of the dialog, made when that hero is first on offer.</summary>
    private readonly GameObject?[] _goRoot = new GameObject?[HeroPackage.All.Length];

    /// <summary>
    /// The heroes' groups are added to goContent later, so hiding goContent during the price wait
    /// hides them together with the button.
    /// </summary>
    [PopupTemplate(ePopupType.HeroPackage)]
    public static PopupHeroPackage Template() => Dialog.Frame<PopupHeroPackage>(980, 570, null, popup =>
    [
        Ui.Group(
            Ui.Text("PopupHeroPackage_desc", 22, 490).Tinted(Theme.Gold).At(TextX, 204),
            PriceButton(popup.OnClickBuy, out popup.textPrice, 340, 88, Tone.Gold).Named("BuyHeroPack").At(TextX, -208)).Bind(out popup.goContent),
    ], (popup, frame) => popup._txtTitle = frame.Title);

    private static UiRect Root(HeroPackage package)
    {
        // Package heroes count from 1 but figures and icons from 0: hero 3 uses figure 2 and
        // "heroes/active_2".
        var heroType = package.Hero - 1;
        var figure = HeroFigure.Template(2.3f).At(-10, -128);
        figure.Show(heroType);
        return Ui.Group(
            Showcase(package.Tone, 400, 484).At(-260, -16).With(
                Ui.Area(384, 466, Ui.Sunburst(620, Color.Hex(0xfff2c8).WithAlpha(0.5f)).At(0, 30)).Masked(),
                Ui.Picture("pictures/shop/plinth", 330, 100).At(0, -142),
                figure,
                Ui.Frame("pictures/shop/sign", 250, 52).At(0, -196).With(Ui.Heading(package.HeroKey, 200).At(0, 1))),
            Ui.Paper(500, 192).At(TextX, 82).With(
                Ability($"heroes/active_{heroType}", $"{package.HeroKey}_active_desc").At(0, 44),
                Ability($"heroes/passive_{heroType}", $"PopupHeroPackage_{package.HeroKey}").At(0, -42)),
            Ui.Row(10,
            [
                Ui.Frame(Theme.GradeFrame(4), 116, 116).With(Ui.Icon($"heroes/portrait_{heroType}", 94).At(0, 2)),
                .. package.Goods.Select(goods => Goods(goods, 116)),
            ]).At(TextX, -88));
    }

    private static UiRect Ability(string icon, string key) => Ui.Area(470, 80, Prop(icon, 72, -194), Ui.Prose(key, 376, 78, 20).AlignLeft().At(42, 0));

    private void ShowRoot()
    {
        // A group depends only on its package, so one already built is shown again as it is.
        if (_goRoot[rootIdx] == null)
            goContent.With(_goRoot[rootIdx] = Root(HeroPackage.All[rootIdx]));
        // Heroes that were not on offer yet have no group, hence the null check.
        for (var i = 0; i < _goRoot.Length; i++)
            _goRoot[i]?.SetActive(i == rootIdx);
    }
}
