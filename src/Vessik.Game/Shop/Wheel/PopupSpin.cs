namespace Vessik.Game;

/// <summary>The dialog around the daily wheel, which is on the same object.</summary>
public sealed class PopupSpin : UICommon
{
    public CvsSpinDaily _cvsSpinDaily = null!;

    public override void OnClickBackKey()
    {
        if (!CvsLoading.IsBusy && !_cvsSpinDaily._isRotating)
            base.OnClickBackKey();
    }
}
