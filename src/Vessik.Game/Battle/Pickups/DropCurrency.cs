/*
 * Plays a drop's whole show, from the jump out of a body to the flight into the hero. Init dresses
 * the pooled object, lists it with the battle and starts the jump. It then lies idle until the
 * battle calls GoingToHero, which sets the target that the base class's Update flies to. Arrival
 * only unlists it before it goes back to the pool.
 */
namespace Vessik.Game;

/// <summary>A grain of powder, a hero stone or a scroll. It lies on the ground until the wave is cleared.</summary>
public sealed class DropCurrency() : Pickup(PoolName, speed: 2.3f)
{
    public const string PoolName = nameof(DropCurrency);

    private const float _vecScrollSize = 0.42f;
    private const float _vecStoneSize = 0.34f;
    private const float SoundDelay = 0.2f;

    /// <summary>Each holds the powder's first, then that of the stone or scroll.</summary>
    public GameObject[] _goIconList = [];
    private GameObject[] _goParticleRoot = [];

    private SpriteRenderer _spriteScroll = null!;
    /// <summary>
    /// Index into both the icons and the particle roots, 0 for powder and 1 for the rest, kept for
    /// the landing callback and GoingToHero.
    /// </summary>
    private int _look;

    /// <summary>Stones and scrolls join the battle's tally at once.</summary>
    public void Init(ePostItemType itemType, int cnt)
    {
        _look = itemType == ePostItemType.Powd ? 0 : 1;
        for (var i = 0; i < _goIconList.Length; i++)
        {
            _goIconList[i].SetActive(i == _look);
            _goParticleRoot[i].SetActive(i == _look);
        }

        ZvBattle.instance.PushDropCurrency(this);
        // The glitter lit for the jump goes out on landing, unless GoingToHero has set the target
        // in mid-air.
        JumpOut(() => _goParticleRoot[_look].SetActive(_tsHero != null));
        if (itemType == ePostItemType.Powd)
        {
            return;
        }

        if (itemType == ePostItemType.EnhanceScrollRandom)
        {
            // The upper bound is exclusive, so + 1 lets EnhanceRing be drawn. The kind is settled
            // here because the sprite and the tally below need a concrete one.
            itemType = (ePostItemType)Rand.Range((int)ePostItemType.EnhanceWeapon, (int)ePostItemType.EnhanceRing + 1);
        }

        ShowCentred(_spriteScroll, ZvRes.instance.GetSpriteScroll(itemType),
            itemType == ePostItemType.HeroEnhanceStone ? _vecStoneSize : _vecScrollSize);
        ZvBattle.instance.AddScrolls(itemType, cnt);
    }

    public void GoingToHero(GameObject tsHero)
    {
        _tsHero = tsHero;
        _goParticleRoot[_look].SetActive(true);
        Tween.After(SoundDelay, static () => ZwSound.instance?.PlaySingleEff("kfo_sfx_lobby_get_jewel_gold"));
    }

    protected override void OnArrived() => ZvBattle.instance?.RemoveDropCurrency(this);

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(PoolName, Template, poolCount: 24)];

    private static GameObject Template()
    {
        var pickup = new GameObject(PoolName).Add<DropCurrency>();
        var face = AddFace(pickup);
        pickup._spriteScroll = AddPicture(face, null, 1);
        pickup._goIconList = [AddPicture(face, Sprites.Get("fx/powder_grain"), 1), pickup._spriteScroll];
        pickup._goParticleRoot = [AddGlitter(face, Color.Hex(0xff6ee0), 0.6f), AddGlitter(face, Theme.Gold, 1)];
        return pickup;
    }
}
