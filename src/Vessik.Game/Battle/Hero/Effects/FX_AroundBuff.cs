/*
 * Keeps a trigger zone on the field that switches the hero's buff on at entry and off at exit.
 * OnShown opens the circle, closes it after _duration and hands the object back to its pool.
 * Hiding also ends the buff, so a hero who is still inside does not keep it.
 */
namespace Vessik.Game;

/// <summary>A golden circle on the ground. The hero hits harder and faster while standing in it.</summary>
public sealed class FX_AroundBuff : Component, ITriggerListener
{
    public const string PoolName = nameof(FX_AroundBuff);

    private const float Width = 3.4f;
    private const float OpenSeconds = 0.3f;

    /// <summary>Read when the zone appears, so a value written after that counts from its next use.</summary>
    public float _duration;

    private GameObject _look = null!;
    /// <summary>
    /// Set only while a hero has the buff from this zone; EndBuff clears it, so a second call does
    /// nothing.
    /// </summary>
    private UnitHero? _heroInside;

    public static GameObject Template()
    {
        var p = Palette.Holy;
        var zone = new GameObject(PoolName) { Layer = BattleLayers.Area };
        zone.Add(new BoxCollider { Size = new Vector2(Width, 4), IsTrigger = true });
        var look = Fx.Runes(p, Width) + Fx.Picture("fx/pillar", Width, p.Body.Faded(0.5f)).With(e => e with { Height = 2.2f }).Behind()
            + Fx.Rising("fx/arrow_up", p, Width * 0.85f, 0.28f, 7).Up(0.2f);
        return zone.Add(new FX_AroundBuff { _look = look.On(zone).SetActive(true), _duration = BattleTables.FindCard(eSkill.AroundBuff)?.value3 ?? 5 });
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsShown || other.GameObject.Get<UnitHero>() is not { } hero)
            return;
        _heroInside = hero;
        hero.SetAroundSkillBufActive(true);
    }

    public void OnTriggerExit(BoxCollider other)
    {
        // Other colliders leave without effect: only the object that was given the buff ends it.
        if (other.GameObject == _heroInside?.GameObject)
            EndBuff();
    }

    protected override void OnShown()
    {
        _look.LocalScale = Vector2.Zero;
        // With a duration of 5, the circle is open at 0.3, begins to shrink at 5 and returns to
        // the pool at 5.3.
        Tween.Sequence()
            .Then(_look.TweenScale(1, OpenSeconds).Eased(Ease.OutBack))
            .At(_duration, _look.TweenScale(0, OpenSeconds).Eased(Ease.InBack))
            .Then(() => Util.ReturnToPool(PoolName, GameObject))
            .DuringThisUseOf(GameObject);
    }

    protected override void OnHidden() => EndBuff();

    private void EndBuff()
    {
        _heroInside.OrNull()?.SetAroundSkillBufActive(false);
        _heroInside = null;
    }
}
