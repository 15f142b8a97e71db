/*
 * Shows one hero at a time: Show builds a skeleton view when the hero type changes, otherwise
 * reuses it, then refreshes its rig and picks the looping clip.
 */
namespace Vessik.Game;

/// <summary>A living hero in the interface, feet at the object's origin, with the weapon that is equipped.</summary>
public sealed class HeroFigure : Component
{
    public const string Move = "Move";

    private const string Cheer = "Cheer";

    private SkeletonView? _view;
    private int _heroType = -1;

    public static HeroFigure Template(float scale) => Ui.Area(0, 0).Named(nameof(HeroFigure))
        .With(Ui.Shape("ui/glow", 120, 22, Color.Black.WithAlpha(0.75f))).Scaled(scale).GameObject.Add<HeroFigure>();

    /// <param name="heroType">From 0.</param>
    public void Show(int heroType, bool cheering = false)
    {
        if (_view == null || heroType != _heroType)
        {
            // The new view is added as another child, so without this the previous hero would stay
            // beside it.
            _view?.GameObject.Destroy();
            // The lookup counts from 1, so hero 0 asks for 1.
            _view = SkeletonView.Of(Rig.Of(ZvRes.instance.GetCharacterSkeletonData(heroType + 1)).Clip(Cheer, Motion.Cheer, 0.9f).Clip(Move, Motion.Run, 0.42f));
            _view.Skeleton.Skin = heroType == 0 ? "03" : "01";
            this.With(_view.Plus(new AssassinRigSetting()));
            _heroType = heroType;
        }

        // Runs even when the view is reused, so showing the same hero again still refreshes the
        // rig.
        _view.GameObject.Require<AssassinRigSetting>().RefreshRig(heroType);
        _view.Skeleton.Play(cheering ? Cheer : "Idle", loop: true);
    }
}
