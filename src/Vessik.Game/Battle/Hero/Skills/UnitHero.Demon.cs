/*
 * Casts in two halves joined by _skillOn. OnSkill calls DemonRise, which sets the flag, protects
 * the hero and puts the physics body to sleep; Attack calls DemonSlam while the flag is set, and
 * that undoes the changes and deals the damage. In between, SetAnimation reads the flag to keep
 * idle and move clips from cutting the wind-up short.
 */
namespace Vessik.Game;

// Astaroth: rises while time all but stops, then slams every enemy at once.
public sealed partial class UnitHero
{
    private const float RiseHeight = 1;
    private const float RiseSeconds = 1.5f;
    private const float SlamRecoverySeconds = 0.3f;
    private const int SlamFontSize = 46;

    private Tween? _rise;

    private void DemonRise()
    {
        (_isProtect, _skillOn) = (true, true);
        Util.TakeFromPool<FX_AstarothSkill>(FX_AstarothSkill.PoolName, GetPosition())?.Init(this);
        ShowShadows(false);
        SetRigIgnoreTime(true);
        SetAnimation(eState.skill, loop: false, force: true);
        BendTime(CastingTimeScale);
        _rig.Velocity = Vector2.Zero;
        _rig.Sleep();
        // RiseSeconds matches the skill clip's strike time of 1.5 in HeroRigs, so change both
        // together; in scaled time at 0.1 the lift would take 15 s.
        _rise = GameObject.TweenY(GameObject.Y + RiseHeight, RiseSeconds).Eased(Ease.Linear).InRealTime();
    }

    private void DemonSlam()
    {
        Util.NewEarthQuake(0.35f, 0, 0.15f);
        Util.StartFX(new Vector2(GameObject.X, Util.GROUND_POS_Y), HeroFx.DemonSlam);
        After(SlamRecoverySeconds, () =>
        {
            ShowShadows(true);
            _isProtect = false;
        });
        // Stopped before the body wakes, or the tween and the physics would both move the hero.
        _rise?.Kill();
        _rig.Velocity = Vector2.Zero;
        _rig.Wake();
        BendTime(1);
        _skillOn = false;
        SetRigIgnoreTime(false);
        ClearSkillDimmer(0.5f)?.InRealTime();
        foreach (var enemy in EnemiesWithin(float.MaxValue))
        {
            var hit = AuraHit(Tuning._astarothDamagePer, Color.Red);
            hit._fontSize = SlamFontSize;
            Util.StartFX(enemy.GetPosition(), HeroFx.DemonPillar);
            enemy.BeHit(hit);
        }
    }

    private void ShowShadows(bool shown)
    {
        _skelCopy?.GameObject.SetActive(shown);
        _skel.SetAttachment("shadow2", shown ? "shadow" : null);
    }
}
