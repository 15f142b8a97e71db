namespace Vessik.Game;

/// <summary>A button that sounds a clip of its own when clicked, as the click of every other button does not.</summary>
public sealed class BtnEffect : Component, IPointerClick
{
    /// <summary>The name of the clip that its object carries.</summary>
    public string _clip = "";

    private AudioSource? _clickSound;

    public bool IsSounding => _clickSound?.IsPlaying == true;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Switching the effects off silences this button too.
        if (_clickSound != null && !ZwSound.IsEffectsOff)
            _clickSound.Play();
    }

    protected override void OnCreated()
    {
        if (_clip != "" && AudioClips.Get(_clip) is { } clip)
            _clickSound = new AudioSource { Clip = clip };
    }
}
