namespace Vessik.Protocol;

/// <summary>Answer of "users" and of the box, level-up and dismantle requests.</summary>
public sealed class ResponseUserInfo : ProtocolModel
{
    public int serverTime;
    public int daily_end_timestamp;
    public ResponseUser user = new();
    public ResponsePassive passive = new();
    public ResponseItem item = new();
    public ResponseDailyBonus daily_bonus = new();
    public ResponseWelcomeBonus welcomeback_bonus = new();
    public ResponseItemData target = new();

    /// <summary>The keys of the grants that the server holds, so that the game can tell a grant it must not repeat. Only in the answer to "users".</summary>
    public List<string> grants = [];

    public ResponseAdNetwork AdNetwork = new();
    public ResponseDailyDungeon daily_dungeon = new();
}

/// <summary>The save blocks: JSON texts that only the client understands, "0" for none.</summary>
public sealed class ResponseLocalData : ProtocolModel
{
    public string soul_data = "";
    public string jewel_data = "";
    public string item1 = "";
    public string item2 = "";
    public string item3 = "";
    public string item4 = "";
    public string item5 = "";
}

/// <summary>Answer of "users/resume": everything that moves while the game is away.</summary>
public sealed class ResponseResume : ResponseCheckEnergy
{
    public int key_epic_free;
    public int key_normal_refresh_time;
    public int key_epic_refresh_time;
    public ResponseSeansonPassData season_pass = new();
    public ResponsePackageStage package_stage = new();
    public ResponsePackageDaily package_daily = new();
    public ResponseDailyDungeon daily_dungeon = new();
    public int character_product_end_time;
    public int character_product_refresh_time;
    public int event_shop_end_time;
}

/// <summary>Answer of "users/check_energy".</summary>
public class ResponseCheckEnergy : ProtocolModel
{
    public int energy;
    public int energy_max;
    public int energy_refresh_timestamp;
    public int energy_refresh_time;
    public int energy_ad_count;
    public int energy_ad_timestamp;
    public int serverTime;
}

/// <summary>Answer of "users/set_energy".</summary>
public sealed class ResponseSetEnergy : ResponseCheckEnergy;
