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

    /// <summary>The grant of the free spin being turned, whose record holds its prize until the server does.</summary>
    private Grant? _freeSpin;

    /// <summary>The grant of the bought spin's purchase, whose prize goes up under its key.</summary>
    private Grant? _boughtSpin;

    /// <summary>Ends the purchase of a bought spin once its prize is stored.</summary>
    private Action? _confirmBoughtSpin;

    public static CvsSpinDaily? instance { get => field.OrNull(); private set; }

    /// <summary>Today's free spin is used once <c>_spinFreeOpen</c> is set.</summary>
    private static RewardInfoList Day => ZvNetwork.instance._item5._rewardList;

    private static ZvLocalized Texts => ZvLocalized.instance;

    /// <summary>The mark of an owed spin as earlier versions kept it, in the preferences; now the grant's record holds it.</summary>
    private static int OwedWheel => PlayerPrefEx.getInt(OwedSpinKey);

    /// <summary>The record of a free spin that was started and has no prize yet.</summary>
    private static PendingGrant? OwedSpin => GrantLedger.Pending.FirstOrDefault(record => record is { kind: PendingGrant.Spin, goods.Count: 0 });

    private static bool IsFreeSpinOwed => OwedWheel == FreeWheel || OwedSpin != null;

    /// <summary>
    /// Gives a bought spin that the store delivers again: the prize that its record holds, drawn before the game was cut short,
    /// or, for a spin that the game never turned, a prize of the bonus wheel, drawn as the wheel draws it.
    /// </summary>
    public static void GrantBonusSpin(Grant purchase)
    {
        DailyBonusData prize;
        if (GrantLedger.GoodsOf(purchase.Key) is [var drawn, ..])
        {
            Log.Info($"The bought spin {purchase.Key} pays the prize that it drew before.");
            prize = new DailyBonusData { rwdType = drawn.reward_type, rwdValue = drawn.reward_key, rwdCnt = drawn.reward_cnt };
        }
        else
        {
            var rows = BonusRows();
            prize = rows[SlotOf(Rand.Range(0, rows.Sum(row => row.rwdRate)), [.. rows.Select(row => row.rwdRate)])];
        }

        // The purchase stays open until the prize is given: a record that waits under the storage overlay holds it, and a Quit
        // leaves it with the store, to be delivered again.
        var confirm = IAPManager.Instance.HoldConfirmation();
        GrantPrize(prize, isFree: false, purchase, _ => confirm?.Invoke());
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
        _isOwedSpin = IsFreeSpinOwed;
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
        var isBonus = !IsFreeSpinOwed && Day._spinFreeOpen;
        ShowOnly(_goRootType, isBonus ? 1 : 0);
        ShowOnly(_goBtnChild, IsFreeSpinOwed ? 0 : isBonus ? 2 : Checkout.IsAdFree ? 0 : 1);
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

    /// <summary>Joined alike in every language: "Next free spin: 05:12:09 to go".</summary>
    private void ShowTime(long seconds) =>
        _txtEndTime.Text = $"{Texts.GetText("CvsSpin_ResetDesc")}: {Util.GetReplaceTime3(seconds)} {Texts.GetText("CvsSpin_ResetRem")}";

    private static List<DailyBonusData> BonusRows() => VessikSpecData.Instance.SpinBonus.FindAll(row => row.bonusType == BonusWheel);

    /// <param name="grant">
    /// The grant that the prize goes up as: the free spin's, or the bought spin's purchase, which the store delivers again until
    /// the server holds it. Its record holds the prize meanwhile, so that the prize is paid once and no other is drawn.
    /// </param>
    /// <param name="then">
    /// Runs once the prize is given or mailed. A record that the device refuses waits with the drawn prize under the storage
    /// overlay, whose Retry stores it and goes on; nothing of the prize is given before. Quit then, and the spin's record turns the
    /// wheel again for nothing at the next launch, or the store delivers the purchase again.
    /// </param>
    private static void GrantPrize(DailyBonusData prize, bool isFree, Grant grant, Action<PrizeOutcome> then)
    {
        // Mailed before the game was cut short: the store that delivers the spin again finds it paid.
        if (Util.IsMailed(grant.Key))
        {
            then(PrizeOutcome.Mailed);
            return;
        }

        var kind = isFree ? PendingGrant.Spin : PendingGrant.Purchase;
        if (ZvData.instance.GetNullSlotCnt() >= Util.GetItemCnt(prize))
        {
            var post = Util.PostOf(prize);
            GrantLedger.Begin(grant.Key, kind, [post], _ =>
            {
                var (jewels, powder) = isFree ? (eTokenSynk.DailyBonus, ePowderSynk.DailyBonus) : (eTokenSynk.SpecialBonus, ePowderSynk.SpecialBonus);
                Util.GetReward(post, true, jewels, powder, grant);
                ZvData.instance.SaveData(false);
                grant.Upload();
                then(PrizeOutcome.Granted);
            });
            return;
        }

        // On disk under the grant's key before its record goes, or before the purchase is confirmed, which waits for it.
        // Refused, the storage overlay's Retry mails it; quit before then, the record mails it at the next launch.
        if (GrantLedger.Mail(grant.Key, kind, [Util.PrizePostOf(prize)], () => PrizeMailed(isFree, grant)))
            PrizeMailed(isFree, grant);
        then(PrizeOutcome.Mailed);
    }

    private static void PrizeMailed(bool isFree, Grant grant)
    {
        Toast.Show("CvsSpin_SendPost");
        if (isFree)
            GrantLedger.Clear(grant.Key);
    }

    private void OnBonusSpinPaid(bool result, string _, Grant? purchase)
    {
        if (!result || purchase == null)
            return;

        _boughtSpin = purchase;
        _confirmBoughtSpin = IAPManager.Instance.HoldConfirmation();
        base.OnClickStart();
    }

    private void OnAdEnded(RewardedAdResult result)
    {
        if (result == RewardedAdResult.Received)
            StartFreeSpin();
    }

    // Written to disk before the wheel turns, so that a crash during the turn cannot take the spin. Refused, the wheel stands
    // still and the day's free spin stays unused until the storage overlay's Retry stores the record and turns it.
    private void StartFreeSpin() => Owe(grant =>
    {
        _freeSpin = grant;
        base.OnClickStart();
        Day._spinFreeOpen = true;
        ZvData.instance.SaveData(true);
        PopupReward.instance?.AddCloseCallBack(TurnIntoBonusWheel);
    });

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
        _goEye.SetActive(true);
        Highlight(null);
    }

    /// <summary>
    /// A spin turned again keeps its record. The record, not the preferences, holds it: they reach the disk a few seconds after
    /// any change, whatever the server said. Goes on only once the record is written.
    /// </summary>
    private static void Owe(Action<Grant> then) =>
        GrantLedger.Begin(OwedSpin?.key ?? GrantLedger.NewKey(PendingGrant.Spin), PendingGrant.Spin, null, grant =>
        {
            PlayerPrefEx.setInt(OwedSpinKey, 0);
            then(grant);
        });

    private void OnSpinStopped(int slot)
    {
        _goEye.SetActive(false);
        Highlight(slot);

        var isFree = _isFreeSpin;
        var grant = (isFree ? _freeSpin : _boughtSpin)!;
        var confirm = isFree ? null : _confirmBoughtSpin;
        (_freeSpin, _boughtSpin) = (null, null);
        if (!isFree)
            _confirmBoughtSpin = null;

        // The prize drawn is the one given, after a refused record's Retry too. A purchase stays open until then: the store
        // delivers it again at the next start.
        GrantPrize(_cellSpinList[slot].GetSpinData(), isFree, grant, outcome =>
        {
            confirm?.Invoke();

            // No reward dialog opens, whose closing would do this.
            if (outcome != PrizeOutcome.Granted && isFree)
                TurnIntoBonusWheel();
        });
    }

    private enum PrizeOutcome
    {
        Granted,
        Mailed,
    }
}
