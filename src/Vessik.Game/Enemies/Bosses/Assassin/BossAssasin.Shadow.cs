/*
 * Lets the assassin call up a copy of himself and takes it away again. UpdateShadowSummon runs a
 * two-second cast, after which SummonShadow builds a second BossAssasin from the same Template.
 * Having an owner is what marks an instance as a shadow, and the overrides here branch on that.
 * ShadowOff ends it, after ten seconds or once its owner is dead.
 */
namespace Vessik.Game;

// His shadow: a second assassin who cannot be hurt, is none of the wave's enemies, and soon fades.
public sealed partial class BossAssasin
{
    private const float SummonSeconds = 2;
    private const float ShadowSeconds = 10;
    private const float ShadowSmoke = 0.5f;

    private readonly BossSkill _shadowCool = new(12);

    private BossAssasin? _ownerEntity;

    private bool _isCopyShadow => _ownerEntity != null;

    /// <summary>
    /// A shadow answers false without reaching the base, so a hit costs it nothing.
    /// </summary>
    public override bool BeHit(HitInfo hitInfo) => !_isCopyShadow && base.BeHit(hitInfo);

    private static readonly Color ShadowTone = Color.Black.WithAlpha(0.75f);

    /// <summary>A shadow stays dark, whatever a dash does to its colour.</summary>
    public override void SetRigColor(Color color) => base.SetRigColor(_isCopyShadow ? ShadowTone : color);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!_isCopyShadow)
            return;
        HideHpBar();
        // Its time runs from its first frame, not from the moment it is built.
        After(ShadowSeconds, ShadowOff);
    }

    private bool UpdateShadowSummon()
    {
        _shadowCool.Tick();
        // The second test alone would let a shadow call up shadows of its own.
        if (_isCopyShadow || !_shadowCool.IsReady)
            return false;
        _shadowCool.Begin();
        SetAnimation(eState.Stun, loop: true);
        FxSkillOn();
        PlaySound("enemy_cast");
        _goSummonFx.SetActive(false).SetActive(true);
        Util.TakeFromPool<FX_ThrowLoopProjectile>(nameof(FX_ThrowLoopProjectile), GetPosition())?.Init(this, GetHitInfo(), SummonSeconds);
        WhileAlive(SummonSeconds, () =>
        {
            _shadowCool.End();
            SummonShadow();
            SetAnimation(eState.Move, loop: true, force: true);
        });
        return true;
    }

    private void SummonShadow()
    {
        // The owner must be set before Scene.Add, because OnFirstFrame asks whether this is a
        // shadow to hide its bar and start its timer.
        var shadow = Template();
        shadow.SetCopyShadowData(this);
        Scene.Add(shadow);
        shadow.ShowSmoke(ShadowSmoke);
        _dashCoolTime = _dashMaxCoolTime;
    }

    private void SetCopyShadowData(BossAssasin entity)
    {
        (_ownerEntity, _isNotGem, _targetEntity) = (entity, true, ZvBattle.instance?._myUnit);
        (_damage, _type, _attackType) = (entity.GetDamage(0), entity._type, entity._attackType);
        (_dashAttackCool.Max, _tripleAttackCool.Max, _dashMaxCoolTime) = (5, 7, 6);
        GameObject.Layer = BattleLayers.Untouchable;
        SetPosition(entity.GetPosition());
        // White never reaches the rig: the owner is already set, so the override puts ShadowTone
        // in its place.
        SetRigColor(Color.White);
        SetRigColorShader(NoFill);
    }

    private bool FollowsItsOwnerIntoDeath()
    {
        // For the assassin himself the owner is null, and null != true holds, so he leaves here
        // with false and fights on.
        if (_ownerEntity?.IsDeath() != true)
            return false;
        ShadowOff();
        return true;
    }

    private void ShadowOff()
    {
        _hp = 0;
        // The owner's count starts again from zero, so time that passed while the shadow stood
        // does not bring the next one nearer. Both callers run for shadows only, so the owner is
        // set.
        _ownerEntity!._shadowCool.Count = 0;
        ShowSmoke(ShadowSmoke);
        ZvEnemyUpdate.instance?.RemoveUnitEnemy(this);
        GameObject.Destroy();
    }
}
