/*
 * Runs a gunman who adds two skills to the base attack: a charged shot and a wolf summon.
 * UpdateEnemy tries the charge first and does nothing else while it runs, so the wolf timer and
 * the base behaviour stand still until the last timer in Charge calls End. The wolf summon takes
 * no such hold and the base update follows it in the same frame.
 */
namespace Vessik.Game;

/// <summary>Fires his blunderbuss at close range, holds his aim for a charged shot, and whistles up wolves.</summary>
public sealed class BossMusketeer : UnitBoss
{
    private const float AimHeldFrom = 0.38f;
    private const float AimHeldUntil = 1.98f;
    private const float Reach = 3.6f;

    private static readonly Rig Figure = Rig.Of("bosses/musketeer").Attack("Attack", Motion.Fire, 1.7f, 0.75f);

    private readonly BossSkill _wolfSummonCool = new(14, count: 11);
    private readonly BossSkill _chargeCool = new(8);
    private ChargedBlast _blast = null!;
    private GameObject _goShotFx = null!;

    [BossTemplate("Boss_Musketeer")]
    public static BossMusketeer Template()
    {
        var muzzle = new Vector2(1.7f, 1.25f);
        var boss = new UnitBuild("Boss_Musketeer", Figure) { MoveSpeed = 1.5f, Reach = Reach, AttackSound = "enemy_gun", Voice = Voices.HumanMale }.MakeBoss(new BossMusketeer(), Palette.Fire);
        boss._blast = new ChargedBlast(boss, muzzle);
        // The sparks get 3.6 - 1.7 = 1.9, the stretch from the muzzle to the end of his reach.
        var buckshot = Fx.Sparks(Palette.Fire, Reach - muzzle.X, 18).With(e => e with { Direction = (-28, 8) });
        boss._goShotFx = (Fx.Burst(Palette.Fire, 1.2f) + buckshot + Fx.Smoke(Palette.Dust, 0.8f, 5)).At(muzzle.X, muzzle.Y).Following().On(boss._attackRangeColl._transformParent);
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (!CanFight || _chargeCool.IsRunning)
            return;
        // The last argument keeps a charge from cutting into an attack under way.
        if (StartsWithClip(_chargeCool, eState.Attack, _myState != eState.Attack))
        {
            Charge();
            return;
        }
        if (_wolfSummonCool.Tick())
            CreateWolf();
        // Worked out anew each frame because attack speed can change: a strike 0.75 s into the
        // clip comes after 0.5 s at speed 1.5.
        _showEndPosTime = Figure.Find("Attack")!.Strike / GetAttackSpeed();
        base.UpdateEnemy();
    }

    public override void Attack()
    {
        _goShotFx.SetActive(false).SetActive(true);
        base.Attack();
    }

    public override void Death()
    {
        _blast.Hide();
        base.Death();
    }

    private void Charge()
    {
        _blast.Charge();
        TargetLookDirection();
        // All the timers count from this moment, not from one another. The rig stands still from
        // 0.38 to 1.98 s, which holds the aiming pose for 1.6 s.
        WhileAlive(AimHeldFrom, () => _skel.Speed = 0);
        WhileAlive(AimHeldUntil, () => _skel.Speed = 1);
        WhileAlive(ChargedBlast.ChargeSeconds, _blast.Fire);
        WhileAlive(ChargedBlast.ChargeSeconds + ChargedBlast.RestSeconds, () =>
        {
            Loop(eState.Idle);
            _chargeCool.End();
        });
    }

    private void CreateWolf()
    {
        _wolfSummonCool.Fire();
        FxSkillOn();
        // One to three units ahead of him, on the side he faces.
        var place = GetPosition() + new Vector2(Rand.Range(1f, 3f) * GetDirection(), 0);
        Util.StartFX(place + new Vector2(0, 0.4f), BatSmoke, 0.7f);
        Monsters.Summon("Wolf", place, (int)(0.3f * _maxHp), (int)(0.5f * GetDamage(0)))?._isNotDropCurruncy = false;
    }
}
