/*
 * Keeps the chosen tab and tells the rest of the lobby when it changes. Presses come through
 * OnClickSelectMenu, which respects the lock, and code comes through Select; both end in
 * SelectMenu, which moves the marker and the tabs and then raises ChangeMenu. Shortly after the
 * first frame Open makes the initial choice without animation. The static methods work on inst and
 * do nothing, or return a fallback, when there is no menu.
 */
namespace Vessik.Game;

/// <summary>The column of tabs. It is active for exactly as long as the player is in the lobby.</summary>
public sealed partial class CvsMainMenu : Component
{
    public const float MENU_SELECT_DEFAULT_POS_Y = -52;
    public const float MENU_SELECT_HEIGHT = 205.7f;
    public const float MENU_DEFAULT_HEIGHT = 102.85f;
    public const float MENU_MOVE_DURATION = 0.5f;
    private const float StartDelay = 0.1f;

    /// <summary>
    /// The place in this list is the tab's eMenuType value, as SelectMenu and the press handler
    /// cast between the two.
    /// </summary>
    public readonly List<UiRect> listRtMenu = [];
    public CvsMainScreen mainScreen = null!;
    public bool isLock;
    public eMenuType menuType = eMenuType.None;

    private UiRect rtSelect = null!;
    private Label textEqLevelUpCount = null!;
    private GameObject goEqLevelUpNoti = null!;
    private GameObject goEqEquipNoti = null!;
    private GameObject goEqNewUpNoti = null!;

    /// <summary>The new tab, the old tab, and whether the change is animated.</summary>
    public static event Action<eMenuType, eMenuType, bool>? ChangeMenu;

    public static event Action? HideMenu;

    public static event Action? ShowPowderShop;

    public static CvsMainMenu? inst { get => field.OrNull(); private set; }

    public static void Select(eMenuType type) => inst?.SelectMenu(type, true);

    public static eMenuType GetMenuType() => inst?.menuType ?? eMenuType.None;

    public static int GetMenuCnt() => inst?.listRtMenu.Count ?? -1;

    public static void GotoPowderShop()
    {
        if (inst == null)
            return;
        // Selecting first lets the pager bring the shop in before it hears ShowPowderShop. If the
        // shop is already chosen, Select does nothing and the event is still raised.
        Select(eMenuType.Shop);
        ShowPowderShop?.Invoke();
    }

    public static void Hide()
    {
        if (inst == null)
            return;
        inst.GameObject.SetActive(false);
        HideMenu?.Invoke();
    }

    /// <summary>Keeps the player, but not code, from changing the tab.</summary>
    public static void SetLock(bool isLock)
    {
        if (inst == null)
            return;
        inst.isLock = isLock;
        CvsTopBar.instance?.SetLock(isLock);
    }

    public static void UpdateEqNoti()
    {
        if (inst is not { } menu)
            return;
        // One kind is current at a time, so at most one of the three badges shows.
        var kind = menu.mainScreen.GetEquipNotiType();
        menu.goEqNewUpNoti.SetActive(kind == eEquipNotiType.New);
        menu.goEqEquipNoti.SetActive(kind == eEquipNotiType.Equip);
        menu.goEqLevelUpNoti.SetActive(kind == eEquipNotiType.LevelUp);
        if (kind == eEquipNotiType.LevelUp)
            menu.textEqLevelUpCount.Text = menu.mainScreen.EquipUpgrandeCount.ToString();
    }

    public void OnClickSelectMenu(int index)
    {
        if (!isLock)
            SelectMenu((eMenuType)index, true);
    }

    public void SelectMenu(eMenuType type, bool isAnim)
    {
        // Choosing the current tab again moves nothing and raises no event.
        if (type == menuType)
            return;
        var old = menuType;
        // Stored before the event, so a handler that asks GetMenuType gets the new tab.
        menuType = type;

        var chosen = (int)type;
        Place(rtSelect, chosen * -MENU_DEFAULT_HEIGHT + MENU_SELECT_DEFAULT_POS_Y, MENU_SELECT_HEIGHT, isAnim);
        for (var i = 0; i < listRtMenu.Count; i++)
        {
            // Positions are tab middles. The chosen tab is twice as tall, so its middle drops by
            // about half a tab and those below by a whole one, while those above stay. With tab 2
            // chosen, tab 1 is at -102.85, tab 2 at -257.7 and tab 3 at -411.4.
            var shift = i == chosen ? MENU_SELECT_DEFAULT_POS_Y : i > chosen ? -MENU_DEFAULT_HEIGHT : 0;
            Place(listRtMenu[i], i * -MENU_DEFAULT_HEIGHT + shift, i == chosen ? MENU_SELECT_HEIGHT : MENU_DEFAULT_HEIGHT, isAnim);
        }

        ChangeMenu?.Invoke(type, old, isAnim);
    }

    protected override void OnCreated() => inst = this;

    protected override void OnFirstFrame() => Tween.After(StartDelay, Open).InRealTime().Targeting(this);

    private static void Place(UiRect rect, float y, float height, bool isAnim)
    {
        // Starts from where the rect is now, so a change made in mid-slide carries on without a
        // jump. The old tween is killed, or both would write to the same rect.
        var (fromY, fromHeight) = (rect.Position.Y, rect.Height);
        Tween.Kill(rect);
        if (isAnim)
            Tween.Progress(MENU_MOVE_DURATION, Apply).Eased(Ease.OutCubic).Targeting(rect);
        else
            Apply(1);

        void Apply(float progress)
        {
            rect.Height = float.Lerp(fromHeight, height, progress);
            rect.Position = rect.Position with { Y = float.Lerp(fromY, y, progress) };
        }
    }

    private void Open()
    {
        ZvData.instance._cvsLoginFadeInOut?.FadeOut(1);
        SelectMenu(eMenuType.Battle, false);
        UpdateEqNoti();
    }
}
