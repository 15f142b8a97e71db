namespace Vessik.Game;

// PENDING(#7)
public sealed partial class AdManager : ComponentSingleton<AdManager>
{
    public DateTime AuthTime;

    public void Init(MediationType mediationType, Action? callback) => callback?.Invoke();

    public void SetActiveAdLog(string YorN) { }

    public void SetAdConditionData(ResponseAdInfo banner, ResponseContinuousAdInfo continuous, List<ResponseInterstitialAdInfo> interstitial) { }
}
