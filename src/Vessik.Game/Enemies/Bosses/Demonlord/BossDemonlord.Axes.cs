/*
 * Carries the chained throw from start to finish. UpdateThrowWeapon starts the wind-up, its strike
 * leads to ReleaseAxes, and the axes report through BackProjectile. The second report may pull the
 * hero and then plays AttackEnd, whose end frees the cooldown in EndRig. The same two axes are
 * used for each throw, so the report count has to be zeroed before they fly.
 */
namespace Vessik.Game;

// Two chained axes land on either side of the target; whoever is between them when the second lands is hauled in.
public sealed partial class BossDemonlord : IAxeCatcher
{
    private const float ThrowDistance = 6;
    private const float RetreatDistance = 9;
    private const float _axeDistanceX = 2.5f;

    private readonly BossSkill _throwWeaponCool = new(6);
    private DemonProjectile[] _projectileList = [];
    private GameObject _goChain = null!;
    private int _backProjectileCnt;

    public GameObject _tsBody { get; private set; } = null!;

    public void BackProjectile()
    {
        // The first of two reports gives 1 < 2 and returns; only the second goes on. A dead boss
        // pulls nobody.
        if (++_backProjectileCnt < _projectileList.Length || IsDeath())
            return;
        // The product is negative only between the axes: at 2 and 7 with the hero at 5 it is 3 ×
        // -2 = -6. Standing exactly on one gives 0 and does not count.
        var isBetween = (TargetPosition.X - _projectileList[0].GameObject.X) * (TargetPosition.X - _projectileList[1].GameObject.X) < 0;
        if (isBetween && _targetEntity is UnitHero hero)
            hero.OnPull(this);
        WhileAlive(0.35f, () =>
        {
            Play(eState.AttackEnd);
            _goChain.SetActive(false);
        });
    }

    private bool UpdateThrowWeapon()
    {
        if (!StartsWithClip(_throwWeaponCool, eState.AttackStart, _myState != eState.Skill && TargetDistance >= ThrowDistance))
            return false;
        TargetLookDirection();
        return true;
    }

    private void ReleaseAxes()
    {
        if (TargetDistance < ThrowDistance)
        {
            // Too close by now: he steps away, with the throw still due.
            _throwWeaponCool.End();
            // Set after End, so that End cannot undo it. He then moves 9 units from the hero
            // towards the other half: a hero at 3 sends him to -6, one at -3 to 6.
            _throwWeaponCool.Count = _throwWeaponCool.Max;
            Loop(eState.Idle);
            MoveBat(TargetPosition.X + (TargetPosition.X > 0 ? -RetreatDistance : RetreatDistance));
            return;
        }
        _backProjectileCnt = 0;
        WhileAlive(0, () => Throw(_projectileList[0], _axeDistanceX));
        WhileAlive(0.15f, () =>
        {
            Throw(_projectileList[1], -_axeDistanceX);
            _goChain.SetActive(true);
        });
    }

    private void Throw(DemonProjectile axe, float beyondTarget)
    {
        // Facing right with the hero at 4, the first axe aims at 6.5 and the second at 1.5. The
        // start is moved to the chest, where the chain is fastened.
        var hit = ShotHit(new Vector2(TargetPosition.X + beyondTarget * GetDirection(), -1.35f), 0.45f);
        (hit._startPos, hit._direction) = (_tsBody.Position, GetDirection());
        axe.GameObject.Position = hit._startPos;
        axe.Init(this, hit, null);
        WarnOfFlight(axe, 1);
        PlaySound("enemy_swing_heavy");
    }
}

/// <summary>A chain through some objects.</summary>
public sealed class FX_DemonSkill : Component
{
    public LineRenderer _lr = null!;
    public GameObject[] _tsList = [];

    protected override void LateUpdate()
    {
        // Rebuilt in LateUpdate, after the frame's ordinary updates, so the chain follows where
        // its links have moved.
        _lr.Points.Clear();
        foreach (var link in _tsList)
            _lr.Points.Add(link.Position);
    }
}
