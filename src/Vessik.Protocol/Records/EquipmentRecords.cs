namespace Vessik.Protocol;

/// <summary>A gem in a socket: rate, colour and position. Rate and colour are 0 in an empty socket.</summary>
public sealed class ResponseGemData : ProtocolModel
{
    public int rt;
    public int cr;
    public int pos;
}

/// <summary>One piece of equipment.</summary>
public sealed class ResponseItemData : ProtocolModel
{
    public int id;
    public bool isEquip;
    public int type;
    public int pos;
    public int index;
    public int grade;
    public int level;
    public int socket_max;
    public bool isTutorialItem;
    public List<ResponseGemData> socket = [];

    public eEquipPartType GetItemType() =>
        type is >= (int)eEquipPartType.Weapon and <= (int)eEquipPartType.Ring ? (eEquipPartType)type : eEquipPartType.None;

    public bool IsTutorialItem() => isTutorialItem;

    public void SetTutorial(bool flag) => isTutorialItem = flag;
}

/// <summary>The worn pieces.</summary>
public sealed class ReponseEquipStruct
{
    public List<ResponseItemData> equip = [];
}

/// <summary>The pieces in the inventory.</summary>
public sealed class ReponseInvenStruct
{
    public List<ResponseItemData> inventory = [];
}

/// <summary>All equipment of an account.</summary>
public sealed class ResponseItem : ProtocolModel
{
    public int uid;
    public int inventory_cnt;
    public int inventory_max;
    public ReponseEquipStruct equip = new();
    public ReponseInvenStruct inventory = new();
    public string updated = "";
}

/// <summary>What a fusion refunds of the levels of its materials.</summary>
public sealed class ResponseFusionReward : ProtocolModel
{
    public int add_powder;
    public int type_enhance;
    public int add_enhance;
}

/// <summary>Answer of "item/set_fusion".</summary>
public sealed class ResponseItemFusion : ProtocolModel
{
    public ResponseUser user = new();
    public ResponseItem item = new();
    public ResponseItemData target = new();
    public ResponseFusionReward reward = new();
}

/// <summary>Answer of "item/set_inventory".</summary>
public sealed class ResponseItemInven : ProtocolModel
{
    public ResponseUser user = new();
    public ResponseItem item = new();
}
