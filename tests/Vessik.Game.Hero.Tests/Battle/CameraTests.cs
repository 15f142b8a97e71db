namespace Vessik.Game.Tests;

public sealed class CameraTests
{
    private const float Never = -1e6f;

    /// <summary>Half the width that a camera of the battle's size shows on a screen 16 by 9.</summary>
    private const float HalfWidth = Util.MAX_CAM_SIZE * 16 / 9;

    /// <summary>The farthest from the middle that the camera's centre may go while it follows the hero.</summary>
    private const float FarthestX = Util.END_POS_RIGHT + 0.5f - HalfWidth;

    [Fact]
    public void TheCameraGrowsToItsBattleSizeAndFollowsTheHeroByAFifthEachFrameUpToTheFieldsEnds()
    {
        using var fight = StagedFight.Against("Boss_FrostDragon");
        var (game, boss, camera) = (fight.Game, fight.Boss, Camera.Main!);
        game.Until(() => !game.Battle._stop, 10).Wait(1);
        foreach (var skill in StagedFight.SkillsOf(boss).Values)
            skill.Count = Never;
        Assert.Equal(Util.MAX_CAM_SIZE, camera.HalfHeight);
        Assert.Equal(HalfWidth, camera.HalfWidth, 0.001f);

        // Four units off, it closes a fifth of the way in a frame, and a fifth of the rest in the next.
        Hold(0, new Vector2(6, boss.GameObject.Y), 2);
        (camera.GameObject.X, game.Hero.GameObject.X) = (-2, 2);
        var seen = new List<float>();
        for (var step = 0; step < 2; step++)
        {
            game.Hero.GameObject.X = 2;
            game.Step();
            seen.Add(camera.GameObject.X);
        }
        Assert.Equal([-1.2f, -0.56f], seen, (a, b) => MathF.Abs(a - b) < 0.001f);

        // Where the hero stands is all that moves it: a boss at the side of the view, or one that hovers at the far end, neither
        // draws it aside nor back. Near an end it stops short where its next fifth would take the view more than half a unit
        // beyond the field.
        var restY = camera.GameObject.Y;
        foreach (var (heroX, bossAt) in new (float, Vector2)[]
        {
            (0, new(7, boss.GameObject.Y)), (0, new(-7, boss.GameObject.Y)), (-6.7f, new(6.6f, 0.66f)), (6.7f, new(-6.6f, 0.66f)),
            (8.5f, new(-8.5f, boss.GameObject.Y)),
        })
        {
            var sizes = Hold(heroX, bossAt, 4);
            var x = camera.GameObject.X;
            var stands = heroX == 0 ? MathF.Abs(x) < 0.01f : MathF.Abs(x) <= FarthestX + 0.001f && MathF.Abs(x + (heroX - x) / 5) > FarthestX;
            Assert.True(stands, $"hero at {heroX}, boss at {bossAt}: the camera at {x}");
            Assert.Equal((Util.MAX_CAM_SIZE, Util.MAX_CAM_SIZE, restY), (sizes.Min(), sizes.Max(), camera.GameObject.Y));
        }

        List<float> Hold(float heroX, Vector2 bossAt, float seconds)
        {
            var sizes = new List<float>();
            for (var step = 0; step < seconds * World.StepsPerSecond; step++)
            {
                (game.Hero.GameObject.X, boss.GameObject.Position) = (heroX, bossAt);
                game.Step();
                sizes.Add(camera.HalfHeight);
            }
            return sizes;
        }
    }
}
