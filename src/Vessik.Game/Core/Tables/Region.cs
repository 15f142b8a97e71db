namespace Vessik.Game;

/// <summary>The balance comes in three sets, and the player's language picks one.</summary>
internal static class Region
{
    public static T Pick<T>(T korea, T us, T elsewhere) => (ZvLocalized.instance?._langType ?? eLanguage.KR) switch
    {
        eLanguage.KR => korea,
        eLanguage.US => us,
        _ => elsewhere,
    };
}
