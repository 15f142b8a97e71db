/*
 * Sells soul storage for jewels, one upgrade level per press. Init decides whether the dialog
 * opens at all: at the level cap it shows a toast and stops. Otherwise RefreshUI fills the labels,
 * and OnClickUpgrade pays, raises the level, saves and redraws. The price and the cap test read
 * the account's upgrade level afresh on each use, so nothing here has to be kept in step with it.
 */
namespace Vessik.Game;

/// <summary>Makes room for more souls, for jewels.</summary>
public sealed class PopupSoulStorageUp : UICommon
{
    private Label _txtBefore = null!;
    private Label _txtAfter = null!;
    private Label _txtPwdCnt = null!;
    private GameObject _goMaxDescText = null!;

    private static GameBalance Balance => VessikSpecData.Instance.Balance;
    private static UserEtcData Etc => ZvNetwork.instance._item1._userEtcData;
    /// <summary>
    /// Rises by a fixed step per level already bought: with a StorageUpPrice of 100 and a
    /// StorageUpPrice2 of 50, level 0 pays 100 and level 3 pays 250.
    /// </summary>
    private static int Price => Balance.StorageUpPrice + Etc._soulStorageUpgrade * Balance.StorageUpPrice2;
    private static bool CanGrow => Etc._soulStorageUpgrade < Balance.StorageMaxLv;

    public static PopupSoulStorageUp Template() => Dialog.Frame<PopupSoulStorageUp>(580, 470, "PopupSoulStorage_Title", popup =>
    [
        Ui.Inset(510, 262).At(0, 46).Masked().With(
            Ui.Sunburst(400, Theme.Sky.WithAlpha(0.4f)).At(0, 40),
            Ui.Icon("boxes/soul_box_1", 160).At(0, 40).Plus(new IdleMotion { Bob = 4 }).With(Ui.Icon("menu/plus", 60).At(62, -44)),
            popup._txtBefore = Ui.Text(null, 34, 190).At(-130, -88),
            Ui.Icon("menu/arrow_right", 46).At(0, -88),
            popup._txtAfter = Ui.Text(null, 34, 190).At(130, -88)),
        Ui.Text("PopupSoulStorage_Full", 20, 500).Tinted(Theme.Bad).At(0, -104).Bind(out popup._goMaxDescText),
        Ui.IconButton(Tone.Green, "currency/jewel", null, popup.OnClickUpgrade, out _).Named("BuySoulRoom").At(0, -162)
            .Set(button => popup._txtPwdCnt = button.Label!),
    ], style: DialogStyle.NoFade);

    /// <param name="showMaxDesc">The storage has just run full.</param>
    public void Init(bool showMaxDesc)
    {
        _goMaxDescText.SetActive(showMaxDesc);
        if (!CanGrow)
        {
            Toast.Show(showMaxDesc ? "PopupSoulStorage_MaxStorage1" : "PopupSoulStorage_StorageNotUpgrade");
            return;
        }

        RefreshUI();
        GameObject.SetActive(true);
    }

    public override void RefreshUI()
    {
        var (owned, capacity) = (ZvNetwork.instance._soulData._soulDataList.Count, ZvData.instance.GetMySoulStorageCnt());
        _txtBefore.Text = $"{owned}/{capacity}";
        _txtAfter.Text = $"{owned}/<color=#77D907>{capacity + Balance.SoulStorageUpCnt}</color>";
        _txtPwdCnt.ShowPrice(Price, UserData.Instance._token, "x");
    }

    public void OnClickUpgrade()
    {
        // A refused payment leaves the level, the save and the dialog as they were.
        if (!ZvData.instance.UseJewel(Price, true, eTokenSynk.SoulStorageUp))
            return;

        // The level must rise before the redraw and the CanGrow test below, since both the next
        // price and the cap are worked out from it.
        Etc._soulStorageUpgrade++;
        Toast.Show("PopupSoulStorage_Complete");
        CvsSoul.instance?.RefreshSoulStorageUI();
        ZvSaveProtocol.instance.SaveStorageUpgrade();
        RefreshUI();
        // Stays open for another purchase until the one just made reaches the cap.
        GameObject.SetActive(CanGrow);
    }
}
