/*
 * Takes in the totals that the game uploads and builds the user record that other routes put in
 * their answers. Store checks for a repeated grant first, then applies energy, save blocks, mails
 * and the grant's key, and last the totals and the profile. User reads the same wallet and profile
 * back, so a member's name or slot must match on both sides. WholeAccount joins User with the
 * parts that other routes build, and Resume picks out mainly timers and counters.
 */
namespace Vessik.Backend;

internal static class UserRoutes
{
    public const int MaxNameLength = 64;

    internal const int MaxGrantKeyLength = 128;

    private const int MaxGrantedEnergy = 1000;

    /// <summary>
    /// A member's place here is its slot in Wallet.Scrolls, and User reads the slots by number: 0
    /// is the weapon and 4 the ring. Reordering these would swap the players' scrolls.
    /// </summary>
    private static readonly string[] ScrollMembers = ["enhance_weapon", "enhance_armor", "enhance_gauntlet", "enhance_shoes", "enhance_ring"];

    /// <summary>
    /// Only these names get into Profile.Texts, and User looks them up by the same names. The item
    /// texts here are stored apart from those in Account.Blocks, which SaveBlockRoutes handles.
    /// </summary>
    private static readonly string[] TextMembers =
    [
        "ad_banner", "ad_interstitial", "ad_continuous", "ad_reward",
        "item1", "item2", "item3", "item4", "item5", "record1", "record2", "record3", "idle1", "idle2", "idle3",
    ];

    /// <summary>The whole account, with the keys of the grants that it holds: the game asks this at each start.</summary>
    public static object Read(Call call)
    {
        ResponseUserInfo info = WholeAccount(call);
        // Added here and not in WholeAccount, so that other answers built with it do not carry the
        // keys.
        info.grants = [.. call.Account.Grants.Keys];
        return info;
    }

    /// <summary>
    /// Stores the totals that were sent. The uploaded play count is a stale echo and is ignored. A grant sends its save blocks,
    /// the mails that it pays and its key along, so that its price, its goods and the key are stored together or not at all.
    /// A grant whose key is already held was stored before: its totals and blocks are older than whatever came since, so it is
    /// answered as the first time and changes nothing. Energy, which the server counts itself, is a grant's only good sent as an
    /// amount rather than a total.
    /// </summary>
    public static object Store(Call call)
    {
        RequestBody body = call.Body;
        // Must come before the first change: further down, the energy of a repeated grant would
        // already have been added a second time.
        if (body.Has("grant") && call.Account.Grants.ContainsKey(body.Text("grant", MaxGrantKeyLength)))
        {
            call.WritesNothing = true;
            return Call.Done;
        }
        if (body.Has("add_energy"))
        {
            int energy = body.Int("add_energy", 0, MaxGrantedEnergy);
            // Energy is added, so sending it twice would count twice, while a repeated total does
            // no such harm. Only a grant's key lets the server recognise the repeat, so energy
            // without one is refused.
            if (!body.Has("grant"))
            {
                throw RequestException.Invalid("add_energy");
            }
            call.Account.Wallet.Grant(ePostItemType.Energy, energy);
            Timers.RefillEnergy(call);
        }
        if (body.Has("blocks"))
        {
            SaveBlockRoutes.StoreAll(call, body.Read<ResponseLocalData>("blocks"));
        }
        if (body.Has("post_id"))
        {
            // Open reads "post_id" from this same body, which is why it is passed nothing but the
            // call. Its answer is dropped, as Store gives its own.
            MailRoutes.Open(call);
        }
        if (body.Has("grant"))
        {
            // From now on the test at the top catches a repeat of this upload.
            call.Account.HoldGrant(body.Text("grant", MaxGrantKeyLength), call.Now);
        }
        Wallet wallet = call.Account.Wallet;
        body.CopyTo(ref wallet.Jewels, "token");
        body.CopyTo(ref wallet.Powder, "powder");
        body.CopyTo(ref wallet.HeroStones, "cstone");
        // Both spellings lead to the same total; if a request has both, this later one counts.
        body.CopyTo(ref wallet.HeroStones, "cStone");
        body.CopyTo(ref wallet.RareKeys, "key_normal");
        body.CopyTo(ref wallet.EpicKeys, "key_epic");
        for (int part = 0; part < ScrollMembers.Length; part++)
        {
            body.CopyTo(ref wallet.Scrolls[part], ScrollMembers[part]);
        }
        body.CopyTo(ref call.Account.Convert, "convert", max: 2);

        Profile profile = call.Account.Profile;
        body.CopyTo(ref profile.Name, "name", MaxNameLength);
        body.CopyTo(ref profile.Coin, "coin");
        body.CopyTo(ref profile.PayCount, "pay_count");
        if (body.Has("pay_price"))
        {
            float price = body.Read<float>("pay_price");
            // Negative prices and NaN fail the comparison, but positive infinity would pass it,
            // hence the test with IsFinite. Zero is allowed.
            profile.PayPrice = float.IsFinite(price) && price >= 0 ? price : throw RequestException.Invalid("pay_price");
        }
        // A text that is not sent keeps its stored value, so an upload may bring just the ones
        // that changed.
        foreach (string member in TextMembers.Where(body.Has))
        {
            profile.Texts[member] = body.Text(member);
        }
        return Call.Done;
    }

    /// <summary>
    /// The energy and key values are taken from User, so that they agree with the full record for
    /// the same moment.
    /// </summary>
    public static object Resume(Call call)
    {
        ResponseUser user = User(call);
        // Offer is called rather than Read, because Read could start a new offer and resuming must
        // not do that.
        ResponseCharacterPackageData heroOffer = HeroOfferRoutes.Offer(call);
        return new ResponseResume
        {
            serverTime = (int)call.Now,
            energy = user.energy,
            energy_max = user.energy_max,
            energy_refresh_timestamp = (int)user.energy_refresh_timestamp,
            energy_refresh_time = user.energy_refresh_time,
            energy_ad_count = call.Account.Wallet.EnergyAdsLeft,
            key_epic_free = user.key_epic_free,
            key_normal_refresh_time = user.key_normal_refresh_time,
            key_epic_refresh_time = user.key_epic_refresh_time,
            season_pass = SeasonPassRoutes.State(call),
            package_stage = PackageRoutes.StagePackages(call),
            package_daily = PackageRoutes.DailyPackages(call),
            daily_dungeon = DungeonRoutes.State(call),
            character_product_end_time = heroOffer.product_end_time,
            character_product_refresh_time = heroOffer.product_refresh_time,
            event_shop_end_time = EventRoutes.SecondsLeft(call),
        };
    }

    /// <param name="target">The piece that the request produced or changed.</param>
    public static ResponseUserInfo WholeAccount(Call call, ResponseItemData? target = null) => new()
    {
        serverTime = (int)call.Now,
        daily_end_timestamp = (int)call.DayEnd(),
        user = User(call),
        passive = TalentRoutes.Levels(call),
        item = InventoryRoutes.Lists(call),
        daily_bonus = BonusRoutes.Daily(call),
        welcomeback_bonus = BonusRoutes.WelcomeBack(call),
        target = target ?? new(),
        AdNetwork = SignIn.AdNetwork,
        daily_dungeon = DungeonRoutes.State(call),
    };

    /// <summary>
    /// Times go out both as moments and as seconds left, counted from call.Now. Texts that were not
    /// stored yet have two defaults: the ad histories are empty, while the item, record and idle
    /// slots get Account.NoBlock.
    /// </summary>
    public static ResponseUser User(Call call)
    {
        Account account = call.Account;
        Wallet wallet = account.Wallet;
        Profile profile = account.Profile;
        // The waits also become flags through Math.Sign. An epic wait of 90 seconds gives
        // key_epic_refresh 1 and key_epic_free 0, and a wait of 0 gives 0 and 1. This counts on
        // SecondsUntil not going below zero, as -5 would make key_epic_free 2.
        int rareWait = call.SecondsUntil(account.Boxes.RareFreeAt);
        int epicWait = call.SecondsUntil(account.Boxes.EpicFreeAt);
        string History(string member) => profile.Texts.GetValueOrDefault(member, "");
        string Slot(string member) => profile.Texts.GetValueOrDefault(member, Account.NoBlock);

        return new ResponseUser
        {
            name = profile.Name,
            coin = profile.Coin,
            convert = account.Convert,
            exp = account.Exp,
            level = account.Level,
            play_count = account.PlayCount,
            created = Calendar.Text(account.CreatedAt),
            reg_timestamp = (int)account.CreatedAt,
            updated = Calendar.Text(call.Now),
            daily_end_timestamp = (int)call.DayEnd(),

            energy = wallet.Energy,
            energy_max = Tuning.MaxEnergy,
            energy_refresh_date = Calendar.Text(call.NextEnergyAt() - Tuning.EnergyPeriod),
            energy_refresh_timestamp = call.NextEnergyAt(),
            energy_refresh_time = call.SecondsUntil(call.NextEnergyAt()),

            token = wallet.Jewels,
            powder = wallet.Powder,
            cstone = wallet.HeroStones,
            enhance_weapon = wallet.Scrolls[0],
            enhance_armor = wallet.Scrolls[1],
            enhance_gauntlet = wallet.Scrolls[2],
            enhance_shoes = wallet.Scrolls[3],
            enhance_ring = wallet.Scrolls[4],

            key_normal = wallet.RareKeys,
            key_normal_refresh = Math.Sign(rareWait),
            key_normal_refresh_time = rareWait,
            key_epic = wallet.EpicKeys,
            key_epic_free = 1 - Math.Sign(epicWait),
            key_epic_refresh = Math.Sign(epicWait),
            key_epic_refresh_time = epicWait,
            key_epic_ad_count = account.Boxes.EpicAdsLeft,

            pay_count = profile.PayCount,
            pay_price = profile.PayPrice,
            ad_banner = History("ad_banner"),
            ad_interstitial = History("ad_interstitial"),
            ad_continuous = History("ad_continuous"),
            ad_reward = History("ad_reward"),

            item1 = Slot("item1"),
            item2 = Slot("item2"),
            item3 = Slot("item3"),
            item4 = Slot("item4"),
            item5 = Slot("item5"),
            record1 = Slot("record1"),
            record2 = Slot("record2"),
            record3 = Slot("record3"),
            idle1 = Slot("idle1"),
            idle2 = Slot("idle2"),
            idle3 = Slot("idle3"),
        };
    }
}
