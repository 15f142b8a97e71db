/*
 * Shows one kind of reward at a time in a shared dialog. Each Init method calls Open first, which
 * hides every panel, shows the one asked for and resets title and button, and then fills in that
 * panel's own pictures and counts. OnClickClose hides the dialog and runs _closeCallBack, which
 * may open it again with the next reward. Sequences such as InitSpecialPack are built by having
 * each callback install the one that follows.
 */
namespace Vessik.Game;

/// <summary>
/// The one dialog that announces a reward. It only shows: the caller grants. Closing does not clear the close callback, so
/// a caller that chains rewards sets it at each step and clears it after the last.
/// </summary>
public sealed partial class PopupReward : UICommon
{
    private const float CloseDelay = 0.6f;
    private const int TierByCount = -1;
    private const int StartPackJewelRno = 3;
    private const int StartPackPowderRno = 4;

    /// <summary>The most jewels of each picture but the last.</summary>
    private static readonly int[] JewelTierLimits = [50, 280, 700, 1500, 4500];

    public Action? _closeCallBack;
    public GameObject _goSideTouchClose = null!;

    private GameObject _goRoot = null!;
    /// <summary>
    /// Needs an entry for each member of Content, in the same order: Open casts the member to an
    /// index, so a shifted entry would show the wrong panel.
    /// </summary>
    private GameObject[] _goRootList = [];
    private Label _txtTitle = null!;
    private Label _txtBtn = null!;
    /// <summary>
    /// Place 0 is the jewel count, place 1 the powder count.
    /// </summary>
    private readonly Label[] _txtCntList = new Label[2];
    private Image _imgJewel = null!;
    private GemRow _gems = null!;
    private Label _txtEnergy = null!;
    private Label _txtKey = null!;
    private GameObject _goIconRareKey = null!;
    private GameObject _goIconEpicKey = null!;
    private Image _imgScroll = null!;
    private Label _txtScrollCnt = null!;
    private Image _imgFusionScroll = null!;
    private Label _txtFusionScroll = null!;
    private GameObject _goFusionPowder = null!;
    private Label _txtFusionPowder = null!;
    private Image _imgSkillIcon = null!;
    private Label _txtStartPackTokenCnt = null!;
    private Label _txtStartPackPwdCnt = null!;
    private CanvasGroup _cgStageClearRoot = null!;
    private SkeletonView _rigClear = null!;
    private GemRow _clearGems = null!;

    /// <summary>The places in <see cref="_goRootList"/>.</summary>
    private enum Content
    {
        Jewel,
        Powder,
        Soul,
        Gems,
        StartPack,
        StageClear,
        NewSkill,
        Energy,
        Equipment,
        Key,
        Fusion,
        Scroll,
    }

    public static PopupReward? instance { get => field.OrNull(); private set; }

    private static ZvLocalized Texts => ZvLocalized.instance;

    /// <param name="imgIdx">The heap to show, 0 to 5; -1 picks it by the count.</param>
    public void InitJewel(int cnt, int imgIdx)
    {
        Open(Content.Jewel);
        // Counts the limits that cnt exceeds, which gives 0 to 5. A count equal to a limit stays
        // in the lower tier: 50 gives 0, 51 gives 1, 700 gives 2 and 4501 gives 5.
        var tier = imgIdx == TierByCount ? JewelTierLimits.Count(limit => cnt > limit) : imgIdx;
        _imgJewel.Sprite = Sprites.Get($"icons/currency/jewel_pile_{tier}");
        _txtCntList[0].Text = "x" + Util.GetThousandCommaText(cnt);
    }

    public void InitPowder(int cnt)
    {
        Open(Content.Powder);
        _txtCntList[1].Text = "x" + Util.GetThousandCommaText(cnt);
    }

    public void InitEnergy(int cnt)
    {
        Open(Content.Energy);
        _txtEnergy.Text = $"x{cnt}";
    }

    public void InitKey(int _keyType, int cnt)
    {
        Open(Content.Key);
        // A type that is neither of the two leaves both icons hidden, with only the count showing.
        _goIconRareKey.SetActive(_keyType == (int)ePostItemType.KeyRare);
        _goIconEpicKey.SetActive(_keyType == (int)ePostItemType.KeyEpic);
        _txtKey.Text = $"x{cnt}";
    }

    public void InitScroll(ePostItemType type, int cnt)
    {
        Open(Content.Scroll);
        _imgScroll.Sprite = ZvRes.instance.GetSpriteScroll(type);
        _txtScrollCnt.Text = $"x{cnt}";
    }

    public void InitFusionReward(ePostItemType type, int scroll, int powder)
    {
        Open(Content.Fusion);
        _imgFusionScroll.Sprite = ZvRes.instance.GetSpriteScroll(type);
        _txtFusionScroll.Text = $"x{scroll}";
        // Without powder the whole powder entry disappears, so its x0 is not seen.
        _goFusionPowder.SetActive(powder > 0);
        _txtFusionPowder.Text = $"x{powder}";
    }

    public void InitItem(List<Item> itemList)
    {
        Open(Content.Gems);
        _gems.Show(itemList);
    }

    public void InitNewSkill()
    {
        Open(Content.NewSkill, "PopupReward_NewSkill");
        _imgSkillIcon.Sprite = ZvRes.instance.GetHeroSkill(Util.GetHeroTypeIdx() + 1);
    }

    public void InitPackage()
    {
        Open(Content.StartPack);
        // The amounts come from the shop table, not from the caller. Both rows must exist there,
        // since a missing one throws here.
        _txtStartPackTokenCnt.Text = $"x{VessikSpecData.Instance.GetSpecShopRno(StartPackJewelRno)!.Count}";
        _txtStartPackPwdCnt.Text = $"x{VessikSpecData.Instance.GetSpecShopRno(StartPackPowderRno)!.Count}";
    }

    public void InitStageClear(List<Item> itemList, Action? callBack)
    {
        Open(Content.StageClear, "PopupReward_StageClear");
        // Starts invisible, waits half a second and fades in over 0.3, so the content is fully
        // visible about 0.8 seconds after opening.
        _cgStageClearRoot.Alpha = 0;
        _cgStageClearRoot.TweenAlpha(1, 0.3f).Delayed(0.5f).InRealTime();
        // Wraps the caller's callback so that it runs for one close only. The clearing comes after
        // callBack, so a close callback set from inside callBack does not outlast it.
        _closeCallBack = () =>
        {
            callBack?.Invoke();
            ClearCloseCallBack();
        };
        _clearGems.Show(itemList, bareRates: true);
        _rigClear.Skeleton.Play("show_time");
    }

    /// <summary>Shows the jewels, the gems and the souls in turn.</summary>
    public void InitSpecialPack(int jewelCnt, List<Item> itemList, List<eSoulUnit> soulTypeList)
    {
        // The first close brings the gems, the second the souls, and the third just closes. Each
        // step replaces _closeCallBack while the old one is still running, which does not disturb
        // the running call. The jewel picture is fixed at 2, whatever the count.
        InitJewel(jewelCnt, 2);
        _closeCallBack = () =>
        {
            InitItem(itemList);
            _closeCallBack = () =>
            {
                InitSoulSkip(soulTypeList);
                ClearCloseCallBack();
            };
        };
    }

    /// <summary>Replaces the close callback.</summary>
    public void AddCloseCallBack(Action? callBack) => _closeCallBack = callBack;

    public void ClearCloseCallBack() => _closeCallBack = null;

    public void OnClickClose()
    {
        // Hides before invoking, because the callback may call Open for the next reward; the other
        // way round, that reward would be hidden at once.
        GameObject.SetActive(false);
        _closeCallBack?.Invoke();
    }

    public override void OnClickBackKey() => OnClickClose();

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        // The inner root is switched on and the dialog itself off, so that from here Open only has
        // to activate the outer object and one panel.
        _goRoot.SetActive(true);
        GameObject.SetActive(false);
    }

    private void Open(Content content, string titleKey = "PopupReward_Title")
    {
        // Touching beside the dialog closes it only after CloseDelay, so a tap meant for the
        // screen before does not dismiss the reward unseen.
        _goSideTouchClose.SetActive(false);
        Tween.After(CloseDelay, () => _goSideTouchClose.SetActive(true)).InRealTime().Targeting(this);
        // Hidden for all kinds; InitSoul switches it on again after Open when more than one soul
        // is left.
        _goSoulSkipBtn.SetActive(false);
        foreach (var root in _goRootList)
            root.SetActive(false);
        GameObject.SetActive(true);
        _goRootList[(int)content].SetActive(true);
        _txtTitle.Text = Texts.GetText(titleKey);
        _txtBtn.Text = Texts.GetText("Ok");
        ZwSound.instance.PlaySingleEff("LevelUp");
    }
}
