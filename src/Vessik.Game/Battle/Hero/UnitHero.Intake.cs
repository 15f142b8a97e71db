/*
 * Decides what a hit does to the hero. BeHit first lets a refused or dodged hit end without
 * effect, then counts it for the healing option, takes off the talent's defence, strikes back at
 * the attacker and applies the remaining defences. Only then does base.BeHit receive the damage. A
 * survived hit starts the timed option bonuses and, if strong enough, a short invulnerability,
 * which CannotBeHit reads on the next hit.
 */
namespace Vessik.Game;

public sealed partial class UnitHero
{
    private const float HitInvulnerability = 0.6f;
    private const float DeathToOfferSeconds = 1.8f;
    private const int DodgeFontSize = 35;

    public bool _isInvi;

    /// <summary>
    /// One object per hero, by which SetInvi finds and kills this hero's blinking and no other
    /// tween.
    /// </summary>
    private readonly object _blinkId = new();

    public override bool BeHit(HitInfo hitInfo)
    {
        // The order matters: a hero who cannot be hit rolls no dodge and shows no dodge text. In
        // both cases the hit's return callback is not called and the healing count stays as it is.
        if (CannotBeHit() || Dodges(hitInfo))
            return false;
        if (hitInfo._projectile.Exists())
            hitInfo._returnCallBack?.Invoke(hitInfo._projectile);
        // The count grows only while the option is worn. With a limit of 5, the fifth hit heals,
        // and it does so before that hit's own damage is taken.
        if (Option(HeroOption.HealEveryNthHit) is { IsWorn: true } heal && ++_eqOption29Cnt >= heal.Limit)
        {
            _eqOption29Cnt = 0;
            Heal((int)heal.Strength, -1, 1, 0, BattleFx.Heal);
        }

        // Zones and circling shots use one record for many hits, so the defences work on a copy.
        var hit = hitInfo.CopyData();
        hit._damage -= (int)Talent(eTalentType.Defense, 0);
        // Retaliation sees the damage after the talent but before the equipment's defences, so
        // those do not weaken the thorns.
        if (hit._unitEntity.Exists())
            Retaliate(hit._unitEntity, hit._damage);
        // However strong the defences, a hit that gets this far costs at least 1.
        hit._damage = Math.Max(1, Defend(hit._damage, hit._unitEntity.OrNull()));

        if (PlayerPrefEx.getInt("VIBRATION", 0) == 0)
            World.Current.Find<IDevice>()?.Vibrate();
        ZwSound.instance?.PlaySingleEff(Kind == HeroKind.Feles ? "qzt_sfx_hero_gethit" : "qzt_sfx_hero_gethit2", 1, false);
        if (base.BeHit(hit))
            return true;
        // Reached only if base.BeHit returned false, so a deadly hit starts neither bonuses nor
        // invulnerability.
        HitEqOption();
        // A hit worn down to 1 leaves the hero open to the next one at once.
        if (hit._damage >= 2)
            SetInvi(HitInvulnerability, fx: true);
        return false;
    }

    public override void BeHitEffect(HitInfo hitInfo) => Util.StartFX(_tsCenterPos.Position, HeroFx.Hurt);

    public override void Death()
    {
        ZwSound.instance?.PlaySingleEff("wvn_vox_death_human_male", 1, false);
        After(DeathToOfferSeconds, static () =>
        {
            // Read when the delay is over, not at the moment of death.
            if (BattleTables.IsTryOut)
                CvsBattle.instance?.GoLobby();
            else
                CvsBattle.instance?.ShowContinuePopup();
        });
        base.Death();
    }

    /// <summary>Calls do not cancel one another: whichever runs out first ends the invulnerability.</summary>
    /// <param name="fx">Whether the hero blinks meanwhile.</param>
    public void SetInvi(float time, bool fx)
    {
        _isInvi = true;
        if (fx)
            InViFx(time);
        After(time, () =>
        {
            Tween.Kill(_blinkId);
            if (fx)
                SetRigColorShader(NoFill);
            _isInvi = false;
        });
    }

    private void InViFx(float time)
    {
        // One round lasts as long as the invulnerability: for 0.6 s, 0.3 s towards red and 0.3 s
        // without fill. The loop has no end of its own; SetInvi kills it.
        Tween.Sequence().Then(FillTo(new Color(1, 0, 0, 0.7f))).Then(FillTo(NoFill)).Looped().WithId(_blinkId).Targeting(this);

        Tween FillTo(Color color) => Tween.To(static () => NoFill, fill => SetRigColorShader(fill), color, time / 2).Eased(Ease.Linear);
    }

    /// <summary>
    /// The check for a battle must stay ahead of the last line, because Enemies reads the battle's
    /// instance.
    /// </summary>
    private bool CannotBeHit() =>
        _myState == eState.skill || _isProtect || _isInvi || _isDash || IsDeath()
        || ZvBattle.instance == null
        || (BattleTables.Mode == eBattleMode.InfiStage && Enemies.Count == 0);

    private bool Dodges(HitInfo hit)
    {
        // A marked attacker's hit, while Machina's skill is on, skips the test below, so even a
        // crowd-control hit or a dodge chance of 0 still gets a roll.
        var foreseen = Kind == HeroKind.Machina && _skillOn && hit._unitEntity.OrNull() is { IsMarked: true };
        if (!foreseen && (GetDodgePercent() == 0 || hit._isCCSkill))
            return false;
        // The chance is rolled in tenths of a percent: 12.5 becomes 125, so a roll of 125 dodges
        // and 126 does not. A chance of 0 is turned away above, since a roll of 0 would otherwise
        // dodge.
        var perMille = (int)(GetDodgePercent() * 10);
        if (foreseen)
            perMille = Math.Max(perMille, Tuning._macinaDodgePer);
        if (perMille < Rand.Range(0, 1001))
            return false;
        DamageText.Take(_hpBar!)?.ActDamage(0, Color.Clear, "", DodgeFontSize, "Dodge", 0);
        return true;
    }

    private void Retaliate(UnitEntity attacker, int damage)
    {
        if (EquipOption.Against(HeroOption.FreezeAttacker, attacker) is not 0 and var chance)
            attacker.AddCCSkill(new CCData().InitData(BattleTables.Card(eSkill.Freeze).value2, eCCType.FreezingIce, chance));

        // A shot can outlive its owner, and a talent can push the damage below 0, which must not heal the attacker.
        if (EquipOption.Against(HeroOption.Thorns, attacker) is not 0 and var share && !attacker.IsDeath())
        {
            // A share of 0.25 of 30 damage returns 7, as the fraction is cut off.
            var thorns = GetHitInfo();
            thorns._damage = Math.Max(0, (int)(share * damage));
            attacker.BeHit(thorns);
        }
    }

    /// <summary>Each reduction works on what the one before has left.</summary>
    private int Defend(int damage, UnitEntity? attacker)
    {
        // A hit without a living owner skips these defences and does not use up the first-hit one.
        if (attacker != null)
        {
            if (!_eqOption26Check)
                damage -= (int)Option(HeroOption.FirstHitDefence).Strength;
            // Set even if the option is not worn; WaveStart clears it for the next wave.
            _eqOption26Check = true;
            damage -= (int)EquipOption.Against(HeroOption.FlatDefence, attacker, wholeNumbers: true);
            // The hit-point ratio is the one before this hit's damage.
            var lastStand = Option(HeroOption.LastStandDefence);
            if (lastStand.IsWorn && lastStand.Limit >= GetHpPercent() && attacker.GetTargetTypeEquals(_eqOption17Target))
                damage -= (int)(lastStand.Strength * damage);
        }
        // With 0.25 and 0.5, 100 damage falls to 75 and then to 38, because the 37.5 taken off is
        // cut to 37. The result may drop below 1; BeHit raises it.
        damage -= (int)(_eqOption16DefensePer * damage);
        damage -= (int)(_eqOption20DefensePer * damage);
        return IsWerewolf ? damage - Tuning._lupusDefense : damage;
    }
}
