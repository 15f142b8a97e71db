namespace Vessik.Protocol;

/// <summary>Answer of "auth/login" and "auth/platform_link".</summary>
public sealed class ResponseAuth : ProtocolModel
{
    public bool platformLink;
    public int uid;
    public int isNew;
    public string token = "";
    public long serverTime;
    public string adStatisticsLog = "";
    public ResponseABTest testType = new();
    public ResponseUser user = new();
    public ResponsePassive passive = new();
    public ResponseAdNetwork AdNetwork = new();
    public List<ResponseAdInfo> banner = [];
    public List<ResponseContinuousAdInfo> continuous = [];
    public List<ResponseInterstitialAdInfo> interstitial = [];
}

/// <summary>The A/B test assignment.</summary>
public sealed class ResponseABTest : ProtocolModel
{
    public string states = "";
    public string type = "";
    public string target = "";
    public string value = "";
}

/// <summary>The ad network of each platform.</summary>
public sealed class ResponseAdNetwork : ProtocolModel
{
    public string AOS = "";
    public string IOS = "";
}

/// <summary>A rule for automatic ads.</summary>
public class ResponseAdInfo : ProtocolModel
{
    public int seq;
    public int apply;
    public int target;
    public string ab_test = "";
    public string rdate = "";
}

/// <summary>A rule for ads shown in a row.</summary>
public sealed class ResponseContinuousAdInfo : ResponseAdInfo
{
    public int condition;
}

/// <summary>A rule for full-screen ads.</summary>
public sealed class ResponseInterstitialAdInfo : ResponseAdInfo
{
    public int timing_apply;
    public int timing_value;
    public int condition;
    public int condition_value;
}
