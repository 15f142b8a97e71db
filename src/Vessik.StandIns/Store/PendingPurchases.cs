namespace Vessik.StandIns;

/// <summary>The purchases that the game has not confirmed yet. They are on disk before it hears of them, so a crash loses none.</summary>
internal sealed class PendingPurchases
{
    private const string FileName = "store-purchases.json";

    private readonly string _path;
    private List<Purchase> _purchases = [];

    public PendingPurchases(DataFolder folder)
    {
        _path = folder.PathOf(FileName);
        if (!File.Exists(_path))
            return;
        if (Json.TryRead<List<Purchase>>(File.ReadAllText(_path)) is { } stored)
        {
            _purchases = stored;
            return;
        }
        File.Move(_path, _path + ".damaged", overwrite: true);
        Log.Warning($"{FileName} can't be read and was set aside.");
    }

    /// <summary>A snapshot: confirming a purchase does not disturb a walk over it.</summary>
    public IReadOnlyList<Purchase> All => _purchases;

    /// <summary>False when it could not be stored; then nothing was bought.</summary>
    public bool TryAdd(Purchase purchase) => TryStore([.. _purchases, purchase]);

    public void Remove(string transactionId)
    {
        _purchases = _purchases.FindAll(purchase => purchase.transactionId != transactionId);
        TryStore(_purchases);
    }

    private bool TryStore(List<Purchase> purchases)
    {
        try
        {
            AtomicFile.Write(_path, Json.Write(purchases));
            _purchases = purchases;
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            Log.Error($"{FileName} can't be written: {error.Message}");
            return false;
        }
    }
}

/// <summary>One transaction; as JSON it is also its receipt.</summary>
internal sealed class Purchase
{
    public string transactionId = "";
    public string productId = "";
    public long unixTime;
}
