namespace Vessik.Protocol;

/// <summary>The level of each talent.</summary>
public sealed class ResponsePassive : ProtocolModel
{
    public int uid;
    public int power;
    public int health;
    public int agility;
    public int defense;
    public int sharpness;
    public int recovery;
    public int steal;
    public string updated = "";
}

/// <summary>The talent that an upgrade raised, and by how much.</summary>
public sealed class ResponseAddPassive : ProtocolModel
{
    public int Index;
    public int Value1;
}

/// <summary>Answer of "users/set_passive".</summary>
public sealed class ResponseSetPassive : ProtocolModel
{
    public ResponseUser user = new();
    public ResponsePassive passive = new();
    public ResponseAddPassive add_passive = new();
}
