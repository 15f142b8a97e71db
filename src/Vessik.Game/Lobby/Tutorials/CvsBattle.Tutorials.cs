/*
 * Picks at most one tutorial from the saved flags, the play count and the energy. The branches run
 * in order and the first match wins, so their order is part of the rule.
 */
namespace Vessik.Game;

// Which tutorial, if any, greets the player after a load of the scene.
public sealed partial class CvsBattle
{
    private const int FirstPlayEnergy = 4;

    private static readonly DateTime EquipmentReleased = new(2020, 2, 25, 22, 0, 0);

    public CvsGemItemTutorial _gemTutorial = null!;
    public CvsComeBackItemTuto _comeBackTutorial = null!;
    public GameObject _goTalentTutorial = null!;

    /// <summary>
    /// One sign is enough. The comeback tutorial sets _eqTutorial as it begins, so it is not
    /// offered again even if left halfway.
    /// </summary>
    private static bool HasMetEquipment =>
        !AccountAge.WasCreatedBy(EquipmentReleased) || Account._eqTutorial != 0 || User.key_epic_refresh_time != 0
        || User._itemData.inventory.inventory.Concat(User._itemData.equip.equip).Any(piece => piece is { index: > 0 });

    private void ChooseTutorial(bool canResume)
    {
        // The flag outlives the scene, but whatever tutorial set it has not.
        var wasRunning = Manager.instance._isTutorial;
        (Manager.instance._isTutorial, Manager.instance._isTutorialComeBackEquip) = (false, false);

        var isNew = Account._tutorial == 0;
        // A new player with 3 energy fails this test and falls through to the later branches.
        if (!wasRunning && isNew && User._playCount == 0 && User._energy >= FirstPlayEnergy)
            BeginFirstPlay();
        else if (canResume)
            return;
        else if (isNew && User._playCount == 1)
            _gemTutorial.Init();
        else if (!HasMetEquipment)
            _comeBackTutorial.Init();
        else if (GetTotalUpgradeCount() == 0 && User._playCount > 1)
            _goTalentTutorial.SetActive(true);
    }
}
