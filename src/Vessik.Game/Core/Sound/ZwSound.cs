namespace Vessik.Game;

/// <summary>The one audio manager: music on two sources that cross-fade, and effects on rings of voices.</summary>
public sealed partial class ZwSound : Component
{
    // Preferences; 1 is off.
    public const string MusicOffKey = "BGM";
    public const string EffectsOffKey = "SOUND";

    /// <summary>The old music drops to this share of its volume at once, and fades out from there; the mixer's own slew keeps the drop from clicking.</summary>
    private const float OldMusicShare = 0.5f;

    internal readonly AudioSource[] _bgmSource = [new(), new()];

    private int _bgmIdx;

    public static ZwSound instance { get => field.OrNull()!; private set; }

    public static bool IsEffectsOff => PlayerPrefEx.getInt(EffectsOffKey, 0) == 1;

    private static bool IsMusicOff => PlayerPrefEx.getInt(MusicOffKey, 0) == 1;

    public static ZwSound Template() => new GameObject(nameof(ZwSound)).Add<ZwSound>();

    /// <summary>Fades over to the music in a second of game time, or of real time while the game stands still.</summary>
    public void playBgm(string bgmName, bool bLoop)
    {
        if (FindClip(bgmName) is { } clip)
            playBgm(clip, bLoop);
    }

    internal void playBgm(AudioClip clip, bool bLoop)
    {
        if (IsMusicOff)
            return;
        var old = _bgmSource[_bgmIdx];
        _bgmIdx = (_bgmIdx + 1) % _bgmSource.Length;
        var source = _bgmSource[_bgmIdx];
        source.Stop();
        source.Clip = clip;
        source.Loop = bLoop;
        source.Volume = 0;
        source.Play();
        StartRoutine(CrossFade(old));
    }

    public void stopBgm() => _bgmSource[_bgmIdx].Stop();

    public void BgmActive(bool active)
    {
        if (IsMusicOff)
            return;
        Log.Info("BGM : " + active);
        if (active)
            _bgmSource[_bgmIdx].Play();
        else
            _bgmSource[_bgmIdx].Pause();
    }

    public void DestroyMe() => GameObject.DestroyNow();

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            GameObject.DestroyNow();
            return;
        }
        instance = this;
        Scene.KeepAcrossLoads(GameObject);
        Log.Warning("=== 등록된 모든 사운드 갯수 : " + AudioClips.All.Count);
    }

    // The empty name stands for "no sound"; any other unknown name is an error.
    private static AudioClip? FindClip(string? name) => string.IsNullOrEmpty(name) ? null : AudioClips.Get(name);

    // Music switched on in a paused game is heard at once. The fade waits for the new music's samples, which a slow machine may
    // still be synthesising: until then the old music goes on as it was. An old music that was quieter than its share stays so.
    private IEnumerator<Wait> CrossFade(AudioSource old)
    {
        var source = _bgmSource[_bgmIdx];
        while (source.IsPlaying && !source.IsSounding)
            yield return Wait.Frame;
        var oldShare = Math.Min(old.Volume, OldMusicShare);
        for (var volume = 0f; volume < 1;)
        {
            volume = Maths.Clamp01(volume + (Time.Delta > 0 ? Time.Delta : Time.RealDelta));
            _bgmSource[_bgmIdx].Volume = volume;
            if (old.Clip != null)
                old.Volume = (1 - volume) * oldShare;
            yield return Wait.Frame;
        }
    }
}
