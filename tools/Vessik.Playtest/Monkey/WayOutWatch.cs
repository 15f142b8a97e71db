namespace Vessik.Playtest;

/// <summary>
/// Tells a state without a way out. The player is free in a lobby whose tabs can be reached, and in a battle or tutorial that moves on.
/// After a while without either the mischief stops, so that no restart hides the trap; if that does not help, the game is stuck.
/// </summary>
internal sealed class WayOutWatch(Scenario game)
{
    private const int StepsUntilDoubt = 15 * World.StepsPerSecond;
    private const int StepsUntilStuck = 120 * World.StepsPerSecond;

    private long _lastFree;
    private bool _wasPointing;
    private (int Wave, long EnemyHp, int HeroHp) _lastFight;

    public bool IsInDoubt => game.Calendar.Steps - _lastFree > StepsUntilDoubt;
    public bool IsStuck => game.Calendar.Steps - _lastFree > StepsUntilStuck;

    public void Look()
    {
        if (ZvBattle.instance is { } battle && Time.Scale > 0 && (battle._isGameStarted ? HasMovedOn(battle) : IsLobbyFree()))
            _lastFree = game.Calendar.Steps;

        var isPointing = game.Shows<UIHand>();
        if (isPointing != _wasPointing)
            _lastFree = game.Calendar.Steps;
        _wasPointing = isPointing;
    }

    public string Describe() =>
        $"Scene \"{Scene.Name}\", time scale {Time.Scale}, {(GameServerConnector.Instance.IsIdle ? "no" : "some")} requests waiting. "
        + $"Open: {string.Join(' ', Scene.FindAll<Component>().Where(Screens.IsOne).Select(screen => screen.GetType().Name))}. "
        + $"Showing: {string.Join(" | ", game.Texts.Distinct())}";

    private bool IsLobbyFree() => game.CanClick($"Tab{eMenuType.Shop}");

    private bool HasMovedOn(ZvBattle battle)
    {
        var before = _lastFight;
        _lastFight = (battle.Wave, battle._enemyList.Sum(enemy => (long)enemy._hp), battle._myUnit._hp);
        return _lastFight != before;
    }
}
