/*
 * Builds, raises and removes a pooled unit that enemies can be sent after but that ignores their
 * hits. Template assembles the object with its zoom mark and a ground ring that repeats every half
 * second. Raise takes one from the pool, refills it and adds it to the battle's _scarecrow list;
 * Death takes it off that list and gives it back.
 */
namespace Vessik.Game;

/// <summary>The decoy that Feles leaves behind. Every enemy turns on it, and nothing can harm it.</summary>
public sealed class Scarecrow : UnitEntity
{
    public const string PoolName = nameof(Scarecrow);

    private const int EndlessHp = 10_000_000;

    private static readonly Rig Figure = Rig.Of("props/scarecrow").Clip("Idle", Motion.Breathe * 2, 1.1f);

    private FX_Zoom _fxZoom = null!;

    public static GameObject Template()
    {
        var decoy = new UnitBuild(PoolName, Figure) { Team = eTeamType.My, BodySize = UnitHero.BodySize, Reach = 0 }.Make<Scarecrow>();
        decoy._fxZoom = FX_Zoom.AddTo(decoy.GameObject, HeroFx.Chest);
        Fx.GroundRing(Palette.Danger, 3, 0.8f).Every(0.5f).On(decoy.GameObject, "Lure").SetActive(true);
        return decoy;
    }

    /// <summary>Stands a decoy on the field and on the battle's list.</summary>
    public static Scarecrow? Raise(Vector2 position, int direction)
    {
        if (Util.TakeFromPool<Scarecrow>(PoolName, position) is not { } decoy)
            return null;
        // Needed at every raise, since Death leaves _hp at 0 on an object that the pool can hand
        // out again.
        decoy._hp = decoy._maxHp = EndlessHp;
        decoy.RefreshHp();
        decoy.HideHpBar();
        decoy.SetDirection(direction);
        decoy.GameObject.SetActive(true);
        ZvBattle.instance._scarecrow.Add(decoy);
        return decoy;
    }

    public override void SetAnimation(eState state, bool loop, bool force = false)
    {
    }

    public override void SetActiveZoom(bool active, float time)
    {
        if (active)
            _fxZoom.Init(time);
        _fxZoom.GameObject.SetActive(active);
    }

    public override Vector2 GetZoomPosition() => _fxZoom.GameObject.Position;

    public override bool BeHit(HitInfo hitInfo) => false;

    public override void BeHitCC(HitInfo hitInfo)
    {
    }

    public override void Death()
    {
        _hp = 0;
        // The effect needs the position before the decoy is parked elsewhere.
        Util.StartFX(GetPosition(), "FX_ScarecrowDeath");
        SetPosition(ParkingPlace);
        Util.ReturnToPool(PoolName, GameObject);
        ZvBattle.instance?._scarecrow.Remove(this);
    }

    protected override void OnShown() => _fxZoom.GameObject.SetActive(false);
}
