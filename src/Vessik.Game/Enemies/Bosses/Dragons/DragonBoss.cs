namespace Vessik.Game;

/// <summary>What the two flying dragons share: a fan of five lobbed shots, and crossing the field as a swarm of bats.</summary>
public abstract class DragonBoss : UnitBoss
{
    protected const float SwarmSeconds = 0.9f;

    /// <summary>From its origin to the middle of its body.</summary>
    private const float BodyHeight = 1.5f;
    private const float FanSpacing = 2.5f;
    private const float LowHeight = -1.5f;

    protected readonly BossSkill _moveBatCool = new(3);

    /// <summary>It lands on the ground when this is even, and in the air when it is odd.</summary>
    protected int _moveBatCnt;

    protected bool IsMoveBatDue => _moveBatCool.IsReady && !IsInAttackState && !_isMoveStop;

    protected abstract (string Name, float Scale) VanishEffect { get; }
    protected abstract string SwarmEffect { get; }

    protected static UnitBuild Flyer(string name, Rig rig) => new(name, rig)
    {
        Scale = 0.86f,
        Hover = 0.12f,
        Gravity = false,
        MoveSpeed = 1.6f,
        Reach = 5.8f,
        AttackSound = "enemy_fire",
        Voice = Voices.Dragon,
    };

    protected override void OnCreated()
    {
        base.OnCreated();

        // The ring of a boss that stands would hang in the air under one that flies.
        _goFxGround?.SetActive(false);
    }

    protected Vector2 NextLanding() =>
        new(GameObject.X + Rand.Range(2f, 4f) * GetDirection(), _moveBatCnt % 2 == 0 ? LowHeight : Rand.Range(-1.22f, 0.53f));

    protected void MoveBat(Vector2 landing, float swarmSeconds, float arrivalSeconds, Action? arrived = null)
    {
        SetAnimation(eState.Move, loop: true);
        _moveBatCool.Begin();
        _moveBatCnt++;
        ShowVanishing();
        PlaySound("kfo_sfx_undead_gargoyle_attack", 0.7f);
        VanishAsBats(landing, swarmSeconds, SwarmEffect);
        WhileAlive(arrivalSeconds, () =>
        {
            SetDown(landing);
            _moveBatCool.End();
            ShowVanishing();
            arrived?.Invoke();
        });
    }

    /// <summary>The fan is not mirrored: it always reaches three spacings to the right of the aim.</summary>
    /// <param name="secondsPerUnit">Replaces the shot's own speed.</param>
    protected void SpitFan(float secondsPerUnit)
    {
        PlayAttackSound(1);
        for (var i = -1; i <= 3; i++)
        {
            var ball = Shoot(ShotHit(new Vector2(AimX + i * FanSpacing, KneeHeight), scale: 0.5f));
            ball?._moveSpeed = secondsPerUnit;
            WarnOfFlight(ball, width: 1);
        }
    }

    private void ShowVanishing() => Util.StartFX(GetPosition() + new Vector2(0, BodyHeight), VanishEffect.Name, VanishEffect.Scale);
}
