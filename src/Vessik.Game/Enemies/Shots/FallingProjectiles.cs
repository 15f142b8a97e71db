namespace Vessik.Game;

/// <summary>A bomb that gravity carries, and that goes off on whatever it touches.</summary>
public sealed class WyvernProjectile : Projectile, IContactListener
{
    public void Fall()
    {
        _rig!.Velocity = Vector2.Zero;
        _rig.Wake();
    }

    /// <summary>Throws it in an arc. Its body wakes half way, in time to feel the ground.</summary>
    public void Toss(Vector2 end, float height, float seconds)
    {
        _rig!.Sleep();
        Tween.Sequence().DuringThisUseOf(GameObject).Then(GameObject.TweenJump(end, height, 1, seconds)).At(seconds / 2, Fall);
    }

    public override void RemoveObject()
    {
        Util.Attack(_attackRangeColl, _hitInfo, hitList: _hitUnitList);
        base.RemoveObject();
    }

    public void OnContact(BoxCollider other)
    {
        RemoveObject();
        HitEffect();
    }
}

/// <summary>A drop of the mutant slime's rain.</summary>
public sealed class SlimeRainProjectile : Projectile, IContactListener
{
    // The hit comes first, because going back to the pool empties the drop's box.
    public void OnContact(BoxCollider other)
    {
        Util.Attack(_attackRangeColl, _hitInfo, hitList: _hitUnitList);
        RemoveObject();
        HitEffect();
    }
}
