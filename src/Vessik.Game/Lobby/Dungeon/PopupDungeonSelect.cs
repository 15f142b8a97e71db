/*
 * Holds the chosen dungeon and difficulty and starts the battle for that pair. Each selection
 * passes through SelectDungeon or SelectDiff, which keep the check marks, reward cells and the
 * cover on the battle button in step with the two fields. Picking a dungeon clears the difficulty,
 * so the player chooses from top to bottom. OnClickBattle then checks choice, keys, table row and
 * bag space before it hands the stage index to the battle.
 */
namespace Vessik.Game;

/// <summary>The choice of daily dungeon and difficulty. Entering costs a key, which the server deducts.</summary>
public sealed partial class PopupDungeonSelect : UICommon
{
    private const int Dungeons = 4;
    private const int Difficulties = 3;
    private const int NoChoice = -1;
    /// <summary>
    /// Only this dungeon is held back by a full equipment bag.
    /// </summary>
    private const int EquipmentDungeon = 1;

    private readonly GameObject[] gArrDugeonCheckOn = new GameObject[Dungeons];
    private readonly GameObject[] gArrDugeonCheckOff = new GameObject[Dungeons];
    private readonly GameObject[] gArrDiffCheckOn = new GameObject[Difficulties];
    private readonly GameObject[] gArrDiffCheckOff = new GameObject[Difficulties];
    private readonly CellDailyMode[] cellArrDiff = new CellDailyMode[Difficulties];
    private Label textKeyCount = null!;
    private Label textBattle = null!;
    private GameObject goBattleDimmed = null!;
    private GameObject goKeyBuyButton = null!;

    /// <summary>From 1.</summary>
    private int activeDungeon = NoChoice;

    /// <summary>From 0.</summary>
    private int activeDiff = NoChoice;

    /// <summary>
    /// Read from the account at each use, so a response stored there later is seen without
    /// reopening the popup.
    /// </summary>
    private static ResponseDailyDungeon dungeonData => Singleton<UserData>.Instance._dailyDungeon;

    /// <summary>
    /// Keeps the chosen dungeon but clears the difficulty, because InitData selects the dungeon
    /// anew.
    /// </summary>
    public override void RefreshUI() => InitData();

    public void OnClickSelectDungeon(int idx) => SelectDungeon(idx);

    public void OnClickSelectDiff(int diff) => SelectDiff(diff);

    public void OnClickShowKeyBuy() => ZvPopup.Show(ePopupType.DailyDungeonKeyBuy);

    public void OnClickBattle()
    {
        if (activeDungeon <= 0 || activeDiff < 0)
            return;
        // Without keys the press leads to the purchase popup while purchases remain today, and
        // otherwise only to a message.
        if (dungeonData.key == 0)
        {
            if (dungeonData.daily_buy_key != 0)
                OnClickShowKeyBuy();
            else
                Toast.Show("Dungeon_daily_count0");
            return;
        }

        // A difficulty that the tables leave out cannot be chosen; this guards against one that went missing since.
        if (VessikSpecData.Instance.GetDailyStageData(activeDungeon, activeDiff) is not { } specDailyStage)
            return;
        var gear = Singleton<UserData>.Instance._itemData;
        // Checked before the battle starts, so that the player can make room first; a count equal
        // to the maximum is already full.
        if (specDailyStage.Stage == EquipmentDungeon && gear.inventory_cnt >= gear.inventory_max)
        {
            Toast.Show("Equip_StorageAleart");
            return;
        }

        CvsBattle.instance.OnClickDailyStageTest(specDailyStage.Index);
        ZvAppEvent.instance?.GAME_DAILY_STAGE_START(specDailyStage.Stage, specDailyStage.Mode, specDailyStage.Index);
        ZvPopup.Hide(ePopupType.DailyDungeon);
        Log.Info("OnClickBattle :: " + specDailyStage.Index);
    }

    /// <summary>
    /// The choices are cleared before InitData, which selects whatever activeDungeon holds; the
    /// other way round the last visit's dungeon would come up ticked.
    /// </summary>
    protected override void OnShown()
    {
        (activeDungeon, activeDiff) = (NoChoice, NoChoice);
        base.OnShown();
        InitData();
    }

    private void InitData()
    {
        textKeyCount.Text = $"{dungeonData.key}/{dungeonData.key_max}";
        textBattle.Color = dungeonData.key == 0 ? Theme.Bad : Color.White;
        goKeyBuyButton.SetActive(dungeonData.daily_buy_key > 0);
        // Also runs with NoChoice, which unticks all cards and empties the reward cells.
        SelectDungeon(activeDungeon);
    }

    private void SelectDungeon(int idx)
    {
        activeDungeon = idx;
        // Dungeons count from 1 and the arrays from 0. NoChoice becomes -2, which matches no card.
        Tick(gArrDugeonCheckOn, gArrDugeonCheckOff, idx - 1);
        ShowCellData(idx switch
        {
            1 => dungeonData.stage1,
            2 => dungeonData.stage2,
            3 => dungeonData.stage3,
            4 => dungeonData.stage4,
            _ => NoChoice,
        });
        // The old difficulty may be locked in the new dungeon, so it must be chosen again.
        SelectDiff(NoChoice);
    }

    private void SelectDiff(int diff)
    {
        // Only a real difficulty needs a dungeon first; NoChoice has to pass, as SelectDungeon
        // uses it to reset.
        if (diff >= 0 && activeDungeon == NoChoice)
        {
            Toast.Show("Dungeon_daily_selection");
            return;
        }

        activeDiff = diff;
        Tick(gArrDiffCheckOn, gArrDiffCheckOff, diff);
        goBattleDimmed.SetActive(activeDungeon == NoChoice || diff == NoChoice);
    }

    /// <param name="state">The highest difficulty that is open.</param>
    private void ShowCellData(int state)
    {
        for (var mode = 0; mode < Difficulties; mode++)
        {
            // A difficulty without rows in the tables has no battle to start, however far the player has come.
            var rewards = DailyRewardData.Of(activeDungeon, mode);
            // With a dungeon chosen and state 1, modes 0 and 1 are open and 2 is locked. With no
            // dungeon chosen nothing is locked, so a press still reaches the message in
            // SelectDiff.
            cellArrDiff[mode].Show(rewards, isLock: activeDungeon != NoChoice && (state < mode || rewards.Count == 0));
        }
    }

    /// <summary>
    /// Both arrays must be equally long; an index outside them leaves every box unticked.
    /// </summary>
    private static void Tick(GameObject[] ticked, GameObject[] unticked, int chosen)
    {
        for (var i = 0; i < ticked.Length; i++)
        {
            ticked[i].SetActive(i == chosen);
            unticked[i].SetActive(i != chosen);
        }
    }
}
