namespace Vessik.Game;

/// <summary>
/// What the two giant slimes share: they throw smaller slimes, leap out of sight to crash down on their target, and split
/// when they die. The mutant hops in a death clip, whose end only counts once it is really dead.
/// </summary>
public abstract class SlimeBoss : UnitBoss
{
    private const float ThrowSeconds = 1.3f;
    private const float CrashWidth = 3.5f;
    private const float SkyY = 6;

    private readonly BossSkill _summonCool = new(10);

    /// <summary>Each crash makes this one due at once.</summary>
    private readonly BossSkill _summon2Cool = new(200);

    protected bool _isJumpAttackIng { get; private set; }

    /// <summary>Also the colour of what it throws and splits into.</summary>
    protected virtual int Form => PoisonSlime;

    protected static Rig Jelly(string figure, float hopSeconds) => Rig.Of(figure)
        .Attack("Attack", Motion.Pounce, 1.6f, 0.8f)
        .Clip("Death", Motion.Leap * 1.6f, hopSeconds)
        .Clip("Death_02", Motion.Burst, 0.9f)
        .Clip("Jump", Motion.TakeOff, 0.5f, 0.16f);

    public override bool BeHit(HitInfo hitInfo) => !_isJumpAttackIng && base.BeHit(hitInfo);

    public override void EndRig(string clip)
    {
        if (IsDeath())
            base.EndRig(clip);
    }

    public override void Death()
    {
        _slimeColor = Form;
        base.Death();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (_isSlimeBossHpBar, _baseStateDeath, _isDieSlimeType) = (true, eState.Death_02, eSlimeType.DarkSlimeB);

        // The plate behind the bar stands for the pieces.
        WhileAlive(0.11f, () => CvsBattle.instance?.SetActiveBossHpBar(true, 0, 0, ZvLocalized.instance.GetText(_name), ""));
    }

    /// <summary>Returns whether it threw.</summary>
    protected bool UpdateThrows()
    {
        if (_summonCool.Tick())
        {
            _summonCool.Fire();
            Throw(eSlimeType.DarkSlimeB, Rand.Range(-4f, 4f));
            return true;
        }
        if (!_summon2Cool.Tick())
            return false;
        _summon2Cool.Fire();
        for (var k = 0; k < 2; k++)
            Throw(eSlimeType.DarkSlimeC, Rand.Range(-0.5f, 0.5f) + k);
        return true;
    }

    /// <param name="outOfSight">Runs while it is up there, just before it takes aim.</param>
    protected void JumpSkill(Action? outOfSight = null)
    {
        _isJumpAttackIng = true;
        Play(eState.Jump);
        FxSkillOn();
        var landing = Vector2.Zero;
        Timeline()
            .At(0.16f, GameObject.TweenPosition(new Vector2(GameObject.X + TargetLookDirection() * 3, SkyY), 0.4f).Eased(Ease.Linear))
            .At(2.25f, () =>
            {
                outOfSight?.Invoke();
                landing = TargetPosition with { Y = Ground };
                Util.FxEndPos(landing, 0.7f, CrashWidth);
            })
            .At(2.6f, () =>
            {
                Play(eState.Jump);
                GameObject.X = landing.X;
                GameObject.TweenPosition(landing, 0.45f).Eased(Ease.Linear).OnComplete(Crash);
            });
    }

    private void Crash()
    {
        Loop(eState.Move);
        LandHeavily(0.1f);
        if (Form == PoisonSlime)
        {
            var hit = new HitInfo { _damage = GetDamage(0), _fontSize = 40, _fontColor = new Color(0.8f, 0.17f, 0.87f) };
            FX_PoisonDot.Lay(GetPosition(), this, hit, CrashWidth, 3.5f, eFxDotType.Poison);
        }
        _isJumpAttackIng = false;
        _summon2Cool.Count = _summon2Cool.Max;
    }

    private void Throw(eSlimeType kind, float offset)
    {
        SetAnimation(eState.Attack, loop: false);
        if (Util.TakeFromPool<FX_ThrowSlime>(nameof(FX_ThrowSlime), GetPosition()) is not { } lump)
            return;
        lump.Init(kind, _maxHp / 2, GetDamage(0) / 2, Form);
        lump.GameObject.LocalScale = new Vector2(offset < 0 ? -1 : 1, 1);
        lump.GameObject.TweenX(GameObject.X + offset, ThrowSeconds).Eased(Ease.Linear).DuringThisUseOf(lump);
    }
}
