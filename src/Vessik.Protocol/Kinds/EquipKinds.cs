namespace Vessik.Protocol;

/// <summary>Where a piece of equipment is worn.</summary>
public enum eEquipPartType
{
    None = 0,
    Weapon = 1,
    Armor = 2,
    Gauntlet = 3,
    Shoes = 4,
    Ring = 5,
}

/// <summary>The rarity of a piece of equipment.</summary>
public enum eEquipGrade
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legend = 4,
    Mythology = 5,
}
