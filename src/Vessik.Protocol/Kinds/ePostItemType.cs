namespace Vessik.Protocol;

/// <summary>The kinds of reward that a mail, a table row or a drop carries.</summary>
public enum ePostItemType
{
    None = 0,
    Jewel = 1,
    Powd = 2,
    Box = 3,
    Soul = 4,
    AdsPass = 5,
    StartPack = 6,
    SpecialPack = 7,
    Energy = 8,
    GemRandom = 9,
    GemRed = 10,
    GemBlue = 11,
    GemGreen = 12,
    GemYellow = 13,
    SoulObj = 14,
    KeyRare = 16,
    KeyEpic = 17,
    EqBoxRare = 19,
    EqBoxEpic = 20,
    HeroEnhanceStone = 22,
    Equipment = 23,
    EnhanceScrollRandom = 99,
    EnhanceWeapon = 100,
    EnhanceArmor = 101,
    EnhanceGauntlet = 102,
    EnhanceShoes = 103,
    EnhanceRing = 104,
}
