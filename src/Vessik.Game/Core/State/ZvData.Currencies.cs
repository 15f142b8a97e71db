namespace Vessik.Game;

// Jewels, powder, keys and energy. The balances live in the account; sending them to the server is the caller's step.
public sealed partial class ZvData
{
    private const float CounterSeconds = 2;

    public void RefreshCurrencyUI()
    {
        ShowBalance(_txtPowder, Account._powder);
        ShowBalance(_txtJewel, Account._token);
        CvsLobby.instance?.UpdateTalentAlet();
    }

    /// <param name="ani">The lobby's text counts up instead of jumping.</param>
    /// <param name="saveData">Has no effect: storing is the caller's step.</param>
    public void AddJewel(int jewelCnt, bool ani, eTokenSynk tokenSynk, bool saveData = false)
    {
        if (jewelCnt > 0)
            ChangeJewels(jewelCnt, ani, tokenSynk);
    }

    /// <summary>False, with nothing changed, for a count of 0 or less or above the balance.</summary>
    public bool UseJewel(int jewelCnt, bool ani, eTokenSynk tokenSynk)
    {
        if (jewelCnt <= 0 || Account._token < jewelCnt)
            return false;
        ChangeJewels(-jewelCnt, ani, tokenSynk);
        return true;
    }

    /// <inheritdoc cref="AddJewel"/>
    public void AddPowder(int powderCnt, bool ani, ePowderSynk synkType, bool saveData = false)
    {
        if (powderCnt > 0)
            ChangePowder(powderCnt, ani, synkType);
    }

    /// <inheritdoc cref="UseJewel"/>
    public bool UsePowder(int powderCnt, bool ani, ePowderSynk synkType)
    {
        if (powderCnt <= 0 || Account._powder < powderCnt)
            return false;
        ChangePowder(-powderCnt, ani, synkType);
        return true;
    }

    /// <summary>Adds box keys at once; the grant's upload carries their new total.</summary>
    internal void AddKeysToGrant(ePostItemType itemType, int addCnt, Grant grant)
    {
        grant.Add(itemType, addCnt);
        PopupShop.instance?.RefreshPriceText();
        PopupShop.instance?.PackageCellCheck();
        ShopItemTimeCheck.instance?.RefreshItemNoti();
    }

    /// <summary>Adds scrolls at once; the grant's upload carries their new totals.</summary>
    internal static void AddScrollsToGrant(List<DropScrollItem> scrolls, Grant grant)
    {
        foreach (var scroll in scrolls.Where(scroll => ZvNetwork.ScrollMember(scroll.type) != null))
            grant.Add(scroll.type, scroll.cnt);
    }

    public void RefreshEnergyState() => CvsTopBar.instance?.RefreshEnegyState();

    private static void ShowBalance(Label? text, int balance)
    {
        if (text == null)
            return;

        // A counter still running would end on an older balance.
        Tween.Kill(text);
        text.Text = Util.GetThousandCommaText(balance);
    }

    private void ChangeJewels(int change, bool ani, eTokenSynk kind)
    {
        if (kind != eTokenSynk.None)
            ZvAppEvent.instance?.CURRENCY_SINK_MAGIC_TOKEN(Account._token, change, kind, "");
        Account._token += change;
        ShowChange(_txtJewel, Account._token, change, ani);
    }

    private void ChangePowder(int change, bool ani, ePowderSynk kind)
    {
        if (kind != ePowderSynk.None)
            ZvAppEvent.instance?.CURRENCY_SINK_GEM_POWDER(Account._powder, change, kind);
        Account._powder += change;
        ShowChange(_txtPowder, Account._powder, change, ani);
    }

    private void ShowChange(Label? text, int balance, int change, bool ani)
    {
        if (ani)
            text?.DOTextInt(balance - change, balance, CounterSeconds, Util.GetThousandCommaText).Eased(Ease.Linear).InRealTime();
        else
            RefreshCurrencyUI();
    }
}
