/*
 * Registers the bomb's pool and builds its template, a unit with 100 hit points and a move speed
 * of 0.
 */
namespace Vessik.Game;

public sealed partial class OrcBomb
{
    private static readonly Rig Figure = Rig.Of("props/orc_bomb").Clip("Idle", Motion.Shake + Motion.Breathe * 2, 0.5f);

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(PoolName, () => Template())];

    private static OrcBomb Template()
    {
        var bomb = new UnitBuild(PoolName, Figure) { Hp = 100, MoveSpeed = 0 }.Make(new OrcBomb { _isCCProtect = true, _isNotEnemySkin = true });
        Fx.Decal("fx/ring", BlastWidth, Palette.Danger.Body.WithAlpha(0.55f)).On(bomb._skel).SetActive(true);
        // The explosion hangs on the bomb, not on the skeleton as the ring does, so it still shows
        // once Death hides the skeleton.
        bomb._goBomFx = (Fx.Explosion(Palette.Fire, BlastWidth).Up(0.6f) + Fx.Impact(Palette.Fire, BlastWidth)).On(bomb);
        return bomb;
    }
}
