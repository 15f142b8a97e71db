namespace Vessik.Playtest;

/// <summary>Where the bot goes: it stands to shoot while that is safe, and otherwise makes for the best place nearby.</summary>
internal sealed class Footwork(ZvBattle battle)
{
    private const float SearchRadius = 6;
    private const float SearchStep = 0.5f;
    private const float Arrived = 0.35f;

    /// <summary>A retreat ends this far beyond the danger, which buys the time for a throw or two.</summary>
    private const float Breathing = 1.2f;

    /// <summary>Running for ever wins nothing: after so long, the bot stands and fights for a moment.</summary>
    private const float LongestRun = 2.5f;
    private const float ShortestStand = 1;
    private const int Crowd = 3;

    private readonly Dangers _dangers = new(battle);
    private float? _goal;
    private float _lastStood;
    private float _standsUntil;

    /// <summary>The fight is hard enough to be worth the active skill.</summary>
    public bool IsPressed =>
        battle._enemyList.Count >= Crowd || battle._enemyList.Exists(enemy => enemy._unitType == eUnitType.Boss)
            || Hero.GetHpPercent() < 0.5f;

    private UnitHero Hero => battle._myUnit;

    public (int Direction, bool Dashes) Decide()
    {
        _dangers.Look();
        var (x, now) = (Hero.GetPosition().X, Time.RealNow);
        if (_dangers.Incoming != 0 && Hero.IsDashCoolTime())
        {
            return (_dangers.Incoming, true);
        }

        var (isSafe, hasTarget) = (_dangers.At(x) == 0, Hero._attackRangeColl.GetNearTarget() != null);
        if (now - _lastStood > LongestRun && hasTarget)
        {
            _standsUntil = now + ShortestStand;
        }

        var staysPut =
            now < _standsUntil || (isSafe && (_goal == null || MathF.Abs(_goal.Value - x) < Arrived) && (hasTarget || Prey(x) == null));
        _goal = staysPut ? null : BestPlace(x, hasTarget);
        if (_goal is not { } goal || MathF.Abs(goal - x) < Arrived)
        {
            (_goal, _lastStood) = (null, now);
            return (isSafe && !hasTarget && Prey(x) is { } prey ? Math.Sign(prey - x) : 0, false);
        }

        // A dash gets through what lies in the way.
        var direction = Math.Sign(goal - x);
        return (direction, !isSafe && Hero.IsDashCoolTime() && MathF.Abs(goal - x) > 2 && _dangers.At(x + direction) > 0);
    }

    /// <summary>The x of the nearest enemy that can be shot.</summary>
    private float? Prey(float x) => battle._enemyList
        .Where(enemy => !enemy.IsDeath() && enemy._unitType != eUnitType.Projectile && enemy.GetPosition() != UnitEntity.ParkingPlace)
        .MinBy(enemy => MathF.Abs(enemy.GetPosition().X - x))?.GetPosition().X;

    private float BestPlace(float x, bool hasTarget)
    {
        var (prey, range) = (Prey(x), Hero._attackRangeColl.GetCollSize().X / 2 - (hasTarget ? 0 : 1));
        var (best, lowest) = (x, float.MaxValue);
        for (var offset = -SearchRadius; offset <= SearchRadius; offset += SearchStep)
        {
            var place = x + offset;
            if (MathF.Abs(place) > Util.END_POS_RIGHT - Arrived && offset != 0)
            {
                continue;
            }

            var cost = 4 * _dangers.At(place) + 0.8f * (_dangers.At(place - Breathing) + _dangers.At(place + Breathing))
                + 0.6f * _dangers.At(x + offset / 2)
                + 0.4f * MathF.Abs(offset)
                + 0.05f * MathF.Abs(place)
                + Math.Max(0, MathF.Abs((prey ?? place) - place) - range);
            if (cost < lowest)
            {
                (best, lowest) = (place, cost);
            }
        }

        return best;
    }
}
