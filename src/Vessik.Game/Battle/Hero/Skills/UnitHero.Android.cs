/*
 * Runs Machina's skill as a timed chain. LaunchScanner plays the cast and, when the flight ends,
 * hands over to BurstScanner, which swaps the scanner for an effect and calls SetMarks. SetMarks
 * keeps _skillOn and the enemies' marks in step, and a delayed call clears both after the duration
 * in the skill table.
 */
namespace Vessik.Game;

// Machina: a scanner rises and marks every enemy, whose hits she then mostly dodges.
public sealed partial class UnitHero
{
    private const float LauncherDelay = 0.3f;
    private const float ScannerDelay = 0.43f;
    private const float ScannerHeight = 4.78f;
    private const float ScannerFlightSeconds = 0.28f;

    /// <summary>The launcher's charge, and the shot that rises from it.</summary>
    private GameObject[] _goAndroidFx = [];

    private void LaunchScanner()
    {
        var (launcher, scanner) = (_goAndroidFx[0].SetActive(false), _goAndroidFx[1].SetActive(false));
        _idleSpeed = 0.8f;
        SetAnimation(eState.Skill, loop: false, force: true);
        // The launcher shows at 0.3 s, the flight starts at 0.3 + 0.43 = 0.73 s and the burst
        // follows at 1.01 s, whatever the time scale.
        Tween.Sequence()
            .Wait(LauncherDelay)
            .Then(() => scanner.Position = launcher.SetActive(true).Position)
            .Wait(ScannerDelay)
            .Then(() => scanner.SetActive(true))
            .Then(scanner.TweenLocalY(ScannerHeight, ScannerFlightSeconds).Eased(Ease.Linear))
            .InRealTime()
            .Targeting(this)
            .OnComplete(BurstScanner);
    }

    private void BurstScanner()
    {
        _goAndroidFx[0].SetActive(false);
        Util.StartFX(_goAndroidFx[1].SetActive(false).Position, FX_Android_End.PoolName);
        Util.NewEarthQuake(0.24f, 0, 0.15f);
        _idleSpeed = 1.2f;
        SetMarks(true);
        After(BattleTables.Skill(HeroSkillRow.AndroidMark).Duration, () => SetMarks(false));
    }

    private void SetMarks(bool marked)
    {
        _skillOn = marked;
        foreach (var enemy in Enemies)
            enemy.OrNull()?.SetActiveHeadRoot(marked && !enemy.IsDeath());
    }
}
