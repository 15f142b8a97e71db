/*
 * Flies a stone from start to end and finishes it once, through RemoveObject, on whichever comes
 * first: arrival, or a living target found by Update. StartAttack resets what the last use left
 * behind, including the scale that the ending shrinks to zero.
 */
namespace Vessik.Game;

/// <summary>A burning stone that flies straight to a warned point, and hurts the first unit that it meets.</summary>
public sealed partial class FireStoneShower : Component
{
    private const int FontSize = 39;

    private AttackRangeColl _attackRangeColl = null!;
    private GameObject _goStone = null!;
    private UnitEntity _entity = null!;
    private Vector2 _endPos;
    private bool _isEnd;

    public void StartAttack(UnitEntity entity, Vector2 startPos, Vector2 endPos, float duration)
    {
        (_isEnd, _entity, _endPos) = (false, entity, endPos);
        (GameObject.Position, GameObject.LocalScale) = (startPos, Vector2.One);
        _attackRangeColl.Init(entity, eTeamType.None);
        _goStone.SetActive(true);
        GameObject.SetActive(true);
        GameObject.TweenPosition(endPos, duration).Eased(Ease.Linear).DuringThisUseOf(GameObject).OnComplete(RemoveObject);
        Util.FxEndPos(endPos, duration - 0.1f, 0.7f);
    }

    public void RemoveObject()
    {
        // The flight is not stopped by a hit, so its completion can call this again: after a hit
        // 0.3 seconds before arrival, it does so during the 0.5 second shrink. Without the guard
        // the effect and the return would be started twice.
        if (_isEnd)
            return;
        _isEnd = true;
        Util.StartFX(_endPos, "FX_GroundBoom");
        _goStone.SetActive(false);
        GameObject.TweenScale(0, 0.5f).DuringThisUseOf(GameObject).OnComplete(() => Util.ReturnToPool(nameof(FireStoneShower), GameObject));
    }

    protected override void Update()
    {
        if (_isEnd || !_attackRangeColl.IsAttackRange())
            return;
        foreach (var unit in _attackRangeColl.LivingTargets())
        {
            // The damage is asked of the owner at the moment of the hit, not at launch.
            unit.BeHit(new HitInfo { _unitEntity = _entity, _damage = _entity.GetDamage(0), _fontSize = FontSize, _fontColor = Color.Red });
            RemoveObject();
            return;
        }
    }
}
