/*
 * Shows three entry cards and opens what lies behind them. InitData, run at each OnShow, compares
 * the number of cleared stages with the two lock constants and lays a lock over the daily and
 * infinite cards while too few are cleared. A press on either card goes through Enter, which tests
 * the same constant before it opens the popup. Boss mode has no such test and goes to another menu
 * tab instead.
 */
namespace Vessik.Game;

/// <summary>The dungeon tab: the entries to boss mode, the daily dungeon and the infinite waves.</summary>
public sealed class CvsDungeon : Component, IMainScreen
{
    // So many stages must be cleared.
    public const int DAILY_DUNGEON_LOCK_STAGE = 3;
    /// <summary>
    /// Read by both InitData and the click handler, so the cover and the actual rule change
    /// together.
    /// </summary>
    public const int INFINITE_LOCK_STAGE = 4;

    private const float PictureWidth = 306;
    private const float PictureHeight = 320;

    private GameObject goLockDailyDungeon = null!;
    private GameObject goLockInfinite = null!;

    /// <summary>
    /// The tab instance exists before its content, so the cards can take its handlers and bind
    /// their locks to its fields.
    /// </summary>
    public static CvsDungeon Template() => LobbyPage.Of<CvsDungeon>(tab =>
    [
        Ui.Row(14,
            Entry("Dungeon_Boss", "Dungeon_BossDesc", Tone.Red, ModePictures.Boss(PictureWidth, PictureHeight), tab.OnClickBossMode),
            Entry("Dungeon_daily_title", "Dungeon_DailyDesc", Tone.Blue, ModePictures.Treasure(PictureWidth, PictureHeight), tab.OnClickDailyDungeon)
                .With(Lock("Dungeon_DailyLock").Bind(out tab.goLockDailyDungeon)),
            Entry("CvsInfi_InfinityBattle", "Dungeon_InfiniteDesc", Tone.Violet, ModePictures.Horde(PictureWidth, PictureHeight),
                    tab.OnClickInfinityMode)
                .With(Lock("Dungeon_InfiniteLock").Bind(out tab.goLockInfinite))).At(0, -6),
    ]);

    /// <summary>Boss mode lives on the gem board.</summary>
    public static void OpenBossMode()
    {
        // The tab is selected before its controller is asked for the boss; if there is no popup or
        // controller the call is skipped and the player just stays on that tab.
        CvsMainMenu.Select(eMenuType.Item);
        PopupItem.instance?._popupItemController?.OnClickBoss();
    }

    public void InitData()
    {
        var cleared = ZvData.instance.GetStageClearIdx();
        // With 2 stages cleared the lock shows, since 2 < 3; with 3 it goes away.
        goLockDailyDungeon.SetActive(cleared < DAILY_DUNGEON_LOCK_STAGE);
        goLockInfinite.SetActive(cleared < INFINITE_LOCK_STAGE);
    }

    public void OnShow() => InitData();

    public void OnHide()
    {
    }

    public void OnClickBossMode() => OpenBossMode();

    public void OnClickDailyDungeon() => Enter(ePopupType.DailyDungeon, DAILY_DUNGEON_LOCK_STAGE);

    public void OnClickInfinityMode() => Enter(ePopupType.InfiStage, INFINITE_LOCK_STAGE);

    private static void Enter(ePopupType dialog, int stagesNeeded)
    {
        // Tested at the press as well, so the entry does not depend on the cover being up to date;
        // a refused press names the number of stages needed.
        if (ZvData.instance.GetStageClearIdx() >= stagesNeeded)
            ZvPopup.Show(dialog);
        else
            Toast.Show("Dungeon_daily_openlock", stagesNeeded);
    }

    private static Button Entry(string titleKey, string descriptionKey, Tone tone, GameObject picture, Action onClick) => Ui.Pressable(
        Ui.Panel(358, 570).Named(titleKey).With(
            Ui.Window(PictureWidth, PictureHeight, picture).At(0, 96),
            Ui.Ribbon(titleKey, 340, out _, tone).Pin(Anchor.Top, 0, -14),
            Ui.Paper(PictureWidth + 8, 100).At(0, -124).With(Ui.Prose(descriptionKey, PictureWidth - 20, 84, 19)),
            Ui.Frame(Theme.Toned("button", Tone.Green), 240, 72).At(0, -220).With(Ui.Text("Dungeon_Enter", 28, 200).At(0, 5))),
        onClick);

    /// <summary>
    /// The grey plate has the size and position of the green plate in Entry (240 by 72 at 0, -220),
    /// so that the reason replaces the invitation to enter; move both together.
    /// </summary>
    private static UiRect Lock(string reasonKey) => Ui.Group(
        Ui.Glow(330, Theme.Night).At(0, 80).With(Ui.Icon("menu/lock", 120)),
        Ui.Frame(Theme.Toned("button", Tone.Grey), 240, 72).At(0, -220).With(Ui.Text(reasonKey, 24, 200).At(0, 5)));
}
