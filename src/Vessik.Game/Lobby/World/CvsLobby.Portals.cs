/*
 * Carries a stage choice from the click on a portal to the start of the battle. An open stage
 * portal stores its index in Data._selectStage and fills the panel, while a locked one or the
 * infinite one closes the panel. From the panel the player flips the stage's difficulty or starts
 * FxPotalEnter, which blocks further presses, fades the lobby and hands over to CvsBattle. The
 * panel, the reward badge and the target of the walk are all worked out from _selectStage, so it
 * has to be set before they are refreshed.
 */
namespace Vessik.Game;

// The other way of choosing a stage, for accounts outside test group "A": four stage portals and one to the infinite waves.
public sealed partial class CvsLobby
{
    private const int StagePortals = 4;
    /// <summary>
    /// Equal to StagePortals because stage indexes run from 0 to 3 and the infinite portal takes
    /// the next place.
    /// </summary>
    private const int InfinitePortal = 4;
    private const float WalkSeconds = 1;
    private const float WalkPace = 0.7f;
    private const float BattleDelay = 0.38f;
    private const float LobbyFadeSeconds = 0.5f;

    /// <summary>As long as the battle's own shadow takes to fall.</summary>
    private const float ShadeSeconds = 1;

    /// <summary>
    /// Set when the walk begins, so that a second press can't start another.
    /// </summary>
    private bool _isStartGame;

    private static bool UsesPortals => Singleton<UserData>.Instance._abTestInfo.type != "A";

    /// <summary>
    /// Guards code that indexes by portal or fills the panel: only stage indexes 0 to 3 have a
    /// portal of their own.
    /// </summary>
    private static bool IsStagePortalChosen => Data._selectStage is >= 0 and < StagePortals;

    /// <summary>
    /// A stage index past the portals is returned as it is, so a caller that indexes the portal
    /// array has to cap it.
    /// </summary>
    public static int GetPotalIdx() => Data._selectStage == ZvData.InfiniteStage ? InfinitePortal : Data._selectStage;

    /// <summary>
    /// Each showing starts with no stage chosen and the panel closed, since OffStageInfo runs last.
    /// </summary>
    public void SetActiveStage(bool active)
    {
        _goPortals.SetActive(active);
        if (!active)
            return;
        _hero.Show(Util.GetHeroTypeIdx());
        RefreshStagePotalDiff();
        OffStageInfo();
    }

    /// <summary>
    /// Choosing the same stage again does nothing. The refreshes read _selectStage and not the
    /// argument, so it is stored first.
    /// </summary>
    public void RefreshStageTitle(int i)
    {
        if (Data._selectStage == i)
            return;
        if (UsesPortals)
            Data._selectStage = i;
        RefreshStageInfo();
        ShowStageRewardNoti();
    }

    /// <summary>
    /// Resetting the choice also lets the next click on the same portal pass the equality check in
    /// RefreshStageTitle and reopen the panel.
    /// </summary>
    public void OffStageInfo()
    {
        if (UsesPortals)
            Data._selectStage = ZvData.InfiniteStage;
        _goStageInfo.SetActive(false);
    }

    /// <summary>
    /// Without stage data the text is a bare minus sign, but its root is hidden then.
    /// </summary>
    public void RefreshEnergyConsum()
    {
        var stage = Data.GetStageInfo();
        _goEnergyConsumRoot.SetActive(stage != null);
        _txtEnergyConsumCnt.Text = "-" + stage?.UseEnergy;
    }

    public void OnClickDiff()
    {
        if (!IsStagePortalChosen)
            return;
        // StageDiff gives a reference, so this flips the stored value between 0 (normal) and 1
        // (hard). The refreshes below read it and must follow.
        Data.StageDiff(Data._selectStage) ^= 1;
        // The swirl is optional: without a pool or a pooled object the difficulty still changes.
        // It is placed and shrunk to nothing before it is activated.
        if (ZvObjectPool.instance?.PopFromPool(FX_Potal_Change.PoolName, _goPotalFxRoot) is { } swirl)
        {
            (swirl.LocalPosition, swirl.LocalScale) = (_tsStagePosList[Data._selectStage].LocalPosition, Vector2.Zero);
            swirl.SetActive(true);
        }
        Data.SetDiff();
        RefreshStagePotalDiff();
        RefreshStageInfo();
    }

    /// <summary>The hero walks into the chosen portal while the lobby fades, the scene darkens, and the battle begins.</summary>
    public void FxPotalEnter()
    {
        // The flag is tested first, so AdmitToStage isn't asked again during a walk.
        if (_isStartGame || !CvsNewLobby.AdmitToStage())
            return;

        // The walk itself is the wait; the busy overlay would hide it.
        CvsLoading.instance.SetActive(false);
        _isStartGame = true;
        _goTouchLock.SetActive(true);
        FadeOutLobby();
        ZwSound.instance.PlaySingleEff("kfo_sfx_lobby_start");

        // Stages past the portals share the last one: index 7 is capped to 4.
        var (hero, portal) = (_hero.GameObject, _tsStagePosList[Math.Min(GetPotalIdx(), InfinitePortal)]);
        // Mirrors the hero to face the portal. The shrinking below multiplies this scale, so it
        // keeps the sign.
        hero.LocalScale = new Vector2(hero.X < portal.X ? 1 : -1, 1);
        if (hero.GetInChildren<SkeletonView>()?.Skeleton is { } skeleton)
        {
            skeleton.Play(HeroFigure.Move, loop: true);
            skeleton.Speed = WalkPace;
        }
        // In seconds: the walk lasts from 0 to 1, the shrinking from 0.3 to 1, and the shade falls
        // from 0.38 to 1.38. The background change is asked for as the shade starts, and the
        // battle begins only when it calls back.
        Tween.Sequence().InRealTime().Targeting(this)
            .At(0, hero.TweenPosition(portal.Position, WalkSeconds).OnComplete(() => hero.SetActive(false)))
            .At(0.3f, hero.TweenScale(hero.LocalScale * 0.3f, WalkSeconds - 0.3f))
            .At(0.45f, hero.GetOrAdd<CanvasGroup>().TweenAlpha(0, 0.7f))
            .At(BattleDelay, _imgShade.TweenAlpha(1, ShadeSeconds))
            .At(BattleDelay, static () => CvsBattle.instance.ShowBgChange(static () =>
            {
                CvsMainMenu.Hide();
                CvsLoading.instance.SetActive(false);
                CvsBattle.instance.StartGame();
            }));
    }

    /// <summary>The interface fades and takes no more presses; the portals stay until the scene is dark.</summary>
    private void FadeOutLobby()
    {
        CvsTopBar.instance?.Leave();
        var infinite = CvsNewLobby.instance?._goInfiPopup;
        foreach (var part in (GameObject?[])[_goInterface, _goStageInfo, CvsMainMenu.inst?.GameObject])
        {
            var group = part?.GetOrAdd<CanvasGroup>();
            // Takes effect at once, while the fade still needs half a second; deactivating the
            // part has to wait for its end.
            group?.BlocksPointer = false;
            group?.TweenAlpha(0, LobbyFadeSeconds).InRealTime().OnComplete(() =>
            {
                part!.SetActive(false);
                infinite.OrNull()?.SetActive(false);
            });
        }
    }

    private void OnClickPortal(int portal)
    {
        // The hero stops 90 left of the portal, even a locked one: for index 2, at x = 0, that is
        // x = -90.
        _hero.GameObject.TweenLocalX(_tsStagePosList[portal].LocalPosition.X - 90, WalkSeconds / 2);
        // With a clear index of 1, portals 0 and 1 open the panel, and 2 and 3 only close it.
        if (portal != InfinitePortal && portal <= Data.GetStageClearIdx())
        {
            RefreshStageTitle(portal);
            return;
        }
        OffStageInfo();
        if (portal == InfinitePortal)
            CvsNewLobby.instance?.OnClickInfiMode();
    }

    private void RefreshStageInfo()
    {
        if (!IsStagePortalChosen)
            return;
        // Rewards and titles count stages from 1, the stored choice from 0: index 2 is stage 3.
        var stage = Data._selectStage + 1;
        var isHard = Data.StageDiff(Data._selectStage) == 1;
        _goStageInfo.SetActive(true);
        // Hard mode is offered only once the stage's last wave has been reached on normal,
        // whichever difficulty is chosen now.
        _btnDiff.GameObject.SetActive(PopupStageRwd.BestWaveOf(stage, PopupStageRwd.Normal) >= ZvBattle.LastStageWave);
        RefreshDiffBtn(isHard);
        RefreshEnergyConsum();
        var best = PopupStageRwd.BestWaveOf(stage, isHard ? PopupStageRwd.Hard : PopupStageRwd.Normal);
        _txtTitleStage.Text = $"{Texts.GetText("CvsBattle_NextStage")} {stage}";
        _txtBaseStage.Text = $"{Texts.GetText("CvsLobby_txtBaseStage")} : <color=#FDA91A>{best}</color>/{ZvBattle.LastStageWave}";
    }

    private void RefreshDiffBtn(bool hard)
    {
        _btnDiff.GameObject.Require<Image>().Sprite = Theme.Toned("button", hard ? Tone.Red : Tone.Blue);
        _btnDiff.Label!.Outline = Color.Hex(hard ? 0x7f0000 : 0x004aba);
        _btnDiff.Label.Text = Texts.GetText(hard ? "CvsLobby_txtDiff_Hard" : "CvsLobby_txtDiff_Normal");
        _txtHardDesc.Text = hard ? Texts.GetText("CvsLobby_txtDiff_Desc") : "";
        // Rewards are kept per difficulty, so the badge has to be counted again.
        ShowStageRewardNoti();
    }

    private void RefreshStagePotalDiff()
    {
        // Stops short of the infinite portal, which has no difficulty here.
        for (var i = 0; i < StagePortals; i++)
            _imgPortalLights[i].Color = (Data.StageDiff(i) == 1 ? Palette.Danger : Palette.Hero).Body;
    }
}
