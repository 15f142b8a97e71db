/*
 * Launches a looping shot when shown and schedules the end; until then Update shifts the hero and
 * the listed enemies along x. The flag and the shot's object together gate that shift, and the
 * closing action clears both before it removes the shot and destroys this object.
 */
namespace Vessik.Game;

/// <summary>A vortex that drags everyone towards it, while the shot at its heart hurts whoever it holds.</summary>
public sealed class BlackHole : Component
{
    public const float Seconds = 3;

    private const float PullPerFrame = 0.05f;

    private bool _isBlackHole;
    private GameObject? _tsBlackHole;

    public static GameObject Template() => new GameObject(nameof(BlackHole)).Add<BlackHole>();

    protected override void OnShown()
    {
        ZwSound.instance?.PlaySingleEff("FxBoom");
        _isBlackHole = true;
        var heart = new Vector2(GameObject.X, BlackHolePull.Height);
        var hit = new HitInfo
        {
            _damage = 100,
            _fontSize = 30,
            _fontColor = Color.White,
            _hitType = eHitType.Projectile,
            _projectileType = eProjectileType.Loop,
            _startPos = heart,
            _fxSize = 6,
        };
        var shot = Projectile.Launch(BlackHolePull.ShotName, heart, null, hit);
        shot?._attackRangeColl.SetAllHit();
        // Null when no shot was launched: Update then pulls nobody, but the timer still destroys
        // this object.
        _tsBlackHole = shot?.GameObject;
        Tween.After(Seconds, () =>
        {
            (_tsBlackHole, _isBlackHole) = (null, false);
            shot?.RemoveObject();
            shot?.HitEffect();
            GameObject.Destroy();
        }).Targeting(this);
    }

    protected override void Update()
    {
        var battle = ZvBattle.instance;
        // The pull ignores the time scale, so a pause has to be tested for here.
        if (!_isBlackHole || _tsBlackHole == null || Time.Scale == 0 || battle._myUnit.IsDeath() || battle._enemyList.Count == 0)
        {
            return;
        }

        Pull(battle._myUnit, _tsBlackHole.X);
        foreach (var enemy in battle._enemyList)
        {
            Pull(enemy, _tsBlackHole.X);
        }
    }

    /// <summary>
    /// The step is fixed per frame: at 60 frames a second it makes 3 units a second. A unit that
    /// has arrived hovers within one step of the centre.
    /// </summary>
    private static void Pull(UnitEntity unit, float towardsX) =>
        unit.GameObject.X += unit.GameObject.X > towardsX ? -PullPerFrame : PullPerFrame;
}
