namespace Vessik.Game;

/// <summary>One hit on its way from whoever deals it to the unit that takes it.</summary>
public sealed class HitInfo
{
    /// <summary>The attacker; for a tick of crowd control, its source.</summary>
    public UnitEntity? _unitEntity;
    public Projectile? _projectile;
    public int _damage;
    public eHitType _hitType;

    /// <summary>The damage number's colour; clear means the number's own.</summary>
    public Color _fontColor;
    public int _fontSize;
    public bool _dontText;

    /// <summary>Effects for a target that survives. Null means none.</summary>
    public List<CCData>? _ccData = [];
    public KnockBackData? _knockBackData;

    /// <summary>Per mille.</summary>
    public int _criticalPer;
    public float _criticalDmg;
    public int _criticalAddDmg;
    public int _killPercent;

    /// <summary>When not 0, the damage is this percentage of the target's maximum hit points instead.</summary>
    public float _perDamage;

    /// <summary>When not 0, an enemy multiplies the damage by it.</summary>
    public float _enhanceProjectile;

    /// <summary>A tick of crowd control or of a zone, which the hero's dodge chance does not cover.</summary>
    public bool _isCCSkill;
    public bool _isSoul;
    public bool _isCopyUnit;

    /// <summary>Called with the carrying shot when it strikes the hero.</summary>
    public Action<Projectile>? _returnCallBack;

    /// <summary>Called right after the hit points were lowered. The enemies' intake ignores it.</summary>
    public Action? _hitCallBack;

    // The flight of the carrying shot.
    public eProjectileType _projectileType;
    public Vector2 _startPos;
    public Vector2 _endPos;

    /// <summary>What a homing shot aims at instead of its target; zero for none.</summary>
    public Vector2 _hommingEndPos;

    /// <summary>-1 or 1; 0 takes the attacker's facing.</summary>
    public int _direction;
    public float _fxSize;
    public float _projectileScale;
    public bool _notTrail;
    public float _addGravity;
    public float _addRotateValue;
    public float _addMoveSpeed;
    public float _addHomingAngleSpeed;

    /// <summary>When above 0, the shot leaves a poison zone this wide where it ends.</summary>
    public float _deathPoisonDotRange;
    public float _deathPoisonDotDuration;

    /// <summary>A record with the same values. The two share their effect list and their knock-back.</summary>
    public HitInfo CopyData() => (HitInfo)MemberwiseClone();

    /// <summary>Multiplies the damage, dropping the fraction, and returns this record.</summary>
    public HitInfo ScaleDamage(float factor)
    {
        _damage = (int)(factor * _damage);
        return this;
    }
}

/// <summary>How a surviving target is thrown: a hop, a stagger on the spot, or a lift.</summary>
public sealed class KnockBackData
{
    /// <summary>1 throws to the right, -1 to the left.</summary>
    public int direction;

    /// <summary>The height of the hop, which also sets its length. 0 makes a stagger.</summary>
    public float jumpPower;

    /// <summary>When not 0, the unit is lifted straight up and held this many seconds.</summary>
    public float flyStunDuration;
    public float duration;

    /// <summary>A pooled effect that hangs on the unit meanwhile.</summary>
    public string fxName = "";

    public bool IsStagger => jumpPower == 0;
    public bool IsLift => flyStunDuration != 0;
}

/// <summary>One crowd-control effect.</summary>
public sealed class CCData
{
    /// <summary>Seconds; the shield ignores it.</summary>
    public float _time;
    public eCCType _ccType;

    /// <summary>Burn and poison: damage a tick. Freeze: chance in percent. Shield: seconds down.</summary>
    public float _value1;

    /// <summary>Shield: seconds up.</summary>
    public float _value2;

    /// <summary>Burn and poison: percentage of the maximum hit points a tick, instead of the damage.</summary>
    public float _value3;
    public UnitEntity? _entity;

    public CCData InitData(float time, eCCType ccType, float value1 = 0, float value2 = 0, float value3 = 0, UnitEntity? entity = null)
    {
        (_time, _ccType, _value1, _value2, _value3, _entity) = (time, ccType, value1, value2, value3, entity);
        return this;
    }

    public CCData InitData(CCData ccData) =>
        InitData(ccData._time, ccData._ccType, ccData._value1, ccData._value2, ccData._value3, ccData._entity);
}
