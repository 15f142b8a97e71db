namespace Vessik.Game;

// The infinite mode's hazard: a reel chooses it, and a timer sets it off again and again while enemies are alive.
public sealed partial class ZvBattle
{
    public const int NoGimmick = -1;

    /// <summary>The value of <see cref="_objTimer"/> while the hazard plays.</summary>
    public const float GimmickPlaying = -1;

    private const float CannonX = 8;
    private const float MineSpacing = 4.5f;
    private const int BombCount = 4;
    private const float BombInterval = 0.3f;
    private const float BombHeight = 8;
    private const int StrikeCount = 3;
    private const float StrikeInterval = 0.35f;
    private const float StrikeScatter = 4;
    private const float StrikeFreezePercent = 25;
    private const float HazardSettleSeconds = 1.5f;

    public double _objTimer;
    public float _objMaxTime = 4;

    /// <summary>A place in <see cref="Hazards.OnReel"/>: the chosen one, and the one that the next spin will give.</summary>
    public int _selectObjIdx = NoGimmick;
    public int _nextRandomObj = NoGimmick;

    /// <summary>The reel has spun for the coming wave.</summary>
    public bool _nextObjCheck;

    // Bound by the battle screen: the timer with its icons, the cannon's warnings, the reel.
    public Slider _sldInfiObj = null!;
    public GameObject[] _goObjList = [];
    public GameObject _goLeft = null!;
    public GameObject _goRight = null!;
    public GameObject _cvsShowGimmick = null!;
    public FxUiGimmick _fxUiGimmick = null!;

    private bool IsReelDue => Mode == eBattleMode.InfiStage
        && (_selectObjIdx == NoGimmick || (Tables.Balance.infiShowGimmickWave is > 0 and var every && _infiStageNo % every == 0));

    public void RandObj() => _fxUiGimmick.Init(_nextRandomObj);

    /// <summary>The reel has stopped.</summary>
    public void NextObj(int selectObjIdx)
    {
        ArmGimmick(selectObjIdx, 0);
        CreateEnemy();
    }

    public void UpdateRandomObjTimer()
    {
        if (_cvsShowGimmick is not { ActiveSelf: false })
        {
            return;
        }

        if (Mode != eBattleMode.InfiStage)
        {
            _sldInfiObj.GameObject.SetActive(false);
            return;
        }

        if (_objTimer == GimmickPlaying || _enemyList.Count == 0 || _selectObjIdx == NoGimmick)
        {
            return;
        }

        _sldInfiObj.GameObject.SetActive(true);
        _objTimer += Time.Delta;
        if (Time.Reached(_objTimer, _objMaxTime))
        {
            ShowObj();
            _objTimer = GimmickPlaying;
        }

        _sldInfiObj.Value = (float)(_objTimer / _objMaxTime);
    }

    public void ShowObj()
    {
        switch (Hazards.OnReel[_selectObjIdx])
        {
            case eGimmick.BlackHole:
                ShowBlackHole();
                break;
            case eGimmick.Laser:
                ShowChargeShot();
                break;
            case eGimmick.Mine:
                ShowMine();
                break;
            case eGimmick.OrcBomb:
                ShowOrcBomb();
                break;
            default:
                ShowMageSkill();
                break;
        }
    }

    public void OffIcon()
    {
        _goLeft.SetActive(false);
        _goRight.SetActive(false);
    }

    private static float DamageOf(eGimmick gimmick) => Tables.GetSpecGimmick(gimmick)!.damagePer;

    private static GameObject Place(string hazard, float x, float y)
    {
        var copy = Resources.Build(hazard)!;
        copy.Position = new Vector2(x, y);
        return Scene.Add(copy);
    }

    /// <summary>The outcome is drawn ahead and stored, so that restarting the game cannot change it.</summary>
    private void DrawNextGimmick() => _nextRandomObj = Rand.Range(0, Hazards.OnReel.Count);

    private void ArmGimmick(int index, float elapsed)
    {
        // The cool-down comes from the row with the reel's number, which is not always the row of the hazard that fires.
        (_selectObjIdx, _objTimer, _objMaxTime) = (index, elapsed, Tables.GetSpecGimmick((eGimmick)index)!.coolTime);
        _sldInfiObj.Value = (float)(_objTimer / _objMaxTime);
        for (var i = 0; i < _goObjList.Length; i++)
        {
            _goObjList[i].SetActive(i == index);
        }
    }

    private void RestartGimmickTimer(float delay) => After(delay, () => _objTimer = 0);

    private void ShowBlackHole()
    {
        Place(nameof(BlackHole), Rand.Range(-6f, 6f), 1.5f);
        RestartGimmickTimer(BlackHole.Seconds);
    }

    private void ShowChargeShot()
    {
        var facing = Rand.Range(0, 2) == 1 ? 1 : -1;
        _goLeft.SetActive(facing == 1);
        _goRight.SetActive(facing == -1);
        var cannon = Place(ChargeShot.Resource, -facing * CannonX, Util.GROUND_POS_Y).Require<ChargeShot>();
        cannon.SetDirection(facing);
        cannon.Init(DamageOf(eGimmick.Laser));
    }

    private void ShowMine()
    {
        var origin = Rand.Range(-1f, 1f);
        for (var k = -2; k < 2; k++)
        {
            var mine = Place(nameof(Mine), origin, Util.GROUND_POS_Y);
            mine.LocalScale = new Vector2(Mine.Scale);
            mine.TweenRotation(360, 0.48f);
            mine.TweenJump(new Vector2(origin + MineSpacing * k, Util.GROUND_POS_Y - Mine.Depth), 2, 1, 0.8f)
                .OnComplete(() => mine.Require<Mine>().Init(DamageOf(eGimmick.Mine)));
        }

        RestartGimmickTimer(HazardSettleSeconds);
    }

    private void ShowOrcBomb()
    {
        for (var k = 0; k < BombCount; k++)
        {
            After(k * BombInterval, DropBomb);
        }

        RestartGimmickTimer((BombCount - 1) * BombInterval);
    }

    private void DropBomb()
    {
        // A bomb counts as an enemy. Dropped between two waves, its end would clear a wave that was never fought.
        if (_enemyList.Count == 0)
        {
            return;
        }

        var x = Rand.Range(1f, Util.END_POS_RIGHT) * (Rand.Range(0, 2) == 1 ? -1 : 1);
        var bomb = Util.TakeFromPool<OrcBomb>(nameof(OrcBomb), new Vector2(x, BombHeight));
        bomb?.Init(DamageOf(eGimmick.OrcBomb));
        bomb?.GameObject.SetActive(true);
    }

    private void ShowMageSkill()
    {
        foreach (var kind in Enumerable.Range(0, StrikeCount))
        {
            After(kind * StrikeInterval, () =>
            {
                var target = new Vector2(_myUnit.GetPosition().X + Rand.Range(-StrikeScatter, StrikeScatter), Util.GROUND_POS_Y);
                Util.TakeFromPool<FX_MageSkill>(nameof(FX_MageSkill), target)
                    ?.Init(DamageOf(eGimmick.Lightning + kind), target, kind, StrikeFreezePercent);
            });
        }

        RestartGimmickTimer((StrikeCount - 1) * StrikeInterval + HazardSettleSeconds);
    }
}
