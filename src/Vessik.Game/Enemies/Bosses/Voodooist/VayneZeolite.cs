/*
 * Init lays out the totem's whole life on one sequence, and Summon and Leave are steps on it. Each
 * summoning first checks the maker, and a missing or dead one sends the totem back to the pool
 * early. The sequence is bound to this use of the object, so the steps left over do not run on
 * into the next use.
 */
namespace Vessik.Game;

/// <summary>A totem that rises, sends a ghost each second, and sinks again. It goes with its maker.</summary>
public sealed class VayneZeolite : Component
{
    private const int Ghosts = 7;
    private const float StageSeconds = 1;

    private static readonly Rig Figure = Rig.Of("props/totem")
        .Clip("Rise", Motion.Rise, StageSeconds)
        .Clip("Idle", Motion.Squash * 0.2f, 1).Show("glow")
        .Clip("Sink", Motion.Burrow, StageSeconds);

    private Skeleton _totem = null!;
    private GameObject _tsSummonPos = null!;

    public void Init(UnitBoss entity, UnitEntity target)
    {
        GameObject.SetActive(true);
        _totem.Play("Rise");
        Util.NewEarthQuake(0.1f, 0, 0.1f);
        // Seen from Init, the rise ends at 1 second, the ghosts come at 2 to 8, the sinking starts
        // at 9 and the totem leaves at 10.
        var life = Tween.Sequence().DuringThisUseOf(GameObject).Wait(StageSeconds).Then(() => _totem.Play("Idle", loop: true));
        for (var i = 0; i < Ghosts; i++)
            life.Wait(1).Then(() => Summon(entity, target));
        life.Wait(1).Then(() => _totem.Play("Sink")).Wait(StageSeconds).Then(Leave);
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(VayneZeolite), Template)];

    private static GameObject Template()
    {
        var root = (Fx.Runes(Palette.Wind, 2) + Fx.Dust(1.6f) + Fx.Debris(Palette.Earth, 0.9f)).Build(nameof(VayneZeolite));
        var totem = root.AddChild("Totem").Add(new Skeleton(Figure) { Layer = SortingLayer.Unit, Order = -1, ShadowY = Util.GROUND_POS_Y });
        return root.Add(new VayneZeolite { _totem = totem, _tsSummonPos = root.AddChild("Mouth", 0, 1.5f) });
    }

    private void Summon(UnitBoss maker, UnitEntity target)
    {
        // The maker is looked at only here, so its death shows up to a second late. Its anger is
        // read anew for each ghost.
        if (maker.Exists() && !maker.IsDeath())
            GhostProjectile.Loose(GhostProjectile.HitOf(maker, _tsSummonPos.Position), target, maker._isAngerMode);
        else
            Leave();
    }

    private void Leave() => Util.ReturnToPool(nameof(VayneZeolite), GameObject);
}
