/*
 * Holds the legacy slot texts and gathers the changes that go to the server in one request. The
 * Set methods change only the local slots; the Save methods copy a current value into the staging
 * area and return the object, so that calls can be chained. SaveCommit then sends the staged
 * values and empties the area.
 */
namespace Vessik.Game;

// The legacy slots, and the staging area that one PUT "users" sends.
public partial class UserData
{
    /// <summary>
    /// These limits match the number of texts that CopyLegacySlots passes; a text beyond the limit
    /// would be logged and dropped.
    /// </summary>
    public const int MAX_ITEM_DATA_SLOT = 5;
    public const int MAX_RECORD_DATA_SLOT = 3;
    public const int MAX_IDLE_DATA_SLOT = 3;

    private readonly PrimitiveSlots _itemPrimitiveData = new("Item", MAX_ITEM_DATA_SLOT);
    private readonly PrimitiveSlots _recordPrimitiveData = new("Record", MAX_RECORD_DATA_SLOT);
    private readonly PrimitiveSlots _idlePrimitiveData = new("Idle", MAX_IDLE_DATA_SLOT);
    private readonly OrderedDictionary<string, string> _reservedSaveData = [];

    public void SetPrimitiveItemData(int slot, string jsonData) => _itemPrimitiveData.Set(slot, jsonData);

    public void SetPrimitiveRecordData(int slot, string jsonData) => _recordPrimitiveData.Set(slot, jsonData);

    public void SetPrimitiveIdleData(int slot, string jsonData) => _idlePrimitiveData.Set(slot, jsonData);

    public string GetPrimitiveItemData(int slot) => _itemPrimitiveData.Get(slot);

    public string GetPrimitiveRecordData(int slot) => _recordPrimitiveData.Get(slot);

    public string GetPrimitiveIdleData(int slot) => _idlePrimitiveData.Get(slot);

    /// <summary>
    /// Returns the live staging area, not a copy, so a later commit empties it for whoever still
    /// holds it.
    /// </summary>
    public IReadOnlyDictionary<string, string> GetReservedSaveData() => _reservedSaveData;

    public void ClearReservedSaveData() => _reservedSaveData.Clear();

    public UserData SaveNickname() => SaveCustomData("name", NickName);

    /// <summary>
    /// Stages the text as it is now, slot 2 under "item2"; a later Set does not reach the staged
    /// value.
    /// </summary>
    public UserData SavePrimitiveItemData(int slot) => SaveCustomData($"item{slot}", GetPrimitiveItemData(slot));

    public UserData SavePrimitiveRecordData(int slot) => SaveCustomData($"record{slot}", GetPrimitiveRecordData(slot));

    public UserData SavePrimitiveIdleData(int slot) => SaveCustomData($"idle{slot}", GetPrimitiveIdleData(slot));

    /// <summary>A key that is already staged keeps its place.</summary>
    public UserData SaveCustomData(string key, string value)
    {
        _reservedSaveData[key] = value;
        return this;
    }

    /// <summary>Sends what is staged, always after the coins and the play count. Commits may overlap.</summary>
    /// <param name="along">Adds members that are no texts, such as those of a grant.</param>
    public void SaveCommit(RequestCallback? resultCallback = null, Action<JsonBody>? along = null)
    {
        // The current coin count is added below, so a staged one would put the key into the body
        // twice.
        _reservedSaveData.Remove("coin");
        var body = new JsonBody().Add("coin", GetCoin()).Add("play_count", _playCount);
        foreach (var (key, value) in _reservedSaveData)
            body.Add(key, value);
        along?.Invoke(body);
        // Cleared before the request goes out, so that whatever is staged while it is under way
        // waits for the next commit.
        ClearReservedSaveData();
        GameServerConnector.Instance.Put("users", body.ToString(), true, success => OnCompleteSave(success, resultCallback));
    }

    private void OnCompleteSave(bool success, RequestCallback? resultCallback)
    {
        // Runs before the callback, which can then rely on the built data; after a failure only
        // the callback runs, with false.
        if (success)
            BuildData();
        resultCallback?.Invoke(success);
    }
}
