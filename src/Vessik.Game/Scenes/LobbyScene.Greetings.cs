/*
 * Adds the greeting and reward dialogs to the lobby's popup root and hands them to the objects
 * that refer to them. AddRewardDialogs runs inside the constructor, while AddGreetings runs later,
 * from BattleScene, once the battle screen exists.
 */
namespace Vessik.Game;

// What greets the player: the tutorials, the bonuses and the dialogs of the popup queue.
public sealed partial class LobbyScene
{
    public PopupQuit Quit { get; } = PopupQuit.Template();

    public void AddGreetings(CvsBattle screen)
    {
        // An assignment yields its value, so each argument creates a dialog, stores it in the
        // screen and passes it on to Popups.
        Popups.With(
            screen._goNotice = PopupNoti.Template(),
            screen._goPopupReview = PopupReview.Template(),
            screen.popupReturnReward = PopupReturnReward.Template(),
            screen._goGameQuitPopup = Quit,
            screen._gemTutorial = CvsGemItemTutorial.Template(this),
            screen._comeBackTutorial = CvsComeBackItemTuto.Template(this),
            screen._goTalentTutorial = CvsTalentTutorial.Template(this));
        (screen._goNewHeroPopup, screen._goItemNoti) = (NewHero, Menu._goItemNoti);
        (screen._popupStagePack, screen._popupDailyPack) = (StagePack, DailyPack);
        // Must follow the block above, which creates the two tutorials; both item boards share
        // them.
        foreach (var board in (PopupItem[])[GemTab, EquipTab.popupEqInfo.popupItem])
            (board._tutorial, board._tutorialComeBack) = (screen._gemTutorial, screen._comeBackTutorial);
    }

    private void AddRewardDialogs(CvsLobby world)
    {
        Popups.With(world._popupStageRwd = PopupStageRwd.Template(), BattleTab._goWeekRewardPopup = PopupWeekReward.Template());
        BattleTab._goStageRewardBtn.With(world.StageRewardBadge());
        (world._popupTalent, world._goTalentAlert) = (TalentTab, Menu._goTalentNoti);
    }
}
