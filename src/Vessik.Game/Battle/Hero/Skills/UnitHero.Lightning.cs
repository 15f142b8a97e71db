/*
 * Casts in two halves: OnSkill calls GatherLightning, which protects the hero and slows time, and
 * Attack calls CallLightning while _skillOn holds. CallLightning schedules StrikeWave for each
 * wave in real time, and the last wave calls EndLightning to put time, protection and the health
 * bar back.
 */
namespace Vessik.Game;

// Fragor: three waves of bolts, each a sure critical on every enemy.
public sealed partial class UnitHero
{
    private const int LightningWaves = 3;
    private const float LightningWaveSeconds = 0.35f;

    private void GatherLightning()
    {
        (_isProtect, _skillOn) = (true, true);
        SetRigIgnoreTime(true);
        SetAnimation(eState.Skill, loop: false, force: true);
        Util.StartFX(Vector2.Zero, HeroFx.LightningCharge, parent: GameObject);
        _hpBar!.GameObject.TweenLocalY(1.8f, 0.25f);
        BendTime(CastingTimeScale);
    }

    private void CallLightning()
    {
        // Holds the strike pose until wave 1 restores the speed, 0.35 s later.
        _skel.Speed = 0;
        for (var i = 0; i < LightningWaves; i++)
        {
            // Each callback needs its own copy, as the shared loop variable would read 3 once the
            // later waves run.
            var wave = i;
            After(wave * LightningWaveSeconds, () => StrikeWave(wave)).InRealTime();
        }
    }

    private void StrikeWave(int wave)
    {
        Util.NewEarthQuake(0.24f, 0, 0.15f);
        if (wave == 1)
            _skel.Speed = 1;
        if (wave == LightningWaves - 1)
            EndLightning();

        // The bolts into the ground are for show, and walk outwards with each wave.
        var number = 0;
        // With a roll of 1, wave 1 gives 1 + 0.8 + 2 = 3.8, so sides 1 and 2 stand 3.8 and 7.6
        // from the hero.
        foreach (var side in (ReadOnlySpan<int>)[-2, -1, 1, 2])
            Bolt(new Vector2(GameObject.X + (Rand.Range(0.5f, 2f) + wave * 0.8f + 2) * side, Util.GROUND_POS_Y), null, ++number);
        number = 0;
        foreach (var enemy in EnemiesWithin(float.MaxValue))
            Bolt(enemy.GetPosition(), enemy, number++);

        void Bolt(Vector2 at, UnitEntity? target, int index) =>
            Util.StartFX<FX_Fragor_Skill>(at, FX_Fragor_Skill.PoolName)?.Init(this, target, Tuning._fragorDamagePer, index, wave);
    }

    private void EndLightning()
    {
        _hpBar!.GameObject.TweenLocalY(1.5f, 0.35f);
        BendTime(1);
        (_isProtect, _skillOn) = (false, false);
        SetRigIgnoreTime(false);
        ClearSkillDimmer(0.5f)?.Delayed(0.5f).InRealTime();
    }
}
