namespace Vessik.Game;

/// <summary>Where a change of energy came from or went to. <see cref="None"/> is not reported.</summary>
public enum eEnergySynk
{
    None = -1,
    AccountLevelUp = 0,
    Purchase = 1,
    AD = 2,
    PushRewardNoon = 3,
    PushRewardEvening = 4,
    PushRewardDaily = 5,
    DailyBonus = 6,
    CS = 7,
    GMBonus = 8,
    NormalStageEnter = 9,
    HardStageEnter = 10,
    StageClearReward = 11,
    DailyReward = 12,
    WelcomeBackBonus = 13,
    VessikPass = 14,
    Stage2GrowthPack = 15,
    Stage3GrowthPack = 16,
    Stage4GrowthPack = 17,
    Stage5GrowthPack = 18,
    Stage6GrowthPack = 19,
}
