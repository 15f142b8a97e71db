namespace Vessik.Game;

/// <summary>The pager: it holds the tabs' screens one screen height apart and slides to the chosen one.</summary>
public sealed class CvsMainScreen : UiComponent
{
    private const float SCREEN_MOVE_DURATION = 0.4f;

    private UiRect rtScreen = null!;
    private PopupShop? shop;
    private CvsEquip? cvsEquip;
    private List<IMainScreen> listMainScreen = [];
    private Vector2 rectSize;

    /// <summary>The screen that is sliding out and has yet to hear of it.</summary>
    private IMainScreen? _leaving;

    public int EquipUpgrandeCount => cvsEquip == null ? 0 : cvsEquip.upgradeEquipCount + cvsEquip.heroLevelupCount;

    /// <param name="pages">One for each tab, in the order of <see cref="eMenuType"/>.</param>
    public static CvsMainScreen Template(params GameObject[] pages)
    {
        var content = Ui.Area(Screen.Width, Screen.Height).Pivoted(Anchor.Top).Pin(Anchor.Top).Plus(new MainScreenSizeRefresh());
        for (var i = 0; i < pages.Length; i++)
        {
            // Each page is clipped, so that the layouts of the five that are off screen cost no drawing.
            content.With(Ui.Area(Screen.Width, Screen.Height, pages[i]).Pin(Anchor.Top, 0, -Screen.Height * (i + 0.5f)).Masked());
        }

        return Ui.Screen(nameof(CvsMainScreen), Layers.Lobby + 1).Masked().With(content).GameObject.Add(new CvsMainScreen { rtScreen = content });
    }

    public eEquipNotiType GetEquipNotiType() => cvsEquip?.GetEquipNotiType() ?? eEquipNotiType.None;

    public void OnChangeMenu(eMenuType type, eMenuType prevType, bool isAnim)
    {
        // A stopped slide never completes, and a screen may save its changes when it is hidden.
        Tween.Kill(rtScreen);
        FinishLeaving();

        var place = new Vector2(0, rectSize.Y * (int)type);
        if (!isAnim)
            rtScreen.Position = place;
        listMainScreen[(int)type].OnShow();
        _leaving = prevType >= 0 && prevType != type ? listMainScreen[(int)prevType] : null;
        if (isAnim)
        {
            Tween.To(() => rtScreen.Position, at => rtScreen.Position = at, place, SCREEN_MOVE_DURATION)
                .Eased(Ease.OutCubic).Targeting(rtScreen).OnComplete(FinishLeaving);
        }
        else
        {
            FinishLeaving();
        }
    }

    public void OnHideMenu() => GameObject.SetActive(false);

    public void OnShowPowderShop() => (shop ??= rtScreen.GameObject.GetInChildren<PopupShop>(true))?.OnClickPwd();

    protected override void OnCreated()
    {
        listMainScreen = rtScreen.GameObject.GetAllInChildren<IMainScreen>(true);
        cvsEquip = rtScreen.GameObject.GetInChildren<CvsEquip>(true);
        rectSize = Rect.Size;
        CvsMainMenu.ChangeMenu += OnChangeMenu;
        CvsMainMenu.HideMenu += OnHideMenu;
        CvsMainMenu.ShowPowderShop += OnShowPowderShop;
    }

    protected override void OnDestroyed()
    {
        CvsMainMenu.ChangeMenu -= OnChangeMenu;
        CvsMainMenu.HideMenu -= OnHideMenu;
        CvsMainMenu.ShowPowderShop -= OnShowPowderShop;
    }

    private void FinishLeaving()
    {
        var screen = _leaving;
        _leaving = null;
        screen?.OnHide();
    }
}
