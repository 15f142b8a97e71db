namespace Vessik.Game;

// PENDING(#8): bind it to the `_tutorial` of both gem boards in LobbyScene.
public sealed partial class CvsGemItemTutorial : Component
{
    public bool isMergeTutorial;
    public bool isDestroyTutorial;

    public void OffHand() { }

    public void OnCompleteMerge(Item mergeItem) { }

    public void OnClickDestroyTab() { }

    public void OnCompleteDestroyGem() { }

    public void OnCompleteGemEquip() { }

    public void OnClickEqFit() { }
}
