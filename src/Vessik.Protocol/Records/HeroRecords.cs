namespace Vessik.Protocol;

/// <summary>The heroes of an account.</summary>
public sealed class ResponseCharacterInfo : ProtocolModel
{
    /// <summary>The hero in use, 1-based.</summary>
    public int equip_idx;

    /// <summary>One flag a hero: 1 when it is owned.</summary>
    public int[] active_idx = [];

    public int[] active_level = [];
}

/// <summary>Answer of "character" and "character/set_equip".</summary>
public sealed class ResponseCharacter : ProtocolModel
{
    public ResponseCharacterInfo character_info = new();
}

/// <summary>What a hero level cost.</summary>
public sealed class ResponseCharacterUpgradeCurrency : ProtocolModel
{
    public int sub_powder;
    public int sub_enhance;
}

/// <summary>Answer of "character/set_upgrade".</summary>
public sealed class ResponseCharacterUpgrade : ProtocolModel
{
    public ResponseUser user = new();
    public ResponseCharacterInfo character_info = new();
    public int target;
    public ResponseCharacterUpgradeCurrency subCurrency = new();
}

/// <summary>The hero package on offer, if <see cref="shop_index"/> is positive.</summary>
public sealed class ResponseCharacterPackageData : ProtocolModel
{
    public int uid;
    public int shop_index;
    public int active;
    public int product_end_time;
    public int product_refresh_time;
}

/// <summary>Answer of "users/character_package".</summary>
public sealed class ResponseCharacterPackageInfo : ProtocolModel
{
    public ResponseCharacterPackageData character_package = new();
}

/// <summary>Answer of "character/set_product".</summary>
public class ResponseCharacterProduct : ProtocolModel
{
    public ResponseUser user = new();
    public ResponseCharacterInfo character_info = new();
    public ResponseCharacterPackageData character_package = new();
}

/// <summary>Answer of "character/set_product_package".</summary>
public sealed class ResponseCharacterProductPackage : ResponseCharacterProduct;
