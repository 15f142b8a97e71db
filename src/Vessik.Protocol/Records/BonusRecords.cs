namespace Vessik.Protocol;

/// <summary>Where the account stands in its login-bonus week.</summary>
public sealed class ResponseDailyBonus : ProtocolModel
{
    public int uid;
    public int type;
    public int day;

    /// <summary>1 while today's bonus waits to be claimed.</summary>
    public int state;

    public string date_key = "";
    public string updated = "";
}

/// <summary>Answer of "users/set_dailybonus".</summary>
public sealed class ResponseSetDailyBonus : ProtocolModel
{
    public ResponseUser user = new();
    public ResponseDailyBonus daily_bonus = new();
}

/// <summary>The welcome-back reward, due while its state is 1.</summary>
public sealed class ResponseWelcomeBonus : ProtocolModel
{
    public int welcomeback_type;
    public int welcomeback_state;
}

/// <summary>Answer of "users/set_welcomeback".</summary>
public sealed class ResponseWelcomeBack : ProtocolModel
{
    public ResponseUser user = new();
    public ResponseWelcomeBonus welcomeback_bonus = new();
}
