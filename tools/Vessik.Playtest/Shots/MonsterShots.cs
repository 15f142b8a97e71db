/*
 * Pictures the monsters in groups, then the ground zones and the strikes that monsters and bosses
 * cast. Pack takes five names a page, and the last page may hold fewer. Each scene starts from an
 * empty staged fight, spawns what it needs and ends with a wait tuned to the effects on show.
 */
namespace Vessik.Playtest;

/// <summary>The monsters at work, and the zones and strikes that they and the bosses leave.</summary>
internal sealed class MonsterShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        .. Monsters.Names.Chunk(5).Select((names, page) => new Shot($"monsters-{page + 1}", () => Pack(names))),
        new("monsters-zones", Zones),
        new("monsters-strikes", Strikes),
    ];

    private static Scenario Pack(string[] names)
    {
        var fight = StagedFight.Empty();
        // Even indexes go right and odd ones left, each 0.9 further out: 3.4, -4.3, 5.2, -6.1, 7.
        foreach (var (index, name) in names.Index())
            fight.Spawn(name, (index % 2 == 0 ? 1 : -1) * (3.4f + index * 0.9f));
        return fight.Game.Wait(1.3f);
    }

    private static Scenario Zones()
    {
        var fight = StagedFight.Empty();
        var owner = fight.Spawn("Skeletone", 9);
        // The enum value sets the place, 1.5 apart: value 1 lies at -4.5, value 2 at -3.
        foreach (var kind in Enum.GetValues<eFxDotType>().Where(kind => kind != eFxDotType.None))
            FX_PoisonDot.Lay(new Vector2(-6 + 1.5f * (int)kind, Util.GROUND_POS_Y), owner, owner.GetHitInfo(), 1.2f, 5, kind);
        FX_MageSkill.Cast(owner, new Vector2(2.4f, Util.GROUND_POS_Y), FX_MageSkill.Blizzard);
        FX_MageSkill.Cast(owner, new Vector2(5.4f, Util.GROUND_POS_Y), FX_MageSkill.Meteor);
        return fight.Game.Wait(0.98f);
    }

    /// <summary>Bolts a moment apart, and a meteor on its way down.</summary>
    private static Scenario Strikes()
    {
        var fight = StagedFight.Empty();
        var owner = fight.Spawn("Skeletone", 9);
        owner._isMoveStop = true;
        // The bolts start at 0, 0.12 and 0.24 seconds, so the picture at 0.88 shows them at three
        // different ages.
        foreach (var (index, x) in ((float[])[-5.5f, -3, -0.5f]).Index())
            Tween.After(index * 0.12f, () => FX_MageSkill.Cast(owner, new Vector2(x, Util.GROUND_POS_Y), FX_MageSkill.Thunder));
        FX_MageSkill.Cast(owner, new Vector2(4, Util.GROUND_POS_Y), FX_MageSkill.Meteor);
        return fight.Game.Wait(0.88f);
    }
}
