/*
 * Copies a server user record into the local account, with one entry point for each kind of
 * answer. All three go through CopyCommon, which also refreshes UserHistoryData. Keys, enhance
 * scrolls and the creation date are taken over only by UserInfoOverwrite, and the legacy slots
 * only by the other two.
 */
namespace Vessik.Game;

// The ways in which an answer's user record is taken over. They differ in what they leave alone.
public partial class UserData
{
    /// <summary>Everything but the legacy slots.</summary>
    public void UserInfoOverwrite(ResponseUser user)
    {
        CopyCommon(user);
        CopyStonesAndAds(user);
        device_check = user.device_check;
        _created = user.created;
        key_normal = user.key_normal;
        key_normal_refresh = user.key_normal_refresh;
        key_normal_refresh_time = user.key_normal_refresh_time;
        key_epic = user.key_epic;
        key_epic_free = user.key_epic_free;
        key_epic_refresh = user.key_epic_refresh;
        key_epic_refresh_time = user.key_epic_refresh_time;
        // The server's counts replace the local ones, including what AddEnhanceScrollCnt has
        // changed in the meantime.
        _enhance_weapon = user.enhance_weapon;
        _enhance_armor = user.enhance_armor;
        _enhance_gauntlet = user.enhance_gauntlet;
        _enhance_shoes = user.enhance_shoes;
        _enhance_ring = user.enhance_ring;
    }

    /// <summary>
    /// Leaves stones, the epic key's ad count, keys and scrolls as they are.
    /// </summary>
    internal void CopyAtSignIn(ResponseUser user)
    {
        CopyCommon(user);
        CopyLegacySlots(user);
        device_check = user.device_check;
    }

    /// <summary>
    /// Unlike the sign-in copy, this takes the stones and the ad count but leaves device_check
    /// alone.
    /// </summary>
    internal void CopyAfterTalent(ResponseUser user)
    {
        CopyCommon(user);
        CopyLegacySlots(user);
        CopyStonesAndAds(user);
    }

    private void CopyCommon(ResponseUser user)
    {
        NickName = user.name;
        _playCount = user.play_count;
        _nruAdImplemetationCount = user.nru_impression;
        _energy = user.energy;
        _energy_max = user.energy_max;
        _energy_refresh_date = user.energy_refresh_date;
        _energy_refresh_time = user.energy_refresh_time;
        _energy_refresh_timestamp = user.energy_refresh_timestamp;
        _convert = user.convert;
        _exp = user.exp;
        _level = user.level;
        _token = user.token;
        _powder = user.powder;
        // SaveCommit sends the coins with each request, so the value taken here is what the next
        // commit reports unless it changes first.
        SetCoin(user.coin);
        UserHistoryData.Instance.CopyFrom(user);
    }

    private void CopyStonesAndAds(ResponseUser user)
    {
        _cStone = user.cstone;
        _key_epic_ad_count = user.key_epic_ad_count;
    }

    private void CopyLegacySlots(ResponseUser user)
    {
        // The position decides the slot: item1 goes to slot 1. Values already staged for a commit
        // are not touched.
        _itemPrimitiveData.SetAll(user.item1, user.item2, user.item3, user.item4, user.item5);
        _recordPrimitiveData.SetAll(user.record1, user.record2, user.record3);
        _idlePrimitiveData.SetAll(user.idle1, user.idle2, user.idle3);
    }
}
