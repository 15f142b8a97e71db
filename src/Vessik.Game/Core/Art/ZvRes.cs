namespace Vessik.Game;

/// <summary>The art that code picks at run time, and the toast. An index outside its range is the caller's error.</summary>
public sealed partial class ZvRes : Component
{
    private const int SkillCount = 32;
    private const int ItemCount = 24;
    private const int WeaponItemCount = 4;

    private static readonly string[] HeroFigures = ["assassin", "lupus", "feles", "machina", "astaroth", "fragor"];

    public static ZvRes instance { get => field.OrNull()!; private set; }

    public Sprite _sprHeroEnhanceStone => Sprites.Get("icons/currency/hero_stone");

    public static ZvRes Template() => new GameObject(nameof(ZvRes)).Add<ZvRes>();

    /// <summary>Null for the colour of an empty slot.</summary>
    public Sprite? GetGem(int rate, int color) =>
        color is >= Item.Red and <= Item.Green ? Numbered($"icons/gems/gem_{color}_", rate, 1, Util.MAX_GEM_RATE) : null;

    public Sprite? GetGem(Item item) => GetGem(item._rate, item._color);

    /// <param name="idx">The skill's number less one.</param>
    public Sprite GetSkillIcon(int idx) => Numbered("icons/skills/skill_", idx + 1, 1, SkillCount);

    /// <param name="idx">From 1.</param>
    public Sprite GetEquipSprite(int idx) => Numbered("icons/items/item_", idx, 1, ItemCount);

    /// <summary>The frame of a grade from 1 to 5, in the hue of <see cref="GetGradeColor"/>.</summary>
    public Sprite GetEquipGradeSprite(int grade) =>
        grade == (int)eEquipGrade.Common ? Theme.GradeFrame(0) : Numbered("ui/piece_grade_", grade, (int)eEquipGrade.Rare, (int)eEquipGrade.Mythology);

    /// <param name="itemType">An equipment part. Anything else gives the weapon's scroll.</param>
    public Sprite GetSpriteScroll(int itemType) =>
        Sprites.Get("icons/currency/scroll_" + (itemType is >= (int)eEquipPartType.Armor and <= (int)eEquipPartType.Ring ? itemType - 1 : 0));

    public Sprite GetSpriteScroll(ePostItemType itemType) => itemType == ePostItemType.HeroEnhanceStone
        ? _sprHeroEnhanceStone
        : GetSpriteScroll(itemType - ePostItemType.EnhanceScrollRandom);

    /// <summary>For a colour tag.</summary>
    public string GetGradeColor(int _gradeType) => (eEquipGrade)_gradeType switch
    {
        eEquipGrade.Rare => "#358ce7",
        eEquipGrade.Epic => "#bd60fe",
        eEquipGrade.Legend => "#eb8737",
        eEquipGrade.Mythology => "#f42f39",
        _ => "white",
    };

    public int GetCharacterCount() => HeroFigures.Length;

    /// <param name="_idx">From 1.</param>
    public Sprite GetCharacterIcon(int _idx) => OfHero("icons/heroes/portrait_", _idx - 1);

    /// <summary>The figure of a hero counted from 1.</summary>
    public string GetCharacterSkeletonData(int _idx) => "heroes/" + HeroFigures[_idx - 1];

    /// <param name="heroType">From 1.</param>
    public Sprite GetHeroSkill(int heroType) => GetHeroActiveIcon(heroType - 1);

    /// <param name="idx">From 0.</param>
    public Sprite GetHeroActiveIcon(int idx) => OfHero("icons/heroes/active_", idx);

    /// <param name="idx">From 0.</param>
    public Sprite GetHeroPassiveIcon(int idx) => OfHero("icons/heroes/passive_", idx);

    /// <summary>What a hero, counted from 0, throws.</summary>
    public Sprite GetHeroWeapon(int idx) => idx == 0 ? GetHeroItemWeapon(0) : Sprites.Get("fx/blades/" + HeroFigures[idx]);

    /// <summary>What the assassin throws with the weapon of that item index; 0 is his own knife.</summary>
    public Sprite GetHeroItemWeapon(int idx) => Numbered("fx/blades/assassin_set", idx + 1, 1, WeaponItemCount + 1);

    /// <param name="addPosY">Raises the toast from the middle of the screen.</param>
    /// <param name="delay">Keeps it for longer.</param>
    /// <returns>The toast, while it is up; none when it can't be shown.</returns>
    public CvsSimpleAleart? ShowSimpleAleart(string txt, float addPosY = 0, float delay = 0)
    {
        // Before the pools are made (at the age question, say) a toast of its own, which goes once it has floated away.
        var toast = ZvObjectPool.instance != null
            ? ZvObjectPool.instance.PopFromPool<CvsSimpleAleart>(CvsSimpleAleart.PoolName)
            : Scene.Add(CvsSimpleAleart.Template().GameObject).Require<CvsSimpleAleart>();
        if (toast == null)
            return null;
        toast.GameObject.SetActive(true);
        toast.SetText(txt);
        toast.Init(addPosY, delay);
        return toast;
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            GameObject.Destroy();
            return;
        }
        instance = this;
        Scene.KeepAcrossLoads(GameObject);
    }

    private static Sprite OfHero(string prefix, int heroType) => Numbered(prefix, heroType, 0, HeroFigures.Length - 1);

    private static Sprite Numbered(string prefix, int number, int first, int last)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, first);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, last);
        return Sprites.Get(prefix + number);
    }
}
