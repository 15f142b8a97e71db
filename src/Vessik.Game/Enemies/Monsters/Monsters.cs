/*
 * Templates maps each monster's name to a function that builds it, and the helpers below the table
 * supply the rigs and the entries. Build makes one monster by name and decides whether it returns
 * to a pool; Pools wraps Build for the scene's monster pool. Summon works from the other end: it
 * takes a monster out of that pool, fills in its values and hands it to the running battle. A new
 * monster therefore needs just an entry here to be listed in Names and to get its pool.
 */
namespace Vessik.Game;

/// <summary>The catalogue of the plain monsters. Their hit points and damage come from the tables when they are spawned.</summary>
public static class Monsters
{
    /// <summary>Shooters stop a little inside the hero's own reach.</summary>
    private const float ShootingReach = 5.6f;
    /// <summary>
    /// Shared by the fliers, and also the base of the Wyvern's muzzle, which sits 0.1 above it.
    /// </summary>
    private const float FlyingHeight = 0.55f;

    /// <summary>Longer than the wait before a split, or the wave would end before the pieces are born.</summary>
    private const float SlimeDeathSeconds = 0.75f;

    /// <summary>
    /// The build and its rig are made once, when the class is initialised, and serve every monster
    /// of that name; the unit comes from a function, so that each call gives a new one. A name used
    /// twice makes ToDictionary throw at that point. The clip length given to Melee also sets the
    /// blow, at 42 percent: 1.1 seconds strikes at about 0.46. Shooter always strikes at 0.75
    /// seconds and goes idle at 1.3, so a 2.6-second clip is half rest.
    /// </summary>
    private static readonly Dictionary<string, Func<UnitEnemy>> Templates = new[]
    {
        Entry(new("Skeletone", Melee("skeletone", Motion.Slash, 1.1f)) { MoveSpeed = 1.4f, Reach = 0.95f, AttackSound = "enemy_swing", Voice = Voices.Skeleton },
            () => new UnitEnemy()),
        Entry(new("SkeletoneMini", Melee("skeletone_mini", Motion.Smash, 0.9f).Clip("start", Motion.Rise, SkeletoneMini.RiseSeconds))
            { MoveSpeed = 1.9f, Reach = 0.6f, AttackSound = "enemy_swing", Voice = Voices.Skeleton },
            () => new SkeletoneMini()),
        Entry(new("Guard", Melee("guard", Motion.Smash, 1.2f).Clip("Jump", Motion.Airborne, 0.8f)) { MoveSpeed = 1.3f, Reach = 0.9f, AttackSound = "enemy_swing_heavy", Voice = Voices.HumanMale },
            () => new UnitEnemy { _jumpAttackCheck = true, _jumpCoolMax = 4, _jumpMaxRange = 6.5f, _jumpSpeedPer = 1.5f, _jumpState = eState.Jump }),
        Entry(new("OrcWarrior", Melee("orc_warrior", Motion.Smash, 1.35f)) { MoveSpeed = 1.2f, Reach = 1.15f, AfterImages = 2, AttackSound = "enemy_swing_heavy" },
            () => new UnitEnemy { _isEnemyDash = true, _dashMaxCoolTime = 4 }),
        Entry(new("Spearman", Rig.Of("monsters/spearman").Attack("Attack", Motion.Thrust, 0.85f, 0.36f)) { MoveSpeed = 1.4f, Reach = 1.35f, AttackSound = "enemy_swing", Voice = Voices.HumanMale },
            () => new Spearman()),
        Entry(new("Spiker", Rig.Of("monsters/spiker").Clip("Attack_loop", Motion.Roll, 0.5f).Clip("Attack_start", Motion.Pounce, 1.1f, 0.5f).AtStrike(Rig.StrikeEvent))
            { MoveSpeed = 2.1f, Reach = 0.8f, AttackSound = "enemy_bite", Voice = Voices.Orc },
            () => new Spiker { _baseStateAttack = eState.Attack_start }),
        Entry(new("Reaper", Melee("reaper", Motion.Sweep, 1.4f).Clip("Idle", Motion.Hover, 1.6f).Clip("Move", Motion.Hover, 0.9f))
            { MoveSpeed = 1.1f, Reach = 1.25f, ReachBehind = 0.5f, AttackSound = "enemy_swing_heavy", Voice = Voices.Skeleton },
            () => new UnitReaper()),
        Entry(new("Wolf", Melee("wolf", Motion.Bite, 0.95f)) { MoveSpeed = 2.5f, Reach = 0.95f, AttackSound = "enemy_bite", Voice = Voices.Beast },
            () => new UnitEnemy()),
        Entry(new("Gargoyle", Melee("gargoyle", Motion.Dive, 1.2f)) { MoveSpeed = 1.9f, Reach = 0.9f, Hover = FlyingHeight, AttackSound = "enemy_bite", Voice = Voices.Beast },
            () => new UnitEnemy()),
        Entry(new("Wyvern", Rig.Of("monsters/wyvern").Attack("Attack", Motion.Gust, 0.6f, 0.22f))
            { MoveSpeed = 1.7f, Hover = FlyingHeight, Gravity = false, Muzzle = new(0, FlyingHeight + 0.1f), Voice = Voices.Beast },
            () => new Wyvern { attackCoolMax = 2.6f, randomMoveSpeed = 0.7f }),

        Entry(new("DeathHunter", Shooter("death_hunter", Motion.DrawBow, 2.6f)) { MoveSpeed = 1.2f, Reach = ShootingReach, AttackSound = "enemy_bow", Voice = Voices.DemonFemale },
            () => new DeathHunter { _projectileName = EnemyShots.Arrow }),
        Entry(new("TrollArcher", Shooter("troll_archer", Motion.DrawBow, 2)) { MoveSpeed = 1.4f, Reach = ShootingReach, Voice = Voices.Orc },
            () => new TrollArcher { _projectileName = EnemyShots.Arrow }),
        Entry(new("BeastHunter", Shooter("beast_hunter", Motion.Throw, 2)) { MoveSpeed = 1.3f, Reach = ShootingReach - 1 },
            () => new UnitBeastHunter { _projectileName = nameof(BeastHunterProjectile) }),

        Slime("DarkSlimeA", "dark_slime_a", speed: 0.9f, reach: 0.9f, eSlimeType.DarkSlimeB),
        Slime("DarkSlimeB", "dark_slime_b", speed: 1.2f, reach: 0.7f, eSlimeType.DarkSlimeC),
        Slime("DarkSlimeC", "dark_slime_c", speed: 1.6f, reach: 0.5f, eSlimeType.None),

        // Only bosses summon these.
        Entry(new("OrcWarriorGaron", Melee("orc_warrior_garon", Motion.Slash, 1.1f)) { MoveSpeed = 1.7f, Reach = 0.9f, AttackSound = "enemy_swing", Voice = Voices.Orc },
            () => new UnitEnemy()),
        Entry(new("SkeletoneLich", Melee("skeletone_lich", Motion.Claw, 1.1f)) { MoveSpeed = 1.5f, Reach = 0.9f, AttackSound = "enemy_swing", Voice = Voices.Skeleton },
            () => new UnitEnemy { _isDeathPoison = true }),
        Entry(new("DarkBatLich", Melee("dark_bat_lich", Motion.Dive, 1)) { MoveSpeed = 2.2f, Reach = 0.6f, Hover = FlyingHeight, AttackSound = "enemy_bite" },
            () => new UnitEnemy { _isDeathPoison = true }),
    }.ToDictionary();

    public static IEnumerable<string> Names => Templates.Keys;

    /// <summary>A pool for each monster, for the scene's monster pool.</summary>
    public static IEnumerable<PooledObject> Pools => Names.Select(name => new PooledObject(name, () => Build(name, pooled: true)));

    /// <param name="pooled">Returns to its pool after its death, if it is one of the kinds that do; else it is destroyed.</param>
    public static UnitEnemy Build(string name, bool pooled)
    {
        // Throws for a name that is not in the table.
        var monster = Templates[name]();
        // The parse stands first because it also fills in the monster's type, which an unpooled
        // monster needs as well; with the operands swapped, it would be skipped for those. A name
        // that is no member of the enum leaves the type at its default and keeps the monster out
        // of pooling, whatever the caller asked for.
        monster._isObjectPool = Enum.TryParse(name, out monster._eMonsterType) && pooled;
        return monster;
    }

    /// <summary>Brings a monster into the running wave, after the hero and without any drops.</summary>
    /// <param name="skin">Empty leaves the skin to the wave.</param>
    public static UnitEnemy? Summon(string name, Vector2 position, int hp, int damage, string skin = "")
    {
        // Null means that no battle is running, that there is no monster pool, or that the pool
        // gave nothing under this name, so callers must be ready for it. Hit points of zero or
        // less are raised to 1 below, so that no monster joins the wave already dead.
        if (ZvBattle.instance is not { } battle || ZvMonsterPool.instance?.PopFromPool(name, null)?.Get<UnitEnemy>() is not { } monster)
            return null;
        (monster._name, monster._targetEntity, monster._skinName, monster._isNotDropCurruncy) = (name, battle._myUnit, skin, true);
        (monster._hp, monster._maxHp, monster._damage) = (Math.Max(1, hp), Math.Max(1, hp), damage);
        // A monster without a row in the stage table keeps the type and attack type it already
        // had.
        if (VessikSpecData.Instance.GetSpecStageMonster(name) is { } row)
            (monster._type, monster._attackType) = (row.type, row.attackType);
        // Target, values and place are set while the monster is still being prepared, so it does
        // not wake up with those of its last life.
        monster.SetPosition(position);
        monster.GameObject.SetActive(true);
        monster.ResetObject();
        // Comes after the hit points are assigned and the monster is reset, so that the display
        // starts from the new values.
        monster.RefreshHp();
        // The battle gets the monster last, when nothing about it is left to set.
        battle.PushEnemy(monster);
        return monster;
    }

    /// <summary>The blow lands before the middle of the clip: time enough to see the wind-up and step away.</summary>
    private static Rig Melee(string figure, Motion blow, float seconds) => Rig.Of("monsters/" + figure).Attack("Attack", blow, seconds, seconds * 0.42f);

    /// <summary>An enemy attacks without a pause, so a shooter's rest is the tail of its clip.</summary>
    private static Rig Shooter(string figure, Motion shot, float seconds) =>
        Rig.Of("monsters/" + figure).Attack("Attack", shot.Then(Motion.Idle, at: 1.3f / seconds), seconds, 0.75f);

    /// <summary>
    /// Builds one stage of the splitting chain, where splitsInto names the next: A gives B, B gives
    /// C, and C ends it with None.
    /// </summary>
    private static (string, Func<UnitEnemy>) Slime(string name, string figure, float speed, float reach, eSlimeType splitsInto)
    {
        // Both death clips last equally long, so the time left for the pieces to be born does not
        // depend on which one plays. The blow of the 1.2-second attack lands at about 0.5 seconds.
        var rig = Melee(figure, Motion.Pounce, 1.2f).Clip("Death", Motion.Melt, SlimeDeathSeconds).Clip("Death_02", Motion.Burst, SlimeDeathSeconds);
        // A slime that splits dies with the bursting clip, Death_02. The last kind has None here,
        // which names no special death state.
        return Entry(new(name, rig) { MoveSpeed = speed, Reach = reach, AttackSound = "enemy_spit", Voice = Voices.Slime }, () => new UnitEnemy
        {
            _slimeColor = UnitEnemy.NoSlimeColor,
            _isDieSlimeType = splitsInto,
            _baseStateDeath = splitsInto == eSlimeType.None ? eState.None : eState.Death_02,
        });
    }

    /// <summary>
    /// Nothing is built yet when the entry is made: the function runs unit and Make together on
    /// each call, and takes the key from the build, so the table and the build cannot disagree
    /// about the name.
    /// </summary>
    private static (string, Func<UnitEnemy>) Entry(UnitBuild build, Func<UnitEnemy> unit) => (build.Name, () => build.Make(unit()));
}
