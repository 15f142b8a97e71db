namespace Vessik.Game;

/// <summary>
/// The network-error overlay: it freezes the game until the player retries. A refusal to store, by the server or on this
/// device, shows it too, naming its cause, with Retry and Quit.
/// </summary>
public sealed partial class CvsNetworkCheck : Component
{
    private GameObject _goNetwrokError = null!;
    private GameObject _goDiskFull = null!;
    private GameObject _goCantSave = null!;
    private GameObject _goSaveDamaged = null!;
    private Label _txtNetworkError = null!;
    private Label _txtCantSave = null!;
    private float _tempTimeScale = 1;
    private bool _isOpen;

    public static CvsNetworkCheck? instance { get => field.OrNull(); private set; }

    /// <summary>The overlay is open, and the game's time stands still under it.</summary>
    public static bool IsOpen => instance is { _isOpen: true };

    /// <summary>What the open overlay says; <see cref="StorageFault.None"/> for the network.</summary>
    public StorageFault Shown { get; private set; }

    /// <summary>
    /// A write on this device was refused. The overlay names why; its Retry runs <paramref name="retry"/>, which makes the same
    /// write again and goes on, and Quit keeps what was stored before.
    /// </summary>
    public static void RefuseToStore(StorageFault fault, Action retry)
    {
        Log.Warning($"A write on this device was refused: {GameServerConnector.Describe(fault)}.");
        GameServerConnector.Instance.KeepForRetry(retry);
        instance?.SetActiveForce(true, fault);
    }

    /// <param name="storage">
    /// Says why something could not be stored rather than that the server is out of reach. The retry is the same; a damaged
    /// save offers only to quit.
    /// </param>
    public void SetActiveForce(bool active, StorageFault storage = StorageFault.None)
    {
        CvsLoading.instance?.StandAside(active);

        // A second failure finds the time already stopped, and must not take that for the scale to go back to.
        if (active && !_isOpen)
            _tempTimeScale = Time.Scale;

        // Minimising the window opens the pause dialog under this overlay, and that dialog starts the time again itself.
        if (active)
            Time.Scale = 0;
        else if (_isOpen && CvsBattle.instance?._goExitPopuop is not { ActiveSelf: true })
            Time.Scale = _tempTimeScale;

        // A damaged save outweighs any other trouble that is shown with it: only quitting helps.
        if (active && Shown == StorageFault.Damaged && _isOpen)
            storage = StorageFault.Damaged;
        _isOpen = active;
        Shown = active ? storage : StorageFault.None;
        GameObject.SetActive(active);
        _goNetwrokError.SetActive(active && storage == StorageFault.None);
        _goDiskFull.SetActive(active && storage == StorageFault.DiskFull);
        _goCantSave.SetActive(active && storage is StorageFault.CantWrite or StorageFault.CantRead);
        _goSaveDamaged.SetActive(active && storage == StorageFault.Damaged);
        _txtCantSave.Text = ZvLocalized.instance.GetText(storage == StorageFault.CantRead ? "CvsNetworkCheck_CantReadDesc" : "CvsNetworkCheck_ReadOnlyDesc");
    }

    public void OnClickQuit() => World.Current.RequestQuit();

    public bool IsNetworkError() => !World.Current.Require<IDevice>().IsReachable;

    public void OnClickRetryNetwork()
    {
        if (IsNetworkError())
            return;
        SetActiveForce(false);
        GameServerConnector.Instance.ReTryProtocol();
    }

    protected override void OnCreated()
    {
        instance = this;
        _txtNetworkError.Text = Util.ShownLanguage == SystemLanguage.Korean
            ? "네트워크 에러\n재접속 및 네트워크 상태 확인"
            : ZvLocalized.instance.GetText("CvsNetworkCheck_Desc");
        _goDiskFull.SetActive(false);
        _goCantSave.SetActive(false);
        _goSaveDamaged.SetActive(false);
        GameObject.SetActive(false);
    }

    // A scene load can take the overlay away while it is open. Without a retry, every later request would wait for good.
    protected override void OnDestroyed()
    {
        if (_isOpen)
        {
            Time.Scale = _tempTimeScale;
            GameServerConnector.Instance.ReTryProtocol();
        }
    }
}
