namespace Vessik.Game;

/// <summary>The hero's totals from equipment, gems and hero levels. A "Per" is a fraction unless it says otherwise.</summary>
public sealed class EquipmentStats
{
    public const int BaseAttackSpeedOption = 22;

    /// <summary>The item index of the weapon; 0 without one.</summary>
    public int _weaponType;

    public int _damage;
    public float _atkSpd;

    /// <summary>Replaces the hero's base attack speed unless it is 0.</summary>
    public float _baseAtkSpd;

    public int _maxHp;
    public float _damagePer;
    public float _atkSpdPer;
    public float _maxHpPer;
    public float _baseAtkSpdPer;
    public float _criticalDamagePer;

    /// <summary>Per mille.</summary>
    public int _criticalPer;

    public float _healPer;
    public float _criticalAddDamage;

    /// <summary>Percent.</summary>
    public float _dodgePer;

    public float _moveSpeed;
    public float _skillDuration;
    public float _skillCoolTime;

    /// <summary>Percent.</summary>
    public float _addPowderPer;

    public int _gemDamage;
    public int _gemHp;
    public int _gemAtkSpd;
    public int _gemMoveSpd;

    public int GetGemDamage() => _gemDamage;

    public int GetGemHp() => _gemHp;

    public int GetGemAtkSpd() => _gemAtkSpd;

    public int GetGemMoveSpd() => _gemMoveSpd;

    internal void AddGem(int color, int value)
    {
        switch (color)
        {
            case Item.Red: _gemDamage += value; break;
            case Item.Blue: _gemHp += value; break;
            case Item.Yellow: _gemAtkSpd += value; break;
            case Item.Green: _gemMoveSpd += value; break;
        }
    }

    /// <summary>False for an option that is no plain total and that the battle interprets itself.</summary>
    internal bool TryAdd(SpecItemOption option)
    {
        var value = option.value1;
        switch (option.optionIndex)
        {
            case 0: break;
            case 1: _damage += (int)value; break;
            case 2: _atkSpd += value; break;
            case 3: _damagePer += value; break;
            case 4: _maxHp += (int)value; break;
            case 6: _healPer += value; break;
            case 7: _dodgePer += value; break;
            case 9: _criticalAddDamage += value; break;
            case 10: _moveSpeed += value; break;
            case BaseAttackSpeedOption: _baseAtkSpd = value; break;
            case 23: _maxHpPer += value; break;
            case 24: _criticalDamagePer += value; break;
            case 25: _atkSpdPer += value; break;
            case 30: _criticalPer += (int)(value + 0.01f); break;
            case 101: _skillDuration += value; break;
            case 102: _skillCoolTime += value; break;
            case 103: _addPowderPer += value; break;
            default: return false;
        }
        return true;
    }
}
