namespace Vessik.Protocol;

/// <summary>One kind of equipment. <see cref="Index"/> equals its 1-based position.</summary>
public sealed class SpecItemList
{
    public int Index;
    public string Name = "";
    public int Type;
}

/// <summary>One kind of equipment at one grade.</summary>
public sealed class SpecItemInfo
{
    public int index;
    public int ItemIdx;
    public int Grade;
    public int socket;
    public int maxLv;
    public float IncValue;
    public int MainOption1;
    public float MOValue1;
    public int MainOption2;
    public float MOValue2;
    public int subOption1;
    public int subOption2;
}

/// <summary>A stat option of a piece of equipment or of a hero level.</summary>
public sealed class SpecItemOption
{
    public int index;

    /// <summary>Which stat.</summary>
    public int optionIndex;

    public string targetType = "";
    public float value1;
    public float value2;
}

/// <summary>Price of one equipment level, in scrolls and powder.</summary>
public sealed class SpecItemEnhance
{
    public int EnhanLv;
    public int ScrollCost;
    public int GPCost;
}

/// <summary>What dismantling a piece of one grade yields.</summary>
public sealed class SpecItemDismantle
{
    public int Grade;
    public int GemPowder;
    public int Scroll;
}

/// <summary>Inventory size and the price of growing it.</summary>
public sealed class SpecItemInvenData
{
    public int MaxCount;
    public int AddCount;
    public int AddCost;
    public int IncAddCost;
}

/// <summary>Stat value of a gem of one rate in each colour.</summary>
public sealed class SpecGemData
{
    public int rate;
    public float redValue;
    public float blueValue;
    public float yellowValue;
    public float greenValue;
}

/// <summary>Powder paid for destroying a gem.</summary>
public sealed class SpecGemDestroy
{
    public int grade;
    public int price;
}
