/*
 * Handles the boss side of the gem board. BossModeCheck decides from the altar cells whether a
 * battle can be bought, updates the button and the prize preview, and returns the level that its
 * callers keep in _bossGrade. OnClickBossMode spends the gems and starts that battle, while the
 * trial goes straight to StartBossBattle. A board without a side panel has no boss button, and the
 * check ends early there.
 */
namespace Vessik.Game;

// The altar: four gems of one level buy a battle with the boss of that level.
public sealed partial class PopupItem
{
    private const int PrizeGems = 3;
    private const int TopPrizeGems = 5;
    private const int BossStageBase = 50;
    private const int StagesPerGrade = 10;
    private const float StartSoundDelay = 0.1f;

    /// <summary>The level of the trial, which the altar's gems don't decide.</summary>
    private const int TrialBossGrade = 3;

    /// <summary>The level that the four gems share, if they do.</summary>
    public int _bossGrade = ZvData.NoBossMode;

    public void OnClickBossMode()
    {
        // A missing button and a grey one both stop here, so the greying done by BossModeCheck is
        // what guards the purchase.
        if (_imgBossBtn is not { IsGrey: false })
            return;

        // Emptying the cells does not change _bossGrade, which was worked out at the last check
        // and is still the paid level.
        _bossSlotList.ForEach(cell => cell._uiItem.RemoveItem());
        StartBossBattle(_bossGrade);
    }

    /// <summary>A battle with the boss of level 3 that costs no gems.</summary>
    public void OnClickAdsBossMode() => StartBossBattle(TrialBossGrade);

    private void StartBossBattle(int grade)
    {
        ZvData.instance._bossMode = grade;
        // A boss of level 3 gives stage 3 * 10 + 50 = 80.
        ZvBattle.instance._stageNo = grade * StagesPerGrade + BossStageBase;
        Tween.After(StartSoundDelay, () => ZwSound.instance.PlaySingleEff("kfo_sfx_lobby_start"));
        // Set before the board closes, because OnClose looks at this flag to decide whether to
        // save.
        _gemBossBattle = true;
        OnClickBackKey();
        CvsLoading.instance.SetActive(true);
        CvsBattle.instance.RefreshStage(ZvBattle.instance._stageNo, true);
        CvsNewLobby.instance?.OnClickBattle();
    }

    private void BindBossCells()
    {
        Bind(_bossSlotList, ZvNetwork.instance._item3._bossSlotList, false);
        RefreshBossFitFx();
    }

    private void RefreshBossFitFx()
    {
        // Works by position: BossCell adds an effect and its cell together, so both lists keep the
        // same order.
        foreach (var (cell, effect) in _bossSlotList.Zip(_goBossFitFx))
            effect.SetActive(!cell.IsEmpty);
    }

    private int BossModeCheck()
    {
        if (_imgBossBtn == null)
            return ZvData.NoBossMode;

        // The first cell sets the level to match. It may be empty, but then the test below fails
        // anyway.
        var rate = _bossSlotList[0].Gem._rate;
        var isReady = _bossSlotList.TrueForAll(cell => !cell.IsEmpty && cell.Gem._rate == rate);
        _imgBossBtn.IsGrey = !isReady;
        _goBossFx.SetActive(isReady);
        _goResultGemRoot.SetActive(isReady);
        _goBossHint.SetActive(!isReady);
        if (!isReady)
            return ZvData.NoBossMode;

        // Below the top level the prize is three gems one level up, so four gems of level 4 show
        // three of level 5. At the top level there is no higher gem, and five of the same level
        // are shown.
        var (prizeRate, count) = rate < Util.MAX_GEM_RATE ? (rate + 1, PrizeGems) : (rate, TopPrizeGems);
        foreach (var (i, image) in _imgResultGems.Index())
        {
            image.GameObject.SetActive(i < count);
            image.Sprite = ZvRes.instance.GetGem(prizeRate, Item.Yellow);
        }

        _txtResultGemLevel.Text = $"Lv.{prizeRate}";
        _txtResultGemCnt.Text = ZvLocalized.Count(count);
        return rate;
    }
}
