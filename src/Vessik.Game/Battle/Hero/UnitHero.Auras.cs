/*
 * Runs the cards that strike around the hero and the buff zone's bonus. While the hero lives and
 * is neither casting nor paused, Update calls each aura method every frame. A method returns at
 * once if its card has not been picked; otherwise it adds the frame to its own timer and, when
 * that is due, hits a fresh list of the enemies near the hero. The intervals and damage factors
 * are public fields written from outside, and the hits start from GetDamage, so every bonus in
 * force counts.
 */
namespace Vessik.Game;

// The cards that act around the hero on their own timers. Picking one writes its interval and its damage factor here.
public sealed partial class UnitHero
{
    private const float WheelBaseRange = 3.3f;
    private const float WheelRangePerLevel = 0.5f;

    /// <summary>The wheel runs along the ground and misses whatever is higher than this.</summary>
    private const float WheelCeilingY = -0.35f;
    /// <summary>
    /// The half-widths here size both the hit test and the drawn effect in AddCardEffects, so
    /// changing one keeps the two in step.
    /// </summary>
    private const float FireRingRange = 4.5f;
    private const float ThunderRange = 5;
    private const float ThunderStagger = 0.1f;

    public float _wheelCoolMax = 0.25f;
    public float _wheelKnockBackCoolMax = 2;
    public float _wheelDamage;
    public float _wheelUpDamage;
    public float _aroundFireCoolMax = 0.25f;
    public float _aroundFireDamage = 1;
    public float _aroundThunderCoolMax = 1;
    public float _aroundThunderDamage = 3.5f;

    /// <summary>The damage factor inside a buff zone.</summary>
    public float _aroundAtkPer;

    /// <summary>
    /// Both are 0 outside a zone. GetDamage takes 0 as "no factor" rather than multiplying by it,
    /// and GetAttackSpeed simply adds its value.
    /// </summary>
    private float _aroundSkillAtkPer;
    private float _aroundSkillApdVal;
    private double _wheelCool;
    private double _wheelKnockBackCool;
    private double _aroundFireCool;
    private double _aroundThunderCool;

    private GameObject[] _goWheelList = [];
    private GameObject _goAroundFire = null!;
    private GameObject _goAroundThunder = null!;
    private GameObject _goAroundBuffIcon = null!;

    /// <summary>
    /// The factor is copied at this moment, so a later change to _aroundAtkPer counts only from the
    /// next call with true.
    /// </summary>
    public void SetAroundSkillBufActive(bool active)
    {
        _goAroundBuffIcon.SetActive(active);
        (_aroundSkillAtkPer, _aroundSkillApdVal) = active ? (_aroundAtkPer, 1f) : (0, 0);
    }

    /// <summary>
    /// Levels start at 1: level 1 reaches 3.3, level 2 3.8 and level 3 4.3.
    /// </summary>
    private static float WheelRange(int level) => WheelBaseRange + (level - 1) * WheelRangePerLevel;

    private static bool IsDue(ref double timer, float interval)
    {
        timer += Time.Delta;
        if (!Time.Reached(timer, interval))
            return false;
        // The overshoot is dropped, not carried over. With frames of 0.1 s and an interval of 0.25
        // s, the timer comes due at 0.3 and starts again from 0.
        timer = 0;
        return true;
    }

    /// <summary>An enemy that has vanished for a while does so by shrinking to nothing.</summary>
    private static bool IsPresent(UnitEntity enemy) => enemy.Exists() && !enemy.IsDeath() && enemy.GameObject.LocalScale != Vector2.Zero;

    /// <summary>A copy, because a hit can change the battle's list.</summary>
    private List<UnitEntity> EnemiesWithin(float range) =>
        Enemies.FindAll(enemy => enemy.Exists() && !enemy.IsDeath() && MathF.Abs(GameObject.X - enemy.GetPosition().X) <= range);

    private HitInfo AuraHit(float damageFactor, Color color)
    {
        // Built anew for each enemy. The damage is cut to a whole number, so a factor of 0.5 on 25
        // damage gives 12.
        var hit = GetBaseHitInfo(isCopyAddDamage: true, isCopy: false);
        (hit._damage, hit._fontColor) = ((int)(damageFactor * GetDamage(0)), color);
        return hit;
    }

    private void UpdateWheel(ZvBattle battle)
    {
        var level = battle._wheelLv;
        if (level == 0)
            return;
        // Shows the one picture that belongs to the level; the list is indexed from 0, the levels
        // from 1.
        for (var i = 0; i < _goWheelList.Length; i++)
            _goWheelList[i].SetActive(i == level - 1);
        // This timer runs every frame but is read only on a damage tick, so a throw always comes
        // together with a hit.
        _wheelKnockBackCool += Time.Delta;
        if (!IsDue(ref _wheelCool, _wheelCoolMax))
            return;
        // Read once before the loop, so that every enemy hit in this tick is thrown although the
        // first throw already resets the timer. If nobody is hit, the throw stays ready for a
        // later tick.
        var throws = Time.Reached(_wheelKnockBackCool, _wheelKnockBackCoolMax);
        foreach (var enemy in EnemiesWithin(WheelRange(level)))
        {
            if (enemy._isProtectKnockBack || enemy.GetPosition().Y > WheelCeilingY)
                continue;
            // With a base factor of 0.5 and 0.25 per further level, level 3 hits with a factor of
            // 1.
            enemy.BeHit(AuraHit(_wheelDamage + _wheelUpDamage * (level - 1), Color.White));
            if (!throws)
                continue;
            _wheelKnockBackCool = 0;
            var away = enemy.GetPosition().X > GameObject.X ? 1 : -1;
            enemy.KnockBack(new KnockBackData { duration = 0.68f, jumpPower = 1.3f, direction = away, fxName = BattleFx.Whirlwind }, false);
        }
    }

    private void UpdateAroundFire(ZvBattle battle)
    {
        if (battle._aroundFire == 0)
            return;
        _goAroundFire.SetActive(true);
        if (!IsDue(ref _aroundFireCool, _aroundFireCoolMax))
            return;
        foreach (var enemy in EnemiesWithin(FireRingRange))
        {
            if (IsPresent(enemy))
                enemy.BeHit(AuraHit(_aroundFireDamage, new Color(1, 0.5f, 0)));
        }
    }

    private void UpdateAroundThunder(ZvBattle battle)
    {
        if (battle._aroundThunder == 0)
            return;
        _goAroundThunder.SetActive(true);
        if (!IsDue(ref _aroundThunderCool, _aroundThunderCoolMax))
            return;
        var turn = 0;
        // The strikes follow one another: the first enemy is struck after 0.1 s, the third after
        // 0.3 s. The targets are chosen now, and the distance is not checked again.
        foreach (var enemy in EnemiesWithin(ThunderRange))
            After(++turn * ThunderStagger, () => StrikeWithThunder(enemy)).DuringThisUseOf(enemy.GameObject);
    }

    private void StrikeWithThunder(UnitEntity enemy)
    {
        // The enemy may have died or shrunk away during the delay.
        if (!IsPresent(enemy))
            return;
        Util.StartFX<FX_AroundThunderAttack>(enemy.GetPosition(), FX_AroundThunderAttack.PoolName)
            ?.Init(this, enemy, _aroundThunderDamage, GetBaseHitInfo(true, false));
    }
}
