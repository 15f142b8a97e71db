/*
 * Turns a picked card's number into its effect on the battle. SetSkill looks up the card's row,
 * raises the level counter and then changes the hero, and that order matters because some hero
 * changes read the new level. CountAndApply calls it for a fresh pick and again for each saved
 * pick when a battle is resumed, so levels and stats are rebuilt by replay. The war circle is the
 * one effect timed here, by UpdateAroundBuffSkill.
 */
namespace Vessik.Game;

// What each skill card does when it is picked.
public sealed partial class ZvBattle
{
    private const int AdTestWheelLevel = 3;

    // How often each card was picked. The hero, its shots and its auras read these.
    public int _spearLv;
    public int _multiLv;
    public int _guideProjectileLv;
    public int _loopProjectileLv;
    public int _bloodLv;
    public int _fireDotLv;
    public int _freezingLv;
    public int _poisonLv;
    public int _backAttackLv;
    public int _doubleAttackLv;
    public int _deathBoomLv;
    public int _dashAttackLv;
    public int _critLv;
    public int _killLv;
    public int _slowLv;
    public int _protectLv;
    public int _berserkerLv;
    public int _enhanceProjectileLv;
    public int _copyLv;
    public int _aroundBuff;
    public int _aroundThunder;
    public int _aroundFire;
    public int _wheelLv;

    // The war circle: seconds from one to the next, seconds since the last, and how long one lasts.
    public float _aroundCoolTimeMax = 12;
    public double _aroundCoolTime = 5;
    public float _aroundBuffDuration = 5;

    /// <param name="idx">An <see cref="eSkill"/>; any other number does nothing.</param>
    public void SetSkill(int idx)
    {
        if (Tables.GetSpecSkill((eSkill)idx) is { } card)
        {
            RaiseLevel((eSkill)idx);
            ChangeHero((eSkill)idx, card, _myUnit);
        }
    }

    public void UpdateAroundBuffSkill()
    {
        // Time counts only while the card is held and the hero exists; otherwise the timer keeps
        // its value.
        if (_aroundBuff == 0 || !_myUnit.Exists())
        {
            return;
        }

        _aroundCoolTime += Time.Delta;
        if (Time.Reached(_aroundCoolTime, _aroundCoolTimeMax))
        {
            _aroundCoolTime = 0;
            // The circle takes the hero's X but the ground's height. Its duration is set only if
            // StartFX returns an effect.
            Util.StartFX<FX_AroundBuff>(new Vector2(_myUnit.GetPosition().X, Util.GROUND_POS_Y), FX_AroundBuff.PoolName)
                ?._duration = _aroundBuffDuration;
        }
    }

    /// <summary>
    /// The switch is run for its increments, and SetSkill ignores the result. Cards without a
    /// counter, such as HpHeal or Attack1, fall to 0 and act through ChangeHero alone.
    /// </summary>
    private int RaiseLevel(eSkill skill) => skill switch
    {
        eSkill.Multi => ++_multiLv,
        eSkill.Spear => ++_spearLv,
        eSkill.Shadow => ++_copyLv,
        eSkill.LoopProjectile => ++_loopProjectileLv,
        eSkill.Blood => ++_bloodLv,
        eSkill.GuideShot => ++_guideProjectileLv,
        eSkill.DoubleShot => ++_doubleAttackLv,
        eSkill.FireDot => ++_fireDotLv,
        eSkill.PoisonDot => ++_poisonLv,
        eSkill.Freeze => ++_freezingLv,
        eSkill.DashAttack => ++_dashAttackLv,
        eSkill.DeathBoom => ++_deathBoomLv,
        eSkill.BackShot => ++_backAttackLv,
        eSkill.Protected => ++_protectLv,
        eSkill.Critical1 or eSkill.Critical2 => ++_critLv,
        eSkill.Kill => ++_killLv,
        eSkill.Slow => ++_slowLv,
        eSkill.AroundBuff => ++_aroundBuff,
        eSkill.Skill27 => ++_berserkerLv,
        eSkill.EnhanceProjectile => ++_enhanceProjectileLv,
        eSkill.AroundThunder => ++_aroundThunder,
        eSkill.Wheel => _wheelLv = Manager.instance._testAds ? AdTestWheelLevel : _wheelLv + 1,
        eSkill.AroundFire => ++_aroundFire,
        _ => 0,
    };

    /// <summary>Damage and hit points grow by shares of what the hero began with, so picks do not compound.</summary>
    private void ChangeHero(eSkill skill, SpecSkill card, UnitHero hero)
    {
        switch (skill)
        {
            case eSkill.Shadow:
                hero.SetCopyRig(_copyRig);
                break;
            case eSkill.LoopProjectile:
                hero.SetLoopProjectile();
                break;
            case eSkill.AttackSpeed1 or eSkill.AttackSpeed2:
                // Assigns right to left: the speed grows first, then the temporary speed is
                // overwritten with the new total.
                hero._tempAttackSpeed = hero._attackSpeed += card.value1;
                break;
            case eSkill.Attack1 or eSkill.Attack2:
                // The share is cut to a whole number at each pick: 0.25 of a starting 50 adds 12,
                // and two picks add 24.
                hero._damage += (int)(card.value1 * hero._noSkillDamage);
                if (_loopProjectileLv > 0)
                {
                    hero.SetLoopProjectileHitInfo();
                }

                break;
            case eSkill.HpUp1 or eSkill.HpUp2:
                // Current and maximum hit points rise by the same amount, so the wound stays as
                // large: 60 of 100 plus 20 becomes 80 of 120. In a replay, Resume puts the saved
                // hit points back afterwards.
                var added = (int)(card.value1 * hero._noSkillHp);
                (hero._hp, hero._maxHp) = (hero._hp + added, hero._maxHp + added);
                hero.RefreshHp();
                break;
            case eSkill.HpHeal:
                // Equipment scales the card's share: 0.5 with a bonus of 0.2 heals 0.6.
                FullHp(card.value1 + card.value1 * ZvEquipment.GetEqStats()._healPer,
                    (int)ZvData.instance.GetTalentValue(eTalentType.Recovery));
                Util.StartFX(hero.GetPosition(), BattleFx.Heal);
                break;
            case eSkill.Protected:
                hero.AddCCSkill(new CCData().InitData(0, eCCType.Protect, card.value1, card.value2));
                break;
            case eSkill.Critical1 or eSkill.Critical2:
                // The chance adds up in thousandths, so 0.125 adds 125. The critical damage is set
                // from Critical1's row whichever card was picked, and so does not grow.
                hero._criticalPer += (int)(card.value1 * 1000);
                hero._criticalDamage = BattleTables.Card(eSkill.Critical1).value2;
                break;
            case eSkill.AroundBuff:
                (_aroundCoolTimeMax, _aroundBuffDuration) = (card.value1, card.value3);
                // The level is already raised here: with value4 0.2 and value2 0.1, the picks give
                // 0.2, 0.3, 0.4.
                hero._aroundAtkPer = card.value4 + card.value2 * (_aroundBuff - 1);
                // The first pick fills the timer so that a circle is due at once; later picks
                // leave the running time alone.
                _aroundCoolTime = _aroundBuff == 1 ? _aroundCoolTimeMax : _aroundCoolTime;
                break;
            case eSkill.Skill27:
                (hero._berserkerHpPer, hero._berserkerPerTemp) = (card.value1, card.value2);
                break;
            case eSkill.EnhanceProjectile:
                hero._baseAttackCntMax = (int)card.value1;
                break;
            case eSkill.Skill29:
                // The cut is a share of the current maximum, earlier changes included: at 0.25,
                // 1000 falls to 750, then to 563.
                hero._maxHp -= (int)(card.value1 * hero._maxHp);
                // Must follow the cut: only hit points above the new maximum are lost.
                hero._hp = Math.Min(hero._hp, hero._maxHp);
                hero._atkPer += card.value2;
                hero.RefreshHp();
                break;
            case eSkill.AroundThunder:
                (hero._aroundThunderCoolMax, hero._aroundThunderDamage) = (card.value1, card.value2);
                break;
            case eSkill.Wheel:
                (hero._wheelCoolMax, hero._wheelDamage, hero._wheelUpDamage) = (card.value1, card.value2, card.value3);
                break;
            case eSkill.AroundFire:
                (hero._aroundFireCoolMax, hero._aroundFireDamage) = (card.value1, card.value2);
                break;
        }
    }
}
