namespace Vessik.Game;

/// <summary>
/// Holds the save blocks, which are the live game state, and uploads them. Others change a block in place and then ask for an
/// upload, here or through <see cref="ZvSaveProtocol"/>. Wherever a method takes <c>allSave</c>, false means that the request
/// stands alone and true that it is one link of a chain.
/// </summary>
public sealed partial class ZvNetwork : Component
{
    public Item1 _item1 = new();
    public Item2 _item2 = new();
    public Item3 _item3 = new();

    /// <summary>The gem slots of the old save: read for the conversion, and emptied on the server when their gems move.</summary>
    public Item4 _item4 = new();

    public Item5 _item5 = new();
    public UserGemData _gemData = new();
    public UserSoulData _soulData = new();

    /// <summary>Set by the start-up; from then on, callers show the busy overlay themselves if they want it.</summary>
    public bool _notLoadingView;

    public static ZvNetwork instance { get; private set; } = null!;

    private static GameServerConnector Server => GameServerConnector.Instance;
    private static UserData Account => UserData.Instance;

    public static ZvNetwork Template() => new GameObject(nameof(ZvNetwork)).Add<ZvNetwork>();

    /// <summary>Uploads the item blocks, the gems and the currencies, each after the last has succeeded.</summary>
    public void SaveAllData()
    {
        ShowBusyUnlessQuiet();
        SaveItem(true, _ => SaveGemData(true, _ => ReqSaveCurrency(true)));
    }

    public void SaveItem(bool allSave = false, RequestCallback? callback = null)
    {
        var body = new JsonBody()
            .Add("item1", SaveBlock.Write(_item1))
            .Add("item2", SaveBlock.Write(_item2))
            .Add("item3", SaveBlock.Write(_item3))
            .Add("item4", SaveBlock.None)
            .Add("item5", SaveBlock.Write(_item5));
        Server.Put("users/localdata", body.ToString(), true, BeginUpload(allSave, callback));
    }

    public void SaveGemData(bool allSave = false, RequestCallback? callback = null) => PutGems(new JsonBody(), allSave, callback);

    /// <summary>Souls are retired, so this only ever clears their block.</summary>
    public void SaveSoulData(RequestCallback? callback = null) =>
        Server.Put("users/inventory_soul", new JsonBody().Add("soul_data", SaveBlock.None).ToString(), true, callback);

    public void ReqSaveCurrency(bool allSave = false, RequestCallback? callback = null)
    {
        var completion = BeginUpload(allSave, callback);
        Account.ClearReservedSaveData();
        Account.SaveCustomData("token", $"{Account._token}").SaveCustomData("powder", $"{Account._powder}");
        if (_isConverting)
        {
            // The commit that marks the account as converted also empties the slots that held the old save.
            for (var slot = 1; slot <= UserData.MAX_ITEM_DATA_SLOT; slot++)
                Account.SaveCustomData($"item{slot}", SaveBlock.None);
            Account.SaveCustomData("record1", SaveBlock.None);
            Account._convert = Conversion.Done;
            _isConverting = false;
            completion += _ => MarkReady();
        }
        Account.SaveCustomData("convert", $"{Conversion.Done}").SaveCommit(completion);
    }

    /// <param name="body">Members that the server stores together with the gems.</param>
    private void PutGems(JsonBody body, bool allSave, RequestCallback? callback) =>
        Server.Put("users/inventory_jewel", body.Add("jewel_data", SaveBlock.WriteGems(_gemData)).ToString(), true, BeginUpload(allSave, callback));

    /// <summary>The completion of an upload that stands alone and was given none.</summary>
    public void CallBack(bool rst) => ShowBusy(false);

    protected override void OnCreated()
    {
        instance = this;
        Scene.KeepAcrossLoads(GameObject);
    }

    private static void ShowBusy(bool active) => CvsLoading.instance?.SetActive(active, false);

    private void ShowBusyUnlessQuiet()
    {
        if (!_notLoadingView)
            ShowBusy(true);
    }

    /// <returns>The completion to send the upload with.</returns>
    private RequestCallback? BeginUpload(bool allSave, RequestCallback? callback)
    {
        if (allSave)
            return callback;
        ShowBusyUnlessQuiet();
        return callback ?? CallBack;
    }
}
