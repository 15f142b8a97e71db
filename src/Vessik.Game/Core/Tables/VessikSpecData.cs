namespace Vessik.Game;

/// <summary>
/// The design tables and the ways to address them. Rows are shared: never change one. A lookup by position fails outside
/// its table; a lookup by key gives null.
/// </summary>
public sealed partial class VessikSpecData : DesignDocument
{
    /// <summary>Take it anew each time: a new document replaces it.</summary>
    public static VessikSpecData Instance
    {
        get => Singleton<VessikSpecData>.Instance;
        set => Singleton<VessikSpecData>.Instance = value;
    }

    /// <summary>The one row of global constants.</summary>
    public GameBalance Balance => GameBalance[0];

    public int GetAccountMaxLevel() => AccountExp[^1].Level;

    public SpecAccountExp? GetAccountExp(int curLevel) => AccountExp.Find(row => row.Level == curLevel);

    /// <summary>A talent's bonus for each of its levels.</summary>
    public float GetTalentData(eTalentType type) => Talents.First(row => row.Index == (int)type).Value1;

    public SpecDailyBonus? GetDailyBonus(int type, int day) => DailyBonus.Find(row => row.Type == type && row.Day == day);

    public List<SpecDailyBonus> GetDailyBonusTypeList(int type) => DailyBonus.FindAll(row => row.Type == type);

    public List<SpecWelcomeBonus> GetSpecWelcomeData(int _type) => WelcomebackBonus.FindAll(row => row.Type == _type);

    public List<SpecSeasonPass> GetSeasonPassList(int _type) => BattlePassReward.FindAll(row => row.Type == _type);

    public SpecShop? GetSpecShopRno(int rno) => Shop.Find(row => row.Rno == rno);

    public SpecShop? GetSpecShopData(eShopType type, eShopPriceType priceType) =>
        Shop.Find(row => row.Type == (int)type && row.PriceType == (int)priceType);

    public List<SpecShop> GetSpecShopIndex(int _index) => Shop.FindAll(row => row.Index == _index);
}
