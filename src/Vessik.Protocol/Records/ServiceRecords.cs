namespace Vessik.Protocol;

/// <summary>Answer of "version".</summary>
public sealed class ResponseVersion : ProtocolModel
{
    public int spec_version;
    public int status;
    public int max_version;
}

/// <summary>Answer of "time".</summary>
public sealed class ResponseTime : ProtocolModel
{
    public string serverTime = "";
}

/// <summary>Answer of "notice".</summary>
public sealed class ResponseNotice : ProtocolModel
{
    public List<NotiData> notice = [];
}

/// <summary>One notice.</summary>
public sealed class NotiData
{
    public int id;
    public string posted = "";
    public string country = "";
    public string device = "";
    public string thumbnail = "";
    public string title = "";
    public string desc = "";
    public string link = "";
    public int type;
    public string start_date = "";
    public string end_date = "";
    public string created = "";
    public string modified = "";
}

/// <summary>Answer of "postbox".</summary>
public sealed class ResponsePostBox : ProtocolModel
{
    public List<PostData> userPosts = [];
}

/// <summary>One mail. Mails are compared by identity.</summary>
public sealed class PostData
{
    /// <summary>-1 marks a mail made on the device.</summary>
    public int id;

    public int uid;
    public int sender_type;
    public int sender_uid;
    public string sender_name = "";
    public int reward_type;
    public int reward_key;
    public int reward_cnt;
    public int is_opened;
    public string title = "";
    public string message = "";
    public string expired = "";
    public string created = "";
    public int pushType;

    /// <summary>On a device mail: the key of the grant that made it, which owes it only once the server holds that key.</summary>
    public string grant = "";
}
