namespace Vessik.Game;

/// <summary>The daily wheel: one free spin a day, then bought spins on a richer wheel.</summary>
public sealed partial class CvsSpinDaily : CvsSpin
{
    // The two wheels, as the design table numbers them.
    private const int FreeWheel = 1;
    private const int BonusWheel = 2;

    /// <summary>
    /// The wheel of a free spin that was taken and has not paid out yet; 0 when none is. A bought spin needs no such mark: its
    /// purchase stays open until the prize is kept, and the store hands it over again at the next start.
    /// </summary>
    private const string OwedSpinKey = "SPIN_OWED_WHEEL";

    private static readonly TimeSpan DayEnd = new(23, 59, 0);

    private readonly CellSpin[] _cellSpinList = new CellSpin[_itemCnt];
    private readonly GameObject[] _goCurList = new GameObject[_itemCnt];

    /// <summary>The looks of the free and of the bonus wheel.</summary>
    private readonly GameObject[] _goRootType = new GameObject[2];

    /// <summary>The start button's looks: free, free after an ad, and with a price.</summary>
    private readonly GameObject[] _goBtnChild = new GameObject[3];

    private Image _imgSpinBg = null!;
    private GameObject _goEye = null!;
    private GameObject _goFxSpinChange = null!;
    private Label _txtTitle = null!;
    private Label _txtPrice = null!;
    private Label _txtEndTime = null!;
    private GameObject _goEndTime = null!;
    private DateTime _endTime;
    private bool _isFreeSpin;
    private bool _isOwedSpin;

    /// <summary>Ends the purchase of a bought spin once its prize is stored.</summary>
    private Action? _confirmBoughtSpin;

    public static CvsSpinDaily? instance { get => field.OrNull(); private set; }

    /// <summary>Today's free spin is used once <c>_spinFreeOpen</c> is set.</summary>
    private static RewardInfoList Day => ZvNetwork.instance._item5._rewardList;

    private static ZvLocalized Texts => ZvLocalized.instance;

    private static int OwedWheel => PlayerPrefEx.getInt(OwedSpinKey);

    /// <summary>
    /// Gives a bought spin that the game could not turn, as one paid for just before it was cut short: a prize of the bonus
    /// wheel, drawn as the wheel draws it.
    /// </summary>
    public static void GrantBonusSpin()
    {
        var rows = BonusRows();
        var slot = SlotOf(Rand.Range(0, rows.Sum(row => row.rwdRate)), [.. rows.Select(row => row.rwdRate)]);
        GrantPrize(rows[slot], isFree: false);
    }

    public void PriceCheck() => _txtPrice.Text = Checkout.PriceOf(Util.SPIN_BOUNUS, "$ 1.99");

    /// <summary>Opens the free spin again if a new day has begun, and tells whether it did.</summary>
    public bool TimeCheck()
    {
        if (_isRotating || !DayText.IsBeforeToday(Day._spinTime))
            return false;

        (Day._spinTime, Day._spinFreeOpen) = (DayText.Today, false);
        ZvData.instance.SaveData(true);
        RefreshDisplay();
        return true;
    }

    public override void OnClickStart()
    {
        if (_isRotating)
            return;

        // A free spin whose turn a crash cut short is turned again for nothing.
        _isOwedSpin = OwedWheel == FreeWheel;
        _isFreeSpin = _isOwedSpin || !Day._spinFreeOpen;
        if (_isOwedSpin)
            StartFreeSpin();
        else if (!_isFreeSpin)
            Checkout.Buy(Util.SPIN_BOUNUS, OnBonusSpinPaid);
        else if (Checkout.IsAdFree)
            StartFreeSpin();
        else
            BusyAd.Show("3. Daily Bonus", OnAdEnded);
    }

    protected override void OnCreated()
    {
        instance = this;
        AddStartCallBack(OnSpinStarted);
        AddResultCallBack(OnSpinStopped);
        LoadMileage();
    }

    protected override void OnShown()
    {
        base.OnShown();
        _isFreeSpin = false;
        _endTime = Time.LocalNow.Date + DayEnd;
        _goFxSpinChange.SetActive(false);
        _goEye.SetActive(false);
        Highlight(null);
        ShowMileage();
        TimeCheck();
        RefreshDisplay();
        PriceCheck();
    }

    protected override void OnHidden() => CvsLobby.instance?.SetActiveSpin(0);

    private static void ShowOnly(GameObject[] looks, int? shown)
    {
        for (var i = 0; i < looks.Length; i++)
            looks[i].SetActive(i == shown);
    }

    private void Highlight(int? slot) => ShowOnly(_goCurList, slot);

    private void RefreshDisplay()
    {
        var isBonus = OwedWheel != FreeWheel && Day._spinFreeOpen;
        ShowOnly(_goRootType, isBonus ? 1 : 0);
        ShowOnly(_goBtnChild, OwedWheel != 0 ? 0 : isBonus ? 2 : Checkout.IsAdFree ? 0 : 1);
        _goTxtMileage1.SetActive(!isBonus);
        _goTxtMileage2.SetActive(isBonus);
        _goEndTime.SetActive(isBonus);
        _imgSpinBg.Sprite = Sprites.Get(isBonus ? "pictures/shop/wheel_bonus" : "pictures/shop/wheel_free");
        _txtTitle.Text = Texts.GetText(isBonus ? "CvsSpin_TitleSpecial" : "CvsSpin_TitleFree");

        var rows = isBonus ? BonusRows() : VessikSpecData.Instance.SpinBonus.FindAll(row => row.bonusType == FreeWheel);
        for (var slot = 0; slot < _itemCnt; slot++)
        {
            _cellSpinList[slot].SetSpinData(rows[slot]);
            _percentValue[slot] = rows[slot].rwdRate;
        }

        CvsLobby.instance?.SetActiveSpin(0);
    }

    private void ShowTime(long seconds) =>
        _txtEndTime.Text = Texts.Format("CvsSpin_ResetTime", Texts.GetText("CvsSpin_ResetDesc"), Util.GetReplaceTime3(seconds), Texts.GetText("CvsSpin_ResetRem"));

    private static List<DailyBonusData> BonusRows() => VessikSpecData.Instance.SpinBonus.FindAll(row => row.bonusType == BonusWheel);

    /// <returns>Whether the prize went to the mail.</returns>
    private static bool GrantPrize(DailyBonusData prize, bool isFree)
    {
        if (ZvData.instance.GetNullSlotCnt() >= Util.GetItemCnt(prize))
        {
            var (jewels, powder) = isFree ? (eTokenSynk.DailyBonus, ePowderSynk.DailyBonus) : (eTokenSynk.SpecialBonus, ePowderSynk.SpecialBonus);
            Util.GetReward(prize, true, jewels, powder);
            ZvData.instance.SaveData(true);
            return false;
        }

        Util.CreateLocalPostData(prize);
        Toast.Show("CvsSpin_SendPost");
        return true;
    }

    private void OnBonusSpinPaid(bool result, string _)
    {
        if (!result)
            return;

        _confirmBoughtSpin = IAPManager.Instance.HoldConfirmation();
        base.OnClickStart();
    }

    private void OnAdEnded(RewardedAdResult result)
    {
        if (result == RewardedAdResult.Received)
            StartFreeSpin();
    }

    private void StartFreeSpin()
    {
        base.OnClickStart();
        Day._spinFreeOpen = true;
        ZvData.instance.SaveData(true);
        PopupReward.instance?.AddCloseCallBack(TurnIntoBonusWheel);
    }

    private void TurnIntoBonusWheel()
    {
        PopupReward.instance?.ClearCloseCallBack();
        RefreshDisplay();
        _goFxSpinChange.SetActive(false).SetActive(true);
        Highlight(null);
    }

    private void OnSpinStarted(int slot)
    {
        // A spin turned again earned its points the first time.
        if (!_isOwedSpin)
            AddMileage(_isFreeSpin ? FreeSpinPoints : BonusSpinPoints);
        if (_isFreeSpin)
            Owe(FreeWheel);
        _goEye.SetActive(true);
        Highlight(null);
    }

    /// <summary>Written to disk at once, so that a crash during the turn cannot take the spin.</summary>
    private static void Owe(int wheel)
    {
        PlayerPrefEx.setInt(OwedSpinKey, wheel);
        Prefs.Save();
    }

    /// <summary>Paid out: the wheel shows so at once, and the disk once the server holds the prize.</summary>
    private static void SettleOwedSpin()
    {
        PlayerPrefEx.setInt(OwedSpinKey, 0);
        GameServerConnector.Instance.WhenIdle(Prefs.Save);
    }

    private void OnSpinStopped(int slot)
    {
        _goEye.SetActive(false);
        Highlight(slot);

        var isMailed = GrantPrize(_cellSpinList[slot].GetSpinData(), _isFreeSpin);
        if (!_isFreeSpin)
        {
            _confirmBoughtSpin?.Invoke();
            _confirmBoughtSpin = null;
        }
        else
        {
            SettleOwedSpin();
        }

        // No reward dialog opens, whose closing would do this.
        if (isMailed && _isFreeSpin)
            TurnIntoBonusWheel();
    }
}
