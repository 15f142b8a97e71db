namespace Vessik.Game;

// A boss's entrance, and the bar that the pieces of a split slime share.
public sealed partial class ZvBattle
{
    /// <summary>The one boss that cannot walk, and so keeps the place of its template.</summary>
    private const string TowerBoss = "Boss_Tower";
    private const float BossIntroTimeScale = 0.5f;
    private const float CameraReturnSeconds = 0.7f;

    /// <summary>The pieces of the first and of the second split, and their summed maximum hit points.</summary>
    private readonly List<UnitEntity> _slimeHpBarList = [];
    private readonly List<UnitEntity> _slimeHpBar2List = [];
    private int _slimeMaxHp;
    private int _slimeMaxHp2;

    public UnitEnemy? SpawnBoss(SpecMonster row, EnemyStats stats)
    {
        if (Resources.Build(row.indexName) is not { } copy)
        {
            return null;
        }

        copy.Name = row.indexName;
        if (row.indexName != TowerBoss)
        {
            copy.X = EntranceX(_myUnit.GetPosition().X, copy.X);
        }

        var boss = Scene.Add(copy).SetActive(true).Require<UnitEnemy>();
        (boss._name, boss._targetEntity) = (row.indexName, _myUnit);
        stats.ApplyTo(boss, row);
        PushEnemy(boss);
        ShowBossFX(boss);
        return boss;
    }

    /// <summary>
    /// A boss enters at its template's distance from the hero. Where that would put it beyond the end of the field, it
    /// enters on the hero's other side, so that it is never out of reach nor out of the camera's sight.
    /// </summary>
    public static float EntranceX(float heroX, float offset)
    {
        var x = heroX + offset;
        if (x > Util.END_POS_RIGHT || x < Util.END_POS_LEFT)
        {
            x = heroX - offset;
        }

        return Math.Clamp(x, Util.END_POS_LEFT, Util.END_POS_RIGHT);
    }

    /// <summary>Halts the battle and turns the camera on the boss, which stands out in front of the darkened scene.</summary>
    public void ShowBossFX(GameObject boss)
    {
        var (camera, figure) = (_camFollower.GameObject, boss.Require<UnitEntity>()._skel);
        var homeX = camera.X;
        (_stop, _myUnit._isProtect, Time.Scale) = (true, true, BossIntroTimeScale);
        _camFollower.playerObject = boss;
        (figure.Layer, figure.Order) = (SortingLayer.Top, 2);
        var spotlight = Atmosphere.BossSpotlight(boss);
        Hud.ShowBossUiFx(EndIntro, boss.Name);

        void EndIntro()
        {
            _camFollower.playerObject = null;
            // The red dragon's landing outlasts the banner in slowed time; it steps back among the fighters itself once down.
            if (boss.Get<BossDragonRed>() is not { IsLanding: true })
            {
                (figure.Layer, figure.Order) = (SortingLayer.Unit, 1);
            }

            spotlight.TweenAlpha(0, CameraReturnSeconds / 2).OnComplete(spotlight.GameObject.Destroy);
            Time.Scale = 1;
            camera.TweenX(homeX, CameraReturnSeconds).OnComplete(() =>
            {
                _camFollower.RefreshHeroTarget();
                (_stop, _myUnit._isProtect) = (false, false);
            });
        }
    }

    public void SetSlimeHpBar(UnitEntity slime)
    {
        _slimeHpBarList.Add(slime);
        _slimeMaxHp += slime._maxHp;
        UpdateSlimeHpBar();
    }

    public void SetSlimeHpBar2(UnitEntity slime)
    {
        _slimeHpBar2List.Add(slime);
        _slimeMaxHp2 += slime._maxHp;
        UpdateSlimeHpBar2();
    }

    public void UpdateSlimeHpBar() => ShowSlimeBar(_slimeHpBarList, _slimeMaxHp, fill: 1, back: 1, "SLIME_1");

    /// <summary>The second split's bar shows once nothing of the first is left.</summary>
    public void UpdateSlimeHpBar2()
    {
        if (SumLivingSlimes(_slimeHpBarList) == 0)
        {
            ShowSlimeBar(_slimeHpBar2List, _slimeMaxHp2, fill: 2, back: -1, "SLIME_2");
        }
    }

    public void ResetSlimeHpBar()
    {
        Hud.SetActiveBossHpBar(false, 0, -1, "", "");
        _slimeHpBarList.Clear();
        _slimeHpBar2List.Clear();
        (_slimeMaxHp, _slimeMaxHp2) = (0, 0);
    }

    private static void ShowSlimeBar(List<UnitEntity> slimes, int maxHp, int fill, int back, string id)
    {
        if (slimes.Count > 0 && Hud.Exists())
        {
            Hud.SetActiveBossHpBar(true, fill, back, "", id);
            Hud.UpdateBossHpBar((float)SumLivingSlimes(slimes) / maxHp);
        }
    }

    private static int SumLivingSlimes(List<UnitEntity> slimes)
    {
        slimes.RemoveAll(static slime => !slime.Exists() || slime.IsDeath());
        var sum = 0;
        foreach (var slime in slimes)
        {
            sum += slime._hp;
        }

        return sum;
    }
}
