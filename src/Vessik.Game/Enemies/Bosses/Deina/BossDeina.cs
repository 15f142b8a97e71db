/*
 * Fires arrows in three ways: a wide volley, a burst of single shots, and a call for a field of
 * light. UpdateEnemy starts the burst, while the rain waits for the next strike and takes the
 * volley's place in Attack. Pools registers the arrow, the field and the farewell effect under the
 * names by which the rest of the class asks for them. Death replaces the base's handling entirely.
 */
namespace Vessik.Game;

/// <summary>A moon archer: wide volleys, bursts of rapid fire, and a rain of light on the spot where her target stood.</summary>
public sealed class BossDeina : RapidFireBoss
{
    private const string Arrow = "DeinaArrow";
    public const string Zone = "FX_Deina_Skill";
    private const string Farewell = "FX_DeinaFarewell";
    private const float ZoneWidth = 3.5f;

    private static readonly Rig Figure = Rig.Of("bosses/deina").Attack("Attack", Motion.DrawBow, 2.1f, 1);

    private readonly BossSkill _skillCool = new(8);

    protected override float RapidAttackSpeed => 5.5f;

    /// <summary>
    /// Added to X as they are, whatever her facing: an aim point at 0 gets arrows at -2, 0, 2, 4, 6
    /// and 8. The direct shot must stay first, because a burst takes only that one.
    /// </summary>
    private static ReadOnlySpan<float> VolleyShifts => [0, -2, 2, 4, 6, 8];

    [BossTemplate("Boss_Deina")]
    public static BossDeina Template() =>
        new UnitBuild("Boss_Deina", Figure) { MoveSpeed = 1.5f, Reach = BossBuild.ShooterReach, AttackSound = "enemy_bow", Voice = Voices.HumanFemale }
            .MakeBoss(new BossDeina { _projectileName = Arrow, _speedAttackCool = { Max = 4.5f } }, Palette.Ice);

    public override void UpdateEnemy()
    {
        if (!CanFight || _isDash || IsOpening)
            return;
        // A due burst waits for the current attack to end. The update that starts it returns
        // before both ticks.
        if (_speedAttackCool.IsReady && !IsInAttackState)
        {
            SpeedAttack();
            return;
        }
        _skillCool.Tick();
        _speedAttackCool.Tick();
        base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (IsDeath())
            return;
        if (_skillCool.IsReady)
        {
            CallRain(_tempTargetPos);
            return;
        }
        TargetLookDirection();
        PlayAttackSound(1);
        foreach (var shift in _isSppedAttakc ? VolleyShifts[..1] : VolleyShifts)
            WarnOfFlight(Shoot(ShotHit(new Vector2(AimX + shift, KneeHeight), 0.7f)));
    }

    public override void EndRig(string clip)
    {
    }

    /// <summary>She has no death clip: she is gone at once, and leaves the hero half healed.</summary>
    public override void Death()
    {
        // The base's Death is not called, so leaving the fight, removal and every reward have to
        // be done here. The farewell is placed before the object is destroyed, while her position
        // is still at hand.
        LeaveTheFight();
        if (BattleTables.Mode != eBattleMode.InfiStage)
            ZvBattle.instance.FullHp(0.5f, 0);
        ZvBattle.instance.RemoveEnemy(this);
        Util.StartFX(GetPosition(), Farewell);
        GameObject.Destroy();
        GetItem();
        GetScroll();
        CreateDropCurrency();
        GetDailyStageItem();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // UpdateEnemy holds her back for as long as IsOpening is true.
        WaitToOpen(2.5f);
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        new ShotBuild(Arrow, Palette.Ice) { Sprite = "fx/shots/moon_arrow", Look = Fx.Wake(Palette.Ice), Trail = 0.16f, Speed = 0.16f, HitBox = new(0.3f), HitSound = "hit_arrow" }
            .Lobbed<DeathHunterProjectile>(1.6f),
        TickingField.Pool(Zone, ZoneWidth, Fx.Runes(Palette.Ice, ZoneWidth) + Fx.Falling("fx/streak", Palette.Ice, ZoneWidth, 5, 60)
            + Fx.Pillar(Palette.Ice, ZoneWidth * 0.7f, 6, 0.6f).Faded(0.35f).Every(0.3f)),
        (Fx.Pillar(Palette.Ice, 2, 7, 0.9f) + Fx.Poof(Palette.Ice, 2.8f) + Fx.Twinkles(Palette.Ice, 3, 20).Up(1.4f)).Pool(Farewell),
    ];

    private void CallRain(Vector2 place)
    {
        // The place is fixed now, so the hero can walk out of it. The marker gets 0.8 seconds and
        // the field follows at 0.9, as wide as the marker; if she dies first or the pool is empty,
        // no field comes.
        _skillCool.Fire();
        FxSkillOn();
        Util.FxEndPos(place, 0.8f, ZoneWidth);
        WhileAlive(0.9f, () => Util.TakeFromPool<TickingField>(Zone, place)?.Init(this));
    }
}
