namespace Vessik.Game;

/// <summary>
/// Whether this machine can draw the script of a language. Hangul, Han and kana come from the system's fonts, and a system
/// without them would show boxes: such a language is shown in English for the launch, and the player is told once.
/// </summary>
public static class Scripts
{
    private static (eLanguage Language, bool Drawable)? _settled;
    private const float NoticeExtraSeconds = 3;

    private static bool _told;
    private static (CvsSimpleAleart Toast, string Text)? _notice;

    /// <summary>Whether the fonts have a character. The driver replaces it to play a machine with or without a font.</summary>
    public static Func<int, bool> CanDraw { get; set; } = Font.Heavy.CanShow;

    /// <summary>The notice is on the screen, where no dialog should open over it, nor it over a dialog.</summary>
    public static bool IsTelling => _notice is ({ } toast, var text) && toast.Exists() && toast.GameObject.IsActive && toast._txtDesc.Text == text;

    /// <summary>Whether English stands in for the language of this launch.</summary>
    public static bool ShowsEnglishInstead { get; private set; }

    /// <summary>The language itself when its script can be drawn, and English otherwise. The first miss of a launch is logged.</summary>
    public static eLanguage Readable(eLanguage language)
    {
        if (_settled is not { } settled || settled.Language != language)
        {
            settled = (language, Probes(language).All(CanDraw));
            _settled = settled;
            if (!settled.Drawable && !ShowsEnglishInstead)
                Log.Warning($"No font on this system can show {NameOf(language)}; the texts are in English until one is installed.");
            ShowsEnglishInstead |= !settled.Drawable;
        }
        return settled.Drawable ? language : eLanguage.US;
    }

    /// <summary>
    /// Says on screen, once a launch, that English stands in for the player's language: in the first scene that can show a
    /// notice, and for longer than most, since it explains the whole launch.
    /// </summary>
    public static void TellOnce()
    {
        if (!ShowsEnglishInstead || _told || ZvRes.instance is not { } res || ZvObjectPool.instance is null || ZvLocalized.instance is not { } texts)
            return;
        _told = true;
        var notice = texts.GetText("Font_Missing");
        _notice = res.ShowSimpleAleart(notice, delay: NoticeExtraSeconds) is { } toast ? (toast, notice) : null;
    }

    // One character that every font of the script has; Japanese is written in kana and Han alike.
    private static int[] Probes(eLanguage language) => language switch
    {
        eLanguage.KR => ['한'],
        eLanguage.CN_T => ['體'],
        eLanguage.CN_S => ['体'],
        eLanguage.JP => ['あ', '字'],
        _ => [],
    };

    private static string NameOf(eLanguage language) => language switch
    {
        eLanguage.KR => "Korean",
        eLanguage.CN_T => "Traditional Chinese",
        eLanguage.CN_S => "Simplified Chinese",
        eLanguage.JP => "Japanese",
        _ => language.ToString(),
    };
}
