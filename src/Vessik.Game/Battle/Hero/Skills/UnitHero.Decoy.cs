/*
 * Turns the enemies on a decoy and half hides the hero for the same length of time. LeaveDecoy
 * starts a timer for each: one ends in RemoveDecoy, which aims the enemies at the hero again, the
 * other, _hiding, in Reappear. While _hiding lives it also locks the tint through SetRigColor.
 */
namespace Vessik.Game;

// Feles: a scarecrow draws every enemy while she steps back, half seen.
public sealed partial class UnitHero
{
    private const float BackStepLength = 3;
    private const float BackStepSeconds = 0.3f;

    private Tween? _hiding;

    /// <summary>While she hides, nothing else may change her tint, a dash's end included.</summary>
    public override void SetRigColor(Color color)
    {
        if (_hiding is not { IsAlive: true })
            base.SetRigColor(color);
    }

    private static void PointEnemiesAt(UnitEntity target, bool provoke)
    {
        foreach (var enemy in Enemies)
            enemy.OrNull()?.TargetChange(target, provoke);
    }

    private void LeaveDecoy()
    {
        SetActiveZoom(false, 0);
        // A hiding still alive from the last cast would make SetRigColor below drop the new tint.
        _hiding?.Kill();
        var duration = BattleTables.Skill(HeroSkillRow.Decoy).Duration + Gear._skillDuration;
        if (Scarecrow.Raise(GetPosition(), GetDirection()) is { } decoy)
        {
            PointEnemiesAt(decoy, provoke: true);
            After(duration, () => RemoveDecoy(decoy)).DuringThisUseOf(decoy.GameObject);
        }
        Util.StartFX(GetPosition(), HeroFx.Hide);
        SetAnimation(eState.skill, loop: false, force: true);
        SetRigColor(HalfSeen);
        _skelCopy?.Color = Color.Black.WithAlpha(0.3f);
        // The step goes against the facing: from X 5 with direction 1 the goal is 5 - 3 = 2, then
        // clamped.
        GameObject.TweenX(ClampToField(GameObject.X - GetDirection() * BackStepLength), BackStepSeconds);
        _hiding = Tween.Sequence().Wait(duration).Targeting(this).OnComplete(Reappear);
    }

    private void Reappear()
    {
        _skelCopy?.Color = Color.Black.WithAlpha(0.6f);
        SetRigColor(Color.White);
        Util.StartFX(GetPosition(), HeroFx.Hide);
        SetRigIgnoreTime(false);
        ClearSkillDimmer(0.25f);
    }

    private void RemoveDecoy(Scarecrow decoy)
    {
        // Done before Death parks the decoy, so that no enemy sets off after it.
        PointEnemiesAt(this, provoke: false);
        decoy.Death();
    }
}
