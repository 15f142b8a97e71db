namespace Vessik.Game;

/// <summary>The network-error overlay: it freezes the game until the player retries.</summary>
public sealed partial class CvsNetworkCheck : Component
{
    private GameObject _goNetwrokError = null!;
    private GameObject _goDiskFull = null!;
    private GameObject _goSaveDamaged = null!;
    private GameObject _goSaveReadOnly = null!;
    private Label _txtNetworkError = null!;
    private float _tempTimeScale = 1;
    private bool _isOpen;

    public static CvsNetworkCheck? instance { get => field.OrNull(); private set; }

    /// <param name="diskIsFull">Says that the disk is full rather than that the server is out of reach. The retry is the same.</param>
    /// <param name="saveIsDamaged">Says that the saved game was damaged while the game ran, and offers only to quit.</param>
    /// <param name="saveIsReadOnly">
    /// Says that the saved game's files can't be written any more. The retry is the same as on a full disk; quitting keeps what
    /// was saved before.
    /// </param>
    public void SetActiveForce(bool active, bool diskIsFull = false, bool saveIsDamaged = false, bool saveIsReadOnly = false)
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
        _isOpen = active;
        GameObject.SetActive(active);
        _goNetwrokError.SetActive(active && !diskIsFull && !saveIsDamaged && !saveIsReadOnly);
        _goDiskFull.SetActive(active && diskIsFull && !saveIsDamaged && !saveIsReadOnly);
        _goSaveReadOnly.SetActive(active && saveIsReadOnly && !saveIsDamaged);
        _goSaveDamaged.SetActive(active && saveIsDamaged);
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
        _goSaveDamaged.SetActive(false);
        _goSaveReadOnly.SetActive(false);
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
