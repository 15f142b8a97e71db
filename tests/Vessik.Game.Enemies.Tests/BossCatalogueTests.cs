/*
 * Compares the boss names in the stage rosters with those on the attributes found by reflection,
 * then builds each boss to check its name, its text and its death cry. The ordinary monsters are
 * held to the rule on cries as well.
 */
using System.Reflection;

namespace Vessik.Game.Tests;

/// <summary>What a new boss must be entered in besides its own folder.</summary>
public sealed class BossCatalogueTests
{
    /// <summary>The bosses that die without a cry. A boss left out of its voice by mistake fails below instead.</summary>
    private static readonly string[] Silent =
        ["Boss_AdultDragonRed", "Boss_Basilisk", "Boss_Demonlord", "Boss_MagmaGolem", "Boss_Randolf", "Boss_SkulKnight"];

    [Fact]
    public void EveryBossTemplateIsInARosterHasANameAndCriesARealClip()
    {
        using var fight = StagedFight.Empty();
        var rostered = Enumerable.Range(1, UserStageData.StageCount).SelectMany(Manager.instance.BossesOf).ToHashSet();
        var templates = typeof(UnitBoss).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Select(method => method.GetCustomAttribute<BossTemplateAttribute>()?.Name).OfType<string>().ToList();

        // The rosters pass through a set, so a boss met in several stages counts once. The
        // templates stay a list, so a name borne by two methods fails here.
        Assert.Equal(rostered.Order(), templates.Order());
        foreach (var name in templates)
        {
            var boss = Resources.Build(name)?.Get<UnitBoss>();
            Assert.True(boss != null, $"{name} builds no boss");
            Assert.Equal(name, boss._name);
            Assert.True(ZvLocalized.instance.HasText(name), $"{name} has no name to show");
            // A boss listed as silent must have an empty voice, so giving it a cry means taking it
            // off the list.
            if (Silent.Contains(name))
                Assert.Equal("", boss._deathVoice);
            else
                Assert.True(AudioClips.Has(boss._deathVoice), $"{name} cries \"{boss._deathVoice}\", which is no clip");
        }
        foreach (var name in Monsters.Names)
        {
            var voice = Monsters.Build(name, pooled: false)._deathVoice;
            // An ordinary monster may be silent without being listed, but a voice it names must
            // exist.
            Assert.True(voice == "" || AudioClips.Has(voice), $"{name} cries \"{voice}\", which is no clip");
        }
    }
}
