/*
 * Reports changes of energy, gem powder and jewels in one common shape. Each public method gets
 * the wording for the source from a Describe overload, puts the signed change and the earlier
 * balance into a new event, and lets SendFlow add the direction, source, flow type and place
 * before sending.
 */
namespace Vessik.Game;

// Each change of a currency, with the balance before it. A gain is positive and a spend negative. Jewels are called tokens here.
public sealed partial class ZvAppEvent
{
    public void CURRENCY_SINK_ENERGY(int beforeEnergyCnt, int energyCnt, eEnergySynk synkType)
    {
        // A stage entry is reported only when it costs something: a change of -5 goes out, 0 does
        // not.
        if (synkType is eEnergySynk.NormalStageEnter or eEnergySynk.HardStageEnter && energyCnt >= 0)
            return;
        var (text, flow, where) = Describe(synkType);
        var appEvent = new AppEventData("CURRENCY_SINK_ENERGY", energyCnt).Append("PLAYER_ENERGY_BALANCE_BEFORE_EVENT", beforeEnergyCnt);
        SendFlow(appEvent, energyCnt >= 1 ? "Energy Earned" : "Energy Consumed", text, flow, where);
    }

    public void CURRENCY_SINK_GEM_POWDER(int beforePowder, int powderCnt, ePowderSynk synkType)
    {
        var (text, where) = Describe(synkType);
        // Being a gift outranks the sign: 100 powder from Cs has the flow type FREE, though its
        // direction is still "Powder Earned".
        var flow = FlowType(powderCnt, isGift: synkType is ePowderSynk.Cs or ePowderSynk.GmBonus);
        var appEvent = new AppEventData("CURRENCY_SINK_GEM_POWDER", powderCnt).Append("PLAYER_POWDER_BALANCE_BEFORE_EVENT", beforePowder);
        SendFlow(appEvent, powderCnt >= 1 ? "Powder Earned" : "Powder Consumed", text, flow, where);
    }

    public void CURRENCY_SINK_MAGIC_TOKEN(int beforeToken, int tokenCnt, eTokenSynk tokenSynk, string? addInfo = "")
    {
        var (text, where) = Describe(tokenSynk);
        // The extra text always follows the source text, but joins the place only for an event
        // package. A null adds nothing.
        if (tokenSynk == eTokenSynk.EventPackage)
            where += addInfo;
        var flow = FlowType(tokenCnt, isGift: tokenSynk is eTokenSynk.Cs or eTokenSynk.GmBonus);
        var appEvent = new AppEventData("CURRENCY_SINK_MAGIC_TOKEN", tokenCnt).Append("PLAYER_TOKEN_BALANCE_BEFORE_EVENT", beforeToken);
        SendFlow(appEvent, tokenCnt >= 0 ? "Token Earned" : "Token Consumed", text + addInfo, flow, where);
    }

    private static string FlowType(int change, bool isGift) => isGift ? "FREE" : change >= 0 ? "Earned" : "Consumed";

    private static void SendFlow(AppEventData appEvent, string direction, string kindText, string flowType, string where) => Send(appEvent
        .Append("CURRENCY_FLOW_PN", direction)
        .Append("CURRENCY_FLOW_TYPE_SPECIFIC", kindText)
        .Append("CURRENCY_FLOW_TYPE", flowType)
        .Append("WHERE", where));
}
