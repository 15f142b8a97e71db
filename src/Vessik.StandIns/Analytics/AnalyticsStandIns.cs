/*
 * Three analytics services that write to one shared EventJournal, each under its own Service name.
 * Events become entries at once, but Singular holds the custom user id back until Initialize
 * writes it. The callbacks of CheckDependencies and Init go through World.Post.
 */
namespace Vessik.StandIns;

public sealed class FirebaseStandIn(EventJournal journal) : IFirebaseAnalytics
{
    public const string Service = "firebase";

    // The answer comes on a worker, as the real one does; joining it in the next frame keeps a seeded run repeatable.
    public void CheckDependencies(Action<int> answered) => World.Current.Post(() =>
    {
        // The answer 0 is given on the worker, while Join holds the thread that started it. The
        // callback must therefore not wait for that thread, or both would stand still.
        var worker = new Thread(() => Guard.Run(answered, 0));
        worker.Start();
        worker.Join();
    });

    public void SetUserId(string userId) => journal.Append(Service, "set_user_id", new() { ["user_id"] = userId });

    public void LogEvent(string name, EventParameters parameters) => journal.Append(Service, name, parameters);
}

public sealed class FacebookStandIn(EventJournal journal) : IFacebookSdk
{
    public const string Service = "facebook";

    public bool IsInitialized { get; private set; }

    public void Init(string? appId, Action completed) => World.Current.Post(() =>
    {
        // Set before the callback, which can then already rely on it.
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => journal.Append(Service, "activate_app");

    public void LogAppEvent(string name, float? valueToSum, EventParameters? parameters) => journal.Append(Service, name, parameters, valueToSum);
}

public sealed class SingularStandIn(EventJournal journal) : ISingularSdk
{
    public const string Service = "singular";

    private string _userId = "";

    public void SetCustomUserId(string userId) => _userId = userId;

    /// <summary>
    /// Reads the id as it is now, so SetCustomUserId has to come first; a later change doesn't
    /// reach the entry already written.
    /// </summary>
    public void Initialize() => journal.Append(Service, "session", new() { ["custom_user_id"] = _userId });

    public void Event(string name, EventParameters attributes) => journal.Append(Service, name, attributes);

    /// <summary>
    /// The price goes into the entry's value, not its parameters, and isRestored changes only the
    /// event's name.
    /// </summary>
    public void InAppPurchase(StoreProduct product, EventParameters attributes, bool isRestored) =>
        journal.Append(Service, isRestored ? "restored_purchase" : "in_app_purchase", attributes, (float)product.LocalizedPrice);
}
