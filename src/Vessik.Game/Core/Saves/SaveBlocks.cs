namespace Vessik.Game;

// The blocks that the server stores for the game as JSON texts. Field names and their order are the stored format.

/// <summary>Block "item1".</summary>
public sealed class Item1
{
    public UserEtcData _userEtcData = new();
}

/// <summary>Block "item2".</summary>
public sealed class Item2
{
    public UserStageData _userStageData = new();
}

/// <summary>Block "item3".</summary>
public sealed class Item3
{
    public List<Item> _bossSlotList = [];
}

/// <summary>Block "item4", which is read but never sent.</summary>
public sealed class Item4
{
    public UserEqGemData _mySlotDataList = new();
}

/// <summary>Block "item5".</summary>
public sealed class Item5
{
    public RewardInfoList _rewardList = new();
}

/// <summary>Block "jewel_data": the gem inventory.</summary>
public sealed class UserGemData
{
    public List<Item> _myItemSlotList = [];
}

/// <summary>Block "soul_data".</summary>
public sealed class UserSoulData
{
    public List<SoulDataNew> _soulDataList = [];
}

public sealed class UserEqGemData
{
    public List<Item> _mySlotList = [];
}

/// <summary>Purchases and tutorial steps. The flags are 0 or 1.</summary>
public sealed class UserEtcData
{
    public int _adsFree;
    public int _specialBuy;
    public int _startBuy;
    public int _eqPackBuy;

    /// <summary>When the discount on the ad pass ends, in seconds since 1970; 0 until it is first offered.</summary>
    public long _saleAdsBuy;

    public int _tutorial;

    /// <summary>0 not begun, 1 begun, 2 done.</summary>
    public int _eqTutorial;

    /// <summary>The lobby offers the stage-clear rewards only while this is 0.</summary>
    public int _clearRwdPass;

    public int _soulStorageUpgrade;

    /// <summary>The device that played last; another one drops the saved battle.</summary>
    public string _deviceID = "";

    /// <summary>1 once a new account has passed the title screen.</summary>
    public int _titleLoadProgress;

    /// <summary>1 once the talent lesson has given its powder, which it gives only once.</summary>
    public int _talentTutorialPaid;
}

/// <summary>What has been claimed already.</summary>
public sealed class RewardInfoList
{
    public List<StageRwdInfoData> _stageRewardList = [];
    public List<RewardInfoData> _rewardList = [];

    /// <summary>The day of the last spin.</summary>
    public string _spinTime = "";

    public bool _spinFreeOpen;
}

/// <summary>A claimed stage-clear reward.</summary>
public sealed class StageRwdInfoData
{
    public int _stage;
    public int _wave;
    public int _diff;
}

/// <summary>When the timed reward of a push type was last granted.</summary>
public sealed class RewardInfoData
{
    public int id;
    public string time = "";
}
