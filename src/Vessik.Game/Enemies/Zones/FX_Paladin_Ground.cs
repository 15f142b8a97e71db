namespace Vessik.Game;

/// <summary>A row of bursts that erupt from the ground one after another; a unit is hit by one of them at most.</summary>
public sealed partial class FX_Paladin_Ground : Component
{
    private const float LingerSeconds = 1.5f;
    private const int FontSize = 29;

    private readonly List<UnitEntity> _tempList = [];
    private string fxName = "FX_Paladin_Ground";
    private GameObject[] _goGroundFx = [];
    private GameObject[] _goFireFx = [];
    private AttackRangeColl _attackColl = null!;

    /// <summary>The owner; none once the hits are over.</summary>
    private UnitEntity? _unitEntity;
    private bool _knockBack;

    /// <param name="delay">Seconds from one burst to the next.</param>
    public void Init(float delay, UnitEntity unitEntity, bool knockBack, bool fireFx)
    {
        _tempList.Clear();
        (_unitEntity, _knockBack) = (unitEntity, knockBack);
        _attackColl.Init(unitEntity, eTeamType.None);
        _attackColl.GameObject.Position = _goGroundFx[0].Position;
        GameObject.SetActive(true);
        foreach (var fire in _goFireFx)
            fire.SetActive(fireFx);

        var steps = Tween.Sequence().DuringThisUseOf(GameObject);
        var count = _goGroundFx.Length;
        foreach (var (index, burst) in _goGroundFx.Index())
            steps.At(index * delay, () => _attackColl.GameObject.Position = burst.SetActive(true).Position);

        // The hits last for the sum of all the bursts' start times, so the last burst of a long row stays dangerous a while.
        steps.At(count * (count - 1) / 2 * delay + 0.05f, () => _unitEntity = null);
        steps.At((count - 1) * delay + LingerSeconds, End);
    }

    protected override void Update()
    {
        if (_unitEntity != null)
            _attackColl.HitEachOnce(_tempList, this, static (row, unit) => row.NewHit(unit));
    }

    private HitInfo NewHit(UnitEntity victim) => new()
    {
        _unitEntity = _unitEntity,
        _damage = _unitEntity!.GetDamage(0),
        _fontSize = FontSize,
        _fontColor = Color.White,
        _knockBackData = _knockBack ? new KnockBackData { duration = 0.68f, jumpPower = 1.3f, direction = victim.GetPosition().X > GameObject.X ? 1 : -1 } : null,
    };

    private void End()
    {
        foreach (var burst in _goGroundFx)
            burst.SetActive(false);
        _unitEntity = null;
        Util.ReturnToPool(fxName, GameObject);
    }
}
