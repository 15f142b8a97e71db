namespace Vessik.Protocol;

/// <summary>An in-battle skill card. A battle works on copies, whose <see cref="maxLv"/> it counts down.</summary>
public sealed class SpecSkill
{
    public int index;

    /// <summary>The family: cards of one family are counted down together.</summary>
    public int type;

    public string name = "";
    public int maxLv;
    public float value1;
    public float value2;
    public float value3;
    public float value4;

    /// <summary>The first stage that offers the card.</summary>
    public int stage;

    /// <summary>Offer weight.</summary>
    public int rate;

    public void CopyData(SpecSkill specSkill)
    {
        index = specSkill.index;
        type = specSkill.type;
        name = specSkill.name;
        maxLv = specSkill.maxLv;
        value1 = specSkill.value1;
        value2 = specSkill.value2;
        value3 = specSkill.value3;
        value4 = specSkill.value4;
        stage = specSkill.stage;
        rate = specSkill.rate;
    }
}
