namespace Vessik.Playtest;

/// <param name="Wave">The wave that the battle ended on.</param>
/// <param name="Cleared">The last wave, or the boss of a boss battle, was beaten.</param>
public readonly record struct BattleOutcome(int Wave, bool Cleared, float Seconds);

/// <summary>
/// Plays a battle through keys and clicks alone, from any moment after its start until the scene has been reloaded. It takes
/// no ads and no revivals. It throws when the battle stalls.
/// </summary>
public sealed class BattleBot(Scenario game)
{
    /// <summary>The bot looks at the field ten times a second.</summary>
    private const int StepsPerLook = 6;
    private const float PatienceWithoutHarm = 60;
    private const float PatienceForAWave = 900;
    private const float ThinkingSeconds = 0.5f;
    private const float SecondsBeforePicture = 5;
    private const float HealBelow = 0.6f;

    /// <summary>The best first. A card that is not listed comes last.</summary>
    private static readonly eSkill[] Favourites =
    [
        eSkill.DoubleShot, eSkill.Multi, eSkill.Spear, eSkill.Attack2, eSkill.AttackSpeed2, eSkill.Shadow, eSkill.GuideShot, eSkill.Blood,
        eSkill.AroundThunder, eSkill.FireDot, eSkill.PoisonDot, eSkill.Critical2, eSkill.Attack1, eSkill.AttackSpeed1, eSkill.HpUp2,
        eSkill.BackShot, eSkill.LoopProjectile, eSkill.EnhanceProjectile, eSkill.Wheel, eSkill.AroundFire, eSkill.Protected, eSkill.Freeze,
    ];

    /// <summary>The objects that lead out of the dialogs at a battle's end.</summary>
    private static readonly string[] WaysOut = ["PopupOption_txtGiveUp", "Ok", "PopupStageEnd_Lobby"];

    private readonly ZvBattle _battle = game.Battle;
    private readonly Footwork _footwork = new(game.Battle);
    private readonly float _start = Time.RealNow;
    private (float Time, int Wave) _waveStart;
    private (float Time, int EnemyHp) _lastHarm;
    private Key? _heldKey;
    private bool _hasFallen;
    private int _picturedWave;

    /// <summary>Called at moments worth a picture, with a name for each.</summary>
    public Action<string>? Noticed { get; init; }

    /// <summary>The most seconds of game time to play; the bot stops where the battle stands then.</summary>
    public float Limit { get; init; } = float.PositiveInfinity;

    /// <summary>The battle was left at <see cref="Limit"/>, unfinished.</summary>
    public bool StoppedAtLimit { get; private set; }

    /// <summary>The cards taken, in order.</summary>
    public List<eSkill> Taken { get; } = [];

    /// <summary>The game seconds that each wave took, from its start to the next one's; the last, to the end of the battle.</summary>
    public List<float> WaveSeconds { get; } = [];

    /// <summary>How the battle stands, also after a failure.</summary>
    public BattleOutcome Outcome => new(_waveStart.Wave, _battle.IsDestroyed && !_hasFallen, Time.RealNow - _start);

    public BattleOutcome Play()
    {
        while (!_battle.IsDestroyed)
        {
            if (Time.RealNow - _start >= Limit)
            {
                StoppedAtLimit = true;
                Walk(0);
                return Outcome;
            }

            WatchProgress();
            if (!AnswerDialog() && !ChooseCard())
            {
                Fight();
            }

            game.Step(StepsPerLook);
        }

        Walk(0);
        WaveSeconds.Add(Time.RealNow - _waveStart.Time);
        return Outcome;
    }

    private void WatchProgress()
    {
        var (now, enemyHp) = (Time.RealNow, _battle._enemyList.Sum(enemy => enemy._hp));
        _hasFallen |= _battle._myUnit.IsDeath() && !_battle._stop;
        if (_battle.Wave != _waveStart.Wave || _waveStart.Time == 0)
        {
            if (_waveStart.Time != 0)
                WaveSeconds.Add(now - _waveStart.Time);
            (_waveStart, _lastHarm.Time) = ((now, _battle.Wave), now);
        }

        if (_picturedWave != _battle.Wave && enemyHp > 0 && !_battle._stop && now > _waveStart.Time + SecondsBeforePicture)
        {
            _picturedWave = _battle.Wave;
            Noticed?.Invoke($"wave-{_battle.Wave:000}");
        }

        _lastHarm = (enemyHp < _lastHarm.EnemyHp ? now : _lastHarm.Time, enemyHp);
        if (now - _lastHarm.Time > PatienceWithoutHarm || now - _waveStart.Time > PatienceForAWave)
        {
            var enemies = _battle._enemyList.Select(enemy => $"{enemy._name} {enemy._hp} hp {enemy._myState} at {enemy.GetPosition():0.0}");
            throw new ScenarioException(
                $"Wave {_battle.Wave} has stalled. Hero {_battle._myUnit._myState} at {_battle._myUnit.GetPosition():0.0}, "
                + $"time scale {Time.Scale}, enemies: {string.Join(", ", enemies)}. Showing: {string.Join(" | ", game.Texts.Distinct())}");
        }
    }

    private bool AnswerDialog()
    {
        if (!_battle._isGameStarted || ZvUi.instance._uiList is not [.., not CvsBattle and var dialog])
        {
            return false;
        }

        Walk(0);
        game.Wait(2 * ThinkingSeconds);
        if (dialog is not { IsShown: true })
        {
            return true;
        }

        Noticed?.Invoke(dialog.GetType().Name);
        if (Array.Find(WaysOut, game.CanClick) is { } button)
        {
            game.Click(button);
        }
        else
        {
            game.Press(Key.Escape);
        }

        return true;
    }

    private bool ChooseCard()
    {
        if (!CvsBattle.instance._goSkillBlind.IsActive || Time.Scale == 0 || _battle._myUnit.IsDeath())
        {
            return false;
        }

        Walk(0);
        var offer = game.Wait(ThinkingSeconds).Offer;
        if (_battle._myUnit.IsDeath())
        {
            return true;
        }

        Noticed?.Invoke($"wave-{_battle.Wave:000}-offer-{_battle._getSkillList.Count + 1}");
        _lastHarm.Time = Time.RealNow;
        if (offer.Count == 0)
        {
            game.Click("Offer_Skip");
        }
        else
        {
            var pick = offer.MinBy(Rank);
            Taken.Add((eSkill)pick);
            game.PickCard(offer.IndexOf(pick));
        }

        return true;
    }

    private int Rank(int skill) =>
        skill == (int)eSkill.HpHeal ? (_battle._myUnit.GetHpPercent() < HealBelow ? -1 : int.MaxValue)
        : Array.IndexOf(Favourites, (eSkill)skill) is >= 0 and var place ? place
        : Favourites.Length;

    private void Fight()
    {
        if (!_battle._isGameStarted || _battle._stop || _battle._myUnit.IsDeath())
        {
            Walk(0);
            return;
        }

        var (direction, dashes) = _footwork.Decide();
        Walk(direction);
        if (dashes)
        {
            game.Press(Key.W);
        }
        else if (CvsBattle.instance.IsSkillReady && _battle._myUnit._attackRangeColl.GetNearTarget() != null && _footwork.IsPressed)
        {
            game.Press(Key.S);
        }
    }

    private void Walk(int direction)
    {
        Key? wanted = direction < 0 ? Key.A : direction > 0 ? Key.D : null;
        if (wanted == _heldKey)
        {
            return;
        }

        if (_heldKey is { } held)
        {
            game.Release(held);
        }

        if ((_heldKey = wanted) is { } key)
        {
            game.Hold(key);
        }
    }
}
