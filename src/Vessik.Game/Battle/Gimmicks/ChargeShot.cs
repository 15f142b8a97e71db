/*
 * Runs a cannon from fade-in to removal as one tween sequence. Template builds the unit with two
 * particle effects at its muzzle, both switched off. Init enters it in the battle's enemy list and
 * starts the sequence, which calls Charge and later Fire. Charge shows the first effect; Fire
 * swaps it for the second and deals the blow.
 */
namespace Vessik.Game;

/// <summary>A cannon at one end of the field. It charges, then fires across all of it: dash through, or stand behind it.</summary>
public sealed class ChargeShot : UnitEntity
{
    public const string Resource = "ChargeShot_cata";

    private const float FadeSeconds = 0.5f;
    private const float ChargeSeconds = 2.35f;
    private const float FiringSeconds = 1;
    private const float BlastDistance = 17;

    private static readonly Vector2 BlastSize = new(30, 4.5f);
    private static readonly Rig CannonRig = Rig.Of("props/cannon").Clip("Charge", Motion.Shake, 0.2f).Clip("Recoil", Motion.Flinch, 0.5f);

    private GameObject _chargeFx = null!;
    private GameObject _chargeShotFx = null!;
    private float _perDamage;

    public static GameObject Template()
    {
        var cannon = new UnitBuild(Resource, CannonRig)
        {
            Type = eUnitType.Projectile, Damage = 100, Scale = 1.5f,
            Gravity = false
        }.Make<ChargeShot>();
        cannon._isNotEnemySkin = cannon._isCCProtect = cannon._isProtectKnockBack = true;

        var (fire, ahead) = (Color.Hex(0xff7a2e), new Vector2(BlastSize.X / 2, 0));
        // One particle that lives exactly as long as the charge, so the glow holds until Fire
        // switches its effect off.
        var steady = new Emitter("fx/glow") { Burst = 1, Life = ChargeSeconds, FadeOut = 0, Local = true };
        // Shifted ahead by half its length, 15 of 30, so that the beam starts at the muzzle
        // instead of being centred on it.
        var beam = steady with { Sprite = "fx/beam", Size = BlastSize.X, Offset = ahead };
        cannon._chargeFx = AddAtMuzzle(cannon,
            beam with { Height = 0.3f, FadeIn = 0.8f, Color = Color.Hex(0xff3040, 0.9f) },
            steady with { Size = 2.6f, Grow = (0.2f, 1), Color = fire, Additive = true, Pulse = 0.1f },
            steady with { Sprite = "fx/flash", Size = 1.3f, Grow = (0.1f, 1), Spin = 240, Color = fire, Core = 0.65f },
            new Emitter("fx/spark")
            {
                Rate = 40, Life = 0.3f, Radius = 1.5f, Speed = -5, Size = 0.3f, Align = true, Color = fire,
                Core = 0.5f, Local = true
            });
        cannon._chargeShotFx = AddAtMuzzle(cannon,
            beam with { Life = 0.7f, FadeOut = 0.7f, Height = 2.8f, Color = fire.WithAlpha(0.6f), Additive = true },
            beam with { Life = 0.55f, FadeOut = 0.6f, Height = 1.5f, Color = Color.Hex(0xffb03a) },
            beam with { Life = 0.45f, FadeOut = 0.6f, Height = 0.6f },
            new Emitter("fx/flash") { Burst = 1, Life = 0.35f, Size = 3.6f, Grow = (0.6f, 1), Color = fire, Core = 0.7f },
            new Emitter("fx/streak")
            {
                Burst = 30, Life = (0.3f, 0.6f), Offset = new(8, 0), Area = new(16, 2), Direction = 0, Speed = (8, 16), Size =
                    (1, 2), Color = Theme.Gold, Local = true,
            });
        return cannon;
    }

    public void Init(float perDamage)
    {
        _perDamage = perDamage;
        // While the cannon is listed the wave can't count as cleared. GetNearTarget passes over it
        // because of its Projectile type, so the hero doesn't aim at it.
        ZvBattle.instance.PushEnemy(this);
        HideHpBar();
        SetRigColor(Color.White.WithAlpha(0));
        // The shot falls 2.85 seconds in, after 0.5 of fading and 2.35 of charging. The cannon
        // leaves the enemy list at 3.85, which also sets off the battle's delayed check for the
        // next wave, and is gone at 4.35.
        Tween.Sequence().Targeting(this)
            .Then(_skel.TweenAlpha(1, FadeSeconds))
            .Then(Charge)
            .Wait(ChargeSeconds)
            .Then(Fire)
            .Wait(FiringSeconds)
            .Then(() => ZvBattle.instance.RemoveEnemy(this))
            .Then(_skel.TweenAlpha(0, FadeSeconds))
            .Then(() =>
            {
                ZvBattle.instance._objTimer = 0;
                GameObject.Destroy();
            });
    }

    /// <summary>
    /// Hits change nothing here, so they can't cut the sequence short.
    /// </summary>
    public override bool BeHit(HitInfo hitInfo) => false;

    private static GameObject AddAtMuzzle(ChargeShot cannon, params Emitter[] emitters) => cannon._attackRangeColl._transformParent
        .AddChild("Muzzle", 1.1f, 0.72f).SetActive(false).Add(new ParticleSystem(emitters) { Layer = SortingLayer.Effect });

    private void Charge()
    {
        _hpBar!.GameObject.SetActive(false);
        _chargeFx.SetActive(true);
        _skel.Play("Charge", loop: true);
    }

    private void Fire()
    {
        // The blast is 30 wide and centred 17 ahead, so it reaches from 2 to 32 units in front. A
        // cannon at x = 10 with direction -1 covers -22 to 8, which spares whoever stands behind
        // it.
        var centre = GetPosition() + new Vector2(GetDirection() * BlastDistance, 0);
        Util.OnColliderAttack(this, BlastSize, centre, Hazards.Blast(this, GetDamage(0), _perDamage));
        Util.NewEarthQuake(0.15f, 0, 0.1f);
        ZwSound.instance?.PlaySingleEff("FxBoom");
        _skel.Play("Recoil", loop: false);
        _chargeFx.SetActive(false);
        _chargeShotFx.SetActive(true);
        ZvBattle.instance.OffIcon();
    }
}
