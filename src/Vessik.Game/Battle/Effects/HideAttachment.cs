namespace Vessik.Game;

/// <summary>Takes parts off a figure as soon as it is shown, on the figure in the world, the one in the interface, or both.</summary>
public sealed class HideAttachment : Component
{
    private const float Delay = 0.01f;

    /// <summary>The slots to empty.</summary>
    public List<string> _strAttachmentList = [];

    public Skeleton? _skeletonAni;
    public Skeleton? _skeletonAni2;

    protected override void OnFirstFrame() => Tween.After(Delay, () =>
    {
        foreach (var slot in _strAttachmentList)
        {
            _skeletonAni.OrNull()?.SetAttachment(slot, null);
            _skeletonAni2.OrNull()?.SetAttachment(slot, null);
        }
    }).Targeting(this);
}
