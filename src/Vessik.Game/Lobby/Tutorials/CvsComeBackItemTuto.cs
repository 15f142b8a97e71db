namespace Vessik.Game;

// PENDING(#8): bind it to the `_tutorialComeBack` of both gem boards in LobbyScene.
public sealed partial class CvsComeBackItemTuto : Component
{
    public void OffHand() { }

    public void OnCompleteGemEquip() { }

    public void OnClickEqFit() { }
}
