namespace Vessik.Game;

public static class BossBuild
{
    /// <summary>How far to the right of the hero a boss enters, unless its template moves it.</summary>
    public const float EntranceX = 4.5f;

    /// <summary>The farthest that a boss shoots from: the camera, which follows the hero, still shows it.</summary>
    public const float ShooterReach = 6;

    /// <summary>Builds a boss's tree, with its ground ring, its anger and the flash that announces a skill.</summary>
    /// <param name="palette">The boss's element.</param>
    public static T MakeBoss<T>(this UnitBuild build, T boss, Palette palette) where T : UnitBoss
    {
        (build with { Type = eUnitType.Boss }).Make(boss);
        var body = boss.GameObject.Require<BoxCollider>().Size;
        boss._goFxGround = Fx.Decal("fx/shockwave", body.X * 1.5f, palette.Body.WithAlpha(0.45f), 30).On(boss).SetActive(true);
        boss._goAngerModeFx = Fx.Aura(Palette.Danger, body.Y * 0.85f).Faded(0.8f).Behind().On(boss);
        boss._goFxSkillOn = (Fx.GroundRing(palette, body.X * 2.4f) + (Fx.Ring(palette, body.Y * 1.3f) + Fx.Glint(palette, 1.4f, 0.3f)).Up(body.Y * 0.6f)).On(boss);
        boss.GameObject.LocalPosition = new Vector2(EntranceX, Util.GROUND_POS_Y);
        return boss;
    }
}
