namespace Vessik.Game;

/// <summary>For a player who has never raised a talent: the powder for one upgrade, and the way to its button.</summary>
public sealed class CvsTalentTutorial : GuidedTutorial
{
    private const ePowderSynk Unreported = (ePowderSynk)(-1);

    public static CvsTalentTutorial? instance { get => field.OrNull(); private set; }

    public static CvsTalentTutorial Template(LobbyScene lobby) => Build<CvsTalentTutorial>(lobby);

    /// <summary>After the upgrade.</summary>
    public void Step3()
    {
        if (Manager.instance._isTutorial)
            Finish();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnShown()
    {
        Begin();
        var (flags, cost) = (ZvNetwork.instance._item1._userEtcData, PopupTalent.GetUpgradeCost(PopupTalent.GetTotalUpgradeCount() + 1));
        if (flags._talentTutorialPaid != 0)
        {
            // Paid on an earlier launch. Without the powder the server would refuse the upgrade, and the locks would never open.
            CvsLoading.instance.SetActive(false);
            if (UserData.Instance._powder >= cost)
                Next(CvsMainMenu.MENU_MOVE_DURATION, Step1);
            else
                Leave();
            return;
        }

        // The mark and the powder go up in one grant: a kill finds both stored or neither, never the lesson paid without its powder.
        GrantLedger.Begin(GrantLedger.NewKey(PendingGrant.Lesson), PendingGrant.Lesson, null, grant =>
        {
            flags._talentTutorialPaid = 1;
            ZvData.instance.AddPowder(cost, true, Unreported, true);
            grant.Upload(success =>
            {
                CvsLoading.instance.SetActive(false);
                if (success)
                    Next(CvsMainMenu.MENU_MOVE_DURATION, Step1);
                else
                    Leave();
            });
        });
    }

    private void Step1() => AskForTab("Tutorial_TalentTab", eMenuType.Talent, CvsMainMenu.MENU_MOVE_DURATION + 0.1f, Step2);

    /// <summary>The hand's fingers hang below and right of its tip: it taps the button's right end, clear of the cost.</summary>
    private static readonly Vector2 BesideTheCost = new(0.86f, 0.55f);

    private void Step2() => OnHand("Tutorial_Upgrade", () => [_lobby.TalentTab.goUpgradeBtn], BesideTheCost);
}
