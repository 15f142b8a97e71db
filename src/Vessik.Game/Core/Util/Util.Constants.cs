namespace Vessik.Game;

public static partial class Util
{
    // Preference keys.
    public const string BATTLE_CONTINUE_SAVE_KEY = "BattleContinueDataSaveKey";
    public const string BATTLE_CONTINUE_FILE_NAME = "BattleContinueData";
    public const string NEW_ITEM_INDEX_LIST = "NEW_ITEM_INDEX_LIST";
    public const string LOCAL_POST_LIST_DATA_KEY = "LOCAL_POST_LIST_DATA_KEY";
    public const string SPIN_POINT_KEY = "SPIN_POINT_KEY";

    // The lobby and the battle share one scene, the same for both A/B groups.
    public const string SCENE_BATTLE = "Battle2";
    public const string SCENE_BATTLE2 = "Battle2";

    // The arena, in world units.
    public const float END_POS_LEFT = -9;
    public const float END_POS_RIGHT = 9;
    public const float GROUND_POS_Y = -1.533f;
    public const float MAX_CAM_SIZE = 3.75f;

    /// <summary>The skills picked before the boss of a boss battle appears.</summary>
    public const int BOSS_MODE_SKILL_CNT = 7;

    public const int CONTINUE_NEED_JEWEL = 25;

    /// <summary>The seconds after which a screen stops waiting for a rewarded ad.</summary>
    public const float REWARD_AD_TIMEOUT = 7.8f;

    public const int MAX_GEM_RATE = 13;
    public const int MAX_ITEM_SLOT = 70;
    public const int MAX_MY_SLOT = 4;
    public const int MAX_BOSS_SLOT = 4;

    /// <summary>The souls needed for each soul level.</summary>
    public static readonly int[] SOUL_LEVELUP_CNT =
    [
        0, 1, 2, 2, 2, 3, 3, 3, 3, 3,
        4, 4, 4, 4, 4, 5, 5, 5, 5, 5,
        7, 7, 7, 7, 7, 10, 10, 10, 10, 10,
        12, 12, 12, 12, 12, 15, 15, 15, 15, 15,
        20, 20, 20, 20, 25, 25, 25, 25, 25, 25,
    ];
}
