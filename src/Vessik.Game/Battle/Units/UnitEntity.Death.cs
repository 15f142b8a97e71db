/*
 * Runs a unit's death in two stages. Death, which DieOfHit calls once the hit points are 0, starts
 * the death clip and either drops powder or schedules Split. EndRig, told that the clip has
 * completed, takes an enemy out of the battle and pools or destroys its object. Split spawns
 * slimes of half strength and enters them in the battle as enemies. Before pooling,
 * ReturnToMonsterPool stops motions and restores the values noted at creation; ResetObject readies
 * other state at the next use.
 */
namespace Vessik.Game;

public partial class UnitEntity
{
    private const float SplitDelay = 0.5f;
    private const float SplitScatterSeconds = 0.25f;
    private const float DeathBlastDelay = 0.1f;
    private const float BossKillHeal = 0.5f;
    private const int DailyPowderDungeon = 3;

    /// <summary>A death state of the unit's own, which splits a slime and drops no powder. None is the plain death.</summary>
    public eState _baseStateDeath;
    /// <summary>
    /// None makes Split leave no pieces, even for a unit with a death state of its own.
    /// </summary>
    public eSlimeType _isDieSlimeType;
    public int _slimeColor;
    public bool _isSlimeBossHpBar;
    public bool _isNotDropCurruncy;

    /// <summary>A boss's copy: no boss bar and no rewards.</summary>
    public bool _isNotGem;

    /// <summary>Not one of the wave's enemies.</summary>
    public bool _isNotEnemyListRemove;

    /// <summary>Far off the field, where pooled units wait.</summary>
    public static Vector2 ParkingPlace => new(99, 99);

    public virtual void Death()
    {
        SetActiveHeadRoot(false);
        SetActiveProvoke(false);
        _goHardFx?.SetActive(false);
        if (_baseStateDeath != eState.None)
        {
            SetAnimation(_baseStateDeath, loop: false, force: true);
            // Read now, not when the delay ends. The halves are integer divisions, so a maximum of
            // 101 gives pieces of 50, and an _idleSpeed of 2 shortens the wait from 0.5 to 0.25
            // seconds.
            var (position, maxHp, damage) = (GetPosition(), _maxHp, GetDamage(0));
            Tween.After(SplitDelay / _idleSpeed, () => Split(position, maxHp / 2, damage / 2)).DuringThisUseOf(GameObject);
        }
        else
        {
            CreateDropCurrency();
            SetAnimation(eState.Death, loop: false, force: true);
        }
        // Unlike the split, the blast reads the unit's position when it starts, 0.1 seconds later.
        if (_teamType == eTeamType.Enemy && ZvBattle.instance is { _deathBoomLv: >= 1, _myUnit: { } hero })
            Tween.After(DeathBlastDelay, () => Util.StartFX<DeathBoom>(GetPosition(), DeathBoom.PoolName)?.Init(hero)).Targeting(this);
    }

    /// <summary>A clip has completed. The end of an enemy's death clip takes it out of the battle.</summary>
    public virtual void EndRig(string clip)
    {
        if (_teamType != eTeamType.Enemy || clip is not (nameof(eState.Death) or nameof(eState.Death_02)))
            return;
        // A passive value of 2 makes this 0.5 + 0.2 = 0.7. A boss that is not one of the wave's
        // enemies gives no heal.
        if (_unitType == eUnitType.Boss && !_isNotEnemyListRemove && BattleTables.Mode != eBattleMode.InfiStage)
            ZvBattle.instance?.FullHp(BossKillHeal + BattleTables.PassiveValue(HeroSkillRow.HealingPassive) * 0.1f, 0);
        if (!_isNotEnemyListRemove || _name == "Boss_SuccubusQueen")
            ZvBattle.instance?.RemoveEnemy(this);
        if (_isObjectPool)
            ReturnToMonsterPool();
        else
            GameObject.Destroy();
    }

    public void CreateDropCurrency()
    {
        var mode = BattleTables.Mode;
        var dungeon = ZvBattle.instance?._specDailyStage;
        var isPowderDungeon = dungeon?.Stage == DailyPowderDungeon;
        // A daily stage whose spec is null still drops powder: only a known dungeon other than
        // number 3 is refused.
        if (mode is eBattleMode.BossMode or eBattleMode.InfiStage || (mode == eBattleMode.DailyStage && dungeon != null && !isPowderDungeon))
            return;
        if (BattleTables.IsTryOut || _isNotDropCurruncy || _teamType != eTeamType.Enemy)
            return;
        var count = isPowderDungeon ? 3 : Rand.Range(2, 4);
        for (var i = 0; i < count; i++)
        {
            // The powder starts at ground height even if the unit died in the air, as it can
            // during a lift.
            var pickup = Util.TakeFromPool<DropCurrency>("DropCurrency", new Vector2(GetPosition().X, Util.GROUND_POS_Y));
            pickup?.Init(ePostItemType.Powd, 1);
            pickup?.GameObject.SetActive(true);
        }
    }

    private void ReturnToMonsterPool()
    {
        // Nothing of this life may reach the next one: neither a motion under way nor what a summoner changed.
        if (_knockBackData != null)
            StopKnockBack(_knockBackData, animation: false);
        StopDash();
        // Killing the tween does not clear this flag. Left set, it would make the base BeHit
        // ignore hits and Dash return at once in the next life.
        _isDash = false;
        (_isNotDropCurruncy, _skinName, _slimeColor) = _asMade;
        SetPosition(ParkingPlace);
        _rig?.Velocity = Vector2.Zero;
        ZvMonsterPool.instance?.PushToPool(_eMonsterType.ToString(), GameObject, null);
    }

    private void Split(Vector2 position, int hp, int damage)
    {
        if (_isDieSlimeType == eSlimeType.None || ZvBattle.instance is not { } battle)
            return;
        var name = _isDieSlimeType.ToString();
        var count = _unitType != eUnitType.Boss ? 1 : _isDieSlimeType == eSlimeType.DarkSlimeB ? 2 : 3;
        // The dying slime turns invisible as its pieces appear, but its object stays until EndRig
        // releases it.
        _skel.Color = Color.Clear;
        for (var i = 0; i < count && Resources.Spawn(name)?.SetActive(true).Get<UnitEnemy>() is { } slime; i++)
        {
            if (VessikSpecData.Instance.GetSpecStageMonster(name) is { } row)
                (slime._attackType, slime._type) = (row.attackType, row.type);
            (slime._name, slime._targetEntity, slime._unitType) = (name, battle._myUnit, _unitType);

            // A piece born without hit points could never die, and would hold up the wave.
            slime._hp = slime._maxHp = Math.Max(1, hp);
            slime._damage = damage;
            slime.RefreshHp();
            battle.PushEnemy(slime);
            slime.SetPosition(position);
            slime.GameObject.TweenX(position.X + Rand.Range(-1f, 1f), SplitScatterSeconds);
            slime.SetSlimeColor(_slimeColor);
            if (!_isSlimeBossHpBar)
                continue;
            // Handed on so that this piece, if it splits in turn, gives its own pieces a boss bar
            // too.
            slime._isSlimeBossHpBar = true;
            if (_isDieSlimeType == eSlimeType.DarkSlimeC)
                battle.SetSlimeHpBar2(slime);
            else
                battle.SetSlimeHpBar(slime);
        }
    }
}
