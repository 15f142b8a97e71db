namespace Vessik.Protocol;

/// <summary>A reward for opening the game between two hours of the day.</summary>
public sealed class PushReward
{
    public int pushType;
    public int startHour;
    public int endHour;
    public int reward_type;
    public int reward_key;
    public int reward_cnt;
    public string titleType = "";
    public string descType = "";
}

/// <summary>One prize of the spin wheel.</summary>
public sealed class DailyBonusData
{
    public int index;
    public int bonusType;
    public int rwdType;
    public int rwdValue;
    public int rwdCnt;
    public float rwdRate;
}

/// <summary>One day of a login-bonus week.</summary>
public sealed class SpecDailyBonus
{
    public int Index;
    public int Type;
    public int Day;
    public int rwdType;
    public int rwdValue;
    public int rwdCnt;
    public int iconType;
}

/// <summary>One reward for coming back after a long absence.</summary>
public sealed class SpecWelcomeBonus
{
    public int Index;
    public int Type;
    public int rwdType;
    public int rwdValue;
    public int rwdCnt;
    public int iconType;
}

/// <summary>One step of the season pass: a free reward and a paid one. The client writes the claim states into it.</summary>
public sealed class SpecSeasonPass
{
    public int Index;
    public int Type;
    public int Wave;
    public int RwdType;
    public int GoodsIdx;
    public int RwdCnt;
    public int RwdType2;
    public int GoodsIdx2;
    public int RwdCnt2;
    public int rewardFreeState;
    public int rewardPassState;
}
