global using EventParameters = System.Collections.Generic.OrderedDictionary<string, object>;

namespace Vessik.Game;

/// <summary>Typed event logging. Parameter values are texts, ints or floats, and their order is kept.</summary>
public interface IFirebaseAnalytics
{
    /// <summary>Answers on a worker thread, with 0 when the service is available.</summary>
    void CheckDependencies(Action<int> answered);

    /// <summary>May be called on any thread.</summary>
    void SetUserId(string userId);

    /// <summary>May be called on any thread.</summary>
    void LogEvent(string name, EventParameters parameters);
}

public interface IFacebookSdk
{
    bool IsInitialized { get; }

    /// <summary>Always calls back, in a later frame; <see cref="IsInitialized"/> then tells how it went.</summary>
    void Init(string? appId, Action completed);

    /// <summary>Reports that the application became active.</summary>
    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, EventParameters? parameters);
}

/// <summary>Attribution. Its attribute values are all texts.</summary>
public interface ISingularSdk
{
    void SetCustomUserId(string userId);

    void Initialize();

    void Event(string name, EventParameters attributes);

    void InAppPurchase(StoreProduct product, EventParameters attributes, bool isRestored);
}
