/*
 * Sells the growth packs one stage at a time. GetActiveStagePackIdx finds the pack on offer from
 * the server's bought flags and the player's progress, and InitData fills the dialog for it or
 * closes it when there is none. After a purchase InitData runs again, so the dialog moves on to
 * the next pack if that one is already unlocked. Packs, STAGE_PACKAGE and STAGE_PACKAGE_PRICE are
 * all indexed by stage minus FirstStage and must stay in step.
 */
namespace Vessik.Game;

/// <summary>The growth packs of stages 2 to 7. Each is sold once, in order, after the stage before it has been cleared.</summary>
public sealed partial class PopupStagePack : UICommon
{
    public const string ShownKey = "Stage2PackPopup";

    public const int FirstStage = 2;
    private const int NoStage = -1;

    /// <summary>Stage packs, as the server numbers the kinds of package.</summary>
    private const int PackageType = 0;

    // Some packs report under an earlier pack's code; the analytics know them so.
    private static readonly Pack[] Packs =
    [
        new(29, 200, new(eTokenSynk.Stage2GrowthPack, ePowderSynk.Stage2GrowthPack, eEnergySynk.Stage2GrowthPack)),
        new(30, 200, new(eTokenSynk.Stage3GrowthPack, ePowderSynk.Stage3GrowthPack, eEnergySynk.Stage3GrowthPack)),
        new(31, 300, new(eTokenSynk.Stage4GrowthPack, ePowderSynk.Stage2GrowthPack, eEnergySynk.Stage4GrowthPack)),
        new(32, 400, new(eTokenSynk.Stage5GrowthPack, ePowderSynk.Stage2GrowthPack, eEnergySynk.Stage5GrowthPack)),
        new(33, 400, new(eTokenSynk.Stage6GrowthPack, ePowderSynk.Stage2GrowthPack, eEnergySynk.Stage6GrowthPack)),
        new(43, 400, new(eTokenSynk.Stage7GrowthPack, ePowderSynk.Stage2GrowthPack, eEnergySynk.Stage2GrowthPack)),
    ];

    /// <summary>
    /// Set by InitData. While it is NoStage, GetPrice must not be called: its index would be -3.
    /// </summary>
    private int stageIdx = NoStage;
    private Label textTitle = null!;
    private Label textPrice = null!;
    private Label textDec = null!;
    private Label textSale = null!;

    /// <summary>Whether there is a pack to offer.</summary>
    public bool PackState => GetStageSpecData(GetActiveStagePackIdx()).Count > 0 && OfferPurchase.HasRaisedTalent;

    public void Show() => GameObject.SetActive(true);

    public void RefreshPrice()
    {
        // A hidden dialog may have no stage yet, and InitData writes the price anyway when it is
        // next shown.
        if (IsShown)
            textPrice.Text = GetPrice();
    }

    /// <summary>
    /// Stage counts from 2 and the server's product from 1, so stage 2 is product 1 and stage 7 is
    /// product 6. The stage must be from 2 to 7.
    /// </summary>
    public static Offer OfferOf(int stage) => new(
        Util.STAGE_PACKAGE[stage - FirstStage],
        done => GameServerConnector.Instance.ReqSetPackageProduct(PackageType, stage - 1, done),
        purchase =>
        {
            OfferPurchase.Complete(NameOf(stage), GetStageSpecData(stage), Packs[stage - FirstStage].Report, purchase);
            CvsNewLobby.instance?.RefreshStagePackIcon();
        });

    public void OnClickBuyStagePack() => OfferPurchase.Buy(OfferOf(stageIdx), InitData);

    protected override void OnShown()
    {
        base.OnShown();
        InitData();
    }

    private static int GetActiveStagePackIdx()
    {
        var packs = UserData.Instance._packageInfo.package_stage;
        // Position of the first pack with flag 0, or -1 once all are bought. Later packs are not
        // looked at, which keeps the sale in order.
        var unbought = Array.IndexOf([packs.stage2, packs.stage3, packs.stage4, packs.stage5, packs.stage6, packs.stage7], 0);
        // With the packs of stages 2 and 3 bought, unbought is 2: the clear index must be at least
        // 3, and the result is stage 4. Until then nothing is offered, even though packs remain.
        return unbought >= 0 && ZvData.instance.GetStageClearIdx() > unbought ? unbought + FirstStage : NoStage;
    }

    /// <summary>
    /// The shop index comes from the table because the numbers are not in one run: stage 6 has 33
    /// and stage 7 has 43.
    /// </summary>
    private static List<OfferGoods> GetStageSpecData(int stage) => stage == NoStage ? [] : OfferGoods.OfProduct(Packs[stage - FirstStage].ShopIndex);

    private static string NameOf(int stage) => ZvLocalized.instance.Format("Stagepack_name", stage);

    private string GetPrice() =>
        Checkout.PriceOf(Util.STAGE_PACKAGE[stageIdx - FirstStage], Checkout.Plain(Util.STAGE_PACKAGE_PRICE[stageIdx - FirstStage]));

    private void InitData()
    {
        stageIdx = GetActiveStagePackIdx();
        if (stageIdx == NoStage)
        {
            GameObject.SetActive(false);
            return;
        }

        // Set only past the check above, so an attempt to open with nothing on offer does not
        // count as shown.
        Prefs.SetInt(ShownKey, 1);
        textPrice.Text = GetPrice();
        textTitle.Text = NameOf(stageIdx);
        textSale.Text = ZvLocalized.instance.Format("Package_More", Packs[stageIdx - FirstStage].SaleRate);
        textDec.Text = ZvLocalized.instance.GetText($"Stagepack_stage{stageIdx}_desc");
        ShowList(GetStageSpecData(stageIdx));
        ShowHeader();
    }

    private sealed record Pack(int ShopIndex, int SaleRate, OfferReport Report);
}
