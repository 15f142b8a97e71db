/*
 * Runs small interface and picture components in a live scene and checks their visible or audible
 * effect. Each test starts its own CoreScene, adds the component to an object, lets time or input
 * pass through the scenario, and then reads the object's state. Timing matters: several
 * expectations count frames at sixty a second, so the ranges leave room for a frame or two at
 * either end.
 */
namespace Vessik.Game.Tests;

/// <summary>The small components that the templates place for the feel of the interface and its pictures.</summary>
public sealed class InterfaceEffectTests
{
    [Theory]
    [InlineData(-1, "c a b")]
    [InlineData(1, "a c b")]
    public void TsFirstSiblingMovesItsObjectWhenItWakes(int idx, string order)
    {
        using var game = CoreScene.Start();
        var parent = Scene.Add(new GameObject("parent").With(new GameObject("a"), new GameObject("b"), new GameObject("c")));
        // The component goes on the last child, c. An index of -1 brings it to the front, and 1
        // puts it between a and b.
        game.Do(() => parent.Children[2].Add(new TsFirstSibling { _idx = idx })).Wait(0.1f);
        Assert.Equal(order, string.Join(' ', parent.Children.Select(child => child.Name)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void BtnEffectSoundsItsOwnClipUnlessEffectsAreOff(int effectsOff, bool sounds)
    {
        using var game = CoreScene.Start();
        // The preference is written before the button exists, so the setting is already in force
        // when the click comes.
        PlayerPrefEx.setInt(ZwSound.EffectsOffKey, effectsOff);
        var sound = new BtnEffect { _clip = "NextStage" };
        var button = Ui.Button(Tone.Blue, null, null).Plus(sound);
        Scene.Add(Ui.Screen("screen", Layers.Dialog).GameObject.With(button.GameObject));
        game.Wait(0.1f);
        // Being shown must not play the clip; without this check a sound started on waking could
        // pass for the click's.
        Assert.False(sound.IsSounding);
        game.Click(button.GameObject).Wait(0.05f);
        Assert.Equal(sounds, sound.IsSounding);
    }

    [Fact]
    public void UISkillNameNamesItsCard()
    {
        using var game = CoreScene.Start();
        var label = Ui.Text().Plus(new UISkillName { _skillIdx = 1 });
        game.Do(() => Scene.Add(label.GameObject));
        // The component's index counts from zero and the text keys from one, so index 1 reads
        // SkillName_2.
        Assert.Equal(ZvLocalized.instance.GetText("SkillName_2"), label.Text);
    }

    [Fact]
    public void RotationControllerTurnsOnlyWhileTheKeysSteer()
    {
        using var game = CoreScene.Start();
        // A width of 2 rather than 1 shows that the turn scales the object's own width instead of
        // overwriting it.
        var sign = Scene.Add(new GameObject("sign") { LocalScale = new Vector2(2, 1) });
        var turning = sign.Add(new RotationController { speed = 6 });
        game.Wait(0.5f);
        Assert.Equal(0, turning.YAngle);

        // Six degrees a frame: half a turn in half a second shows the sign's back.
        game.Hold(Key.D).Wait(0.5f).Release(Key.D).Wait(0.5f);
        // About 30 frames × 6 degrees is 180, and the range allows one frame fewer or two more.
        // The wait after the release is part of the check, as turning on without the key would
        // leave the range.
        var turned = turning.YAngle;
        Assert.InRange(turned, 174, 192);
        Assert.Equal(2 * MathF.Cos(turned * MathF.PI / 180), sign.LocalScale.X, 0.01f);
        Assert.True(sign.LocalScale.X < -1.9f);

        // The other key turns it back: 15 frames × 6 degrees is 90, with the same allowance.
        game.Hold(Key.A).Wait(0.25f).Release(Key.A).Wait(0.25f);
        Assert.InRange(turned - turning.YAngle, 84, 102);
    }

    [Fact]
    public void HideAttachmentEmptiesItsSlotsOnBothFigures()
    {
        using var game = CoreScene.Start();
        var (world, view) = (new Skeleton(Rig.Of("heroes/astaroth")), SkeletonView.Of(Rig.Of("heroes/astaroth")));
        Scene.Add(new GameObject("world").With(view.GameObject)).Add(world);
        // Both figures must show the attachment first, or the final check would pass without
        // anything having been hidden.
        Assert.True(world.ShowsAttachment("shadow2") && view.Skeleton.ShowsAttachment("shadow2"));

        game.Do(() => world.GameObject.Add(new HideAttachment { _strAttachmentList = ["shadow2"], _skeletonAni = world, _skeletonAni2 = view.Skeleton }));
        game.Wait(0.1f);
        Assert.False(world.ShowsAttachment("shadow2") || view.Skeleton.ShowsAttachment("shadow2"));
    }

    [Fact]
    public void SampleSkeletonFillUseFlashesFourTimesASecond()
    {
        using var game = CoreScene.Start();
        var figure = SkeletonView.Of(Rig.Of("bosses/skul_knight")).Plus(new SampleSkeletonFillUse());
        game.Do(() => Scene.Add(figure.GameObject)).Wait(0.5f);
        List<Color> fills = [];
        // The condition doubles as the sampler, noting the fill each time it is asked until there
        // are 110. With the first flash at 40 at the latest, index first + 60 is still within the
        // list.
        game.Until(() =>
        {
            fills.Add(figure.Skeleton.Fill);
            return fills.Count == 110;
        });

        var red = new Color(0.8f, 0, 0, 1);
        var first = fills.IndexOf(Color.White);
        Assert.InRange(first, 20, 40);
        // Four passes of white, red and clear red, one sample each, fill 12 samples. The figure
        // then stays clear until the next round begins 60 samples after the first.
        Assert.Equal([.. Enumerable.Repeat<Color[]>([Color.White, red, red.WithAlpha(0)], 4).SelectMany(pass => pass)], fills[first..(first + 12)]);
        Assert.All(fills[(first + 12)..(first + 55)], fill => Assert.Equal(0, fill.A));
        Assert.Equal(Color.White, fills[first + 60]);
    }

    [Fact]
    public void AddExpMovesTheAccountsBar()
    {
        using var game = CoreScene.Start();
        var account = Singleton<UserData>.Instance;
        (account._level, account._exp) = (1, 0);
        var widget = UIAccountLevel.Template();
        game.Do(() => Scene.Add(widget.GameObject));
        var need = VessikSpecData.Instance.GetAccountExp(2)!.NeedExp;

        // Half of what level 2 needs keeps the account below the next level, so the experience is
        // neither carried over nor reset.
        widget.AddExp(need / 2);
        Assert.Equal((need / 2, $"{need / 2}/{need}"), (account._exp, game.Texts.First(text => text.Contains('/'))));
    }
}
