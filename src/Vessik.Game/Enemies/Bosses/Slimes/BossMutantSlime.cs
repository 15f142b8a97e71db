/*
 * Decides when the mutant throws, changes form, hops or uses its form's skill, in that order, one
 * at a time. Form reads the current entry of a list drawn in OnCreated, and the attacks, colours
 * and auras follow from it. A hop run repeats itself through timers until its time is up, while a
 * form change happens out of sight during the crash inherited from SlimeBoss.
 */
namespace Vessik.Game;

/// <summary>A slime of three forms, poison, lava and ice, which changes with a crash as it is worn down, and hops about in between.</summary>
public sealed partial class BossMutantSlime : SlimeBoss
{
    private const float _jumpHpPercent = 0.25f;
    private const float _ballJumpDelay = 0.9f;
    private const float _ballJumpDuration = 3;
    /// <summary>
    /// The slide ends 0.08 seconds before the next hop may start, which leaves room for the
    /// landing.
    /// </summary>
    private const float HopMoveSeconds = _ballJumpDelay - 0.08f;

    private static readonly Rig Figure = Jelly("bosses/mutant_slime", _ballJumpDelay).Clip("Attack2", Motion.Spit, 1.1f, 0.5f);

    private readonly BossSkill _ballJumpCool = new(7);
    private GameObject[] _goAuraList = [];
    private int[] _slimeTypeList = [];
    private int _typeIndex;
    private float _tempHpPercent = 1;
    private bool _isLastHop;
    private Tween? _hop;

    /// <summary>
    /// The list is empty until OnCreated fills it, so reading this any earlier would throw.
    /// </summary>
    protected override int Form => _slimeTypeList[_typeIndex];

    [BossTemplate("Boss_MutantSlime")]
    public static BossMutantSlime Template()
    {
        var boss = new UnitBuild("Boss_MutantSlime", Figure) { MoveSpeed = 1.1f, Reach = 1.9f, Gravity = false, AttackSound = "enemy_spit", Voice = Voices.Slime }
            .MakeBoss(new BossMutantSlime { _projectileName = nameof(SlimeProjectile) }, Palette.Poison);
        // RefreshColorFx picks an aura by form number, so this order must match the form
        // constants.
        boss._goAuraList = [Aura("fx/bubble", Palette.Poison), Aura("fx/flame", Palette.Fire), Aura("fx/snowflake", Palette.Ice)];
        return boss;

        GameObject Aura(string sprite, Palette palette) => (Fx.Runes(palette, 3.4f) + Fx.Rising(sprite, palette, 2.6f, 0.35f, 12).Up(1.2f)).On(boss);
    }

    public override void UpdateEnemy()
    {
        // Stands before the early return because a hop under way would otherwise keep sliding
        // while movement is stopped.
        if (_isMoveStop)
            _hop?.Kill();
        if (!CanFight || _ballJumpCool.IsRunning || _skillCool.IsRunning || _isJumpAttackIng || UpdateThrows() || UpdateFormChange())
            return;
        if (_ballJumpCool.Tick())
        {
            _ballJumpCool.Begin();
            _isLastHop = false;
            // Only raises a flag, so the hop in the air is finished: hops start at about 0, 0.9,
            // 1.8 and 2.7 seconds, and the run ends near 3.6.
            After(_ballJumpDuration, () => _isLastHop = true);
            BallJump();
            return;
        }
        base.UpdateEnemy();
        UpdateSlimeSkill();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _slimeTypeList = Rand.Range(1, 3) == 1 ? [LavaSlime, IceSlime, PoisonSlime] : [IceSlime, LavaSlime, PoisonSlime];
        RefreshColorFx(Form);
    }

    private void RefreshColorFx(int colorType)
    {
        for (var i = 0; i < _goAuraList.Length; i++)
            _goAuraList[i].SetActive(i == colorType);
        if (colorType != NoSlimeColor)
            _skel.Skin = SlimeSkin(colorType);
    }

    private bool UpdateFormChange()
    {
        if (GetHpPercent() >= _tempHpPercent - _jumpHpPercent)
            return false;
        // Rounding down to a tenth sets the next threshold: a change at 0.74 stores 0.7, so the
        // next comes below 0.45.
        _tempHpPercent = MathF.Truncate(GetHpPercent() * 10) / 10;
        JumpSkill(outOfSight: () =>
        {
            _typeIndex = (_typeIndex + 1) % _slimeTypeList.Length;
            RefreshColorFx(Form);
        });
        return true;
    }

    private void BallJump()
    {
        RefreshColorFx(NoSlimeColor);
        var direction = TargetLookDirection();
        // Held in place it hops on the spot, near the target it lands within two units of it, and
        // from afar it only closes in by 2.5 to 4.
        var x = _isMoveStop ? GameObject.X
            : TargetDistance <= 2 ? TargetPosition.X + Rand.Range(-2f, 2f)
            : GameObject.X + direction * Rand.Range(2.5f, 4f);
        _isProtectKnockBack = true;
        _hop = SlideTo(x, HopMoveSeconds);
        Warn(x, _ballJumpDelay, 2);
        Play(eState.Death);
        WhileAlive(HopMoveSeconds, LandFromHop);
        WhileAlive(_ballJumpDelay, () =>
        {
            if (!_isLastHop)
            {
                BallJump();
                return;
            }
            // The form's colours, hidden since the first hop, return before the cooldown is
            // released.
            RefreshColorFx(Form);
            _ballJumpCool.End();
            SetAnimation(eState.Move, loop: true);
        });
    }
}
