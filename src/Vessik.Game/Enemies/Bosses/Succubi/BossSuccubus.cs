/*
 * Runs two cooldowns beside the base behaviour, one for summoning and one for a healing wave.
 * UpdateHeal and UpdateSummon only start a cast; the monsters or the wave appear when the clip
 * reaches SkillStart. Summon and heal share the Skill01 state, so the _healing flag decides both
 * which clip plays and what the cast does. SkillEnd returns her to idle, and the base update
 * resumes once she is no longer casting.
 */
namespace Vessik.Game;

/// <summary>A summoner who keeps calling monsters to her side, and heals them with a travelling wave.</summary>
public sealed class BossSuccubus : UnitBoss
{
    private const string HealClip = "Heal";
    private const float OpeningSeconds = 2.5f;
    private const float HealRange = 7;
    private const int _summonCnt = 4;
    private const float SkeletonInterval = 0.15f;
    private const float SkeletonSpacing = 0.3f;
    private const float GargoyleScatter = 2;
    private const float HurtBelow = 0.7f;

    private static readonly Rig Figure = Rig.Of("bosses/succubus")
        .Attack("Attack", Motion.Slash, 1.3f, 0.7f)
        .Skill(nameof(eState.Skill01), Motion.CastDown, 1.3f, 0.75f)
        .Skill(nameof(eState.Skill02), Motion.CastRaised, 1.3f, 0.75f)
        .Skill(HealClip, Motion.Point.With(new() { Lift = 0.06f, Wings = 30 }), 1.6f, 1.15f);

    private readonly BossSkill _summonCool = new(3);
    private readonly BossSkill _healCool = new(3.1f);

    private GameObject _goHealFx = null!;
    private GameObject _goLashFx = null!;

    /// <summary>She is casting a wave that has not left yet.</summary>
    private bool _healing;

    private bool IsCasting => _myState is eState.Skill01 or eState.Skill02;

    [BossTemplate("Boss_Succubus")]
    public static BossSuccubus Template()
    {
        var boss = new UnitBuild("Boss_Succubus", Figure) { MoveSpeed = 1.5f, Reach = 2.1f, BodySize = new(1.3f, 2.7f), AttackSound = "enemy_swing", Voice = Voices.DemonFemale }
            .MakeBoss(new BossSuccubus(), Palette.Demon);
        boss._goHealFx = Fx.Gather(Palette.Heal, 0.9f, 1).On(boss._tsAttackPos);
        boss._goLashFx = Fx.Slash(Palette.Demon, 2.6f).At(1.3f, 1.1f).On(boss._attackRangeColl._transformParent);
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (!CanFight || IsOpening)
            return;
        // Healing is looked at first, and a wave still being cast holds back the summon cooldown
        // as well as movement.
        UpdateHeal();
        if (_healing)
            return;
        UpdateSummon();
        if (!IsCasting)
            base.UpdateEnemy();
    }

    public override void Attack()
    {
        // Switching the effect off and on again restarts it for each lash.
        _goLashFx.SetActive(false).SetActive(true);
        base.Attack();
    }

    public override void SkillStart()
    {
        PlaySound("enemy_cast");
        // Skill02 belongs to the gargoyles alone, while Skill01 needs the flag to tell a heal from
        // a summon.
        if (_myState == eState.Skill02)
            Summon2();
        else if (_healing)
            HealSkill();
        else
            Summon();
    }

    public override void SkillEnd() => SetAnimation(eState.Idle, loop: true);

    /// <summary>
    /// Reads the flag when the clip is chosen, so UpdateHeal must set it before it calls Perform.
    /// </summary>
    protected override string ClipOf(eState state) => state == eState.Skill01 && _healing ? HealClip : base.ClipOf(state);

    protected override void OnShown()
    {
        base.OnShown();
        WaitToOpen(OpeningSeconds);
    }

    private void UpdateHeal()
    {
        _healCool.Tick();
        // A summon that is due takes precedence, and the heal stays ready until she is neither
        // attacking nor casting.
        if (_summonCool.IsReady || !_healCool.IsReady || _myState == eState.Attack || IsCasting)
            return;
        _healCool.Fire();
        _healing = true;
        TargetLookDirection();
        // Clearing the flag on leaving covers a cast cut off before its strike. Left set, it would
        // make UpdateEnemy return on every frame.
        Perform(eState.Skill01, left: () => _healing = false);
        _goHealFx.SetActive(false).SetActive(true);
    }

    private void UpdateSummon()
    {
        _summonCool.Tick();
        // The cooldown has ticked by now, so a summon that falls due during an attack starts as
        // soon as the attack is over.
        if (!_summonCool.IsReady || _myState == eState.Attack)
            return;
        _summonCool.Fire();
        TargetLookDirection();
        SetAnimation(Rand.Range(0, 2) == 1 ? eState.Skill02 : eState.Skill01, loop: true);
        FxSkillOn();
    }

    private void HealSkill()
    {
        // From here the wave travels by itself, and summoning can be considered again.
        _healing = false;
        Util.TakeFromPool<FX_Succubus_Heal>(nameof(FX_Succubus_Heal), GetPosition())?.Init(GetDirection(), GameObject.X + HealRange * GetDirection(), this);
    }

    private void Summon()
    {
        if (Rand.Range(0, 2) == 1)
        {
            Call("Spiker", GetPosition(), hpShare: 0.3f, damageShare: 1.2f);
            return;
        }
        for (var i = 0; i < _summonCnt; i++)
        {
            // The offset is a local of each pass because the call runs later, when a captured i
            // would already be 4. The skeletons come 0.15 seconds and 0.3 units apart, counted
            // from where she stands at the time.
            var offset = new Vector2(i * SkeletonSpacing, 0);
            WhileAlive(i * SkeletonInterval, () => Call("SkeletoneMini", GetPosition() + offset, hpShare: 0.075f, damageShare: 0.5f));
        }
    }

    /// <summary>Her gargoyles grow fiercer as she is hurt.</summary>
    private void Summon2()
    {
        // Anger is tested first and wins over health. Without it, health of 0.69 gives the middle
        // tier and 0.7 still the weakest.
        var (skin, hpShare, damageShare) = _isAngerMode ? ("03", 0.25f, 1) : GetHpPercent() < HurtBelow ? ("02", 0.25f, 0.85f) : ("", 0.2f, 0.7f);
        Call("Gargoyle", new Vector2(GameObject.X + Rand.Range(-GargoyleScatter, GargoyleScatter), Ground), hpShare, damageShare, skin);
    }

    private void Call(string monster, Vector2 place, float hpShare, float damageShare, string skin = "")
    {
        // The casts drop fractions: a share of 0.075 of 1010 health is 75.75 and becomes 75.
        Monsters.Summon(monster, place, (int)(hpShare * _maxHp), (int)(damageShare * _damage), skin);
        Util.StartFX(place, EnemyResources.ShadowPoof);
    }
}
