namespace Vessik.Game;

/// <summary>The game's languages. The names are the columns of the text tables and the country of the notice request.</summary>
public enum eLanguage
{
    None = 0,
    KR = 1,
    US = 2,
    CN_T = 3,
    CN_S = 4,
    JP = 5,
    RU = 6,
}
