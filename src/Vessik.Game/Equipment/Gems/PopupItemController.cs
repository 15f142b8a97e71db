/*
 * Each tab handler gives Open its tab number and two text keys. Open compares the number with the
 * popup's _selectRootType, which records the open side, and on a change stores it, lights that
 * tab, shows its root and switches the other two off. It then rewrites the title and description
 * and resets the popup's gem selection. The object and label fields start as null, so they must be
 * assigned before the first click.
 */
namespace Vessik.Game;

/// <summary>Switches the side of the lobby's gem board between merging, destroying and the boss altar.</summary>
public sealed class PopupItemController : Component
{
    public PopupItem _popupItem = null!;

    internal GameObject _goGemsRoot = null!;
    internal GameObject _goDestroyGemsRoot = null!;
    internal GameObject _goBossRoot = null!;
    internal Label _txtTitle = null!;
    internal Label _txtDesc = null!;

    // The lit looks of the three tabs.
    internal GameObject _imgBtnGems = null!;
    internal GameObject _imgBtnDestroyGems = null!;
    internal GameObject _imgBtnBoss = null!;

    public void OnClickGemsTab() => Open(PopupItem.GemsTab, "CvsBattle_GemBox", "PopupItem_txtMergeDesc");

    public void OnClickBoss() => Open(PopupItem.BossTab, "PopupItem_BossBtn", "PopupItem_BossDesc");

    public void OnClickDestroyGemsTab()
    {
        // Open answers false when the destroy side is showing already, so the tutorial hears of a
        // click only if it switched sides.
        if (Open(PopupItem.DestroyTab, "PopupItem_GemDestroy", "PopupItem_GemDestroy_Desc"))
            _popupItem._tutorial?.OnClickDestroyTab();
    }

    /// <summary>False when that tab is open already.</summary>
    private bool Open(int tab, string titleKey, string descriptionKey)
    {
        if (_popupItem._selectRootType == tab)
            return false;

        _popupItem._selectRootType = tab;
        Switch(_imgBtnGems, _goGemsRoot, tab == PopupItem.GemsTab);
        Switch(_imgBtnDestroyGems, _goDestroyGemsRoot, tab == PopupItem.DestroyTab);
        Switch(_imgBtnBoss, _goBossRoot, tab == PopupItem.BossTab);
        _txtTitle.Text = ZvLocalized.instance.GetText(titleKey);
        _txtDesc.Text = ZvLocalized.instance.GetText(descriptionKey);
        _popupItem.ResetSelectGems();
        return true;
    }

    private static void Switch(GameObject light, GameObject root, bool isOpen)
    {
        light.SetActive(isOpen);
        root.SetActive(isOpen);
    }
}
