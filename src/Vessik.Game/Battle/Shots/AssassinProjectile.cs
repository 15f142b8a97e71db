/*
 * Dresses a pooled blade for whoever throws it and leaves flight and hit testing to Projectile.
 * Template builds the blade once with all its effects; Init then chooses picture, size, tint and
 * effects for each throw before the base class launches it. RemoveObject, which a hit calls,
 * decides whether the blade ends or flies on. One that flies on is still returned at the edge of
 * the field, because the frame step calls PushObject there and not RemoveObject.
 */
namespace Vessik.Game;

/// <summary>The hero's spinning blade. One boss throws it too.</summary>
public sealed class AssassinProjectile : Projectile
{
    public const string PoolName = nameof(AssassinProjectile);

    private const float SpinSpeed = 1800;

    // The picture's sizes, of which the plain one shows the drawing a little above its natural size.
    private const float PlainScale = 0.5f;
    private const float ItemScale = 0.6f;
    private const float EnhancedScale = 0.9f;
    /// <summary>
    /// Multiplies whichever size is chosen: 1.05 for the plain blade, 1.26 for an item and 1.89
    /// when enhanced.
    /// </summary>
    private const float DrawingScale = 2.1f;

    private SpriteRenderer _sprRender = null!;
    private GameObject _goGlow = null!;
    private GameObject _goAstarothBuff = null!;
    private GameObject[] _goEnhanceFxList = [];
    /// <summary>
    /// Counts hits that the spear let the blade survive. Only the step from 0 matters, as that one
    /// weakens the damage, and Init must reset it because blades are reused.
    /// </summary>
    private int _spearCnt;

    public static GameObject Template()
    {
        var shot = new ShotBuild(PoolName, Palette.Hero)
        {
            Sprite = "fx/blades/assassin_set1",
            Spin = SpinSpeed,
            Look = Fx.None,
            Trail = 0.34f,
            Speed = 13,
            HitBox = new(0.5f, 0.8f),
        }.Make<AssassinProjectile>();
        var look = shot._goFxBase!;
        shot._sprRender = (SpriteRenderer)shot._sortingGroup!;
        shot._goGlow = (Fx.Halo(Palette.Hero, 1.5f) + Fx.Picture("fx/swirl", 0.75f, Palette.Hero.Light.Faded(0.7f), -1400)
            + Fx.Wake(Palette.Hero, perUnit: 1.2f))
            .Behind().On(look);
        shot._goAstarothBuff = (Fx.Halo(Palette.Demon, 2) + Fx.Wake(Palette.Demon, "fx/flame", 0.45f, 4)).Behind().On(look);
        // The order matters: the first entry shows at enhancement level 1 and the second at level
        // 2.
        shot._goEnhanceFxList = [Enhanced(Palette.Holy, 1.3f).On(look), Enhanced(Palette.Fire, 1.7f).On(look)];
        return shot;

        static Fx Enhanced(Palette p, float size) =>
            Fx.Halo(p, size * 1.8f) + Fx.Picture("fx/slash", size * 0.6f, p.Light, pulse: 0.08f).At(size * 0.15f, 0)
                + Fx.Wake(p, size: 0.35f, perUnit: 4);
    }

    public override void Init(UnitEntity? unitEntity, HitInfo hitInfo, UnitEntity? targetUnitEntity)
    {
        var hero = BattleTables.Hero;
        // Only the Assassin shows an equipped weapon; 0 means the hero's standard picture.
        var weapon = hero == HeroKind.Assassin ? ZvEquipment.GetEqStats()._weaponType : 0;
        var enhanced = hitInfo._enhanceProjectile != 0;
        _sprRender.Sprite = weapon != 0 ? ZvRes.instance.GetHeroItemWeapon(weapon) : ZvRes.instance.GetHeroWeapon((int)hero);
        // Enhancement outranks the item size, so an enhanced item blade is drawn at 0.9, not 0.6.
        _sprRender.GameObject.LocalScale = new Vector2(DrawingScale * (enhanced ? EnhancedScale : weapon != 0 ? ItemScale : PlainScale));
        _sprRender.Color = hitInfo._isCopyUnit ? new Color(0.25f, 0.2f, 0.4f, 0.8f) : Color.White;

        // Cyan says "yours": a boss's blade must not wear it.
        var isHeroes = unitEntity is { _teamType: eTeamType.My };
        _trail!.Color = (!isHeroes ? Palette.Danger : hero == HeroKind.Astaroth ? Palette.Demon : Palette.Hero).Body;
        _goGlow.SetActive(isHeroes && !hitInfo._isCopyUnit && hero != HeroKind.Astaroth);
        // Read once at launch, so a buff that starts or ends in mid-flight does not change this
        // blade.
        _goAstarothBuff.SetActive(unitEntity is UnitHero { _goAstarothBuff.ActiveSelf: true });
        for (var i = 0; i < _goEnhanceFxList.Length; i++)
            _goEnhanceFxList[i].SetActive(enhanced && ZvBattle.instance?._enhanceProjectileLv == i + 1);
        _spearCnt = 0;
        // Comes last, so the blade is launched fully dressed. Until this call _hitInfo still
        // belongs to the previous flight, which is why the lines above read the parameter.
        base.Init(unitEntity, hitInfo, targetUnitEntity);
    }

    public override void PlayHitSound()
    {
        // Blades of a copy hit silently.
        if (_hitInfo._isCopyUnit)
            return;
        var (sound, volume) = _hitInfo._unitEntity is { _teamType: eTeamType.My } ? (Util.GetHeroAtkHitSound(), 0.3f) : (_hitSoundName, 0.35f);
        if (sound != "")
            ZwSound.instance?.playHeroAttackEff(sound, volume, false, -1);
    }

    /// <summary>The hero's enhanced shots fly on through everyone, and so do its spear shots, weakened after the first.</summary>
    public override void RemoveObject()
    {
        var spearLv = ZvBattle.instance?._spearLv ?? 0;
        var enhanced = _hitInfo._enhanceProjectile != 0;
        // Guided shots must really end here, since UpdateGuidedMove calls this method to give up a
        // chase. For the spear, level 1 scales the damage by value1 alone and level 3 by value1 +
        // 2 * value2, once per flight.
        if (_unitEntity is not { _teamType: eTeamType.My } || _projectileType == eProjectileType.Guide || (!enhanced && spearLv == 0))
            base.RemoveObject();
        else if (!enhanced && _spearCnt++ == 0 && BattleTables.FindCard(eSkill.Spear) is { } spear)
            _hitInfo.ScaleDamage(spear.value1 + spear.value2 * (spearLv - 1));
    }
}
