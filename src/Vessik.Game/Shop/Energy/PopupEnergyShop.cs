/*
 * Trades jewels or a watched ad for energy. Init reads the two shop rows once, and RefreshUI
 * compares them with the account to choose between the coloured and the grey buttons. Both ways of
 * paying meet in RequestAddEnergy, which asks the server for the energy and then, in the answer,
 * takes the jewels, reports the gain and plays the pickups.
 */
namespace Vessik.Game;

/// <summary>Sells energy for jewels, and a few times a day for an ad. The server adds it.</summary>
public sealed partial class PopupEnergyShop : UICommon
{
    private const int OffersSection = 1;

    private SpecShop tokenData = null!;
    private SpecShop adData = null!;
    private PopupShop shop = null!;
    private Label textAddEnergyForToken = null!;
    private Label textAddEnergyForAd = null!;
    private Label textActiveTokenPrice = null!;
    private Label textDeactiveTokenPrice = null!;
    private Label textAdCount = null!;
    private GameObject goActiveTokenBtn = null!;
    private GameObject goDeactiveTokenBtn = null!;
    private GameObject goActiveAdBtn = null!;
    private GameObject goDeactiveAdBtn = null!;
    private GameObject trTokenAnchor = null!;
    private GameObject trAdAnchor = null!;

    private static UserData Account => UserData.Instance;

    public override void RefreshUI()
    {
        textAdCount.Text = ZvLocalized.instance.GetText("EnergyRemainAdCount") + Account._energy_ad_count;
        // Exactly enough jewels will do: a price of 100 with 100 held shows the coloured button.
        goActiveTokenBtn.SetActive(tokenData.Price <= Account._token);
        goDeactiveTokenBtn.SetActive(tokenData.Price > Account._token);
        goActiveAdBtn.SetActive(Account._energy_ad_count > 0);
        goDeactiveAdBtn.SetActive(Account._energy_ad_count <= 0);
    }

    public void OnClickBuyForToken() => RequestAddEnergy(tokenData.Count, trTokenAnchor.Position, tokenData.Price);

    /// <summary>
    /// The price of 0 is what tells RequestAddEnergy that an ad has paid.
    /// </summary>
    public void OnClickBuyForAd() => Checkout.WatchAd("6. Energy Buy", () => RequestAddEnergy(adData.Count, trAdAnchor.Position, 0));

    public void OnClickGotoShop()
    {
        GameObject.SetActive(false);
        // Players in test group A are sent to the top bar's jewel button, the others to a section
        // of the shop.
        if (Account._abTestInfo.type == "A")
        {
            CvsTopBar.instance?.OnClickJewel();
            return;
        }

        shop.GameObject.SetActive(true);
        shop.OnClickTabMoveBtn(OffersSection);
        ZvUi.instance.PopAllUI(nameof(PopupShop));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Paired with the removal in OnHidden; without it, each further showing would add another
        // refresh per energy change.
        CvsTopBar.instance?.UpdateEnergyState += OnUpdateEnergyState;
        // Drawn at once from the known balances, then again when the server has checked the
        // energy.
        RefreshUI();
        GameServerConnector.Instance.ReqCheckEnergy(_ => RefreshUI());
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        CvsTopBar.instance?.UpdateEnergyState -= OnUpdateEnergyState;
    }

    private static void ShowEnergyAquireEffect(Vector2 position, int count)
    {
        // One pickup for each unit of energy. With a count of 5 the indexes run from 0 to 4, and
        // only index 4 is flagged as the last; a count of 0 shows nothing.
        for (var index = 0; index < count; index++)
        {
            var pickup = FX_EnergyAquire.Template();
            Scene.Add(pickup);
            pickup.Show(position, index, index == count - 1);
        }
    }

    private void Init()
    {
        // Both rows must exist in the shop data, as they are read below without a null check.
        tokenData = VessikSpecData.Instance.GetSpecShopData(eShopType.Energy, eShopPriceType.MagicToken)!;
        adData = VessikSpecData.Instance.GetSpecShopData(eShopType.Energy, eShopPriceType.Ad)!;
        textAddEnergyForToken.Text = ZvLocalized.Count(tokenData.Count);
        textAddEnergyForAd.Text = ZvLocalized.Count(adData.Count);
        textActiveTokenPrice.Text = textDeactiveTokenPrice.Text = Checkout.Plain(tokenData.Price);
    }

    private void OnUpdateEnergyState() => RefreshUI();

    /// <param name="token">The price in jewels; 0 after an ad.</param>
    private void RequestAddEnergy(int addEnergy, Vector2 position, float token)
    {
        // Kept from before the request, because the report in the callback needs the energy held
        // before the gain.
        var before = Account._energy;
        var isPaid = token > 0;
        CvsLoading.instance.SetActive(true);
        // The second argument tells the server how it was paid for: 0 for jewels, 1 for an ad.
        GameServerConnector.Instance.ReqSetEnergy(addEnergy, isPaid ? 0 : 1, _ =>
        {
            // The server never charges for energy, so the jewels have to be saved from here.
            if (isPaid && ZvData.instance.UseJewel((int)token, true, eTokenSynk.EnergyPurchase))
                ZvNetwork.instance.ReqSaveCurrency();
            else
                CvsLoading.instance.SetActive(false);

            ZvAppEvent.instance?.CURRENCY_SINK_ENERGY(before, addEnergy, isPaid ? eEnergySynk.Purchase : eEnergySynk.AD);
            RefreshUI();
            ShowEnergyAquireEffect(position, addEnergy);
        });
    }
}
