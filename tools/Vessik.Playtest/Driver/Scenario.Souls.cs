namespace Vessik.Playtest;

// The game has no way to the retired souls, so these go there directly.
public sealed partial class Scenario
{
    /// <summary>Gives the player these souls, on the device, and opens their screen.</summary>
    public Scenario OpenSouls(params SoulDataNew[] souls) => Do(() =>
    {
        ZvNetwork.instance._soulData._soulDataList = [.. souls];
        Scene.Find<CvsSoul>(includeInactive: true)!.GameObject.SetActive(true);
    }).Wait(0.5f);

    public Scenario ClickSoul(SoulDataNew soul) => Click(Scene.FindAll<CellSoulChild>().First(cell => cell.GetSoulData() == soul)).Step(2);

    /// <summary>Places a soul above and behind the battle's hero.</summary>
    public UnitSoul AddSoul(eSoulUnit kind, int level = 1)
    {
        var hero = ZvBattle.instance._myUnit;
        var slot = hero.GameObject.AddChild($"SlotPos{hero._soulList.Count + 1}", -1, 0.9f);
        var soul = UnitSoul.Template(kind);
        soul.GameObject.Position = slot.Position;
        soul.Init(new SoulDataNew { _type = kind, _lv = level }, slot);
        hero._soulList.Add(soul);
        Scene.Add(soul);
        return soul;
    }
}
