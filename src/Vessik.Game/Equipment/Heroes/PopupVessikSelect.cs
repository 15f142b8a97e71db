/*
 * Runs the hero dialog from showing to hiding. OnShown calls Init, which reads the hero in use,
 * builds the cards, draws that hero and registers Refresh as a callback elsewhere; OnHidden calls
 * Clear, which undoes the cards and those callbacks. A pressed card leads to SelectCharacter and
 * ShowCharacter, while server answers lead to Refresh, which rereads the roster and redraws.
 * activeIdx, selectIdx and heroData carry the state between these steps.
 */
namespace Vessik.Game;

/// <summary>Lists the heroes and shows one, to be chosen, bought, tried out or levelled. Heroes are counted from 1 here.</summary>
public sealed partial class PopupVessikSelect : UICommon
{
    private const float DropHeight = 150;
    private const float StandHeight = 26;
    private const float DropSeconds = 0.2f;
    private const float ButtonGap = 95;

    /// <summary>Raised after every refresh.</summary>
    public Action? RefreshData;

    private readonly List<CellVessikSelect> listCell = [];

    /// <summary>The hero in use, and the one that is shown.</summary>
    private int activeIdx;
    private int selectIdx;
    /// <summary>
    /// Belongs to the hero last drawn by ShowCharacter, which must set it before the texts and
    /// RefreshSkillIcon read it.
    /// </summary>
    private HeroBalance heroData = null!;

    public void Init()
    {
        // Both are set before ShowCharacter, so the first hero counts as unchanged and appears
        // standing, without the drop.
        activeIdx = selectIdx = HeroRoster.InUse;
        ShowList();
        ShowCharacter(activeIdx);
        RefreshActiveSkillLock();
        PopupVessikSelectDetail.RefreshData = Refresh;
        CvsNewLobby.instance?.UpdateCharacterPackage = Refresh;

        // Whoever opened the dialog: only the equipment tab hands a newly chosen hero to the battle.
        RefreshData = Scene.Find<CvsEquip>() is { } equipment ? equipment.OnRefreshData : null;
    }

    public void SelectCharacter(int idx)
    {
        // selectIdx is updated last, because ShowCharacter compares it with the new number to see
        // whether the hero changed. Set earlier, it would keep the figure from ever dropping in.
        listCell.ForEach(cell => cell.Select(cell.Idx == idx));
        ShowCharacter(idx);
        selectIdx = idx;
    }

    public void Refresh()
    {
        activeIdx = HeroRoster.InUse;
        // Hero types count from 0, so hero 3 is passed as 2.
        Util.SetHeroTypeIdx(activeIdx - 1);
        // Selecting the same hero again redraws level, price and buttons without replaying the
        // drop.
        SelectCharacter(selectIdx);
        listCell.ForEach(cell => cell.Refresh());
        RefreshData?.Invoke();
    }

    /// <summary>
    /// activeIdx is not touched until the server answers; Refresh then takes it from the roster.
    /// </summary>
    public void RequestSelect()
    {
        CvsLoading.instance.SetActive(true);
        GameServerConnector.Instance.ReqCharacterSetEquip(selectIdx, _ =>
        {
            CvsLoading.instance.SetActive(false);
            Log.Info("this.activeIdx :: " + activeIdx);
            Refresh();
        });
    }

    public void OnClickActiveCharacter() => RequestSelect();

    public void OnClickExperience()
    {
        GameObject.SetActive(false);
        CvsBattle.instance?.OnClickHeroTest(selectIdx - 1);
    }

    public void OnClickLevelUp()
    {
        ZvPopup.Show(ePopupType.HeroInfoDetail);
        ZvPopup.GetPopup<PopupVessikSelectDetail>(ePopupType.HeroInfoDetail)?.SetData(selectIdx);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Init();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Clear();
    }

    private void Clear()
    {
        // Init builds new cards on each showing, so the old ones must leave both the row and the
        // list; otherwise heroes would appear twice and Refresh would reach destroyed cards.
        listCell.ForEach(cell => cell.GameObject.SetActive(false).Destroy());
        listCell.Clear();
        PopupVessikSelectDetail.RefreshData = null;
        CvsNewLobby.instance?.UpdateCharacterPackage = null;
    }

    private void ShowList()
    {
        for (var idx = 1; idx <= ZvRes.instance.GetCharacterCount(); idx++)
        {
            var cell = CellVessikSelect.Template();
            cell.Show(idx);
            cell.Select(idx == activeIdx);
            cell.SelectCharacter += SelectCharacter;
            trCharacterList.With(cell);
            listCell.Add(cell);
        }
    }

    private void ShowCharacter(int idx)
    {
        var tables = VessikSpecData.Instance;
        // 0 for a hero not owned: the level text is then blank, and the stats are worked out for
        // level 0.
        var level = HeroRoster.LevelOf(idx);
        heroData = tables.GetHeroBalance(idx - 1);
        textName.Text = HeroLook.NameOf(heroData);
        textLevel.Text = level <= 0 ? "" : $"Lv <color={HeroLook.Green}>{level}</color>/{tables.GetHeroEnhanceMaxLevel()}";
        textAtk.Text = $"{Util.GetCalcularStat(heroData.atk, level)}";
        textHp.Text = $"{Util.GetCalcularStat(heroData.hp, level)}";
        textSkillDec.Text = HeroLook.ActiveSkillOf(heroData);
        textPassiveDec.Text = HeroLook.PassiveSkillOf(heroData);
        RefreshSkillIcon(idx);

        // Switched off on each redraw and lit again only when a drop has landed.
        goCharacterEffect.SetActive(false);
        sgCharacter.Show(idx - 1);
        if (idx != selectIdx)
            DropIn();

        var canChoose = HeroRoster.Owns(idx) && idx != activeIdx;
        goSelectBtn.SetActive(canChoose);
        goLevelUpBtn.SetActive(HeroRoster.Owns(idx));
        // Makes room for the choose button on the right; without it the level-up button stands in
        // the middle.
        goLevelUpBtn.LocalPosition = goLevelUpBtn.LocalPosition with { X = canChoose ? -ButtonGap : 0 };
        ShowPrice(idx);

        uiHeroPack.GameObject.SetActive(HeroRoster.IsOnOffer(idx));
        if (HeroRoster.IsOnOffer(idx))
            uiHeroPack.Show(Util.GetHeroPackShopIdx(idx));
    }

    private void DropIn()
    {
        var figure = sgCharacter.GameObject;
        // Stops a drop still under way when another card is pressed quickly, so two tweens don't
        // pull at the same height.
        Tween.Kill(figure);
        figure.LocalPosition = new Vector2(0, DropHeight);
        figure.TweenLocalY(StandHeight, DropSeconds).Eased(Ease.InCubic).OnComplete(() => goCharacterEffect.SetActive(true));
    }

    private void RefreshSkillIcon(int heroIdx)
    {
        goPassiveDescRoot.SetActive(heroData.passiveIdx != 0);
        imagePassiveIcon.Sprite = ZvRes.instance.GetHeroPassiveIcon(heroIdx - 1);
        imageActiveIcon.Sprite = ZvRes.instance.GetHeroActiveIcon(heroIdx - 1);
    }

    /// <summary>
    /// Depends on the account's best stage and not on the hero, so Init sets it once per showing.
    /// </summary>
    private void RefreshActiveSkillLock() => goActiveSkillLock.SetActive(ZvNetwork.instance._item2._userStageData._bestStage2 < UserStageData.ClearWave);
}
