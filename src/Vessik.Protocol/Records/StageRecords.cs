namespace Vessik.Protocol;

/// <summary>What a battle paid.</summary>
public sealed class ResponseStageEndReward
{
    /// <summary>"N" unless the account gained a level.</summary>
    public string level_up = "";

    public int level;
    public int add_exp;
    public int add_powder;
    public int add_token;
}

/// <summary>Answer of "stage/end" and "stage/daily_end".</summary>
public sealed class ResponseStageEnd : ProtocolModel
{
    public long serverTime;
    public ResponseStageEndReward stage_reward = new();
}

/// <summary>Answer of "stage/daily_start".</summary>
public sealed class ResponseDailyStart : ProtocolModel
{
    public int daily_end_timestamp;
}

/// <summary>Keys and progress of the daily dungeon.</summary>
public sealed class ResponseDailyDungeon : ProtocolModel
{
    public int key;
    public int key_max;

    /// <summary>Key purchases left today.</summary>
    public int daily_buy_key;

    public int daily_ad_key;
    public int refresh_time;
    public int refresh_timestamp;
    public int stage1;
    public int stage2;
    public int stage3;
    public int stage4;
}

/// <summary>Answer of "users/set_dailykey_product".</summary>
public sealed class ResponseSetDailyKeyProduct : ProtocolModel
{
    public ResponseUser user = new();
    public ResponseDailyDungeon daily_dungeon = new();
    public int serverTime;
}

/// <summary>A piece of equipment dropped in the daily dungeon.</summary>
public sealed class DropEqItemData
{
    public int index;
    public int grade;
    public int type;
}

/// <summary>The body of "stage/daily_end".</summary>
public sealed class ReponseDropEquipStruct
{
    public int uid;
    public int stage;
    public int add_cstone;
    public int mode;
    public int wave;
    public int add_powder;
    public List<DropEqItemData> drop_item = [];
}
