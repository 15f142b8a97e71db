/*
 * Runs a unit's death, from its last effects to the pickups it leaves. Death first takes the unit
 * out of the fight, then schedules the optional poison burst, runs the inherited death, and lets
 * two drop methods check the battle mode. GetScroll returns at once in a daily stage and
 * GetDailyStageItem returns anywhere else, so one death is never paid by both.
 */
namespace Vessik.Game;

public partial class UnitEnemy
{
    private const float PoisonBurstDelay = 0.4f;
    private const int DropRollRange = 1000;
    private const int EquipmentDungeon = 1;
    private const int ScrollDungeon = 2;
    private const int HeroStoneDungeon = 4;

    /// <summary>Leaves a burst of poison when it dies.</summary>
    public bool _isDeathPoison;
    public bool _isNotDeathEndPos;
    public float _deathPoisonSize = 2;
    public string _deathPoisonName = "FX_Poison";

    public override void Death()
    {
        LeaveTheFight();
        if (_isDeathPoison)
            PoisonDeath(PoisonBurstDelay);
        base.Death();
        GetScroll();
        GetDailyStageItem();
    }

    public void PoisonDeath(float delay)
    {
        if (!_isNotDeathEndPos)
            Warn(GameObject.X, delay, _deathPoisonSize);
        // Scheduled with After and not WhileAlive, because the unit is already dying when the
        // burst goes off and a check for life would cancel it.
        After(delay, () =>
        {
            PlaySound("qzt_sfx_death_skeleton");
            Util.StartFX(new Vector2(GameObject.X, Ground), _deathPoisonName, 1.3f);
            Strike(GetPosition(), _deathPoisonSize, 2);
        });
    }

    /// <summary>The scrolls and hero stones of a stage battle.</summary>
    public void GetScroll()
    {
        if (BattleTables.Mode is eBattleMode.DailyStage or eBattleMode.BossMode or eBattleMode.InfiStage || BattleTables.IsTryOut)
            return;
        if (_isNotDropCurruncy || ZvData.instance?.GetStageInfo() is not { } stage)
            return;
        // The roll runs from 0 to 999 and both ends count: a rate of 250 drops on 0 to 250. The
        // whole count goes into one pickup.
        if (stage.Scroll_DropRate >= Rand.Range(0, DropRollRange))
            Drop((ePostItemType)stage.Scroll_Type, stage.Scroll_Count);
        // A second roll, independent of the scroll's. Stones then fall as separate pickups of one
        // each, from the minimum to the maximum inclusive.
        if (stage.Stone_DropRate < Rand.Range(0, DropRollRange))
            return;
        for (var left = Rand.Range(stage.Stone_DropMin, stage.Stone_DropMax + 1); left > 0; left--)
            Drop(ePostItemType.HeroEnhanceStone, 1);
    }

    /// <summary>The drops of the daily dungeons, but for the powder one, whose drops every unit makes.</summary>
    public void GetDailyStageItem()
    {
        if (_isNotGem || _isNotDropCurruncy || BattleTables.Mode != eBattleMode.DailyStage || ZvBattle.instance is not { _specDailyStage: { } dungeon } battle)
            return;
        // These three slimes are paid as ordinary units even where their type is Boss.
        var isBoss = _unitType == eUnitType.Boss && _name is not ("DarkSlimeA" or "DarkSlimeB" or "DarkSlimeC");
        if (dungeon.Stage == EquipmentDungeon)
            battle.CreateDropEqItem(isBoss, GameObject);
        else if (dungeon.Stage is ScrollDungeon or HeroStoneDungeon)
            battle.CreateDailyScroll(isBoss, GameObject, dungeon.Stage == HeroStoneDungeon);
    }

    /// <summary>Its last cry, its soul, and its place in the frame.</summary>
    protected void LeaveTheFight()
    {
        if (FeedsTheDemon)
            Util.StartFX<FX_AstarothSoulHeal>(GetPosition(), nameof(FX_AstarothSoulHeal))?.Init(this);
        if (_deathVoice.Length > 0)
            PlaySound(_deathVoice);
        // Undoes the registration made in OnShown.
        ZvEnemyUpdate.instance?.RemoveUnitEnemy(this);
    }

    private void Drop(ePostItemType type, int count)
    {
        var pickup = Util.TakeFromPool<DropCurrency>(nameof(DropCurrency), new Vector2(GameObject.X, Ground));
        pickup?.Init(type, count);
        pickup?.GameObject.SetActive(true);
    }
}
