namespace Vessik.Game;

/// <summary>What the game knows of the package of one hero. The server grants it.</summary>
/// <param name="Hero">From 1.</param>
/// <param name="Rows">The shop rows (<c>Rno</c>) of what comes with the hero.</param>
public sealed record HeroPackage(int Hero, string HeroKey, Tone Tone, eTokenSynk JewelReport, int[] Rows)
{
    /// <summary>In the order of <see cref="Util.GetHeroPackIndex"/>, which is not that of the heroes.</summary>
    public static readonly HeroPackage[] All =
    [
        new(4, "Machina", Tone.Green, eTokenSynk.MachinaPackage, [99]),
        new(3, "Feles", Tone.Gold, eTokenSynk.FelesPackage, [101, 102]),
        new(2, "Lupus", Tone.Blue, eTokenSynk.LupusPackage, [104, 105]),
        new(6, "Fragor", Tone.Red, eTokenSynk.FragorPackage, [118, 119]),
        new(5, "Astaroth", Tone.Violet, eTokenSynk.AstarothPackage, [121, 122, 123]),
    ];

    public int ShopIndex => Util.GetHeroPackShopIdx(Hero);

    /// <summary>Null for a shop index that no hero's package has, which shows the first package's pictures.</summary>
    public static HeroPackage? OfShopIndex(int shopIdx) => All.FirstOrDefault(package => package.ShopIndex == shopIdx);

    public List<OfferGoods> Goods => [.. Rows.Select(rno => OfferGoods.Of(ShopRow.Get(rno)))];
}
