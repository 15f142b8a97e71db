namespace Vessik.Game;

/// <summary>Puts the equipped weapon into the assassin's hands, in the battle and in the hero pictures of the interface.</summary>
public sealed class AssassinRigSetting : Component
{
    private const float OwnHeroDelay = 0.01f;

    /// <summary>Longer, so that a screen's choice of hero wins over the refresh at creation.</summary>
    private const float ChosenHeroDelay = 0.06f;

    private static readonly string[] Slots = ["weapon", "offhand"];

    /// <summary>When unset, the skeleton beside this component.</summary>
    public Skeleton? _skeleton;

    private ZvEquipment? _equipment;

    private static int EquippedSet => ZvEquipment.GetEqStats()._weaponType + 1;

    public void RefreshRig()
    {
        if (BattleTables.Hero == HeroKind.Assassin)
            ShowAfter(OwnHeroDelay, EquippedSet);
    }

    public void RefreshRig(int heroIdx) => ShowAfter(ChosenHeroDelay, heroIdx == (int)HeroKind.Assassin ? EquippedSet : 1);

    protected override void OnCreated()
    {
        _equipment = ZvEquipment.instance;
        _equipment?.UpdateWeaponChange += RefreshRig;
        RefreshRig();
    }

    protected override void OnDestroyed() => _equipment?.UpdateWeaponChange -= RefreshRig;

    private void ShowAfter(float seconds, int set) => Tween.After(seconds, () => Show($"set{set}")).InRealTime().Targeting(this);

    /// <summary>The other heroes have one weapon each and no sets. A set that is not drawn leaves the hands empty.</summary>
    private void Show(string set)
    {
        var skeleton = _skeleton ?? GameObject.Require<Skeleton>();
        foreach (var slot in Slots)
        {
            if (skeleton.HasAttachment(slot, "set1"))
                skeleton.SetAttachment(slot, skeleton.HasAttachment(slot, set) ? set : null);
        }
    }
}
