namespace Vessik.Game;

public sealed partial class UnitHero
{
    /// <summary>The range box is drawn at half size, so the hero attacks a quarter of its width to either side.</summary>
    private const float RangeWidth = 25;
    private const float RangeScale = 0.5f;
    private const float BarY = 1.3f;
    private const float DashCoolDown = 3;
    private const int LoopShotCount = 3;
    private const int WheelLevels = 3;

    /// <summary>The circling shots' orbit hangs from this height of the world.</summary>
    private const float OrbitY = -0.5f;

    public AssassinRigSetting _heroRigSetting = null!;

    /// <summary>The hero's shadow, switched off until the card of that name hands it to <see cref="UnitEntity.SetCopyRig"/>.</summary>
    public Skeleton ShadowRig { get; private set; } = null!;

    /// <summary>Narrower than the drawing, so that a near miss is a miss.</summary>
    public static Vector2 BodySize => new(0.55f, 1.1f);

    /// <summary>A hero, who drops onto the field from above its centre when first shown.</summary>
    public static UnitHero Template(HeroKind kind)
    {
        var hero = new UnitBuild(kind.ToString(), HeroRigs.Of(kind))
        {
            Team = eTeamType.My,
            Type = eUnitType.Hero,
            MoveSpeed = 4,
            BodySize = BodySize,
            Reach = RangeWidth / 2,
            ReachBehind = RangeWidth / 2,
            ReachHeight = 12,
            Muzzle = new(0.45f, 0.55f),
            BarY = BarY,
            AfterImages = 3,
        }.Make(new UnitHero { Kind = kind });
        var root = hero.GameObject;
        root.LocalPosition = new Vector2(0, 1);
        (hero._unitSize, hero._dashMaxCoolTime) = (1, DashCoolDown);
        (hero._dashAnimation, hero._dashAttackAnimation) = (eState.Run, eState.MoveAttack2);
        hero._attackRangeColl.GameObject.LocalScale = new Vector2(RangeScale);
        hero._heroRigSetting = hero._skel.GameObject.Add<AssassinRigSetting>();
        hero._tsCenterPos = root.AddChild("Centre", 0, HeroFx.Chest);
        hero._tsLupusAttackPos = hero._attackRangeColl._transformParent.AddChild("Claws", 0.9f, 0.9f);
        hero._fxZoom = FX_Zoom.AddTo(root, HeroFx.Chest);
        if (kind == HeroKind.Astaroth)
            hero._skel.SetAttachment("shadow2", "shadow");
        hero.AddShadow();
        hero.AddSkillEffects();
        hero.AddCardEffects();
        return hero;
    }

    private void AddShadow()
    {
        var shadow = GameObject.AddChild("Shadow").SetActive(false);
        shadow.Add(new ShadowTrail(this));
        ShadowRig = shadow.Add(new Skeleton(HeroRigs.Of(Kind)) { Order = _skel.Order - 2, ShadowY = Util.GROUND_POS_Y });
    }

    private void AddSkillEffects()
    {
        _goFxJump = HeroFx.DashDust.On(GameObject, "DashDust");
        _goAndroidDashFx = HeroFx.DashStreaks(HeroFx.PaletteOf(Kind)).On(GameObject, "DashStreaks", realTime: true);
        _goSlowFx = (Kind == HeroKind.Assassin ? HeroFx.OutOfTime : Fx.None).On(GameObject, "OutOfTime", realTime: true);
        _goAstarothBuff = (Kind == HeroKind.Astaroth ? HeroFx.DemonRage : Fx.None).On(GameObject, "DemonRage");
        _goAstarothBuffIcon = UnitMarks.Badge("rage", Palette.Demon, 0.36f).At(-0.66f, 0.28f).On(_hpBar!.GameObject, "DemonRageIcon");
        if (Kind != HeroKind.Machina)
            return;
        _goAndroidFx =
        [
            HeroFx.LauncherCharge.On(_skel.Follow("launcher_muzzle"), "Launcher", realTime: true),
            HeroFx.Scanner.On(GameObject, "Scanner", realTime: true),
        ];
    }

    private void AddCardEffects()
    {
        _goAroundThunder = HeroFx.ThunderField(ThunderRange).On(GameObject, "LightingRange");
        _goAroundFire = HeroFx.FireRing(FireRingRange).On(GameObject, "FX_RedDragon_Skill_Hit");
        _goWheelList = [.. Enumerable.Range(1, WheelLevels).Select(lv => HeroFx.Wheel(WheelRange(lv), lv).On(GameObject, $"WheelEffect_{lv}"))];
        _goAroundBuffIcon = UnitMarks.Badge("attack_up", Palette.Holy, 0.36f).At(0.66f, 0.28f).On(_hpBar!.GameObject, "AttackUpBuffRoot");

        // No pool has this name, so a boss's shield that returns shots to their pools leaves these alone.
        var blade = new ShotBuild("LoopProjectile", Palette.Hero)
        {
            Sprite = "fx/blades/assassin_set5", Spin = 900, HitBox = new(0.7f, 0.9f), HitSound = "HeroHit",
        };
        _loopProjectile = [.. Enumerable.Range(0, LoopShotCount).Select(_ => blade.Make<Projectile>())];
        var orbit = GameObject.AddChild("Orbit", 0, OrbitY - Util.GROUND_POS_Y);
        foreach (var shot in _loopProjectile)
            orbit.With(shot.GameObject.SetActive(false));
    }

    /// <summary>Keeps the shadow a step behind its hero, and as big.</summary>
    private sealed class ShadowTrail(UnitHero hero) : Component
    {
        private const float Distance = 0.85f;
        private const float SharePerFrame = 0.15f;

        private Vector2 _position;

        protected override void OnShown() => _position = GameObject.Position;

        protected override void LateUpdate()
        {
            if (Time.Scale > 0)
                _position = Vector2.Lerp(_position, hero.GetPosition() - new Vector2(hero.GetDirection() * Distance, 0), SharePerFrame);
            GameObject.Position = _position;
            GameObject.LocalScale = hero._skel.GameObject.Scale;
        }
    }
}
