/*
 * Leads the player through merging two gems, picking and destroying two others, then the equipment
 * steps inherited from EquipmentTutorial. Init starts the chain; each step shows a hint and waits
 * for a dialog to close, a tab to be touched or one of the public callbacks to come in. The two
 * flags tell which gem step is running, and the two lists carry the gems from step to step.
 */
namespace Vessik.Game;

/// <summary>After the first battle: four gems to merge and to destroy, and then the first piece of equipment.</summary>
public sealed class CvsGemItemTutorial : EquipmentTutorial
{
    private const float DestroyHintSeconds = 1.3f;

    public bool isMergeTutorial;
    public bool isDestroyTutorial;

    private List<Item> mergeGemItem = [];
    private List<Item> destroyGemItem = [];

    protected override GameObject Box => _lobby.ShopTab._tsRareBox;

    private PopupItem popupItem => _lobby.GemTab;

    public static CvsGemItemTutorial Template(LobbyScene lobby) => Build<CvsGemItemTutorial>(lobby);

    public void Init()
    {
        Begin();

        // Marked at its start: whoever quits halfway is not led through it again.
        MarkDone();
        ZvNetwork.instance.SaveItem();
        GetGem();
    }

    /// <summary>
    /// The merged gem replaces the pair in mergeGemItem, because ChooseGem later takes the first
    /// entry as the gem to fit.
    /// </summary>
    public void OnCompleteMerge(Item mergeItem)
    {
        SaveGems();
        (mergeItem._tutorialGem, mergeGemItem, isMergeTutorial) = (false, [mergeItem], false);
        Next(0.66f, () =>
        {
            isDestroyTutorial = true;
            OnHand("Tutorial_DestroyTab", () => [popupItem._goDestroyTab]);
        });
    }

    public void OnClickDestroyTab()
    {
        if (isDestroyTutorial)
            Next(0.5f, DestroyGemTouch);
    }

    /// <summary>
    /// Ends the picking, not the destruction: the next step points at the destroy button.
    /// </summary>
    public void OnCompleteDestroyGem()
    {
        isDestroyTutorial = false;
        Next(0.7f, OnClickDestroyBtnTouch);
    }

    protected override Item ChooseGem() => mergeGemItem[0];

    /// <summary>
    /// ChooseTutorial reads 0 as a new player, so 1 keeps this from starting again. EndTutorial
    /// calls it once more and writes the same value.
    /// </summary>
    protected override void MarkDone() => Flags._tutorial = 1;

    private static void SaveGems() => ZvNetwork.instance.SaveGemData(false, _ => CvsLoading.instance.SetActive(false));

    private void GetGem()
    {
        // The two gems of color 1 and equal rate become the pair to merge; colors 2 and 3 are left
        // for destroying.
        List<Item> gems = [.. ((int[])[1, 1, 2, 3]).Select(color => ZvData.instance.CreateItem(color, rate: 1, noti: true))];
        (mergeGemItem, destroyGemItem) = (gems[..2], gems[2..]);
        mergeGemItem.ForEach(gem => gem._tutorialGem = true);
        gems.ForEach(gem => ZvData.instance.AddItem(gem));
        PopupReward.instance!.InitItem(gems);
        AfterReward(0, () => AskForTab("Tutorial_GemTab", eMenuType.Item, 0.651f, GemMerge));
        SaveGems();
    }

    private void GemMerge()
    {
        isMergeTutorial = true;
        var (first, second) = (mergeGemItem[0], mergeGemItem[1]);
        AskForDrag("Tutorial_Merge", () => popupItem.GetUiItem(first), () => popupItem.GetUiItem(second));
    }

    /// <summary>
    /// OnHand starts the hand on the first cell; it moves to the second at 1.3 seconds, back at
    /// 2.6, and repeats until OffHand kills the gesture.
    /// </summary>
    private void DestroyGemTouch()
    {
        destroyGemItem.ForEach(gem => gem._tutorialGem = true);
        GameObject?[] cells = [.. destroyGemItem.Select(popupItem.GetUiItem)];
        OnHand("Tutorial_Pick", () => cells);
        Gesture = Tween.Sequence().Targeting(this).Looped()
            .At(DestroyHintSeconds, () => PointAt(cells[1]))
            .At(2 * DestroyHintSeconds, () => PointAt(cells[0]));
    }

    private void OnClickDestroyBtnTouch()
    {
        OnHand("Tutorial_Destroy", () => [popupItem._imgDestroyBtn!]);
        AfterReward(1, GetEqKeyAndShopTouch);
    }
}
