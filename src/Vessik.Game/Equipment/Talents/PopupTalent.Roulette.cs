/*
 * RequestUpgrade starts this routine just before it sends the request. ProcessUpgrade lights
 * random cells at a slowing pace until both the minimum time has passed and isServerConnect has
 * fallen, or until the time cap. It then reads the pick from Account.TalentUpgradeData, lights
 * that cell and opens the result popup. The closing Refresh updates the page and lifts the input
 * lock that SetSpinning set.
 */
namespace Vessik.Game;

// The roulette. It runs while the request is out, and comes to rest on the server's pick.
public sealed partial class PopupTalent
{
    private const float TALENT_SELECT_ADD_TIME = 0.01f;
    private const float TALENT_SELECT_MIN_DURATION = 2;
    private const float TALENT_SELECT_MAX_DURATION = 20;
    private const float FirstStep = 0.1f;
    private const float ResultDelay = 0.5f;

    public void StartUpgrade() => StartRoutine(ProcessUpgrade());

    /// <summary>Lights any cell but the one that is lit.</summary>
    public void ShowRandomSelect()
    {
        // The swing takes 0.1 seconds and the shortest wait between picks is 0.11, so the needle
        // arrives before the next pick.
        Light(Rand.Pick(listCell.FindAll(cell => !cell.Select)), FirstStep, Ease.OutCubic);
        ZwSound.instance.PlaySingleEff("gemDrop", 1, false);
    }

    public void ClearUpgrade() => SetSpinning(false);

    private IEnumerator<Wait> ProcessUpgrade()
    {
        HideTip();
        SetSpinning(true);
        var (elapsed, step) = (0f, FirstStep);
        do
        {
            ShowRandomSelect();
            // Adds up nominal steps, not clock time: 0.1, 0.21, 0.33 and so on. It passes 2 on the
            // 13th pick, the fewest a run can have, and 20 on the 55th, the most.
            elapsed += step;
            step += TALENT_SELECT_ADD_TIME;
            if (elapsed >= TALENT_SELECT_MAX_DURATION)
                break;
            yield return Wait.Seconds(step);
        }
        while (elapsed < TALENT_SELECT_MIN_DURATION || isServerConnect);

        listCell.ForEach(cell => cell.ShowHideSelect(false));
        ZvData.instance.RefreshCurrencyUI();
        // With no upgrade data the comparison is with null and matches no cell, so the run ends
        // with just the Refresh below.
        if (listCell.Find(cell => cell.Type == Account.TalentUpgradeData?.type) is { } picked)
        {
            Light(picked, ResultDelay / 2, Ease.OutBack);
            picked.RefreshData();
            goPickEffect.Position = picked.GameObject.Position;
            goPickEffect.Replay();
            yield return Wait.Seconds(ResultDelay);

            var type = picked.Type;
            popupUpgradeResult.Show(type, TalentLook.GetConvertName(type), TalentLook.GetConvertDec(type), TalentLook.LevelOf(type), picked.Icon);
            picked.ShowHideSelect(false);
            // Cleared once announced, so that a later run without a new result does not announce
            // this one again.
            Account.TalentUpgradeData = null;
        }

        Refresh();
    }

    private void SetSpinning(bool isSpinning)
    {
        goBlind.SetActive(isSpinning);
        goSpinEffect.SetActive(isSpinning);
        CvsMainMenu.SetLock(isSpinning);
    }

    private void Light(CellTalent lit, float swingSeconds, Ease swing)
    {
        listCell.ForEach(cell => cell.ShowHideSelect(cell == lit));
        lit.GameObject.Punch(1.25f);

        // Always clockwise, so that the needle seems to spin however the light jumps.
        var from = trNeedle.LocalRotation % 360;
        // Adding 360 keeps the turn from going negative, as the remainder can be as low as just
        // above -360. From -90 to a talent at 45 degrees the turn is 315, ending at -405, which is
        // 45 degrees clockwise from the top.
        var turn = (from + AngleOf(lit.Type) + 360) % 360;
        Tween.Kill(trNeedle);
        Tween.Progress(swingSeconds, share => trNeedle.LocalRotation = from - turn * share).Eased(swing).Targeting(trNeedle);
    }
}
