namespace Vessik.Game;

// While the board stays open, its changes go up a moment after the player has stopped moving gems, and not only when it
// closes, so that a merge or a fit outlasts a crash.
public sealed partial class PopupItem
{
    private const float SaveDelaySeconds = 1.5f;

    /// <summary>The info dialog's board sets this: it writes the sockets back into the piece and uploads the gems and the lists.</summary>
    public Action? SaveWhileOpen;

    private Routine? _pendingSave;

    /// <summary>The gems, then the blocks that hold the boss cells, queued together so that nothing can come between them.</summary>
    public static void UploadGems()
    {
        ZvNetwork.instance.SaveGemData(false, Quietly);
        ZvNetwork.instance.SaveItem(false, Quietly);
    }

    /// <summary>A completion that leaves the busy overlay to whoever showed it.</summary>
    public static void Quietly(bool result)
    {
    }

    private void SaveSoon()
    {
        _pendingSave?.Stop();
        _pendingSave = StartRoutine(SaveAfterPause());
    }

    private IEnumerator<Wait> SaveAfterPause()
    {
        yield return Wait.RealSeconds(SaveDelaySeconds);

        // A request behind the overlay is under way, and a held gem is half moved; the lessons keep their gems to the end.
        yield return Wait.Until(() => !CvsLoading.IsBusy && _selectSlot == null);
        if (IsTutorial || !IsGemSave())
            yield break;

        (SaveWhileOpen ?? UploadGems)();
        _gemSelected = _gemDestroy = _eqSaveCheck = false;
    }
}
