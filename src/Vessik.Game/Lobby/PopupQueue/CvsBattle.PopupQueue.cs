namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsBattle
{
    public void NotiCheck() { }

    public void RefreshGemNoti() { }

    public void SpinTimeCheck() { }

    private void ChooseTutorial(bool canResume) { }
}
