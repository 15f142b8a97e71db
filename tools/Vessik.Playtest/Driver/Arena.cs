using Vessik.Backend;

namespace Vessik.Playtest;

/// <summary>
/// A hero on the field with the shipped tables, but without waves, lobby or battle screen: for trying one thing at a time
/// on targets that stand still.
/// </summary>
public sealed class Arena : IDisposable
{
    private static readonly Rig DummyRig = Rig.Of("monsters/skeletone");

    public Arena(HeroKind kind = HeroKind.Assassin)
    {
        Game = Scenario.Bare(() => Services().Append(ZvNetwork.Template()));
        Prefs.SetInt("HERO_TYPE_IDX", (int)kind);
        var facade = ZvData.Template();
        (facade.Enabled, facade._txtJewel, facade._txtPowder) = (false, Ui.Text(), Ui.Text());
        Scene.Add(facade);

        Scene.Add(new GameObject("Camera") { LocalPosition = new Vector2(0, Util.GROUND_POS_Y + Backdrop.CentreAboveGround) }.Add<Camera>());
        Scene.Add(Backdrop.Template("backdrops/stage1", Util.GROUND_POS_Y));
        Scene.Add(BattleLayers.GroundTemplate());
        Scene.Add(new GameObject("Shots").Add<ZvProjectile>());
        Battle = ZvBattle.instance = new GameObject("Battle").Add<ZvBattle>();
        Hero = Battle._myUnit = UnitHero.Template(kind);
        Hero.SetPosition(new Vector2(0, Util.GROUND_POS_Y));
        Scene.Add(Hero);
        Hero.StartGame();
        Game.Step(2);
    }

    public Scenario Game { get; }
    public ZvBattle Battle { get; }
    public UnitHero Hero { get; }

    /// <summary>The core services, with the shipped tables loaded.</summary>
    public static IEnumerable<GameObject> Services()
    {
        new SpecDataLoad().SetData(1, DesignTables.Load(Content.Folder).Text);
        return [ZvLocalized.Template(), Manager.Template(), ZvRes.Template(), ZwSound.Template(), ZvObjectPool.Template(), ZvEquipment.Template()];
    }

    /// <summary>An enemy that never acts and drops nothing.</summary>
    public Dummy AddDummy(float x, int hp = 100_000, eUnitType type = eUnitType.Unit)
    {
        var dummy = new UnitBuild("Dummy", DummyRig) { Hp = hp, Type = type }.Make(new Dummy { _isNotDropCurruncy = true, _isNotEnemyListRemove = true });
        dummy.SetPosition(new Vector2(x, Util.GROUND_POS_Y));
        dummy.SetDirection(dummy.DirectionTo(Hero.GameObject.X));
        Scene.Add(dummy);
        Battle._enemyList.Add(dummy);
        return dummy;
    }

    /// <summary>Keeps the hero from attacking by itself. Auras and skills still work.</summary>
    public Arena HoldFire()
    {
        Battle._stop = true;
        return this;
    }

    public void Dispose() => Game.Dispose();

    public sealed class Dummy : UnitEntity
    {
        /// <summary>What each hit took, in order.</summary>
        public List<int> Hits { get; } = [];
        public UnitEntity? Target { get; private set; }

        public override bool BeHit(HitInfo hitInfo)
        {
            var before = _hp;
            var died = base.BeHit(hitInfo);
            Hits.Add(before - _hp);
            return died;
        }

        public override void TargetChange(UnitEntity entity, bool provoke)
        {
            Target = entity;
            SetActiveProvoke(provoke);
        }
    }
}
