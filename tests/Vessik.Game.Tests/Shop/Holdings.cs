/*
 * Takes a snapshot of what the client holds and compares it, as text, with a later one. A test
 * calls Now before it acts, adds the expected change with PlusProduct or Add, and ends with
 * AssertHeld or AssertKept. Both adding methods change the object they are called on and return
 * it, so two expectations need two calls of Now.
 */
namespace Vessik.Game.Tests;

/// <summary>Everything that a purchase can change, by name, so that a test can state the whole difference.</summary>
internal sealed class Holdings
{
    private readonly Dictionary<string, int> _amounts = [];

    private Holdings()
    {
    }

    /// <summary>
    /// Looked up at each read, so a snapshot taken after a restart does not use an instance from
    /// before it.
    /// </summary>
    public static UserData User => UserData.Instance;

    public static UserEtcData Flags => ZvNetwork.instance._item1._userEtcData;

    public static Holdings Now()
    {
        var now = new Holdings();
        now.Add(ePostItemType.Jewel, 0, User._token);
        now.Add(ePostItemType.Powd, 0, User._powder);
        now.Add(ePostItemType.Energy, 0, User._energy);
        now.Add(ePostItemType.KeyRare, 0, User.key_normal);
        now.Add(ePostItemType.KeyEpic, 0, User.key_epic);
        now.Add(ePostItemType.HeroEnhanceStone, 0, User._cStone);
        now.Add(ePostItemType.AdsPass, 0, Flags._adsFree);
        for (var scroll = ePostItemType.EnhanceWeapon; scroll <= ePostItemType.EnhanceRing; scroll++)
            now.Add(scroll, 0, User.GetEnhanceScrollCnt(scroll));
        // Gems are counted by rate under one type, so their colour plays no part in a comparison.
        foreach (var gem in ZvNetwork.instance._gemData._myItemSlotList.Where(gem => !gem.IsNull()))
            now.Add(ePostItemType.GemRed, gem._rate, 1);
        return now;
    }

    /// <summary>The rows of a product, without a hero.</summary>
    public Holdings PlusProduct(int shopIndex)
    {
        // Now does not read heroes, so a hero row would leave a difference that no snapshot could
        // match.
        foreach (var row in VessikSpecData.Instance.GetSpecShopIndex(shopIndex).Where(row => row.Type != (int)eShopType.Character))
            Add((ePostItemType)row.Type, row.GoodsIdx, row.Count);
        return this;
    }

    public Holdings Add(ePostItemType type, int goodsIdx, int count)
    {
        // A box counts as the four gems it yields: box 2 bought once adds 4 to Gem7. Its index has
        // to be 1, 2 or 3.
        var (name, amount) = type switch
        {
            ePostItemType.Box => ($"Gem{new[] { 5, 7, 11 }[goodsIdx - 1]}", 4 * count),
            >= ePostItemType.GemRed and <= ePostItemType.GemYellow => ($"Gem{goodsIdx}", count),
            _ => (type.ToString(), count),
        };
        _amounts[name] = _amounts.GetValueOrDefault(name) + amount;
        return this;
    }

    public void AssertHeld() => Assert.Equal(ToString(), Now().ToString());

    /// <summary>Held now, with no overlay left, and still held after the game is killed and started again.</summary>
    public void AssertKept(Scenario game)
    {
        game.UntilAnswered();
        Assert.False(CvsLoading.IsBusy);
        AssertHeld();
        game.Restart(kill: true).UntilLobby();
        AssertHeld();
    }

    /// <summary>
    /// Zero amounts are dropped and the rest sorted, so a spent currency equals one that was never
    /// added.
    /// </summary>
    public override string ToString() => string.Join(", ", _amounts.Where(entry => entry.Value != 0).Select(entry => $"{entry.Key} {entry.Value}").Order());
}
