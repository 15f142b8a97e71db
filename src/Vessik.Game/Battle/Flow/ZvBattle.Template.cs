namespace Vessik.Game;

public sealed partial class ZvBattle
{
    /// <summary>The camera starts this close, and draws back as a battle begins.</summary>
    private const float LobbyCameraSize = 3.1f;

    private static readonly string[] BattleBackdrops = ["stage1", "stage2", "stage3", "stage4", "stage5", "stage6", "stage7", "boss_mode"];

    /// <summary>The heroes and the scenery: off while the lobby covers them.</summary>
    public GameObject _goArena = null!;

    /// <summary>One for each hero type.</summary>
    public UnitHero[] _myUnits = [];
    public Skeleton[] _copyRigList = [];

    public BattleCamera _camFollower = null!;

    /// <summary>The menace in the air during a boss wave.</summary>
    public GameObject _goBossFx = null!;
    public GameObject _goBossHardFx = null!;

    /// <summary>The manager, with the camera, the ground, the registries, the monster pool and the arena below it.</summary>
    public static ZvBattle Template()
    {
        Hazards.Register();

        var battle = new GameObject(nameof(ZvBattle)).Add<ZvBattle>();
        battle._myUnits = Array.ConvertAll(Enum.GetValues<HeroKind>(), UnitHero.Template);
        battle._copyRigList = Array.ConvertAll(battle._myUnits, hero => hero.ShadowRig);
        (battle._myUnit, battle._copyRig) = (battle._myUnits[0], battle._copyRigList[0]);

        var camera = new GameObject("Camera") { LocalPosition = new Vector2(0, Util.GROUND_POS_Y + Backdrop.CentreAboveGround) };
        camera.Add(new Camera { HalfHeight = LobbyCameraSize });
        battle._camFollower = camera.Add(new BattleCamera { playerObject = battle._myUnit });

        (battle._goBossFx, battle._goBossHardFx) = (Atmosphere.BossEmbers(camera), Atmosphere.BossGloom());
        camera.With(battle._goBossHardFx);
        battle._goArena = new GameObject("Arena").SetActive(false).With(Atmosphere.Motes(), battle._goBossFx);
        foreach (var hero in battle._myUnits)
        {
            battle._goArena.With(hero.GameObject.SetActive(false));
        }

        return battle.With(
            camera,
            BattleLayers.GroundTemplate(),
            new GameObject(nameof(ZvEnemyUpdate)).Add<ZvEnemyUpdate>(),
            new GameObject(nameof(ZvProjectile)).Add<ZvProjectile>(),
            ZvMonsterPool.Template(),
            battle._goArena);
    }

    /// <summary>Adds the backdrops to the arena: the seven stages', then the boss mode's.</summary>
    internal GameObject[] AddBackdrops() =>
        Array.ConvertAll(BattleBackdrops, name => StageBackdrop.AddTo(_goArena, name).GameObject.SetActive(false));
}
