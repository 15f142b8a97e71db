/*
 * Runs the lich's fight from UpdateEnemy, which ticks three skills and starts those that are due.
 * Summon fills _summonList, BlowUpMinions dooms the minions in it, and MoveBat opens a black hole
 * and lands the lich on the other side of the arena. An open hole or a running escape ends the
 * frame early, so the other skills and the base behaviour wait. The blast and the escape call
 * Begin at once and End from a delayed callback, and UpdateEnemy relies on that pair to keep them
 * apart.
 */
namespace Vessik.Game;

/// <summary>Raises minions without end and blows them up, and escapes as bats from a black hole that it leaves behind.</summary>
public sealed partial class BossLich : UnitBoss
{
    private const float _deathBoolDelay = 1;
    private const float _dotGroundTime = 1.5f;
    private const float _blackHolePower = 0.04f;
    private const float _batHpPer = 0.006f;
    private const float _batDmgPer = 0.25f;
    private const float _skulHpPer = 0.02f;
    private const float _skulDmgPer = 0.45f;
    private const float SummonScatter = 3.5f;
    private static readonly Color Doomed = new(1, 0, 0);
    private const float BlackHoleSeconds = 3;
    private const float AwaySeconds = 1.2f;

    private readonly BossSkill _summonCool = new(5, count: 5);
    private readonly BossSkill _boomCool = new(8);
    private readonly BossSkill _moveBatCool = new(12);
    private readonly BlackHolePull _blackHole = new();
    private readonly List<UnitEnemy> _summonList = [];

    public override void UpdateEnemy()
    {
        if (!CanFight)
            return;
        // The hole is opened for 3 s but the lich is away for 1.2 s, so it can land while the hole
        // still drags the target.
        if (_blackHole.IsOpen)
        {
            _blackHole.Drag(_targetEntity, _blackHolePower);
            TargetLookDirection();
            return;
        }
        if (_moveBatCool.IsRunning)
            return;
        if (_summonCool.Tick())
            Summon();
        // Dead and inactive minions go before the count is tested, so that a blast is not spent on
        // an empty list.
        if (!_boomCool.IsRunning)
            _summonList.RemoveAll(static minion => minion.IsDeath() || !minion.GameObject.IsActive);
        if (_boomCool.Tick() && _summonList.Count > 0)
            BlowUpMinions();
        // Tested after the blast: if both fall due in one frame, the blast has already begun and
        // the escape waits.
        if (_moveBatCool.Tick() && !_boomCool.IsRunning)
            MoveBat();
        base.UpdateEnemy();
    }

    protected override void BeginAttack() => SetAnimation(eState.Attack02, loop: true);

    private void Summon()
    {
        _summonCool.Fire();
        // Even odds between three weak bats and one stronger skeleton. The shares are taken from
        // the lich's own figures and cut to whole numbers: with 10000 maximum hit points each bat
        // gets 60.
        var (name, count, scale, hpShare, damageShare) =
            Rand.Range(0, 2) == 1 ? ("DarkBatLich", 3, 0.5f, _batHpPer, _batDmgPer) : ("SkeletoneLich", 1, 1, _skulHpPer, _skulDmgPer);
        for (var i = 0; i < count; i++)
        {
            var place = new Vector2(GameObject.X + Rand.Range(-SummonScatter, SummonScatter), Ground);
            // A summon that yields nothing is skipped; the rest of the group still comes.
            if (Monsters.Summon(name, place, (int)(hpShare * _maxHp), (int)(damageShare * GetDamage(0))) is not { } minion)
                continue;

            // Unlike other summons, the lich's drop their powder.
            (minion._isNotDeathEndPos, minion._isNotDropCurruncy) = (false, false);
            _summonList.Add(minion);
            Util.StartFX(place, SummonEffect, scale);
        }
    }

    private void BlowUpMinions()
    {
        _boomCool.Begin();
        FxSkillOn();
        _summonList.ForEach(Doom);
        SetAnimation(eState.Attack03, loop: true);
        // The flashes in Doom last 1 s in all, so the extra 0.1 s lets the minions die before the
        // skill ends and the list is pruned again.
        After(_deathBoolDelay + 0.1f, () =>
        {
            _boomCool.End();
            WalkOn();
        });
    }

    // Timed on the minion, which has no hit points left and must still die if the lich is gone by then.
    private void Doom(UnitEnemy minion)
    {
        (minion._hp, minion._isNotDeathEndPos) = (0, true);
        minion.HideHpBar();
        StopHitFlash();
        // The warning stands for 1 s, as long as the four flashes of 0.25 s, so the minion bursts
        // as it runs out.
        Warn(minion.GameObject.X, 1, minion._deathPoisonSize);
        Tween.Sequence().DuringThisUseOf(minion)
            .Then(Flash(NoFill, Doomed.WithAlpha(0.8f))).Then(Flash(Doomed.WithAlpha(0.8f), Doomed.WithAlpha(0.2f)))
            .Then(Flash(Doomed.WithAlpha(0.2f), Doomed.WithAlpha(0.8f))).Then(Flash(Doomed.WithAlpha(0.5f), NoFill))
            .Then(() =>
            {
                // Laid before Death, while the minion still marks the spot, and with the lich's
                // hit data.
                FX_PoisonDot.Lay(new Vector2(minion.GameObject.X, Ground), this, GetHitInfo(), 1.5f, _dotGroundTime + 0.5f, eFxDotType.Fire);
                Util.NewEarthQuake(0.15f, 0.2f, 0.15f);
                minion.Death();
            });

        Tween Flash(Color from, Color to) =>
            Tween.To(() => 0f, t => minion.SetRigColorShader(Color.Lerp(from, to, t)), 1, _deathBoolDelay / 4).Eased(Ease.Linear);
    }

    private void MoveBat()
    {
        _moveBatCool.Begin();
        FxSkillOn();
        SetAnimation(eState.Attack01, loop: true);
        _blackHole.Open(this, BlackHoleSeconds, WalkOn);
        var inset = Rand.Range(3f, 5f);
        // Crosses to the other half: from X = -4 with an inset of 4 it lands 4 units inside the
        // right end. From exactly 0 it goes left.
        var landing = new Vector2(GameObject.X < 0 ? Util.END_POS_RIGHT - inset : Util.END_POS_LEFT + inset, Ground);
        Util.StartFX(new Vector2(GameObject.X, Ground + 1), BatSmoke, 2);
        VanishAsBats(landing, swarmSeconds: 0.9f);
        After(AwaySeconds, () =>
        {
            SetDown(landing);
            _moveBatCool.End();
            Util.StartFX(landing + Vector2.UnitY, BatSmoke, 2);
        });
    }

    private void WalkOn()
    {
        // Reached from delayed callbacks, by which time the lich may be dead or gone; a corpse
        // must not start walking.
        if (this.Exists() && !IsDeath())
            SetAnimation(eState.Move, loop: true);
    }
}
