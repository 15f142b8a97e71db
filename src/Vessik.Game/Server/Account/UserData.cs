namespace Vessik.Game;

/// <summary>The last talent gain.</summary>
public sealed class AddTalentData
{
    public eTalentType type;
    public int value;
}

/// <summary>The client's mirror of the account. The connector's answer handlers write it; every screen reads it.</summary>
public partial class UserData : Singleton<UserData>
{
    public bool _isNewUser;
    public bool _platformLink;
    public int _playCount;
    public int _nruAdImplemetationCount;
    public int device_check;
    public string _created = "";

    /// <summary>0: the old local save has not moved to the server, 1: its souls are still to be refunded, 2: done.</summary>
    public int _convert;

    public int _exp;
    public int _level;

    /// <summary>Jewels.</summary>
    public int _token;

    public int _powder;

    /// <summary>Hero enhance stones.</summary>
    public int _cStone;

    public int _energy;
    public int _energy_max;
    public string _energy_refresh_date = "";
    public long _energy_refresh_timestamp;
    public int _energy_refresh_time;
    public int _energy_ad_count;
    public int daily_end_timestamp;

    public int key_normal;
    public int key_normal_refresh;
    public int key_normal_refresh_time;
    public int key_epic;
    public int key_epic_free;
    public int key_epic_refresh;
    public int key_epic_refresh_time;
    public int _key_epic_ad_count;

    public int _enhance_weapon;
    public int _enhance_armor;
    public int _enhance_gauntlet;
    public int _enhance_shoes;
    public int _enhance_ring;

    // These are empty until their answers come, which is before the lobby opens.
    public ResponseABTest _abTestInfo = new();
    public ResponseLocalData _userLocalData = new();
    public ResponseItem _itemData = new();
    public ResponseDailyBonus _dailyBonus = new();
    public ResponseWelcomeBonus _welcomeBonus = new();
    public ResponseSeansonPass _seasonPass = new();
    public ResponsePackageInfo _packageInfo = new();
    public ResponseCharacter _characterData = new();
    public ResponseDailyDungeon _dailyDungeon = new();
    public List<PostData> _userPostDataList = [];
    public List<NotiData> _notiData = [];

    /// <summary>The piece that the last equipment request produced or changed.</summary>
    public ResponseItemData _itemTarget = new();

    public ResponseStageEnd _stageEndData = new();
    public ResponseCharacterPackageData? _characterPackage;
    public ResponseEventShopInfo? _eventShopInfo;

    /// <summary>When the seconds left of <see cref="_eventShopInfo"/> came: they count from then, whoever asks later.</summary>
    public DateTime _eventShopAnsweredAt;

    /// <summary>The Unix time of the last answer that carried one.</summary>
    public long _lastServerTime;

    /// <summary>The date text of the last "time" answer.</summary>
    public string _serverTime = "";

    public readonly Dictionary<eTalentType, int> _dicTalentData = [];

    private int _coin;

    public string NickName { get; set; } = "";
    public string AdType { get; set; } = "";
    public float BestScore { get; set; }
    public AddTalentData? TalentUpgradeData { get; set; }
    public ResponseItemData? FusionItemData { get; set; }
    public ResponseFusionReward? FusionReward { get; set; }
    public bool IsNewUser => _isNewUser;
    public int PlayCount => _playCount;
    public int NruAdImplemetationCnt => _nruAdImplemetationCount;
    public Dictionary<eTalentType, int> TalentData => _dicTalentData;
    public int UID => GameServerConnector.Instance.GetUID();
    public string PaltformID => IDPConnector.Instance.IDP.GetUserID();

    /// <summary>The event shop's seconds left now, rather than when they were sent; 0 without an event.</summary>
    public long EventShopSecondsLeft => _eventShopInfo is { event_shop_end_time: > 0 and var left }
        ? Math.Max(0, left - (long)(Time.UtcNow - _eventShopAnsweredAt).TotalSeconds)
        : 0;

    public void SetCoin(int coin) => _coin = coin;

    public int GetCoin() => _coin;

    public ResponseItemData GetResponseItemData(bool isEq, int idx) => (isEq ? _itemData.equip.equip : _itemData.inventory.inventory)[idx];

    public int GetEnhanceScrollCnt(ePostItemType postType) => postType switch
    {
        ePostItemType.EnhanceWeapon => _enhance_weapon,
        ePostItemType.EnhanceArmor => _enhance_armor,
        ePostItemType.EnhanceGauntlet => _enhance_gauntlet,
        ePostItemType.EnhanceShoes => _enhance_shoes,
        ePostItemType.EnhanceRing => _enhance_ring,
        _ => 0,
    };

    public int GetEnhanceScrollCnt(eEquipPartType type) => GetEnhanceScrollCnt(ePostItemType.EnhanceWeapon + (type - eEquipPartType.Weapon));

    /// <summary>Changes the local count only; the caller uploads it.</summary>
    public void AddEnhanceScrollCnt(ePostItemType postType, int cnt)
    {
        switch (postType)
        {
            case ePostItemType.EnhanceWeapon:
                _enhance_weapon += cnt;
                break;
            case ePostItemType.EnhanceArmor:
                _enhance_armor += cnt;
                break;
            case ePostItemType.EnhanceGauntlet:
                _enhance_gauntlet += cnt;
                break;
            case ePostItemType.EnhanceShoes:
                _enhance_shoes += cnt;
                break;
            case ePostItemType.EnhanceRing:
                _enhance_ring += cnt;
                break;
        }
    }

    public void SetTalentData(ResponsePassive data)
    {
        RefreshTalentData(eTalentType.Power, data.power);
        RefreshTalentData(eTalentType.Health, data.health);
        RefreshTalentData(eTalentType.Agility, data.agility);
        RefreshTalentData(eTalentType.Defense, data.defense);
        RefreshTalentData(eTalentType.Sharpness, data.sharpness);
        RefreshTalentData(eTalentType.Recovery, data.recovery);
        RefreshTalentData(eTalentType.Steal, data.steal);
    }

    public void RefreshTalentData(eTalentType type, int value) => _dicTalentData[type] = value;

    public void SetAddTalent(ResponseAddPassive data) => TalentUpgradeData = new AddTalentData { type = (eTalentType)data.Index, value = data.Value1 };

    /// <summary>Builds the game's own data from the account; called by the start-up and after every commit.</summary>
    public virtual void BuildData()
    {
    }
}
