/*
 * StartAttack resets the pooled object and sends it to its end position while Update hits the
 * units its box meets. Every hit carries HitCallBack, which can cut the journey short: a lift
 * stops the travel, holds the tornado for the length of the lift and then bursts it. Otherwise
 * EndTravel lets it shrink or vanish. Both ways end in CleanUp, and all timed steps come from
 * Steps so that they can be cancelled together.
 */
namespace Vessik.Game;

/// <summary>A wave or a tornado that runs along the ground and hits each unit once. A tornado may stop on its victim and burst.</summary>
public sealed partial class WaveAttack : Component
{
    private const string BurstEffect = "FX_Tornado_hit";
    private const float SoulScale = 0.8f;
    private const int FontSize = 39;

    private readonly List<UnitEntity> _tempTargetList = [];
    private string fxName = "FX_WaveAttack";
    private AttackRangeColl _attackRangeColl = null!;

    /// <summary>The funnel, which only a tornado has.</summary>
    private GameObject? _txEffect;

    /// <summary>The owner; none once the wave has ended.</summary>
    private UnitEntity? _entity;
    private KnockBackData? _knockBackData;
    /// <summary>
    /// Set by the first lift, so that hits on further units do not restart the wait.
    /// </summary>
    private bool _hasCaught;

    /// <param name="scale">Shrinks away at the end instead of vanishing.</param>
    public void StartAttack(UnitEntity entity, Vector2 startPos, float endPosX, float duration, bool scale, KnockBackData? knockBackData = null)
    {
        (_entity, _knockBackData, _hasCaught) = (entity, knockBackData, false);
        _tempTargetList.Clear();
        // A negative X mirrors the wave when it runs left; a soul's wave running left gets a scale
        // of (-0.8, 0.8).
        GameObject.LocalScale = new Vector2(endPosX < startPos.X ? -1 : 1, 1) * (entity._unitType == eUnitType.Soul ? SoulScale : 1);
        GameObject.Position = startPos;
        // An earlier use may have left the funnel switched off or shrunk to 0, see EndTravel.
        _txEffect?.SetActive(true).LocalScale = Vector2.One;
        _attackRangeColl.Init(entity, eTeamType.None);
        GameObject.SetActive(true);

        // A separate sequence, as the burst has to start 0.04 seconds before the travel ends.
        if (_txEffect != null)
            Steps().At(duration - 0.04f, () => Util.StartFX(_txEffect.Position, BurstEffect));
        Steps().Then(GameObject.TweenX(endPosX, duration).Eased(Ease.Linear)).Then(() => EndTravel(scale));
    }

    /// <summary>A tornado that lifts its victim stays on it until it is dropped.</summary>
    public void HitCallBack()
    {
        if (_hasCaught || _knockBackData is not { IsLift: true } lift)
            return;
        _hasCaught = true;
        // Cancels the travel, its burst and its ending. It must come before the new steps, which
        // bear the same target and would be killed too.
        Tween.Kill(this);
        Steps().At(lift.duration + lift.flyStunDuration, () =>
        {
            // Read before CleanUp, which gives the object back to the pool.
            var burstAt = (_txEffect ?? GameObject).Position;
            CleanUp();
            Util.StartFX(burstAt, BurstEffect);
        });
        if (_entity is UnitEnemy owner)
            Steps().Then(GameObject.TweenX(owner.TargetPosition.X, 0.2f));
    }

    protected override void Update()
    {
        if (_entity != null)
            _attackRangeColl.HitEachOnce(_tempTargetList, this, static (wave, _) => wave.NewHit(wave._entity!));
    }

    /// <summary>
    /// Targeting is what lets Tween.Kill(this) in HitCallBack find the steps.
    /// </summary>
    private Sequence Steps() => Tween.Sequence().Targeting(this).DuringThisUseOf(GameObject);

    private HitInfo NewHit(UnitEntity owner) => new()
    {
        _unitEntity = owner,
        _damage = owner.GetDamage(0),
        _fontSize = FontSize,
        _fontColor = Color.Red,
        _isSoul = owner._unitType == eUnitType.Soul,
        _criticalPer = owner._criticalPer,
        _criticalDmg = owner._criticalDamage,
        _hitCallBack = HitCallBack,
        _knockBackData = _txEffect == null ? null : _knockBackData,
    };

    private void EndTravel(bool shrinks)
    {
        if (shrinks)
        {
            // A tornado shrinks its funnel in 0.35 seconds, a wave its whole object in 0.2.
            // CleanUp follows a second later.
            Steps().Then(_txEffect?.TweenScale(0, 0.35f) ?? GameObject.TweenScale(0, 0.2f)).Wait(1).Then(CleanUp);
        }
        else if (_txEffect != null)
        {
            _txEffect.SetActive(false);
            Steps().At(0.5f, CleanUp);
        }
        else
        {
            CleanUp();
        }
    }

    private void CleanUp()
    {
        _attackRangeColl.ClearList();
        _entity = null;
        Util.ReturnToPool(fxName, GameObject);
    }
}
