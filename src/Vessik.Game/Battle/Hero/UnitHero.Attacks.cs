namespace Vessik.Game;

public sealed partial class UnitHero
{
    private const int ShotFontSize = 35;
    private const float ThrowSoundVolume = 0.25f;
    private const float DoubleShotLift = 0.5f;

    /// <summary>Auras and skills have no shadow to repeat them, so they deal this much more while it is owned.</summary>
    private const float ShadowAuraFactor = 1.5f;
    private const float LoopShotStagger = 0.333f;

    /// <summary>Every so many volleys, one is enhanced.</summary>
    public int _baseAttackCntMax = 3;
    public int _baseAttackCnt;

    /// <summary>The shots that circle the hero.</summary>
    public Projectile[] _loopProjectile = [];

    private static Color ShadowNumberColor => Color.Grey;

    /// <summary>A new hit of the hero, with the effects of all its cards.</summary>
    /// <param name="isCopyAddDamage">The hit is one that the shadow does not repeat.</param>
    /// <param name="isCopy">The hit is the shadow's: weaker, grey and without effects.</param>
    public HitInfo GetBaseHitInfo(bool isCopyAddDamage, bool isCopy)
    {
        var battle = ZvBattle.instance;
        var hit = GetHitInfo();
        (hit._hitType, hit._fontSize, hit._fontColor) = (eHitType.Projectile, ShotFontSize, Color.White);
        hit._criticalPer = GetCriticalPercent();
        if (IsWerewolf)
            hit.ScaleDamage(WerewolfDamageFactor(battle));
        if (isCopyAddDamage && battle._copyLv != 0)
            hit.ScaleDamage(ShadowAuraFactor);
        if (battle._killLv > 0)
            hit._killPercent = (int)MathF.Round(BattleTables.Card(eSkill.Kill).value2 * 100, 1);
        if (!isCopy)
        {
            AddCrowdControl(hit._ccData!, hit._damage, battle);
            return hit;
        }
        (hit._fontColor, hit._isCopyUnit, hit._notTrail) = (ShadowNumberColor, true, true);
        return hit.ScaleDamage(BattleTables.Card(eSkill.Shadow).value1);
    }

    public override void AttackStart() => _eqOption27AtkCnt++;

    public override void Attack()
    {
        if (_skillOn && Kind == HeroKind.Astaroth)
            DemonSlam();
        if (_skillOn && Kind == HeroKind.Fragor)
            CallLightning();
        if (IsWerewolf)
        {
            LupusAttack(copy: false);
            return;
        }
        PlayAttackSound(ThrowSoundVolume, Util.GetHeroAttackSound());
        var hit = GetBaseHitInfo(false, false);
        hit._damage += TakeNthAttackBonus();
        AttackProjectile(hit, copy: false);
    }

    public override void AttackCopy()
    {
        if (IsWerewolf)
            LupusAttack(copy: true);
        else
            AttackProjectile(GetBaseHitInfo(false, true), copy: true);
    }

    /// <summary>Throws one volley: the main shot and one more for each shot card.</summary>
    public void AttackProjectile(HitInfo hitInfo, bool copy)
    {
        if (_myState == eState.skill)
            return;
        var battle = ZvBattle.instance;
        var target = battle.GetNearTarget();
        var from = ThrowPoint(target);
        if (!copy)
        {
            CountVolley(hitInfo, battle);
            Util.StartFX(_tsAttackPos.Position, HeroFx.Throw, direction: GetDirection());
        }
        if (battle._guideProjectileLv > 0 && target.Exists())
            Throw(Variant(eSkill.GuideShot, eProjectileType.Guide));
        if (battle._multiLv > 0)
        {
            Throw(Variant(eSkill.Multi, eProjectileType.Top));
            Throw(Variant(eSkill.Multi, eProjectileType.Middle));
        }
        if (battle._multiLv > 1)
        {
            Throw(Variant(eSkill.Multi, eProjectileType.MultiShotTop2));
            Throw(Variant(eSkill.Multi, eProjectileType.MultiShotBottom2));
        }
        Throw(hitInfo.CopyData());
        if (battle._backAttackLv > 0)
        {
            var back = GetBaseHitInfo(false, copy).ScaleDamage(BattleTables.Card(eSkill.BackShot).value1);
            (back._direction, back._enhanceProjectile) = (-GetDirection(), hitInfo._enhanceProjectile);
            Throw(back);
        }
        if (battle._doubleAttackLv > 0)
            Throw(Variant(eSkill.DoubleShot, eProjectileType.None), DoubleShotLift);

        HitInfo Variant(eSkill card, eProjectileType flight)
        {
            var hit = hitInfo.CopyData().ScaleDamage(BattleTables.Card(card).value1);
            hit._projectileType = flight;
            return hit;
        }

        void Throw(HitInfo hit, float lift = 0) => Projectile.Launch(AssassinProjectile.PoolName, from
            + new Vector2(0, lift), this, hit, target);
    }

    /// <summary>
    /// Shots leave from the hand, unless the hand is already past the far side of an aim that stands nearer than it, as a
    /// small foe does that walks into a hero against the field's end: then from the aim, or they would never touch it.
    /// </summary>
    private Vector2 ThrowPoint(UnitEntity? target)
    {
        var hand = _tsAttackPos.Position;
        if (!target.Exists() || target!.GameObject.Get<BoxCollider>() is not { } body)
            return hand;
        var (aim, middle) = (target.GetPosition().X, GetPosition().X);
        var past = GetDirection() > 0 ? hand.X > body.Bounds.Max.X : hand.X < body.Bounds.Min.X;
        return past && MathF.Abs(aim - middle) < MathF.Abs(hand.X - middle) ? hand with { X = aim } : hand;
    }

    /// <summary>Starts the circling shots, a third of a lap apart.</summary>
    public void SetLoopProjectile()
    {
        for (var i = 0; i < _loopProjectile.Length; i++)
        {
            var shot = _loopProjectile[i];
            if (ZvBattle.instance is { _loopProjectileLv: > 0 })
                After((i + 1) * LoopShotStagger, () => StartCircling(shot));
            else
                shot.GameObject.SetActive(false);
        }
    }

    /// <summary>Brings the circling shots' damage up to date.</summary>
    public void SetLoopProjectileHitInfo()
    {
        var hit = LoopHit();
        hit._damage = (int)(BattleTables.Card(eSkill.LoopProjectile).value1 * GetDamage(0));
        foreach (var shot in _loopProjectile)
            shot.SetHitInfo(hit);
    }

    private void AddCrowdControl(List<CCData> effects, int damage, ZvBattle battle)
    {
        if (battle._fireDotLv > 0 && BattleTables.Card(eSkill.FireDot) is var fire)
            effects.Add(new CCData().InitData(fire.value2, eCCType.DotFire, (int)(fire.value3 * damage), entity: this));
        if (battle._freezingLv > 0 && BattleTables.Card(eSkill.Freeze) is var freeze)
            effects.Add(new CCData().InitData(freeze.value2, eCCType.FreezingIce, freeze.value1 * 100));
        if (battle._poisonLv > 0 && BattleTables.Card(eSkill.PoisonDot) is var poison)
            effects.Add(new CCData().InitData(poison.value2, eCCType.DotPoison, (int)(poison.value3 * damage), entity: this));
        if (battle._slowLv > 0)
            effects.Add(new CCData().InitData(BattleTables.Card(eSkill.Slow).value2, eCCType.Slow));
    }

    private void CountVolley(HitInfo hit, ZvBattle battle)
    {
        if (Kind == HeroKind.Astaroth)
            battle._soulAttackCnt++;
        if (battle._enhanceProjectileLv == 0 || ++_baseAttackCnt < _baseAttackCntMax)
            return;
        _baseAttackCnt = 0;
        var card = BattleTables.Card(eSkill.EnhanceProjectile);
        hit._enhanceProjectile = card.value2 + card.value3 * (battle._enhanceProjectileLv - 1);
    }

    private HitInfo LoopHit()
    {
        var hit = GetBaseHitInfo(false, false);
        (hit._ccData, hit._projectileType) = (null, eProjectileType.Loop);
        return hit;
    }

    private void StartCircling(Projectile shot)
    {
        Tween.Kill(shot.GameObject);
        shot.GameObject.LocalPosition = new Vector2(-3, -0.45f);
        shot.Init(this, LoopHit(), null);
        shot.GameObject.TweenPath([new(0, -1.06f), new(3, -0.45f), new(0, 0.16f)], 1, closed: true, local: true).Eased(Ease.Linear).Looped();
    }
}
