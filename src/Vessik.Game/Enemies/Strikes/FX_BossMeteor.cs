namespace Vessik.Game;

/// <summary>A meteor that flies straight to a warned point and hits there.</summary>
public sealed partial class FX_BossMeteor : Component
{
    private GameObject _goRig = null!;
    private GameObject _fxRoot = null!;

    /// <param name="distancePer">Seconds a unit of distance.</param>
    /// <param name="isSkill">Lands without an explosion.</param>
    /// <param name="isFxScale">Keeps the fire around it small.</param>
    public void Init(UnitEntity entity, Vector2 startPos, Vector2 targetPos, float distancePer, int direction, bool isSkill, bool isFxScale)
    {
        (GameObject.Position, GameObject.Rotation, GameObject.LocalScale) = (startPos, 0, new Vector2(-direction, 1));
        _fxRoot.LocalScale = new Vector2(isFxScale ? 1 : 1.5f);
        _goRig.SetActive(true);
        GameObject.SetActive(true);

        var seconds = Vector2.Distance(startPos, targetPos) * distancePer;
        Util.FxEndPos(targetPos, seconds, 1);
        Tween.Sequence().DuringThisUseOf(GameObject)
            .Then(GameObject.TweenPosition(targetPos, seconds).Eased(Ease.Linear))
            .Then(() => Land(entity, explodes: !isSkill))
            .Wait(isSkill ? 0 : 0.15f)
            .Then(() => Util.ReturnToPool(nameof(FX_BossMeteor), GameObject));
    }

    private void Land(UnitEntity owner, bool explodes)
    {
        Util.OnColliderAttack(owner, Vector2.One, GameObject.Position);
        if (!explodes)
            return;
        _goRig.SetActive(false);
        Util.NewEarthQuake(0.2f, 0, 0.2f);
        Util.StartFX(GameObject.Position, "FX_BossMeteorBoom");
    }
}
