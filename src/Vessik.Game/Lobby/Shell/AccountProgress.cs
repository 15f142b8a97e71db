/*
 * Turns the account's total experience into progress between two levels, ready for a bar through
 * Fill.
 */
namespace Vessik.Game;

/// <summary>The experience gathered within the account's level. The table's amounts are cumulative.</summary>
public readonly record struct AccountProgress(int Level, int Have, int Need, bool IsMax)
{
    public static AccountProgress Current
    {
        get
        {
            var (account, tables) = (Singleton<UserData>.Instance, VessikSpecData.Instance);
            if (account._level >= tables.GetAccountMaxLevel())
                return new(tables.GetAccountMaxLevel(), 1, 1, IsMax: true);
            // Level 1 starts from 0 without a lookup. If level 3 begins at 300 and level 4 at 500,
            // 350 experience gives 50 of 200.
            var start = account._level == 1 ? 0 : tables.GetAccountExp(account._level)!.NeedExp;
            return new(account._level, account._exp - start, tables.GetAccountExp(account._level + 1)!.NeedExp - start, IsMax: false);
        }
    }

    public float Fill => (float)Have / Need;
}
