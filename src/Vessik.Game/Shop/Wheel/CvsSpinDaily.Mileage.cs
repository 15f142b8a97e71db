namespace Vessik.Game;

// Every spin adds points to a gauge, and a full gauge sends jewels to the mail box.
public sealed partial class CvsSpinDaily
{
    private const int _maxPoint = 7;
    private const int FreeSpinPoints = 1;
    private const int BonusSpinPoints = 2;
    private const float GaugeStepSeconds = 0.35f;

    private readonly GameObject[] _goGauge = new GameObject[_maxPoint];
    private GameObject _goTxtMileage1 = null!;
    private GameObject _goTxtMileage2 = null!;
    private Label _txtPoints = null!;
    private Label _txtRwardToken = null!;
    private int _point;

    private static int MileageJewels => VessikSpecData.Instance.Balance.spinMileageRwd;

    private void LoadMileage()
    {
        _point = PlayerPrefEx.getInt(Util.SPIN_POINT_KEY) % _maxPoint;
        _txtRwardToken.Text = $"x{MileageJewels}";
    }

    private void ShowMileage()
    {
        for (var i = 0; i < _goGauge.Length; i++)
            _goGauge[i].SetActive(i < _point);
        ShowPoints();
    }

    private void ShowPoints() => _txtPoints.Text = $"{_point}<color=white>/{_maxPoint}</color>";

    /// <summary>
    /// The points reach the disk before the gauge is drawn filling, and a full gauge's jewels the mail, on disk with the
    /// points that it keeps: a kill while it fills takes neither. Refused, the gauge stays full: the storage overlay names why, and its Retry mails them, to
    /// be told once the gauge is drawn full.
    /// </summary>
    private void AddMileage(int points)
    {
        var total = _point + points;
        var (isPaid, isFilled) = (false, false);
        if (total >= _maxPoint)
        {
            Pay();
        }
        else
        {
            // On disk at once, as a full gauge's are: a relaunch turns an unfinished spin again without adding its points.
            PlayerPrefEx.setInt(Util.SPIN_POINT_KEY, total);
            Prefs.SaveNow();
        }
        _point = Math.Min(total, _maxPoint);
        FillGauge(() =>
        {
            isFilled = true;
            if (isPaid)
                ShowPaid();
        });

        void Pay()
        {
            if (MailMileage(rest: total - _maxPoint, out var fault))
            {
                isPaid = true;
                if (isFilled)
                    ShowPaid();
                return;
            }
            PlayerPrefEx.setInt(Util.SPIN_POINT_KEY, _maxPoint);
            CvsNetworkCheck.RefuseToStore(fault, Pay);
        }

        void ShowPaid()
        {
            _point = total - _maxPoint;
            ShowMileage();
            Toast.Show("CvsSpin_SendPostMlg");
        }
    }

    private static bool MailMileage(int rest, out StorageFault fault)
    {
        PlayerPrefEx.setInt(Util.SPIN_POINT_KEY, rest);
        return Util.TryMailGoods([new PostData
        {
            title = "Post_Title4",
            message = "Post_Desc4",
            reward_type = (int)ePostItemType.Jewel,
            reward_cnt = MileageJewels,
        }], "", once: false, out fault);
    }

    /// <summary>Lights the newly earned pieces one after another.</summary>
    private void FillGauge(Action filled)
    {
        var steps = Tween.Sequence().Targeting(this);
        foreach (var piece in _goGauge.Take(_point).Where(piece => !piece.ActiveSelf))
            steps.Wait(GaugeStepSeconds).Then(() => piece.SetActive(true));
        steps.Then(ShowPoints).Then(filled);
    }
}
