namespace Vessik.Game;

/// <summary>
/// The shop: a row of sections that scrolls sideways. One is the lobby's first tab; a second one, which opens as a dialog,
/// serves the revive dialog after the lobby has gone.
/// </summary>
public sealed partial class PopupShop : UICommon, IMainScreen
{
    private const string MoveTweenId = "SHOP_TAB_MOVE";
    private const float MoveSeconds = 0.25f;

    /// <summary>A section counts as the one in view while it is this near the left edge.</summary>
    private const float SectionWindow = 200;

    private const int EquipmentSection = 5;
    private const int GemSection = 6;
    private const int PowderSection = 7;
    private const int JewelSection = 8;

    public ScrollView _scrollRect = null!;
    public ShopItemTimeCheck shopItemTimeCheck = null!;

    // Where the tutorials point.
    public GameObject _tsRareBox = null!;
    public GameObject _tsEpicBox = null!;

    /// <summary>Bound by the scene, for the shop that the revive dialog opens.</summary>
    public PopupContinue? _continuePopup;

    private readonly Image[] _imgTopBtnList = new Image[4];
    private UiRect[] _goRtRootList = [];
    private GameObject _goRoot = null!;
    private int _scrollIdx = -1;

    public static PopupShop? instance { get => field.OrNull(); private set; }

    private static UserData Account => UserData.Instance;

    private static UserEtcData Etc => ZvNetwork.instance._item1._userEtcData;

    /// <summary>The dialog is open over the revive offer, with the battle frozen behind it.</summary>
    private bool ServesRevive => _continuePopup is { GameObject.IsActive: true };

    private static Sprite _sprTopBtnOn => Theme.Toned("button", Tone.Gold);

    private static Sprite _sprTopBtnOff => Theme.Toned("button", Tone.Dark);

    /// <summary>Only the dialog has one; the tab never closes.</summary>
    private UIFadeFx? Fade => GameObject.Get<UIFadeFx>();

    public void OnShow() => StartRoutine(Enable());

    public void OnHide() => _scrollRect.ScrollToStart();

    public void Init()
    {
        if (IsShown)
            base.OnShown();
        PackageCellCheck();
        _goRestoreNotDesc.SetActive(false);
        ShowStorePrices();
        RefreshPriceText();
    }

    public void OnClickSoul() => OnClickTabMoveBtn(EquipmentSection);

    public void OnClickGemBox() => OnClickTabMoveBtn(GemSection);

    public void OnClickPwd() => OnClickTabMoveBtn(PowderSection);

    public void OnClickTabJewel() => OnClickTabMoveBtn(JewelSection);

    public void OnClickTabMoveBtn(int rootIdx)
    {
        // The sections' places depend on which packs are still on sale.
        PackageCellCheck();
        LayoutPass.ArrangeNow(_scrollRect.Content);

        Tween.Kill(MoveTweenId);
        _scrollRect.StopCoasting();
        _scrollRect.Content.GameObject.TweenLocalX(-_goRtRootList[rootIdx].GameObject.LocalPosition.X, MoveSeconds).InRealTime().WithId(MoveTweenId);
    }

    public void OnClose()
    {
        _goRestoreNotDesc.SetActive(false);
        Fade?.FadeOut();
    }

    public override void OnClickBackKey() => OnClose();

    protected override void OnCreated()
    {
        base.OnCreated();
        _scrollRect.ScrollToStart();
        PriceInputData();
        instance = this;
    }

    protected override void OnShown() => StartRoutine(Enable());

    protected override void Update() => UpdateToggleBtn();

    private IEnumerator<Wait> Enable()
    {
        yield return Wait.Frame;

        shopItemTimeCheck.RefreshCells();

        // Everything of the shop runs on real time, so the battle behind the revive offer can stay still.
        if (!ServesRevive)
            Time.Scale = 1;
        _goRoot.SetActive(true);
        CvsLoading.instance.SetActive(false);
        Init();
    }

    private void UpdateToggleBtn()
    {
        var scrolled = -_scrollRect.Content.GameObject.LocalPosition.X;
        for (var i = _goRtRootList.Length - 1; i >= 0; i--)
        {
            if (_goRtRootList[i].GameObject is { ActiveSelf: true } section && Math.Abs(scrolled - section.LocalPosition.X) < SectionWindow)
            {
                RefreshTopBtn(Math.Max(i - EquipmentSection, 0));
                return;
            }
        }
    }

    private void RefreshTopBtn(int idx)
    {
        if (idx == _scrollIdx)
            return;

        _scrollIdx = idx;
        for (var k = 0; k < _imgTopBtnList.Length; k++)
            _imgTopBtnList[k].Sprite = k == idx ? _sprTopBtnOn : _sprTopBtnOff;
    }
}
