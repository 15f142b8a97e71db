namespace Vessik.Game;

public static partial class Util
{
    /// <summary>The states that play at the unit's attack speed. "Skill" is one only for enemies.</summary>
    public static bool IsAttackState(eState state, eTeamType teamType) =>
        state is eState.Attack or eState.MoveEnd or eState.Attack4 or eState.Attack_start
            or eState.Attack01 or eState.Attack02 or eState.Attack03 or eState.Attack2
        || (state == eState.Skill && teamType != eTeamType.My);
}
