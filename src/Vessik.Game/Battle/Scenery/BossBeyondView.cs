namespace Vessik.Game;

/// <summary>
/// A warning at the edge of the view, on the side and at the height of a boss that the camera does not show, so that the
/// player knows who is about to strike and from where.
/// </summary>
public sealed class BossBeyondView : Component
{
    /// <summary>From the edge of the view to the middle of the sign.</summary>
    private const float Inset = 0.8f;

    private const float AboveTheGround = 0.9f;
    private const float ArrowOut = 0.58f;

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
        if (Camera.Main is not { } camera || HiddenBoss(camera) is not { } place)
        {
            if (_sign.ActiveSelf)
            {
                _sign.SetActive(false);
            }

            return;
        }

        // The sign keeps to the part of the view that nothing covers, and its arrow points out to where the boss is.
        var (right, top) = (camera.HalfWidth - Inset, BattleView.BelowTheBars(camera).Max.Y - GameObject.Y - Inset);
        var sign = new Vector2(Math.Clamp(place.X, -right, right), Math.Clamp(place.Y, AboveTheGround - camera.HalfHeight, top));
        var away = Vector2.Normalize(place - sign);
        _sign.LocalPosition = sign;
        (_arrow.LocalPosition, _arrow.LocalRotation) = (away * ArrowOut, away.Angle() - 90);
        if (!_sign.ActiveSelf)
        {
            _sign.SetActive(true);
        }
    }

    /// <summary>
    /// The middle of a boss on the field that lies beyond the sides of the view, or of one that has leapt clean out of its top,
    /// from the middle of the view; none while the battle is halted.
    /// </summary>
    private Vector2? HiddenBoss(Camera camera)
    {
        if (ZvBattle.instance is not { _stop: false } battle)
        {
            return null;
        }

        foreach (var boss in BattleView.BossesOnField(battle))
        {
            var place = boss.GameObject.Position + new Vector2(0, (boss.GameObject.Get<BoxCollider>()?.Size.Y ?? 0) / 2) - GameObject.Position;
            if (MathF.Abs(place.X) > camera.HalfWidth || boss.GameObject.Y - GameObject.Y > camera.HalfHeight)
            {
                return place;
            }
        }

        return null;
    }
}
