namespace Vessik.Game;

// A wave's powder, the pickups on the ground, and what the daily dungeon drops.
public sealed partial class ZvBattle
{
    /// <summary>The kind of daily dungeon that pays in powder.</summary>
    public const int PowderDungeon = 3;

    /// <summary>That dungeon's easiest difficulty pays like this stage, and each harder one like the next.</summary>
    private const int PowderDungeonStage = 4;
    private const float PowderCountSeconds = 0.7f;
    private const float PowderFxLinger = 0.5f;
    private const float PickupInterval = 0.05f;

    public readonly List<DropCurrency> _dropCurrencyList = [];

    /// <summary>The scrolls and hero stones dropped so far, one entry a kind.</summary>
    public List<DropScrollItem> _stageGetScroll = [];

    /// <summary>The powder won so far.</summary>
    public int _getCurrencyCnt;

    // Bound by the battle screen.
    public Label _txtGetCurrency = null!;
    public ParticleView _goCurruncyFx = null!;

    public void PushDropCurrency(DropCurrency pickup)
    {
        if (!_dropCurrencyList.Contains(pickup))
        {
            _dropCurrencyList.Add(pickup);
        }
    }

    public void RemoveDropCurrency(DropCurrency pickup) => _dropCurrencyList.Remove(pickup);

    public void DropCurrencyGoingToHero()
    {
        foreach (var (place, pickup) in _dropCurrencyList.Index())
        {
            After(place * PickupInterval, () => pickup.GoingToHero(_myUnit._tsCenterPos)).DuringThisUseOf(pickup);
        }
    }

    public void AddScrolls(ePostItemType type, int count)
    {
        if (_stageGetScroll.Find(entry => entry.type == type) is { } tally)
        {
            tally.cnt += count;
        }
        else
        {
            _stageGetScroll.Add(new DropScrollItem { type = type, cnt = count });
        }
    }

    public void CreateDailyScroll(bool isBoss, GameObject at, bool heroEnhanceStone)
    {
        for (var left = DrawDailyDropCount(isBoss); left > 0; left--)
        {
            var pickup = Util.TakeFromPool<DropCurrency>(DropCurrency.PoolName, new Vector2(at.X, Util.GROUND_POS_Y));
            pickup?.Init(heroEnhanceStone ? ePostItemType.HeroEnhanceStone : ePostItemType.EnhanceScrollRandom, 1);
            pickup?.GameObject.SetActive(true);
        }
    }

    public void CreateDropEqItem(bool isBoss, GameObject at)
    {
        var (dungeon, drops) = (_specDailyStage!, GetDropEqItemData());
        for (var left = DrawDailyDropCount(isBoss); left > 0; left--)
        {
            var index = 1 + Rand.Range(0, Tables.ItemList.Count);
            var grade = isBoss ? Rand.Range(dungeon.Boss_DIIdxMin, dungeon.Boss_DIIdxMax + 1) : dungeon.Item_DIIdx;
            drops.Add(new DropEqItemData { index = index, grade = grade, type = Tables.GetItemList(index).Type });
            Util.TakeFromPool<DropEqItem>(DropEqItem.PoolName, at.Position)?.Init(drops[^1]);

            // Marks the inventory slot that the piece will take when the run is reported.
            ZvData.instance.AddInventoryNewItemList(UserData.Instance._itemData.inventory.inventory.Count + drops.Count - 1);
        }
    }

    /// <summary>A boss always drops something; a monster by a chance in a thousand.</summary>
    private int DrawDailyDropCount(bool isBoss)
    {
        var dungeon = _specDailyStage!;
        if (isBoss)
        {
            return Rand.Range(dungeon.Boss_DICntMin, dungeon.Boss_DICntMax + 1);
        }

        return Rand.Range(0, 1001) < dungeon.Item_DropRate ? Rand.Range(dungeon.Item_CountMin, dungeon.Item_CountMax + 1) : 0;
    }

    /// <summary>The powder comes from the tables; the grains that the monsters drop are only for show.</summary>
    private void PayWavePowder()
    {
        var dungeon = Mode == eBattleMode.DailyStage ? _specDailyStage : null;
        if (dungeon is { Stage: not PowderDungeon })
        {
            return;
        }

        var stage = dungeon?.Mode + PowderDungeonStage ?? ZvData.instance._selectStage + 1;
        var basis = Tables.GetStageCurrencyCnt(stage, _stageNo, IsHardMode()) * (dungeon?.Item_DropRate ?? 1);
        var before = _getCurrencyCnt;
        _getCurrencyCnt += (int)(ZvData.instance.GetTalentValue(eTalentType.Steal, basis) + basis);

        _goCurruncyFx.GameObject.SetActive(false).SetActive(true);
        _txtGetCurrency.DOTextInt(before, _getCurrencyCnt, PowderCountSeconds, Util.GetThousandCommaText)
            .Eased(Ease.Linear)
            .InRealTime()
            .OnComplete(() =>
            {
                _goCurruncyFx.Particles.Stop();
                After(PowderFxLinger, () => _goCurruncyFx.GameObject.SetActive(false)).DuringThisUseOf(_goCurruncyFx);
            });
    }
}
