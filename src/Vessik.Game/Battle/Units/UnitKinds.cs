namespace Vessik.Game;

/// <summary>A unit's state. Each member's exact name is also the name of the clip that is played for it.</summary>
public enum eState
{
    None, Move, Attack, Idle, Stun, Death, AttackAdd, Run, MoveEnd, MoveStart,
    Attack4, MoveAttack2, start, Skill01, Skill02, Attack_loop, Attack_start, Attack_end, Death_02, Attack2_loop,
    Attack2_end, Death_02_Boom, Death_01_loop, Attack01, Attack02, Attack03, Jump, Attack2, evasion, skill,
    Skill, MoveLoop, Skill02_Start, Skill02_Loop, Skill02_End, Skill01_Start, Skill01_Loop, Skill01_End, AttackStart, AttackLoop,
    AttackEnd, AttackL, AttackL2, AttackR, AttackR2, Skill02_Start_End,
}

/// <summary>What a slime splits into; the member's name is that of the loadable template.</summary>
public enum eSlimeType
{
    None,
    DarkSlimeB,
    DarkSlimeC,
}

/// <summary>The monsters that go back to a pool; the member's name is the pool's.</summary>
public enum eMonsterType
{
    DarkSlimeA, DarkSlimeB, DarkSlimeC, DeathHunter, Gargoyle, Guard, OrcWarrior,
    Reaper, Skeletone, SkeletoneMini, Spiker, TrollArcher, Wolf,
}

/// <summary>The six heroes, by <see cref="Util.GetHeroTypeIdx"/>.</summary>
public enum HeroKind
{
    Assassin,
    Lupus,
    Feles,
    Machina,
    Astaroth,
    Fragor,
}
