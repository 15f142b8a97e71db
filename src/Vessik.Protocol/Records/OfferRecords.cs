/*
 * Holds the answers about packages and the event shop as plain public fields, which RecordShape
 * finds by reflection. Field names are therefore the JSON names and their order is the writing
 * order, so renaming or moving one changes the text exchanged. The stage and daily package records
 * are shared by several answers, including ResponseResume.
 */
namespace Vessik.Protocol;

/// <summary>Which stage packages were bought.</summary>
public sealed class ResponsePackageStage : ProtocolModel
{
    public int uid;
    public int stage2;
    public int stage3;
    public int stage4;
    public int stage5;
    public int stage6;
    public int stage7;
}

/// <summary>Which daily packages were bought today, and the seconds until they reset.</summary>
public sealed class ResponsePackageDaily : ProtocolModel
{
    public int uid;
    public int wdate_key;
    public int product1;
    public int product2;
    public int product3;
    public string updated = "";
    public int endTime;
}

/// <summary>Answer of "users/package".</summary>
public sealed class ResponsePackageInfo : ProtocolModel
{
    public ResponsePackageStage package_stage = new();
    public ResponsePackageDaily package_daily = new();
}

/// <summary>Answer of "users/set_package_product".</summary>
public sealed class ResponseSetPackgeProduct : ProtocolModel
{
    public ResponseUser user = new();
    public ResponsePackageStage package_stage = new();
    public ResponsePackageDaily package_daily = new();
}

/// <summary>One good of the running event package.</summary>
public sealed class ResponseEventShopInfoData : ProtocolModel
{
    /// <summary>
    /// These names begin with a capital, unlike those of the neighbouring records, and the lookup
    /// is case-sensitive: a member called "price" would be ignored.
    /// </summary>
    public string Posted = "";
    public string StartDateKey = "";
    public string EndDateKey = "";
    public string Icon = "";
    public string Thumbnail = "";
    public string Pid = "";
    public string Lid = "";
    public int Index;
    public int Rno;
    public int Type;
    public int GoodsIdx;
    public int Count;
    public int LimitedCount;
    public int PriceType;
    public int Price;
    public int SaleRate;
}

/// <summary>Answer of "eventshop".</summary>
public sealed class ResponseEventShopInfo : ProtocolModel
{
    /// <summary>
    /// Stays an empty array when the member is absent or null, so it can be looped over without a
    /// check.
    /// </summary>
    public ResponseEventShopInfoData[] shop_info = [];
    /// <summary>
    /// ResponseResume has an int under this name, so a value above 2147483647 can be read here but
    /// not there.
    /// </summary>
    public long event_shop_end_time;
    public int event_shop_date;
}

/// <summary>Answer of "users/set_event_product".</summary>
public sealed class ResponseSetEventProduct : ProtocolModel
{
    public ResponseUser user = new();
}

/// <summary>Answer of "users/set_epic_time".</summary>
public sealed class ResponseEpicBoxAds : ProtocolModel
{
    public ResponseUser user = new();
}
