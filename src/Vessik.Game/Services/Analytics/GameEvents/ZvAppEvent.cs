/*
 * Sends the launch funnel and holds what the other event methods share: the single instance, the
 * try-out check and Send. Update adds up real time, LAUNCH_FUNNEL sends that time with the step's
 * name, and then the clock starts again from zero. New users get a second event for the same step,
 * and its early steps also go to attribution. The component survives scene loads, so the clock and
 * _isFunnelEnd carry over from scene to scene.
 */
using System.Globalization;

namespace Vessik.Game;

/// <summary>Builds the game's own analytics events for the hub. This file holds the launch funnel.</summary>
public sealed partial class ZvAppEvent : Component
{
    /// <summary>
    /// Has no entry in the name list, so SendFunnelStep must name it before indexing.
    /// </summary>
    private const int StageEnterStep = -1;

    /// <summary>A new account's steps below this one also go to attribution.</summary>
    private const int AttributedSteps = 4;

    // "Stage n" means wave n.
    private static readonly string[] _funnelStepNameList =
    [
        "01. Player Registered",
        "02. Lobby",
        "03-1. InGame: Stage 1 Start",
        "03-2. InGame: Stage 1 Finished",
        "04-1. InGame: Stage 2 Start",
        "04-2. InGame: Stage 2 Finished",
        "05-1. InGame: Stage 3 Start",
        "05-2. InGame: Stage 3 Finished",
        "06-1. InGame: Stage 5 Start",
        "06-2. InGame: Stage 5 Finished",
        "07-1. InGame: Stage 10 Start",
        "07-2. InGame: Stage 10 Finished",
        "08-1. InGame: Stage 15 Start",
        "08-2. InGame: Stage 15 Finished",
        "09-1. InGame: Stage 20 Start",
        "09-2. InGame: Stage 20 Finished",
        "10-1. InGame: Stage 30 Start",
        "10-2. InGame: Stage 30 Finished",
        "11-1. InGame: Stage 40 Start",
        "11-2. InGame: Stage 40 Finished",
        "12-1. InGame: Stage 50 Start",
        "12-2. InGame: Stage 50 Finished",
    ];

    /// <summary>Once set, no funnel event is sent for the rest of the run.</summary>
    public bool _isFunnelEnd;

    /// <summary>Real seconds since the previous funnel event.</summary>
    private float _appEventTime;

    /// <summary>Made by the start scene, and never destroyed.</summary>
    public static ZvAppEvent instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>
    /// False when there is no Manager yet, so early funnel steps still go out.
    /// </summary>
    private static bool IsHeroTryOut => Manager.instance is { IsHeroTrial: true };

    public static ZvAppEvent Template() => new GameObject(nameof(ZvAppEvent)).Add<ZvAppEvent>();

    public void StartAppEventTime() => _appEventTime = 0;

    /// <summary>
    /// The step is an index into the name list, 0 to 21, or StageEnterStep; any other number
    /// throws. Step 2, for instance, is "03-1. InGame: Stage 1 Start".
    /// </summary>
    public void LAUNCH_FUNNEL(int step)
    {
        if (IsHeroTryOut || _isFunnelEnd)
            return;
        SendFunnelStep(AppEventName.LAUNCH_FUNNEL, step, toSingular: false);
        // Steps 0 to 3 and StageEnterStep, being -1, pass the comparison and go to attribution;
        // step 4 does not.
        if (UserData.Instance.IsNewUser)
            SendFunnelStep(AppEventName.INITIAL_LAUNCH_FUNNEL, step, toSingular: step < AttributedSteps);
        // Reset only after both events, so that they carry the same elapsed time.
        StartAppEventTime();
    }

    public void ShopNotLoad(string str) => Send(new AppEventData("ShopNotLoad", 1).Append("ERROR_DESC", str));

    protected override void OnCreated()
    {
        // A second copy removes itself and leaves the first one, with its running clock, as the
        // instance.
        if (instance.Exists())
        {
            GameObject.Destroy();
            return;
        }
        instance = this;
        Scene.KeepAcrossLoads(GameObject);
    }

    protected override void Update() => _appEventTime += Time.RealDelta;

    /// <summary>
    /// The false keeps these events out of attribution.
    /// </summary>
    private static void Send(AppEventData appEvent) => AppEventManager.Instance.SendAppEvent(appEvent, false);

    private void SendFunnelStep(string eventName, int step, bool toSingular)
    {
        var appEvent = new AppEventData(eventName, _appEventTime)
            .Append("STEP", step == StageEnterStep ? "03-0. Stage Enter" : _funnelStepNameList[step]);
        // The stage-enter step carries the time even when it does not go to attribution. It is
        // sent as text with a decimal point, whatever the device's language.
        if (step == StageEnterStep || toSingular)
            appEvent.Append("Time_AppsFlyer", _appEventTime.ToString(CultureInfo.InvariantCulture));
        AppEventManager.Instance.SendAppEvent(appEvent, toSingular);
    }
}
