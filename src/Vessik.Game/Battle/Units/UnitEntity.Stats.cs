namespace Vessik.Game;

// The hero replaces the getters with its own formulas, in UnitHero.Stats.cs.
public partial class UnitEntity
{
    public int _hp;
    public int _maxHp;
    public int _damage;

    /// <summary>World units a second.</summary>
    public float _moveSpeed;

    /// <summary>The factor of a slow.</summary>
    public float _moveSpeedPercent = 1;

    /// <summary>The skeleton's speed in attack states.</summary>
    public float _attackSpeed = 1;

    /// <summary>Per mille.</summary>
    public int _criticalPer;
    public float _criticalDamage = 1;

    /// <summary>Percent.</summary>
    public float _dodgePer;

    // The values to return to after a temporary change.
    public float _moveSpeedtemp;
    public float _tempAttackSpeed;

    // As noted at creation; for the hero, what its level alone gives.
    public int _baseDamage;
    public int _baseHp;
    public float _baseAtkSpd;
    public float _baseMoveSpd;

    public int GetHp() => _hp;

    public int GetMaxHp() => _maxHp;

    public float GetHpPercent() => _maxHp == 0 ? 0 : (float)_hp / _maxHp;

    public bool IsDeath() => _hp <= 0;

    /// <param name="attackPer">An extra fraction of attack, which only the hero counts.</param>
    public virtual int GetDamage(float attackPer = 0) => _damage;

    public virtual float GetAttackSpeed() => _attackSpeed;

    public virtual float GetMoveSpeed() => _moveSpeed * _moveSpeedPercent;

    public virtual int GetCriticalPercent() => _criticalPer;

    public virtual float GetCriticalDamage() => _criticalDamage;

    public virtual int GetCriticalAddDamage() => 0;

    public virtual float GetDodgePercent() => _dodgePer;
}
