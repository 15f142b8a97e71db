namespace Vessik.Game;

// PENDING(#7)
public sealed partial class ZvAppEvent : Component
{
    public static ZvAppEvent? instance { get => field.OrNull(); set; }

    public void CURRENCY_SINK_MAGIC_TOKEN(int beforeToken, int tokenCnt, eTokenSynk tokenSynk, string addInfo) { }

    public void CURRENCY_SINK_GEM_POWDER(int beforePowder, int powderCnt, ePowderSynk synkType) { }

    public void CURRENCY_SINK_ENERGY(int beforeEnergyCnt, int energyCnt, eEnergySynk synkType) { }

    public void LAUNCH_FUNNEL(int step) { }
}
