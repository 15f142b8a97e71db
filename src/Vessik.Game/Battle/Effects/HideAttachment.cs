namespace Vessik.Game;

/// <summary>Empties slots of the skeleton beside it, for a picture that should not show those parts.</summary>
public sealed class HideAttachment(params string[] _strAttachmentList) : Component
{
    private const float Delay = 0.01f;

    protected override void OnFirstFrame() => Tween.After(Delay, Hide).Targeting(this);

    private void Hide()
    {
        foreach (var slot in _strAttachmentList)
            GameObject.Get<Skeleton>()?.SetAttachment(slot, null);
    }
}
