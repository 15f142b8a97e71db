namespace Vessik.Game;

/// <summary>
/// A warning at the edge of the view, on the side and at the height of a boss that the camera does not show, so that the
/// player knows who is about to strike and from where.
/// </summary>
public sealed class BossBeyondView : Component
{
    /// <summary>From the edge of the view to the middle of the sign.</summary>
    private const float Inset = 0.8f;

    /// <summary>The bars at the top of the screen cover this much of the view.</summary>
    private const float BelowTheBars = 1.7f;

    private const float AboveTheGround = 0.9f;

    private GameObject _sign = null!;
    private GameObject _arrow = null!;

    /// <summary>Put on the battle's camera.</summary>
    public static void AddTo(GameObject camera)
    {
        var beyond = camera.Add(new BossBeyondView());
        beyond._sign = (Fx.Picture("fx/disc", 1.05f, Palette.Shadow.Dark.WithAlpha(0.55f)) + UnitMarks.Badge("warning_sign", Palette.Danger, 0.62f)).On(camera, "BossBeyondView");
        beyond._arrow = Fx.Picture("fx/arrow_up", 0.5f, Palette.Danger.Light, pulse: 0.08f).On(beyond._sign, "Arrow");
        foreach (var look in beyond._sign.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            look.Layer = SortingLayer.Top;
        }

        beyond._arrow.SetActive(true);
    }

    protected override void LateUpdate()
    {
        var (boss, camera) = (HiddenBoss(), Camera.Main);
        if (boss == null || camera == null)
        {
            if (_sign.ActiveSelf)
            {
                _sign.SetActive(false);
            }

            return;
        }

        var side = MathF.Sign(boss.GameObject.X - GameObject.X);
        var middle = boss.GameObject.Y + (boss.GameObject.Get<BoxCollider>()?.Size.Y ?? 0) / 2;
        var y = Math.Clamp(middle - GameObject.Y, AboveTheGround - camera.HalfHeight, camera.HalfHeight - BelowTheBars);
        _sign.LocalPosition = new Vector2(side * (camera.HalfWidth - Inset), y);
        (_arrow.LocalPosition, _arrow.LocalRotation) = (new Vector2(side * 0.58f, 0), -90 * side);
        if (!_sign.ActiveSelf)
        {
            _sign.SetActive(true);
        }
    }

    /// <summary>A boss on the field, whose middle lies beyond the edge of the view; none while the battle is halted.</summary>
    private UnitBoss? HiddenBoss()
    {
        if (ZvBattle.instance is not { _stop: false } battle || Camera.Main is not { } camera)
        {
            return null;
        }

        foreach (var unit in battle._enemyList)
        {
            if (unit is UnitBoss boss && !boss.IsDeath() && boss.GameObject.IsActive && boss.GameObject.LocalScale != Vector2.Zero
                && MathF.Abs(boss.GameObject.X) <= Util.END_POS_RIGHT + 1 && MathF.Abs(boss.GameObject.X - GameObject.X) > camera.HalfWidth)
            {
                return boss;
            }
        }
        return null;
    }
}
