/*
 * Shows a piece of equipment whose data the caller has already recorded. Init sets the picture and
 * glow and starts the jump; the landing itself supplies the flight target, so no later call is
 * needed, and the base class pools the piece on arrival.
 */
namespace Vessik.Game;

/// <summary>A piece of equipment in the daily dungeon. It flies to the hero as soon as it has landed.</summary>
public sealed class DropEqItem() : Pickup(PoolName, speed: 1.35f)
{
    public const string PoolName = nameof(DropEqItem);

    private const float PictureScale = 0.55f;
    private const float GlowSize = 1.6f;
    private const int FirstGlowingGrade = 2;

    private SpriteRenderer _spriteRender = null!;
    private GameObject[] _goGradeFx = [];

    public void Init(DropEqItemData data)
    {
        GameObject.SetActive(true);
        ShowCentred(_spriteRender, ZvRes.instance.GetEquipSprite(data.index), PictureScale);
        for (var i = 0; i < _goGradeFx.Length; i++)
        {
            // Grade 2 lights the first glow and grade 3 the second; any other grade lights
            // neither.
            _goGradeFx[i].SetActive(data.grade == FirstGlowingGrade + i);
        }

        // If no battle exists at landing, the target stays null and the piece does not fly.
        JumpOut(() => _tsHero = ZvBattle.instance?._myUnit._tsCenterPos);
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(PoolName, Template)];

    private static GameObject Template()
    {
        var pickup = new GameObject(PoolName).Add<DropEqItem>();
        var face = AddFace(pickup);
        pickup._spriteRender = AddPicture(face, null, 1);
        pickup._goGradeFx = [AddGlitter(face, Theme.OfGrade(1), GlowSize), AddGlitter(face, Theme.OfGrade(2), GlowSize)];
        return pickup;
    }
}
