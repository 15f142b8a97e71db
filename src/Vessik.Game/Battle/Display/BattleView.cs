namespace Vessik.Game;

/// <summary>
/// What the battle's camera shows of the field, less what the battle screen's bars across the top cover; and which bosses
/// the view, its warnings and the bars that give way reckon with.
/// </summary>
public static class BattleView
{
    /// <summary>The bars' height in world units while the camera has its natural size; they keep their size on the screen.</summary>
    private const float HudHeight = 0.9f;

    /// <summary>A boss further than this from the field's middle is still on its way in, or on its way out.</summary>
    private const float BossReach = Util.END_POS_RIGHT + 1;

    /// <summary>The share of the camera's upper half that the bars leave uncovered, at any size.</summary>
    public static float ShareBelowTheBars => 1 - HudHeight / (Screen.Height / 2 / Screen.PixelsPerUnit);

    public static Box BelowTheBars(Camera camera)
    {
        var zoom = camera.HalfHeight * Screen.PixelsPerUnit / (Screen.Height / 2);
        var view = Box.Around(camera.GameObject.Position, 2 * new Vector2(camera.HalfWidth, camera.HalfHeight));
        return view with { Max = view.Max - new Vector2(0, HudHeight * zoom) };
    }

    /// <summary>The bosses that stand on the field and can strike: alive, shown, grown in, and not still walking on or off.</summary>
    public static IEnumerable<UnitBoss> BossesOnField(ZvBattle battle)
    {
        foreach (var unit in battle._enemyList)
        {
            if (unit is UnitBoss boss && !boss.IsDeath() && boss.GameObject.IsActive && boss.GameObject.LocalScale != Vector2.Zero
                && MathF.Abs(boss.GameObject.X) <= BossReach)
            {
                yield return boss;
            }
        }
    }
}
