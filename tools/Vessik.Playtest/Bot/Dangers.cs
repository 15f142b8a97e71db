namespace Vessik.Playtest;

/// <summary>What a player can see of the dangers on the field: stretches of ground to keep off, and blows about to land.</summary>
internal sealed class Dangers(ZvBattle battle)
{
    private const float Clearance = 0.45f;

    /// <summary>A warning fades shortly before its blow lands.</summary>
    private const float WarningMemory = 0.45f;
    private const float CannonFuse = 2.6f;
    private const float ShotAlarmDistance = 1.5f;
    private const float BombReach = 1.6f;

    private readonly List<Stretch> _stretches = [];
    private readonly Dictionary<Component, float> _lastDistances = [];
    private (ChargeShot? Cannon, float Since) _cannon;

    /// <summary>The side from which something is about to hit that cannot be walked away from; 0 when nothing is.</summary>
    public int Incoming { get; private set; }

    private Vector2 Hero => battle._myUnit.GetPosition();

    public void Look()
    {
        _stretches.RemoveAll(stretch => stretch.Until < Time.Now || stretch.Until == 0);
        Incoming = 0;
        foreach (var root in Scene.Roots)
        {
            for (var i = 0; root.IsActive && i < root.Components.Count; i++)
            {
                Note(root.Components[i]);
            }
        }
    }

    /// <summary>How bad it is to stand at a place: 0 when safe, more the deeper it lies in danger.</summary>
    public float At(float x)
    {
        var total = 0f;
        foreach (var stretch in _stretches)
        {
            var depth = 1 - MathF.Abs(x - stretch.X) / (stretch.Radius + Clearance);
            total += depth > 0 ? stretch.Weight * (1 + depth) : 0;
        }

        return total;
    }

    private void Note(Component thing)
    {
        var x = thing.GameObject.X;
        switch (thing)
        {
            case EndPos warning:
                _stretches.RemoveAll(stretch => stretch.X == x);
                _stretches.Add(new(x, warning._txScale.LocalScale.X / 2, Weight: 2, Time.Now + WarningMemory));
                break;
            case FX_PoisonDot zone:
                _stretches.Add(new(x, zone.Width / 2, Weight: 2));
                break;
            case Mine or FX_Mine:
                _stretches.Add(new(x, 0.6f, Weight: 1));
                break;
            case OrcBomb:
                _stretches.Add(new(x, BombReach, Weight: 2));
                break;
            case ChargeShot cannon:
                _cannon = _cannon.Cannon == cannon ? _cannon : (cannon, Time.Now);
                Incoming = Time.Now - _cannon.Since is > CannonFuse and < CannonFuse + 0.3f ? (Hero.X > 0 ? -1 : 1) : Incoming;
                break;
            case UnitEnemy enemy when !enemy.IsDeath() && enemy._attackType != ZvBattle.RangedAttack:
                // A long reach is a shooter's, and no use running from.
                _stretches.Add(new(x, Math.Min(enemy._attackRangeColl.GetCollSize().X, 2.6f), Weight: 1));
                break;
            case Projectile { _projectileType: eProjectileType.Loop, _unitEntity: not { _teamType: eTeamType.My } }:
                _stretches.Add(new(x, 1.6f, Weight: 3));
                break;
            case Projectile { _unitEntity: not { _teamType: eTeamType.My } } or WaveAttack:
                NoteMoving(thing);
                break;
        }
    }

    private void NoteMoving(Component thing)
    {
        var offset = thing.GameObject.Position - Hero;
        var distance = MathF.Abs(offset.X);
        var closing = _lastDistances.GetValueOrDefault(thing, distance) - distance;
        _lastDistances[thing] = distance;
        if (closing > 0 && distance < ShotAlarmDistance + closing && offset.Y < 1.4f)
        {
            Incoming = offset.X < 0 ? -1 : 1;
        }
    }

    /// <param name="Until">The game time until which it is remembered; 0 for just this look.</param>
    private readonly record struct Stretch(float X, float Radius, float Weight, float Until = 0);
}
