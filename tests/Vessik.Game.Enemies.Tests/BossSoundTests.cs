namespace Vessik.Game.Tests;

public sealed class BossSoundTests
{
    /// <summary>
    /// Its blow's cry, through its attack or its own skill, and its death cry, heard to their ends through the mixer while
    /// every step brings coins, criticals, hits and the hero's throws.
    /// </summary>
    [Theory]
    [InlineData("Boss_Griffin", "GriffinAttack")]
    [InlineData("Boss_OrcChampion", "OrcSkill")]
    public void ABossCriesOnItsOwnVoices(string name, string cry)
    {
        using var fight = StagedFight.Against(name);
        var ears = Ears.On(fight.Game);
        var boss = fight.Boss;
        fight.Game.Until(() => ears.Ends.ContainsKey(cry), 60, $"{name}'s cry \"{cry}\" to end");

        fight.Wound(boss, 1);
        fight.Game.Until(() => ears.Ends.ContainsKey(boss._deathVoice), 5, $"{name}'s death cry to end");

        Assert.Empty(ears.Cut.Intersect([cry, boss._deathVoice]));
    }

    /// <summary>Counts the ends of each clip, and which were cut short, under a swarm of other sounds every step.</summary>
    private sealed class Ears : IMixListener
    {
        public Dictionary<string, int> Ends { get; } = [];
        public List<string> Cut { get; } = [];

        public static Ears On(Scenario game)
        {
            var (mixer, sound, ears) = (game.World.Service<Mixer>(), ZwSound.instance, new Ears());
            Task.WaitAll([.. AudioClips.All.SelectMany(clip => clip.AllTakes)]);
            mixer.Open(renderAhead: false);
            mixer.Listener = ears;
            var buffer = new float[2 * AudioClip.SampleRate / World.StepsPerSecond];
            game.Stepped += () =>
            {
                sound.PlaySingleEff("kfo_sfx_lobby_get_jewel_gold");
                sound.PlaySingleEff("qzt_sfx_critical_hit");
                sound.playEff("hit_blade");
                sound.playHeroAttackEff("HeroAttack", 0.25f);
                mixer.Mix(buffer);
            };
            return ears;
        }

        public void Started(AudioSource voice, AudioClip clip)
        {
        }

        public void Ended(AudioSource voice, AudioClip clip, double seconds, bool cut)
        {
            Ends[clip.Name] = Ends.GetValueOrDefault(clip.Name) + 1;
            if (cut)
                Cut.Add(clip.Name);
        }

        public void Heard(AudioClip clip, ReadOnlySpan<float> stereo)
        {
        }

        public void Mixed(ReadOnlySpan<float> stereo, ReadOnlySpan<float> effectGains, ReadOnlySpan<float> musicGains)
        {
        }
    }
}
