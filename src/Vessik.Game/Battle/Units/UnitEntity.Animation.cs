namespace Vessik.Game;

public partial class UnitEntity
{
    /// <summary>How much slower the shadow copy plays than its unit.</summary>
    private const float ShadowLag = 0.3f;
    private const float ShadowStartDistance = 2;

    public eState _myState;
    public bool _isAttackIng;

    /// <summary>The unit's attack state; None means Attack.</summary>
    public eState _baseStateAttack;

    /// <summary>The skeleton's speed outside attack states, and in AttackAdd.</summary>
    public float _idleSpeed = 1;
    public float _dashAttackSpeed = 1;

    /// <summary>An enemy's fixed skin; when empty, the skin follows the wave.</summary>
    public string _skinName = "";
    public bool _isNotEnemySkin;

    /// <summary>The shadow that repeats the unit's attacks.</summary>
    public Skeleton? _skelCopy;

    private bool _isRigSet;

    public static Color NoFill => new(1, 1, 1, 0);

    public eState GetState() => _myState;

    /// <summary>Changes the state without playing anything.</summary>
    public void SetState(eState state) => _myState = state;

    public eState GetBaseAttackState() => _baseStateAttack == eState.None ? eState.Attack : _baseStateAttack;

    /// <summary>Enters a state and plays its clip.</summary>
    /// <param name="force">Also restarts the current state, and also moves a dead hero.</param>
    public virtual void SetAnimation(eState state, bool loop, bool force = false)
    {
        if (!force && (state == _myState || (_teamType == eTeamType.My && IsDeath())))
            return;
        _myState = state;
        var isAttack = Util.IsAttackState(state, _teamType);
        _isAttackIng = isAttack || state == eState.AttackAdd;
        if (_skel != null)
        {
            PlayClip(_skel, state, loop);
            _skel.Speed = isAttack ? GetAttackSpeed() : state == eState.AttackAdd ? _dashAttackSpeed : _idleSpeed;
        }
        if (isAttack)
            AttackStart();
        else if (!_isAttackIng)
            OnAttacksEnded();
        if (_skelCopy != null)
        {
            _skelCopy.Speed = _skel!.Speed - ShadowLag;
            PlayClip(_skelCopy, state, loop);
        }
    }

    /// <summary>Plays a state's clip without entering the state.</summary>
    public void SetAnimationForce(eState state, bool loop, float timeScale)
    {
        _skel.Speed = timeScale;
        PlayClip(_skel, state, loop);
    }

    /// <summary>An attack state has begun.</summary>
    public virtual void AttackStart()
    {
    }

    public virtual void AttackEnd() => SetAnimation(eState.Idle, loop: true);

    public virtual void SkillStart()
    {
    }

    public virtual void SkillEnd()
    {
    }

    /// <summary>Subscribes the unit to its skeleton, once however often it is called. Call it again after a new rig.</summary>
    public void RigSetting()
    {
        foreach (var afterImage in _skelDashList)
            afterImage.GameObject.SetActive(false);
        if (_skelCopy != null)
        {
            _skelCopy.Color = Color.Black.WithAlpha(0.6f);
            _skelCopy.Event -= EventCopy;
            _skelCopy.Event += EventCopy;
        }
        if (_skel == null)
            return;
        _isRigSet = true;
        _skel.Event -= Event;
        _skel.Event += Event;
        _skel.Completed -= EndRig;
        _skel.Completed += EndRig;
    }

    /// <summary>Acts on an event of one of the unit's clips.</summary>
    public void Event(string clip, string name)
    {
        switch (name)
        {
            case Rig.SkillStartEvent:
                SkillStart();
                break;
            case Rig.SkillEndEvent:
                SkillEnd();
                break;
            case Rig.AttackEndEvent:
                AttackEnd();
                break;

            // The frost dragon's breath is fired by its own code.
            case Rig.StrikeEvent when clip != nameof(eState.Attack2) || GameObject.Name != "Boss_FrostDragon":
                Attack();
                break;
        }
    }

    public virtual void SetRigColor(Color color) => _skel?.Color = color;

    /// <summary>Fills the figure with a colour, as far as its alpha says.</summary>
    public virtual void SetRigColorShader(Color color, Skeleton? skeleton = null)
    {
        if (_isRigSet)
            (skeleton ?? _skel).Fill = color;
    }

    /// <summary>Attaches a shadow copy or, when there is one already, takes that away.</summary>
    public void SetCopyRig(Skeleton? skeleton)
    {
        if (_skelCopy != null)
        {
            _skelCopy.GameObject.SetActive(false);
            _skelCopy.Event -= EventCopy;
            _skelCopy = null;
            return;
        }
        if (skeleton == null)
            return;
        _skelCopy = skeleton;
        skeleton.GameObject.Position = GetPosition() - new Vector2(GetDirection() * ShadowStartDistance, 0);
        skeleton.GameObject.SetActive(true);
        SetDirection(GetDirection());
        skeleton.Color = Color.Black.WithAlpha(0.75f);
        skeleton.Event += EventCopy;
        PlayClip(skeleton, _myState, loop: true);
    }

    /// <summary>1 is the skin "01".</summary>
    public void SetSkin(int idx) => Wear($"0{idx}");

    /// <summary>A plain enemy looks fiercer as the waves go on.</summary>
    public virtual void EnemySkinSetting()
    {
        if (_isNotEnemySkin || _teamType != eTeamType.Enemy || _unitType == eUnitType.Boss)
            return;
        Wear(_skinName != "" ? _skinName : SkinOfWave(ZvBattle.instance?._stageNo ?? 0, keepsSecond: GameObject.Name == "DeathHunter"));
    }

    /// <summary>The skin that the running wave gives: "01" up to wave 15, "02" up to 30, then "03" unless the unit stops at "02".</summary>
    public static string SkinOfWave(int wave, bool keepsSecond = false) => wave < 16 ? "01" : wave <= 30 || keepsSecond ? "02" : "03";

    protected virtual string ClipOf(eState state) => state.ToString();

    /// <summary>A state that is no attack has begun.</summary>
    protected virtual void OnAttacksEnded()
    {
    }

    private void PlayClip(Skeleton skeleton, eState state, bool loop) => skeleton.Play(ClipOf(state), loop);

    /// <summary>Props have just the one skin.</summary>
    private void Wear(string skin)
    {
        if (_skel?.HasSkin(skin) == true)
            _skel.Skin = skin;
    }

    private void EventCopy(string clip, string name)
    {
        if (name == Rig.AttackEndEvent)
            SetAnimation(eState.Idle, loop: true);
        else if (name == Rig.StrikeEvent && clip is "Attack" or "B_Attack")
            AttackCopy();
    }
}
