namespace Vessik.Game;

// The board works on copies of the piece's gems, which are written back before anything else happens to the piece.
public sealed partial class PopupEqInfo
{
    public void RefreshGemStatsText()
    {
        var gems = popupItem.GetEqGemList();
        foreach (var (i, line) in txtGemStatsList.Index())
        {
            var sum = gems.Where(gem => gem._color == i + 1).Sum(ZvData.instance.GetItemValue);
            line.Text = sum == 0 ? "" : $"{ZvData.instance.GetItemText(i + 1)}: {sum}";
            line.GameObject.SetActive(sum != 0);
        }

        goSocketHint.SetActive(gems.Count == 0);
    }

    /// <summary>Writes changed sockets into the piece and, if asked, uploads the gems and the lists.</summary>
    public void SaveGemData(bool saveProtocol)
    {
        if (!popupItem.IsGemSave())
            return;

        data.socket = popupItem.GetEqGemList().ConvertAll(gem => gem.GetGemData());
        if (!saveProtocol)
            return;

        // The lists go up second. A dismantling or a fusion sent in between would be undone by them.
        CvsLoading.instance.SetActive(true);
        ZvSaveProtocol.instance.SaveGemEq();
    }

    /// <summary>The board's save while the dialog stays open: the sockets into the piece, then the gems and the lists together.</summary>
    private void SaveSocketsWhileOpen()
    {
        SaveGemData(false);
        ZvNetwork.instance.SaveGemData(false, PopupItem.Quietly);
        ZvNetwork.instance.SaveEquipData(PopupItem.Quietly);
    }

    /// <summary>For the actions after which the equipment screen uploads the lists. False when the board is unchanged.</summary>
    private bool UploadBoardOnly()
    {
        if (!popupItem.IsGemSave())
            return false;

        SaveGemData(false);
        ZvNetwork.instance.SaveGemData();
        return true;
    }

    private void ShowSockets()
    {
        var gems = new List<Item>();
        for (var k = 0; k < PieceRules.MaxSockets; k++)
        {
            txtGemLockDesc[k].Text = ZvLocalized.instance.GetText(data.IsRing ? "Equip_jewel_desc_02" : "Equip_jewel_desc_08");
            gemLockList[k].SetActive(k >= data.socket_max);
            gems.Add(data.socket.Find(gem => gem.pos == k + 1)?.GetConvertItem() ?? new Item());
        }

        popupItem.InitEqGemData(gems, data.socket_max);
    }

    private void ToggleLockDescription(int socket)
    {
        foreach (var (k, panel) in goGemLockDesc.Index())
            panel.SetActive(k == socket && !panel.ActiveSelf);
    }
}
