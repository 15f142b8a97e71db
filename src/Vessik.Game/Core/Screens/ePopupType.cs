namespace Vessik.Game;

/// <summary>The popups that no scene holds: <see cref="ZvPopup"/> makes each when it is first shown.</summary>
public enum ePopupType
{
    None = 0,
    InfiStage = 1,
    DailyDungeon = 2,
    DailyDungeonKeyBuy = 3,
    HeroPackage = 4,
    HeroInfoDetail = 5,
    HeroInfo = 6,
    EvnetPackage = 7,
}

/// <summary>Marks the static method, without arguments, that builds a popup kind and returns its <see cref="UICommon"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PopupTemplateAttribute(ePopupType type) : Attribute
{
    public ePopupType Type { get; } = type;
}
