/*
 * Asks ZvRes for the picture behind the table rows, so that a row added without its art fails here
 * and not in play. One test gathers the type and goods pairs from the tables that hand out rewards
 * or goods; the other goes through skills, equipment, gems and heroes. Many lookups stand without
 * an assertion because the scenario itself fails on a logged error.
 */
namespace Vessik.Game.Tests;

/// <summary>Every picture that the shipped tables lead to. A missing sprite logs an error, which fails the scenario.</summary>
public class TableIconTests
{
    [Fact]
    public void EveryRewardAndShopGoodHasAnIcon()
    {
        using var game = CoreScene.Start();
        var tables = VessikSpecData.Instance;
        // Each source is reduced to the same pair of type and goods index; scrolls and stones have
        // no goods of their own and pass 0.
        IEnumerable<(int Type, int Goods)> rewards =
        [
            .. tables.Shop.Select(row => (row.Type, row.GoodsIdx)),
            .. tables.BattlePassReward.SelectMany(row => new[] { (row.RwdType, row.GoodsIdx), (row.RwdType2, row.GoodsIdx2) }),
            .. tables.StageClearReward.SelectMany(row => row.GetItemDataList()).Select(item => (item._rwdType, item._rwdValue)),
            .. tables.SpinBonus.Select(row => (row.rwdType, row.rwdValue)),
            .. tables.DailyBonus.Select(row => (row.rwdType, row.rwdValue)),
            .. tables.WelcomebackBonus.Select(row => (row.rwdType, row.rwdValue)),
            .. tables.PushReward.Select(row => (row.reward_type, row.reward_key)),
            .. tables.Stage.SelectMany(row => new[] { (row.Boss_DIType, row.Boss_DIIdx), (row.Scroll_Type, 0), (row.Stone_Type, 0) }),
        ];
        // The same pair occurs in many rows, so duplicates are dropped before the lookups.
        Assert.All(rewards.Distinct(), reward =>
        {
            Assert.NotNull(ZvRes.instance.GetRewardIcon((ePostItemType)reward.Type, reward.Goods));
            ZvRes.instance.GetDailyLargeIcon((ePostItemType)reward.Type, reward.Goods);
        });
    }

    [Fact]
    public void EverySkillItemGemAndHeroHasItsPictures()
    {
        using var game = CoreScene.Start();
        var (tables, art) = (VessikSpecData.Instance, ZvRes.instance);
        // Skill rows count from 1 but their icons from 0, so row 1 asks for icon 0.
        tables.SkillData.ForEach(row => art.GetSkillIcon(row.index - 1));
        tables.ItemList.ForEach(row => art.GetEquipSprite(row.Index));
        tables.ItemList.FindAll(row => row.Type == (int)eEquipPartType.Weapon).ForEach(row => art.GetHeroItemWeapon(row.Index));
        tables.ItemInfo.ForEach(row => art.GetEquipGradeSprite(row.Grade));
        // The colours are consecutive numbers from Red to Green, and each is paired with each gem
        // rate.
        for (var color = Item.Red; color <= Item.Green; color++)
            tables.Gem.ForEach(row => art.GetGem(row.rate, color));

        // A hero added to the table alone, or to the art alone, breaks this equality.
        Assert.Equal(tables.HeroBalance.Count, art.GetCharacterCount());
        for (var hero = 0; hero < tables.HeroBalance.Count; hero++)
        {
            // Only this lookup takes the hero's number counted from 1; the three below take the
            // index from 0.
            art.GetCharacterIcon(hero + 1);
            art.GetHeroActiveIcon(hero);
            art.GetHeroPassiveIcon(hero);
            art.GetHeroWeapon(hero);
        }
    }
}
