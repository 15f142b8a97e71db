/*
 * InstallTrap gives the cage its hit points and starts one sequence: a warning of 1.1 seconds,
 * ActiveTrap, 3 seconds of holding, then Death. Death is also the way out for a cage that is
 * broken early, so it stops the sequence before it fades the cage and returns it to the pool.
 * SetSolid switches the body, the walls and the health bar together, and both ends of the holding
 * time go through it.
 */
namespace Vessik.Game;

/// <summary>A cage that turns solid after a warning and holds the hero for a while, unless the hero breaks it.</summary>
public sealed class CageTrap : UnitEntity
{
    private const float _delayTime = 1.1f;
    private const float _isolationTime = 3;
    private const float Width = 3.4f;
    private const float HpShare = 0.07f;

    private static readonly Rig Figure = Rig.Of("props/cage").Clip("Idle", Motion.None, 1).Clip("Shut", Motion.Squash * 0.3f, 0.35f);

    /// <summary>The walls.</summary>
    private GameObject _collider = null!;
    private BoxCollider _bodyCollider = null!;
    private Tween? _life;

    public void InstallTrap(UnitEntity owner, Vector2 installPos)
    {
        // An owner with 1050 hit points gives 73, since the fraction is cut; one with 10 would
        // give 0, so the floor of 1 applies.
        _hp = _maxHp = Math.Max(1, (int)(HpShare * owner._maxHp));
        SetPosition(installPos);
        GameObject.SetActive(true);
        // Without walls during the warning, the hero can still walk out.
        SetSolid(false);
        _skel.Color = HalfSeen;
        Util.FxEndPos(installPos, _delayTime, Width);
        _life = Tween.Sequence().DuringThisUseOf(GameObject).Wait(_delayTime).Then(ActiveTrap).Wait(_isolationTime).Then(Death);
    }

    public override void Death()
    {
        // Otherwise the sequence of a cage broken early would call Death a second time.
        _life?.Kill();
        _hp = 0;
        // The hero is free at once; only the picture lingers for the fade.
        SetSolid(false);
        _skel.TweenAlpha(0, 0.1f).DuringThisUseOf(GameObject).OnComplete(() => Util.ReturnToPool(nameof(CageTrap), GameObject));
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(CageTrap), () => Template())];

    private static CageTrap Template()
    {
        var cage = new UnitBuild(nameof(CageTrap), Figure) { Gravity = false, BodySize = new(Width, 2.6f), BarY = 2.9f }
            .Make(new CageTrap { _isCCProtect = true, _isNotEnemySkin = true, _isNotEnemyListRemove = true, _isNotDropCurruncy = true });
        (cage._skel.GameObject.LocalScale, cage._skel.Order) = (new Vector2(2.1f, 1.5f), 7);
        cage._bodyCollider = cage.GameObject.Require<BoxCollider>();

        // Walls are fixed solids, so nothing above them may have a body.
        cage._rig.Remove();
        cage._rig = null!;
        // The body does not block anyone itself; holding the hero is the work of the walls.
        cage._bodyCollider.IsTrigger = true;
        cage._collider = cage.GameObject.AddChild("Walls");
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Puts the walls at X -1.7 and 1.7, the edges of the warned width.
            var wall = cage._collider.AddChild("Wall", side * Width / 2, 2);
            wall.Layer = BattleLayers.Wall;
            wall.Add(new BoxCollider { Size = new Vector2(0.3f, 4) });
        }
        return cage;
    }

    private void ActiveTrap()
    {
        SetSolid(true);
        _skel.Color = Color.White;
        _skel.Play("Shut");
        ZwSound.instance?.PlaySingleEff("hit_blunt", 1, false);
        RefreshHp();
    }

    private void SetSolid(bool solid)
    {
        _bodyCollider.Enabled = solid;
        _collider.SetActive(solid);
        _hpBar?.SetActiveHpBar(solid);
    }
}
