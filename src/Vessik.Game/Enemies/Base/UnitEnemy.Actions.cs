namespace Vessik.Game;

// The words in which monsters and bosses write their attacks.
public partial class UnitEnemy
{
    protected const float Ground = Util.GROUND_POS_Y;
    protected const float ShotWarningWidth = 0.7f;
    private const int ShotFontSize = 30;

    /// <summary>It lives, and so does its target.</summary>
    public bool CanFight => _targetEntity.Exists() && !_targetEntity.IsDeath() && !IsDeath();

    /// <summary>Where the target stands; without one, where this unit does.</summary>
    public Vector2 TargetPosition => _targetEntity.Exists() ? _targetEntity.GetPosition() : GetPosition();

    public float TargetDistance => Vector2.Distance(TargetPosition, GetPosition());

    /// <summary>An attack follows the target while it stays on the side where the attack began, and lands on its old place once it has crossed.</summary>
    public float AimX => TargetHasCrossed ? _tempTargetPos.X : TargetPosition.X;

    protected bool TargetHasCrossed => _tempTargetPos.X > GetPosition().X ? TargetPosition.X < GetPosition().X : TargetPosition.X > GetPosition().X;

    /// <summary>A little above the ground, where a lobbed shot meets a body.</summary>
    protected float KneeHeight => TargetHasCrossed ? -1.34f : -1.35f;

    /// <summary>Straight on, turning round at the ends of the field.</summary>
    protected int PatrolDirection => GameObject.X <= Util.END_POS_LEFT ? 1 : GameObject.X >= Util.END_POS_RIGHT ? -1 : GetDirection();

    protected bool IsInAttackState => Util.IsAttackState(_myState, eTeamType.Enemy);

    /// <summary>The hit of a shot that leaves the attack point for <paramref name="end"/>.</summary>
    public HitInfo ShotHit(Vector2 end, float scale = 0) => new()
    {
        _unitEntity = this,
        _damage = GetDamage(0),
        _hitType = eHitType.Projectile,
        _fontSize = ShotFontSize,
        _fontColor = Color.White,
        _projectileType = _projectileType,
        _projectileScale = scale,
        _startPos = _tsAttackPos.Position,
        _endPos = end,
    };

    /// <summary>Launches this unit's own kind of shot from the hit's start.</summary>
    public Projectile? Shoot(HitInfo hit, UnitEntity? target = null) => Projectile.Launch(_projectileName, hit._startPos, this, hit, target);

    /// <summary>A warning on the ground line.</summary>
    protected static void Warn(float x, float seconds, float width) => Util.FxEndPos(new Vector2(x, Ground), seconds, width);

    /// <summary>Warns of a lobbed shot where it will land, for about as long as it flies.</summary>
    protected void WarnOfFlight(Projectile? shot, float width = ShotWarningWidth)
    {
        if (shot != null)
            Warn(shot._hitInfo._endPos.X, Vector2.Distance(GetPosition(), shot._hitInfo._endPos) * shot._moveSpeed, width);
    }

    /// <summary>Half seen and out of every attack area, or solid again.</summary>
    protected void SetUntouchable(bool untouchable)
    {
        GameObject.Layer = untouchable ? BattleLayers.Hidden : BattleLayers.Enemy;
        StopHitFlash();
        SetRigColor(untouchable ? HalfSeen : Color.White);
    }

    /// <summary>Ends a hit's white flash at once, leaving no fill.</summary>
    protected void StopHitFlash()
    {
        _seqBeHitEffect?.Kill();
        SetRigColorShader(NoFill);
    }

    /// <summary>Its own cry: a boss's, which warns of its blow, on voices that no lesser sound can take.</summary>
    public void PlaySound(string name, float volume = 1)
    {
        if (this is UnitBoss)
            ZwSound.instance?.PlayBossEff(name, volume);
        else
            ZwSound.instance?.PlaySingleEff(name, volume, false);
    }

    /// <summary>The sound of an effect that a unit set off: the unit's own cry when an enemy owns it.</summary>
    public static void PlaySoundOf(UnitEntity? owner, string name, float volume = 1)
    {
        if (owner is UnitEnemy enemy)
            enemy.PlaySound(name, volume);
        else
            ZwSound.instance?.PlaySingleEff(name, volume, false);
    }

    protected static void Shake(float seconds = 0.1f, float strength = 0.1f) => Util.NewEarthQuake(seconds, 0, strength);

    /// <summary>Hits a box; without a record, with this unit's plain damage.</summary>
    protected void Strike(Vector2 center, float width, float height, HitInfo? hit = null) =>
        Util.OnColliderAttack(this, new Vector2(width, height), center, hit);

    /// <summary>Timed steps that end silently when this unit is destroyed or goes back to its pool.</summary>
    protected Sequence Timeline() => Tween.Sequence().Targeting(this).DuringThisUseOf(GameObject);

    /// <summary>Runs later, also while the unit is dying.</summary>
    protected Sequence After(float seconds, Action action) => Timeline().At(seconds, action);

    /// <summary>Runs later, unless the unit has died by then.</summary>
    protected Sequence WhileAlive(float seconds, Action action) => After(seconds, () =>
    {
        if (!IsDeath())
            action();
    });

    /// <summary>Enters a state and plays its clip once from the start, whatever was playing.</summary>
    protected void Play(eState state) => SetAnimation(state, loop: false, force: true);

    protected void Loop(eState state) => SetAnimation(state, loop: true, force: true);

    /// <summary>Moves evenly along x.</summary>
    protected Tween SlideTo(float x, float seconds) => GameObject.TweenX(x, seconds).Eased(Ease.Linear).DuringThisUseOf(GameObject);

    protected Tween JumpTo(Vector2 end, float height, float seconds) => GameObject.TweenJump(end, height, 1, seconds).DuringThisUseOf(GameObject);
}
