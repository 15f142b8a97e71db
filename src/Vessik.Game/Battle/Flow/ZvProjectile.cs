/*
 * Steps the listed shots once a frame, in the order in which they were pushed.
 */
namespace Vessik.Game;

// PENDING(#5)
public sealed class ZvProjectile : Component
{
    private readonly List<Projectile> _prjList = [];

    public static ZvProjectile instance { get => field.OrNull()!; set; }

    public void PushProjectile(Projectile shot)
    {
        if (!_prjList.Contains(shot))
            _prjList.Add(shot);
    }

    public void RemoveProjectile(Projectile shot) => _prjList.Remove(shot);

    protected override void OnCreated() => instance = this;

    protected override void Update()
    {
        // A step may add or remove shots, at which a foreach would throw.
        for (var i = 0; i < _prjList.Count; i++)
            _prjList[i].UpdateProtjectile();
    }
}
