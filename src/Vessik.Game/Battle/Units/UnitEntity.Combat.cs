namespace Vessik.Game;

public partial class UnitEntity
{
    private const int MeleeFontSize = 29;
    private const int PlainFontSize = 40;
    private const int CriticalFontSize = 45;
    private const float FlashStepSeconds = 0.1f;

    /// <summary>Lets the ink show through, or a unit under steady fire would be a blank shape.</summary>
    private const float FlashStrength = 0.74f;

    /// <summary>A boss is hit without a pause, and its wind-ups have to stay readable.</summary>
    private const float BossFlashStrength = 0.35f;

    /// <summary>Takes no hits and no knock-back: a shield, a boss's entrance, a hero's skill.</summary>
    public bool _isProtect;
    public Sequence? _seqBeHitEffect;

    /// <summary>A new plain hit of this unit, without any critical chance.</summary>
    public HitInfo GetHitInfo() => new()
    {
        _unitEntity = this,
        _damage = GetDamage(0),
        _fontSize = PlainFontSize,
        _criticalDmg = GetCriticalDamage(),
        _criticalAddDmg = GetCriticalAddDamage(),
    };

    /// <summary>Whether an attack may start now.</summary>
    public bool UpdateAttackCheck() => _attackRangeColl.IsAttackRange() && !_isAttackIng;

    /// <summary>The blow of the attack clip lands: by default on everyone in range.</summary>
    public virtual void Attack()
    {
        PlayAttackSound(1);
        StrikeEveryoneInRange();
    }

    /// <summary>The shadow copy's blow lands.</summary>
    public virtual void AttackCopy() => StrikeEveryoneInRange();

    public void PlayAttackSound(float volume, string? soundName = null)
    {
        var sound = string.IsNullOrEmpty(soundName) ? _attackSoundName : soundName;
        if (sound == "")
            return;
        if (this is UnitBoss)
            ZwSound.instance?.PlayBossEff(sound, volume);
        else
            ZwSound.instance?.playEff(sound, volume, false, -1);
    }

    /// <summary>Takes a hit, leaving its record unchanged, and returns whether it killed.</summary>
    public virtual bool BeHit(HitInfo hitInfo)
    {
        if (_isDash || _isProtect)
            return false;
        var kill = RollInstantKill(hitInfo);
        var critical = RollCritical(hitInfo);
        var damage = critical ? hitInfo._criticalAddDmg + (int)(hitInfo._criticalDmg * hitInfo._damage) : hitInfo._damage;
        if (_teamType == eTeamType.My)
            damage = Math.Min(damage, BattleTables.HeroHitCap);
        if (hitInfo._perDamage != 0)
            damage = (int)(hitInfo._perDamage / 100 * _maxHp);

        BeHitEffect(hitInfo);
        if (damage != 0)
            BeHitDamageText(hitInfo, kill, critical, damage);
        _hp -= damage;
        hitInfo._hitCallBack?.Invoke();
        if (IsDeath() || kill)
        {
            DieOfHit();
            return true;
        }
        if (hitInfo._knockBackData != null)
            KnockBack(hitInfo._knockBackData, animation: true);
        BeHitCC(hitInfo);
        RefreshHp();
        return false;
    }

    public virtual void BeHitCC(HitInfo hitInfo)
    {
        for (var i = 0; i < hitInfo._ccData?.Count; i++)
            _ccEntity.InputCC(hitInfo._ccData[i]);
    }

    public void AddCCSkill(CCData ccData)
    {
        if (!_isCCProtect)
            _ccEntity?.InputCC(ccData);
    }

    /// <summary>The white flash of a hit. The hero blinks instead.</summary>
    public virtual void BeHitEffect(HitInfo hitInfo)
    {
        if (_unitType == eUnitType.Hero || _skel == null || _seqBeHitEffect is { IsAlive: true })
            return;

        // Units are hit many times a second, so each keeps its flash and plays it again.
        if (_seqBeHitEffect == null)
            _seqBeHitEffect = Tween.Sequence().Then(FlashTo(0.7f)).Then(FlashTo(0)).Targeting(this);
        else
            _seqBeHitEffect.Restart();
    }

    /// <param name="dmg">-1 shows the record's own damage.</param>
    public void BeHitDamageText(HitInfo hitInfo, bool kill, bool critical, int dmg)
    {
        if (_hpBar == null || DamageText.IsScreenFull)
            return;
        var (color, label, size) = (hitInfo._fontColor, "", hitInfo._fontSize);
        if (hitInfo._isSoul)
            (color, size) = (new Color(0.7f, 0.7f, 0.7f), PlainFontSize);
        if (critical)
            (color, label, size) = (Color.Red, DamageText.Critical, CriticalFontSize);
        if (kill && _unitType != eUnitType.Boss)
            (color, label, size) = (Color.Red, DamageText.Kill, PlainFontSize);
        if (_teamType == eTeamType.My)
            (color, size) = (Color.Red, Math.Max(size, PlainFontSize));
        var drift = hitInfo._unitEntity.Exists() ? hitInfo._unitEntity.DirectionTo(GetPosition().X) : 0;
        DamageText.Take(_hpBar)?.ActDamage(dmg == -1 ? hitInfo._damage : dmg, color, label, size, "", drift);
    }

    /// <param name="percent">A fraction of the maximum, or -1 for none.</param>
    /// <param name="addHeal">Added to the flat amount and to the fraction alike.</param>
    public virtual void Heal(int hp, float percent, float fxScale, int addHeal, string fxName)
    {
        if (IsDeath())
            return;
        Util.StartFX(GetPosition(), fxName, fxScale);
        if (hp != 0)
            _hp = Math.Min(_maxHp, _hp + hp + addHeal);
        if (percent != -1)
            _hp = Math.Min(_maxHp, _hp + addHeal + (int)(_maxHp * percent));
        RefreshHp();
    }

    protected static bool RollCritical(HitInfo hitInfo) => hitInfo._criticalPer >= Rand.Range(1, 1001);

    /// <summary>Only a unit that is no boss and still has enough of its hit points can be killed outright.</summary>
    protected bool RollInstantKill(HitInfo hitInfo) =>
        _unitType != eUnitType.Boss
        && BattleTables.FindCard(eSkill.Kill) is { } row
        && GetHpPercent() >= row.value1
        && hitInfo._killPercent >= Rand.Range(1, 101);

    /// <summary>The end of every intake whose hit killed.</summary>
    protected void DieOfHit()
    {
        _hp = 0;
        RefreshHp();

        // The bar's own object, which the next refresh brings back after a revival.
        _hpBar?.GameObject.SetActive(false);
        Death();
    }

    private Tween FlashTo(float alpha) =>
        Tween.To(static () => Color.White, fill => SetRigColorShader(fill.Faded(_unitType == eUnitType.Boss ? BossFlashStrength : FlashStrength)), Color.White.WithAlpha(alpha), FlashStepSeconds);

    private void StrikeEveryoneInRange()
    {
        foreach (var unit in _attackRangeColl.LivingTargets())
            unit.BeHit(new HitInfo { _unitEntity = this, _damage = GetDamage(0), _fontSize = MeleeFontSize, _fontColor = Color.White });
    }
}
