namespace Vessik.Game.Tests;

public sealed class BossSoundTests
{
    /// <summary>Its blow's cry, through its attack or its own skill, and its death cry, all on the voices kept for bosses.</summary>
    [Theory]
    [InlineData("Boss_Griffin", "GriffinAttack")]
    [InlineData("Boss_OrcChampion", "OrcSkill")]
    public void ABossCriesOnItsOwnVoices(string name, string cry)
    {
        using var fight = StagedFight.Against(name);
        var (sound, boss) = (ZwSound.instance, fight.Boss);
        fight.Game.Until(() => Sounds(sound._bossEffs, cry), 60, $"{name} to cry \"{cry}\"");
        Assert.False(Sounds(sound._singleEffs, cry) || Sounds(sound._effSource, cry));

        fight.Wound(boss, 1);
        fight.Game.Step();
        Assert.True(Sounds(sound._bossEffs, boss._deathVoice));
        Assert.False(Sounds(sound._cryEffs, boss._deathVoice));

        static bool Sounds(VoiceRing ring, string clip) => ring.Voices.Any(voice => voice.Clip?.Name == clip && voice.mySource.IsPlaying);
    }
}
