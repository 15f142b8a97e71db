using Vessik.Backend;

namespace Vessik.Playtest;

internal enum MonkeyAccount
{
    /// <summary>From the age question on, through the tutorials.</summary>
    New,

    /// <summary>Every stage cleared, and plenty of everything.</summary>
    Rich,

    /// <summary>Some stages cleared, and about enough for one purchase of each kind: the account that could be overdrawn.</summary>
    Modest,
}

internal static class MonkeyAccounts
{
    private const int Pieces = 30;
    private const int Gems = 12;

    public static ScenarioOptions Options(MonkeyAccount kind, int seed) => new()
    {
        Seed = seed,
        PrepareAccount = kind == MonkeyAccount.New ? null : (account, tables) => Stock(account, tables, kind == MonkeyAccount.Rich, new(seed)),
    };

    private static void Stock(Account account, DesignDocument tables, bool isRich, Random random)
    {
        var records = new Item2();
        var cleared = isRich ? UserStageData.StageCount : random.Next(1, 5);
        for (var stage = 0; stage < cleared; stage++)
            records._userStageData.SetBestStage(stage, UserStageData.ClearWave);
        account.PassTutorials(records);

        var wallet = account.Wallet;
        (wallet.Jewels, wallet.Powder, wallet.HeroStones) = (Some(400), Some(3000), Some(60));
        (wallet.RareKeys, wallet.EpicKeys, wallet.Energy) = (Some(2), Some(2), isRich ? 500 : wallet.Energy);
        Array.Fill(wallet.Scrolls, Some(10));

        // Few kinds, so that there are triples to fuse and pairs to merge.
        int[] items = [1, 2, 6, 11, 15, 17, 19];
        int[] colours = [Item.Red, Item.Blue, Item.Yellow];
        for (var piece = 0; piece < Pieces; piece++)
            account.Store(tables, items[random.Next(items.Length)], grade: random.Next(1, isRich ? 6 : 3));
        account.SetGems([.. Enumerable.Range(0, Gems).Select(_ => (random.Next(1, 4), colours[random.Next(colours.Length)]))]);

        int Some(int most) => isRich ? most * 1000 : random.Next(most + 1);
    }
}
