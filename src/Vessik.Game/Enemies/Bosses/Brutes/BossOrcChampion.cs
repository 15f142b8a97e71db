/*
 * Alternates between plain blows and a phase of five rapid ones, with _stoneCool's running state
 * telling which applies. UpdateEnemy opens the phase through ShotFireStone when the cooldown is
 * ready and keeps him fast and facing the hero while it lasts. The base update still drives the
 * attacks; each strike reaches Attack, which counts the phase's blows in _stoneAttackCnt and
 * closes the phase itself after the last.
 */
namespace Vessik.Game;

/// <summary>Every blow throws a fan of embers and a wave; now and then five rapid blows bring rows of burning stones down.</summary>
public sealed class BossOrcChampion : UnitBoss
{
    private const string Ember = "ChampionEmber";
    private const int _fireStoneCntMax = 12;
    private const int BlowsInAPhase = 5;
    /// <summary>
    /// Counted from zero, so this is the fourth blow of the phase.
    /// </summary>
    private const int WaveBlow = 3;
    private const float WaveSeconds = 3;
    private const float SkyY = 9;

    private static readonly Rig Figure = Rig.Of("bosses/orc_champion").Attack("Attack", Motion.Smash, 2.7f, 1.2f);

    private readonly BossSkill _stoneCool = new(12);
    private readonly MultiShot1 _multiShot = new();
    private int _stoneAttackCnt;

    [BossTemplate("Boss_OrcChampion")]
    public static BossOrcChampion Template()
    {
        var boss = new UnitBuild("Boss_OrcChampion", Figure) { MoveSpeed = 1.2f, Reach = 5.5f, Muzzle = new(1.6f, 0.2f), Voice = Voices.Orc }
            .MakeBoss(new BossOrcChampion { _projectileName = Ember }, Palette.Fire);
        boss.GameObject.Add(boss._multiShot);
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (!CanFight)
            return;
        if (_stoneCool.IsReady)
            ShotFireStone();
        if (_stoneCool.IsRunning)
        {
            // Set on every update of the phase, so a change made elsewhere does not last. Attack
            // puts the usual speed back.
            _attackSpeed = 4;
            TargetLookDirection();
        }
        _stoneCool.Tick();
        base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (IsDeath())
            return;
        Util.StartFX(new Vector2(_tsAttackPos.X, Ground), GroundCrack);
        Shake();
        if (!_stoneCool.IsRunning)
        {
            PlaySound("ground_attack2", 0.6f);
            _multiShot.Attack(Ground - 0.2f, 0, 6, 4, 0.7f);
            SendWave(WaveSeconds);
            return;
        }
        // The counter rises after the blow, so blows 0, 1, 2 and 4 drop stones and blow 3 sends
        // the wave: 4 × 12 = 48 stones in a phase.
        if (_stoneAttackCnt == WaveBlow)
        {
            SendWave(WaveSeconds);
            PlaySound("ground_attack");
        }
        else
        {
            PlaySound("ground_attack2", 0.6f);
            for (var stone = 0; stone < _fireStoneCntMax; stone++)
                FireStone(stone);
        }
        if (++_stoneAttackCnt < BlowsInAPhase)
            return;
        // Undoes what the phase changed: the range shrinks from 30 to 9, and the count and speed
        // are reset for the next one.
        _attackRangeColl.SetColliderSizeX(9);
        _stoneCool.End();
        (_stoneAttackCnt, _attackSpeed) = (0, _tempAttackSpeed);
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
        [new ShotBuild(Ember, Palette.Fire) { Look = BurningRock.Of(0.45f), Trail = 0, Speed = 0.17f, HitFx = "FX_GroundBoom" }.Lobbed<GriffinProjectile>(2.5f)];

    private void ShotFireStone()
    {
        _stoneCool.Begin();
        _attackRangeColl.SetColliderSizeX(30);
        FxSkillOn();
        PlaySound("OrcSkill");
    }

    private void FireStone(int index)
    {
        // The random step is multiplied by the index: stone 0 falls exactly at the left end, stone
        // 3 lands 6 to 15 units from it, stone 11 22 to 55. Each falls straight down, as only Y
        // differs between start and end. If the pool gives none, that stone is skipped.
        var start = new Vector2(Util.END_POS_LEFT + Rand.Range(2f, 5f) * index, SkyY);
        Util.TakeFromPool<FireStoneShower>(nameof(FireStoneShower), start)?.StartAttack(this, start, start with { Y = Ground }, Rand.Range(0.8f, 3.1f));
    }
}
