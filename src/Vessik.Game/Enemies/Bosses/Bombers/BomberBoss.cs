/*
 * Runs three bomb attacks on separate cooldowns. UpdateEnemy throws single bombs whatever else
 * goes on, then starts a rain or a fan when one is due, and walks only when neither holds the
 * bomber. _rainBombs turns the single bombs into falling ones, and a subclass decides how long
 * that lasts. Bombs come from a pool through MakeBomb, which returns null when the pool has none,
 * so its callers allow for that.
 */
namespace Vessik.Game;

/// <summary>What the two bombers share: single bombs tossed about without end, a fan of four, and a rain of them.</summary>
public abstract class BomberBoss : UnitBoss
{
    protected const float RapidBombSeconds = 0.25f;
    private const float SkyY = 8;
    private const int NearestFanBombHp = 60;

    protected readonly BossSkill _rainBombsCool = new(15);
    protected bool _rainBombs;

    private readonly BossSkill _bombCool = new(2);
    private readonly BossSkill _bombsCool = new(10);

    /// <summary>How long the ground burns where a tossed or fallen bomb went off.</summary>
    protected virtual float BurnSeconds => 0;

    // They cheer the rain on in the stun's clip.
    protected static Rig Bomber(string figure) => Rig.Of(figure).Attack("Attack", Motion.Bash, 1.5f, 0.75f).Clip("Stun", Motion.Cheer, 0.5f);

    public override void UpdateEnemy()
    {
        if (!CanFight)
            return;
        UpdateBomb();
        if (!_rainBombs && _rainBombsCool.Tick())
            StartRain();
        if (_rainBombs || _bombsCool.IsRunning)
            return;
        if (_bombsCool.Tick() && _myState == eState.Idle)
            CreateBombs();
        WalkAndFight();
    }

    protected void WalkAndFight() => base.UpdateEnemy();

    protected virtual float NextBombPause() => Rand.Range(0.7f, 1f);

    /// <summary>
    /// An override must see that EndRain is called later; while _rainBombs stays true the bomber
    /// neither walks nor lays a fan.
    /// </summary>
    protected virtual void StartRain()
    {
        _rainBombs = true;
        // A full count makes the first falling bomb due at once instead of after a tossing pause.
        _bombCool.Count = _bombCool.Max;
        Loop(eState.Stun);
    }

    protected void EndRain()
    {
        _rainBombs = false;
        Loop(eState.Idle);
    }

    protected void UpdateBomb()
    {
        if (!_bombCool.Tick())
            return;
        var side = Rand.Range(0, 2) == 1 ? -1 : 1;
        // A falling bomb starts 1 to 9 units to either side of the bomber; a tossed one starts at
        // his own place.
        if (_rainBombs)
            MakeBomb(new Vector2(GameObject.X + side * Rand.Range(1f, 9f), SkyY), BurnSeconds);
        else
            Toss(MakeBomb(GetPosition(), BurnSeconds), side * Rand.Range(2, 8));
        _bombCool.Fire(_rainBombs ? RapidBombSeconds : NextBombPause());
    }

    private static void Toss(OrcBomb? bomb, float distance) =>
        bomb?.GameObject.TweenJump(bomb.GetPosition() + new Vector2(distance, 0), 1.8f, 1, 0.8f).DuringThisUseOf(bomb);

    private OrcBomb? MakeBomb(Vector2 place, float dotTime)
    {
        var bomb = Util.TakeFromPool<OrcBomb>(OrcBomb.PoolName, place);
        bomb?.Init(this, dotTime);
        bomb?.GameObject.SetActive(true).LocalScale = GameObject.LocalScale;
        return bomb;
    }

    private void CreateBombs()
    {
        // Running until the fan is thrown, this holds him still for the half second of warning.
        _bombsCool.Begin();
        FxSkillOn();
        Loop(eState.Idle);
        WhileAlive(0.5f, () =>
        {
            _bombsCool.End();
            // Read once, so all four leave from the same point even if he walks on between them.
            var from = GetPosition();
            foreach (var k in Enumerable.Range(1, 4))
                WhileAlive((k - 1) * 0.08f, () => LayFanBomb(from, k));
        });
    }

    // The nearest is the weakest, so it goes off first and the row follows.
    private void LayFanBomb(Vector2 from, int k)
    {
        var bomb = MakeBomb(from, dotTime: 0);
        // The four land 1.3, 2.6, 3.9 and 5.2 units ahead, thrown 0.08 seconds apart.
        Toss(bomb, k * 1.3f * GetDirection());
        if (k > 1 || bomb == null)
            return;
        bomb._hp = NearestFanBombHp;
        bomb.RefreshHp();
    }
}
